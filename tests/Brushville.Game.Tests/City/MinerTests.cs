/*
 * Tests one mine bubble on a world canvas, without the city scene around it. The constructor sets
 * the clock, the sounds and a camera that shows the world origin in the window's middle; Bubble
 * binds a bubble there, Appeared waits out its entry, and Tap presses on it. Two kinds of time run
 * apart: the field now decides how full a mine is, while the host's frames move the animations.
 * Claims made through the bubble's callback gather in a list, so tests can check how often one was
 * made as well as its contents.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.City;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>
/// The bubble of one gem mine on the city's world canvas: how it fills, glows and pulses over time, what a tap does
/// while it fills and when it is full, how it comes back after a claim, and how it hears the city's events.
/// </summary>
[Collection("Engine")]
public sealed class MinerTests : IDisposable
{
    const int FourHours = 14400;
    const float Frame = 0.05f;

    /// <summary>The screen point of the world origin.</summary>
    static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already up when the
    /// camera and the canvas are created.
    /// </summary>
    readonly GameHarness harness = new(step: Frame);
    HeadlessHost host => harness.host;
    readonly Camera camera;
    readonly List<(int index, Vector3 from)> claims = new();
    int now = 1_700_000_000;

    public MinerTests()
    {
        // The lambda reads the field on each call, so raising now moves the mines' time at once,
        // without a frame.
        CityMiner.clock = () => now;
        SoundSingleton.Create(SoundLibrary.All);

        // The city's canvas, seen straight on through its own camera, the world origin in the middle of the window.
        camera = new GameObject("CityCam").AddComponent<Camera>();
        camera.orthographic = true;
        camera.transform.position = new Vector3(0, 0, -10);
        var world = UIFactory.CreateWorldCanvas("WorldCanvas", new Vector2(100, 100));
        world.gameObject.tag = UIEffects.WorldCanvasTag;
        world.worldCamera = camera;
    }

    public void Dispose() => harness.Dispose();

    /// <summary>A bubble at the world origin bound to mine 0 that started <paramref name="startedAgo"/> seconds ago.</summary>
    Miner Bubble(int startedAgo, int fillTime = FourHours, int index = 0, int max = 25, Component? slot = null)
    {
        var miner = UIEffects.CreateMineDialog(Vector3.Zero)!.GetComponent<Miner>()!;
        // A mine is full once now reaches timestamp + maxWaitTime. With the default 14400 seconds,
        // a start 14400 seconds ago is full at once and a start 1 second ago leaves 03:59:59.
        miner.Set(new MineInfo { index = index, timestamp = now - startedAgo, maxWaitTime = fillTime, max = max, slotReference = slot },
            (i, from) => claims.Add((i, from)));
        return miner;
    }

    /// <summary>Lets the bubble's first appearance (half a second late, half a second long) play out.</summary>
    void Appeared() => host.RunSeconds(1.05f);

    /// <summary>Presses and releases the pointer on the bubble through the window's input.</summary>
    void Tap()
    {
        host.Press(Centre);
        host.Step();
        host.Release(Centre);
        host.Step();
    }

    static Vector3 DefaultScale => new(UIEffects.MineDialogScale);

    /// <summary>
    /// The tolerance of 1e-5 lies far below the pulse, which adds up to 0.001, so a bubble well
    /// into its pulse does not pass as resting.
    /// </summary>
    static void AssertScale(Vector3 expected, Miner miner) =>
        Assert.True(Vector3.Distance(expected, miner.transform.localScale) < 1e-5f, $"scale {miner.transform.localScale}, expected {expected}");

    /// <summary>
    /// Counts over the whole test, so the expected numbers are running totals.
    /// </summary>
    int Played(string sound) => AudioSystem.Played.Count(p => p.clip == sound);

    /// <summary>
    /// The ring shows elapsed / fill time, 3600 / 14400 = 0.25, and stops at 1 after the fill time.
    /// One second short of it the mine is still filling.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(3600, 0.25f, false)]
    [InlineData(FourHours - 1, 1f - 1f / FourHours, false)]
    [InlineData(FourHours, 1f, true)]
    [InlineData(5 * 3600, 1f, true)]
    public void TheRingFollowsTheMineAndAFullMineGlowsInsteadOfSpinning(int elapsed, float fill, bool full)
    {
        var miner = Bubble(0);
        Appeared();

        now += elapsed;
        // Two frames, because the ring is refreshed on every second one and a single frame could
        // miss the new time.
        host.Step(2);

        Assert.Equal(fill, miner.radialBar!.fillAmount, 5);
        Assert.Equal(full, miner._canClaim);
        Assert.Equal(full, miner.glow!.activeSelf);
        Assert.Equal(full, miner.reflection!.activeSelf);
        Assert.Equal(!full, miner.dots!.activeSelf);
        Assert.Equal(full, miner._dotsAnimation == null);
    }

    [Fact]
    public void TheRingIsRefreshedOnEverySecondFrame()
    {
        var miner = Bubble(0);
        now += 3600;
        host.Step();
        Assert.Equal(0.25f, miner.radialBar!.fillAmount, 5);

        // The next frame still shows 0.25 although the clock has moved on; the one after it picks
        // up 7200 / 14400 = 0.5.
        now += 3600;
        host.Step();
        Assert.Equal(0.25f, miner.radialBar.fillAmount, 5);
        host.Step();
        Assert.Equal(0.5f, miner.radialBar.fillAmount, 5);
    }

    [Fact]
    public void ABubbleAppearsHalfASecondAfterItIsBoundShowsItsRewardAndAFullOnePulsesOnceGrown()
    {
        var miner = Bubble(FourHours + 60, max: 39);
        Assert.Equal("+39", miner.value!.text);

        // Just short of the half second of delay the bubble is still invisible, yet already
        // claimable: being full does not wait for the appearance.
        host.RunSeconds(0.45f);
        AssertScale(Vector3.Zero, miner);
        Assert.Equal(0f, miner._group!.alpha);
        Assert.True(miner._canClaim);
        Assert.Null(miner._pulse);

        // After 1.05 seconds in all the growth is over. Only now may the pulse exist, since both
        // change the scale.
        host.RunSeconds(0.6f);
        Assert.Equal(1f, miner._group.alpha);
        Assert.NotNull(miner._pulse);
        host.RunSeconds(0.25f);
        float x = miner.transform.localScale.X;
        Assert.InRange(x, DefaultScale.X + 0.0002f, DefaultScale.X + 0.001f + 1e-6f);
    }

    [Fact]
    public void AMineWithNoFillTimeIsFullAtOnceAndATapPaysIt()
    {
        // A fill time of 0 gives elapsed / fill time no usable value, so the bubble must count as
        // full without relying on that division.
        var miner = Bubble(0, fillTime: 0, index: 4);
        Appeared();

        Assert.True(miner._canClaim);
        Assert.Equal(1f, miner.radialBar!.fillAmount);
        Tap();

        Assert.Equal(4, Assert.Single(claims).index);
        // A paying tap must not open the clock as well, and the clock's sound would give it away.
        Assert.Equal(0, Played(Miner.TimerSound));
    }

    [Fact]
    public void ATapOnAFullMineClaimsItWithTheIndexAndTheGemsPlace()
    {
        var miner = Bubble(FourHours, index: 3);
        Appeared();

        Tap();

        var (index, from) = Assert.Single(claims);
        Assert.Equal(3, index);
        // The gem's place, as near as the pulse since the tap lets it be.
        Assert.True(Vector3.Distance(miner.gem!.transform.position, from) < 0.01f);
        // The gem sits above the bubble's own origin, so this tells the gem's place from the
        // bubble's position.
        Assert.True(from.Y > miner.transform.position.Y + 0.1f);
        // The clock counts as hidden when it is inactive or when it is scaled to nothing.
        Assert.False(miner.timerBackground!.activeSelf && miner.timerBackground.transform.localScale.X > 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnderTheCitysScrollFrameATapOnTheBubbleReachesItOnceAndATapBesideItDoesNot(bool frameCatchesThePointer)
    {
        var screen = UIFactory.CreateCanvas("Screen");
        var frame = UIFactory.CreateImage("Scroll", screen.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Color.clear);
        // The frame covers the whole screen. Whether it catches the pointer or lets it through,
        // the bubble must get the tap exactly once.
        frame.raycastTarget = frameCatchesThePointer;
        frame.gameObject.AddComponent<Brushville.Game.Characters.ScrollView>().paging = false;
        Bubble(FourHours, index: 2);
        Appeared();

        Tap();
        host.Press(new Vector2(60, 60));
        host.Step();
        host.Release(new Vector2(60, 60));
        host.Step();

        // One claim in the list covers both taps: the first arrived once, and the second, beside
        // the bubble, added nothing.
        Assert.Equal(2, Assert.Single(claims).index);
    }

    [Fact]
    public void ATapWhileFillingShowsTheClockAndASecondTapLeavesItRunning()
    {
        var miner = Bubble(1);
        Appeared();

        Tap();
        Assert.Empty(claims);
        Assert.Equal(1, Played(Miner.TimerSound));
        Assert.True(miner.timerBackground!.activeSelf);
        // The press effect is switched off while the clock shows, so a press in that time leaves
        // the bubble's scale alone.
        Assert.False(miner._scaler!.enabled);
        Assert.Equal("03:59:59", miner.timeLeft!.text);

        // The mine's clock moves 5 seconds while the animation moves 1. The text must follow the
        // mine's clock: 03:59:59 becomes 03:59:54.
        now += 5;
        host.RunSeconds(1f);
        Assert.Equal("03:59:54", miner.timeLeft.text);
        Assert.Equal(1f, miner.timerBackground.transform.localScale.X, 4);
        float elapsed = miner._timerSequence!.elapsed;

        host.Press(Centre);
        host.Step();
        AssertScale(DefaultScale, miner);
        host.Release(Centre);
        host.Step();
        Assert.Equal(2, Played(Miner.TimerSound));
        // The second tap plays the sound again but does not restart the sequence, whose elapsed
        // time keeps growing.
        Assert.True(miner._timerSequence.elapsed > elapsed);

        // Runs what is left of the sequence's 4.6 seconds and a little more, after which the clock
        // is gone and the press effect is back.
        host.RunSeconds(4.6f - miner._timerSequence.elapsed + 0.1f);
        Assert.True(miner._scaler.enabled);
        Assert.Equal(0f, miner.timerBackground.transform.localScale.X, 4);

        Tap();
        Assert.Equal(3, Played(Miner.TimerSound));
        Assert.False(miner._scaler.enabled);
        // With the earlier sequence over, a tap starts the clock from the beginning, so only the
        // few frames of the tap itself have passed.
        Assert.InRange(miner._timerSequence.elapsed, 0f, 3 * Frame);
        Assert.InRange(miner.timerBackground.transform.localScale.X, 0f, 0.5f);
    }

    [Fact]
    public void TheClockHandTurnsAQuarterEverySecond()
    {
        var miner = Bubble(1);
        Appeared();
        miner.OnClick();

        foreach (float turn in new[] { -90f, -180f, -270f, -360f })
        {
            host.RunSeconds(1f);
            // The absolute value is needed because a quaternion and its negative describe the same
            // rotation.
            float match = MathF.Abs(Quaternion.Dot(miner.timerArrow!.localRotation, Mathf.Euler(new Vector3(0f, 0f, turn))));
            Assert.True(match > 0.9999f, $"the hand is not at {turn}°");
        }
    }

    [Theory]
    [InlineData(1, "00:00:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(3599, "00:59:59")]
    [InlineData(14400, "04:00:00")]
    [InlineData(86399, "23:59:59")]
    public void TheClockShowsTheTimeLeftAsHoursMinutesAndSeconds(int left, string text)
    {
        // The fill time is a whole day, so a start 86400 - left seconds ago leaves exactly the
        // wanted time.
        var miner = Bubble(86400 - left, fillTime: 86400);

        miner.OnClick();

        Assert.Equal(text, miner.timeLeft!.text);
        Assert.Empty(claims);
    }

    [Fact]
    public void AClaimedMineStartsFillingAgainAndComesBackAfterAShortPause()
    {
        var miner = Bubble(FourHours);
        Appeared();
        Assert.True(miner._canClaim);

        // The checks up to the first wait run without a frame in between, so the claim itself must
        // reset the ring, the glow and the target time.
        miner.OnClaimed(now);

        Assert.True(miner._claimed);
        Assert.False(miner._canClaim);
        Assert.Equal(0f, miner.radialBar!.fillAmount);
        Assert.False(miner.glow!.activeSelf);
        Assert.True(miner.dots!.activeSelf);
        Assert.Equal(now + FourHours, miner._targetTime);
        // The pause after a claim is longer than the half second before a first appearance: at
        // 0.75 seconds the bubble is still hidden, and by 1.35 it is back at full size.
        host.RunSeconds(0.75f);
        AssertScale(Vector3.Zero, miner);
        host.RunSeconds(0.6f);
        AssertScale(DefaultScale, miner);
        Assert.False(miner._canClaim);
    }

    [Fact]
    public void SelectingAPlotHidesTheBubbleLeavingItBringsItBackAndTheMenuForgetsTheClaim()
    {
        var miner = Bubble(FourHours);
        Appeared();

        ActionSystem.RaiseBuildingSelected();
        host.RunSeconds(0.2f);
        // Shortly after the selection the bubble is still at its size, give or take the pulse; it
        // is gone only by half a second.
        Assert.InRange(miner.transform.localScale.X, DefaultScale.X, DefaultScale.X + 0.001f + 1e-6f);
        host.RunSeconds(0.3f);
        AssertScale(Vector3.Zero, miner);
        Assert.Equal(0f, miner._group!.alpha, 4);

        miner.OnClaimed(now);
        // Normally a claimed bubble is back within 1.35 seconds. While a plot is selected it must
        // stay hidden even after that.
        host.RunSeconds(1.5f);
        AssertScale(Vector3.Zero, miner);

        ActionSystem.RaiseBuildingDeselected();
        host.RunSeconds(0.55f);
        AssertScale(DefaultScale, miner);
        Assert.Equal(1f, miner._group.alpha);

        // Coming back into view does not clear the claim; only the return to the menu does.
        Assert.True(miner._claimed);
        ActionSystem.RaiseReturnToMenu();
        Assert.False(miner._claimed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABubbleThatIsGoneOrHiddenNoLongerHearsTheCity(bool destroyed)
    {
        var miner = Bubble(FourHours);
        Appeared();
        // Set by hand as a probe: a bubble that still listened would clear it on the return to the
        // menu. The tween count likewise shows whether the selection events started an animation.
        miner._claimed = true;
        if (destroyed) GameObject.Destroy(miner.gameObject);
        else miner.gameObject.SetActive(false);
        host.Step();
        int tweens = Tweener.TotalActive;

        ActionSystem.RaiseBuildingSelected();
        ActionSystem.RaiseReturnToMenu();
        ActionSystem.RaiseBuildingDeselected();

        Assert.True(miner._claimed);
        Assert.Equal(tweens, Tweener.TotalActive);
        if (destroyed) return;
        // Hiding only suspends the listening; a bubble shown again hears the events as before.
        miner.gameObject.SetActive(true);
        ActionSystem.RaiseReturnToMenu();
        Assert.False(miner._claimed);
    }

    [Fact]
    public void TheBubbleKeepsItsPlaceByTheHousesOwnBubble()
    {
        var roof = new GameObject("Roof").transform;
        roof.position = new Vector3(10, 5, 0);
        var anchor = new GameObject("Plot").AddComponent<TestAnchor>();
        anchor.point = roof;

        var miner = Bubble(0, slot: anchor);
        // On binding, before any frame, the bubble stands 3 units to the left of the point: 10
        // becomes 7. From the first frame on it keeps Miner.Offset instead and follows the point,
        // depth included.
        Assert.Equal(new Vector3(7, 5, 0), miner.transform.position);

        host.Step();
        Assert.True(Vector3.Distance(new Vector3(10f + Miner.Offset.X, 5f + Miner.Offset.Y, 0), miner.transform.position) < 1e-4f);
        roof.position = new Vector3(20, 5, 2);
        host.Step();
        Assert.True(Vector3.Distance(new Vector3(20f + Miner.Offset.X, 5f + Miner.Offset.Y, 2), miner.transform.position) < 1e-4f);
    }

    [Fact]
    public void TheBubbleFacesTheCameraTheCityIsSeenThrough()
    {
        var miner = Bubble(0);
        var turned = Mathf.Euler(new Vector3(30f, 45f, 0f));
        camera.transform.rotation = turned;

        host.Step();

        Assert.True(MathF.Abs(Quaternion.Dot(turned, miner.transform.rotation)) > 0.99999f);
    }

    [Fact]
    public void WithoutAReferencePointTheBubbleStandsBesideThePlotsBubbleAndStaysThere()
    {
        var dialog = new GameObject("Dialog");
        dialog.transform.position = new Vector3(-2, 1, 0);
        var anchor = new GameObject("Plot").AddComponent<TestAnchor>();
        anchor.dialog = dialog;

        var miner = Bubble(0, slot: anchor);
        host.Step(3);

        // With no point to follow, the place comes from the plot's own bubble, 3 units to its left
        // (-2 becomes -5), and later frames do not move it to Miner.Offset.
        Assert.Equal(new Vector3(-5, 1, 0), miner.transform.position);
    }
}
