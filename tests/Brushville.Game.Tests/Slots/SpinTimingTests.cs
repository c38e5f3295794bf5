/*
 * Checks the course of a spin against real time: when the marker steps, which cell it reaches,
 * when the prize is paid, and the colours, pulses and haptics that go with it. Tests overwrite
 * _winnersOrder after the machine has opened, since opening fills it, and so choose the winner.
 * SpinAndRecord then watches frame by frame, using the sounds SlotsScene collects as markers for
 * the start and for each step. Times are therefore exact only to one frame of 1/128 second.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class SpinTimingTests : IDisposable
{
    /// <summary>
    /// Absorbs float rounding in differences of clock times; the frame length is allowed for
    /// separately.
    /// </summary>
    const float Slack = 1e-4f;

    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>The cell the marker sits on.</summary>
    int MarkerCell()
    {
        var at = scene.slots._arrows!.transform.localPosition;
        // Compares local positions, so marker and cells must share a parent space. Gives -1 when
        // the marker is not within half a unit of a cell.
        return scene.slots._rewards.FindIndex(c => Vector2.Distance(new(c.transform.localPosition.X, c.transform.localPosition.Y), new(at.X, at.Y)) < 0.5f);
    }

    /// <summary>Spins and records, for every step of the marker, the real time and the cell it moved to, until the prize is paid.</summary>
    (List<(float time, int cell)> steps, float pressed, float paid) SpinAndRecord()
    {
        var steps = new List<(float, int)>();
        float pressed = -1f, paid = -1f;
        var spin = scene.slots._spinBtn!.gameObject;
        Assert.True(spin.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        // The click is made by hand because scene.Click also steps the frame after the release,
        // which would go unrecorded here.
        scene.host.Press(bounds.center);
        scene.Step();
        scene.host.Release(bounds.center);
        int before = scene.slots._spinCount;
        for (int frame = 0; frame < 10 / SlotsScene.Frame && paid < 0f; frame++)
        {
            // Remembering the list's length lets the check below see only the sounds of this
            // frame.
            int heard = scene.sounds.Count;
            scene.Step();
            if (pressed < 0f && scene.Count("slot_spin_start") > 0) pressed = Time.unscaledTime;
            if (scene.sounds.Skip(heard).Any(s => s.clip == "slot_spin_bleep")) steps.Add((Time.unscaledTime, MarkerCell()));
            // The spin count rises while the marker is still moving, so the claimed winner is
            // needed as well to tell that the prize is paid.
            if (scene.slots._spinCount > before && scene.slots._winner!.IsClaimed()) paid = Time.unscaledTime;
        }
        Assert.True(paid > 0f, "the prize was not paid");
        return (steps, pressed, paid);
    }

    /// <summary>The waits between steps: one tenth of a second for the first half, then slower, and the final step last.</summary>
    static List<float> ExpectedGaps(SlotMarkerPlan plan) =>
        Enumerable.Repeat(0.1f, plan.Fast - 1)
            .Concat(Enumerable.Repeat(0.14f, plan.Brisk))
            .Concat(Enumerable.Repeat(0.18f, plan.Slow))
            .Concat(Enumerable.Repeat(0.24f, plan.Slowest))
            .Append(0.32f).ToList();

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 1f)]
    [InlineData(4, 0f)]
    public void TheMarkerStepsRoundEveryCellInRealTimeAndRestsOnTheWinner(int winner, float timeScale)
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [winner];
        int winning = scene.slots._rewards.IndexOf(scene.CellWithWinner(winner));
        // Set after the machine has grown in. Even at 0, where scaled time stands still, the spin
        // must keep its pace.
        Time.timeScale = timeScale;

        var (steps, pressed, paid) = SpinAndRecord();

        Assert.Equal(28 + winning, steps.Count);
        // Counting starts at 1, so the marker visits 1, 2, 3, 0 and so on, without skipping a
        // cell.
        Assert.Equal(Enumerable.Range(1, steps.Count).Select(s => s % 4), steps.Select(s => s.cell));
        Assert.Equal(winning, steps[^1].cell);
        // A 0.3 second lead-in and the first fast wait of 0.1 both pass before the first step is
        // heard.
        Assert.InRange(steps[0].time - pressed, 0.3f + 0.1f - SlotsScene.Frame - Slack, 0.3f + 0.1f + SlotsScene.Frame + Slack);
        var gaps = steps.Zip(steps.Skip(1), (a, b) => b.time - a.time).ToList();
        // The first fast wait comes before the first step and is no gap, so 28 steps give 13 + 4 +
        // 2 + 7 + 1 = 27 gaps.
        var expected = ExpectedGaps(SlotMarkerPlan.For(4, winning));
        Assert.Equal(expected.Count, gaps.Count);
        // A wait ends on the first frame at or past its time, so a gap may run up to a frame long
        // but not short.
        for (int i = 0; i < gaps.Count; i++) Assert.InRange(gaps[i], expected[i] - Slack, expected[i] + SlotsScene.Frame + Slack);
        Assert.InRange(paid - steps[^1].time, 0.2f - Slack, 0.2f + SlotsScene.Frame + Slack);
        // The plans last 4.82 to 5.30 seconds; some thirty waits, each up to 1/128 second late,
        // can add nearly a quarter second.
        Assert.InRange(paid - pressed, 4.8f, 5.3f + 0.25f);
        Assert.Same(scene.CellWithWinner(winner), scene.slots._winner);
    }

    [Fact]
    public void EachStepLightsTheMarkedCellAndSwellsItWhileTheOthersAreWhite()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2];
        scene.Click(scene.slots._spinBtn!.gameObject);
        scene.RunUntil(() => scene.Count("slot_spin_bleep") == 3, 2f, "three steps");
        // This rounds up to 12 frames, or 0.094 seconds: long enough for the swelling, yet short
        // of the 0.1 that brings the fourth step.
        scene.RunSeconds(0.09f);
        int marked = MarkerCell();
        Assert.Equal(3, marked);
        for (int i = 0; i < 4; i++)
        {
            var cell = scene.slots._rewards[i];
            Assert.Equal(i == marked ? scene.slots.selectionColor : Color.white, cell.GetComponent<Image>()!.color);
            Assert.Equal(i == marked ? 1.05f : 1f, cell.transform.localScale.X, 0.005f);
        }
    }

    [Fact]
    public void ThePrizeIsShownWithTheMarkerAndTheWinnerPulsing()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [3, 4];
        scene.SpinToResult();
        var winner = scene.CellWithWinner(3);
        Assert.Equal(scene.slots._rewards.IndexOf(winner), MarkerCell());
        Assert.True(Tweener.IsTweening(winner.transform));
        Assert.True(Tweener.IsTweening(scene.slots._arrows!.transform));
        var sizes = new List<float>();
        // Sixty frames cover nearly half a second, enough to catch the marker both near its full
        // size and near its rest size.
        for (int i = 0; i < 60; i++)
        {
            scene.Step();
            sizes.Add(scene.slots._arrows.transform.localScale.X);
        }
        Assert.InRange(sizes.Max(), 1.05f, 1.1f + Slack);
        Assert.InRange(sizes.Min(), 1f - Slack, 1.05f);
    }

    [Fact]
    public void TheSpinStopsTheIdleRippleAndPressesDuringTheSpinAreIgnored()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 4];
        scene.Click(scene.slots._spinBtn!.gameObject);
        Assert.False(Tweener.IsTweening(UISlots.readyAnimId));
        Assert.Equal(UISlots.State.Spinning, scene.slots._state);
        Assert.False(scene.SpinButton.interactable);
        // The count is still 0 right after the click and reaches 1 within the next second, so it
        // does not mark the press itself.
        Assert.Equal(0, scene.slots._spinCount);

        scene.RunSeconds(1f);
        Assert.Equal(1, scene.slots._spinCount);
        // The method is called directly as well as through a click, because the disabled button
        // alone would stop only the click.
        scene.slots.OnSpin();
        scene.Click(scene.slots._spinBtn.gameObject);
        scene.RunUntil(() => scene.slots._winner!.IsClaimed(), 6f, "the result");
        Assert.Equal(1, scene.slots._spinCount);
        Assert.Equal(1, scene.Count("slot_spin_start"));
        // The exact number of bleeps for one spin shows that neither extra press restarted or
        // lengthened it.
        Assert.Equal(28 + scene.slots._rewards.IndexOf(scene.CellWithWinner(1)), scene.Count("slot_spin_bleep"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAPhoneWithHapticsTheSpinGivesALightPulseAndEveryStepAMediumOne(bool hapticsOn)
    {
        Application.platform = RuntimePlatform.IPhone;
        scene.host.EmulateTouch = true;
        TapticEngine.setHapticEnabled(hapticsOn);
        var pulses = new List<float>();
        void Record(float strength) => pulses.Add(strength);
        // Pulse is static, so the handler is removed in the finally block even when the spin
        // fails.
        TapticEngine.Pulse += Record;
        try
        {
            scene.OpenAndSettle();
            scene.slots._winnersOrder = [4];
            scene.SpinToResult();
        }
        finally { TapticEngine.Pulse -= Record; }

        int steps = scene.Count("slot_spin_bleep");
        // One light pulse belongs to the whole spin, while medium pulses must match the bleeps one
        // for one.
        Assert.Equal(hapticsOn ? 1 : 0, pulses.Count(p => p == TapticEngine.LightStrength));
        Assert.Equal(hapticsOn ? steps : 0, pulses.Count(p => p == TapticEngine.MediumStrength));
    }
}
