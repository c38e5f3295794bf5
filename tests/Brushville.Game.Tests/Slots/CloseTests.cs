/*
 * Covers the ways a visit to the slots screen ends: through Close itself, through the no-thanks
 * button, and through the spin button once the top prize is won. The tests write _winnersOrder
 * after the screen has opened and before the spin, so the outcome is known. The scene's closes
 * then tells how often the level flow was told.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class CloseTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void WhileOpenTheGemsCounterIsWhiteAndClosingGivesItsColourBack()
    {
        var before = scene.counterLabel.color;
        // Were the label white from the start, the two checks that follow would prove nothing.
        Assert.NotEqual(Color.white, before);
        scene.OpenAndSettle();
        Assert.Equal(Color.white, scene.counterLabel.color);
        scene.slots.Close();
        Assert.Equal(before, scene.counterLabel.color);
    }

    [Fact]
    public void ClosingHidesTheScreenPutsTheMarkerOnTheFirstCellAndTellsTheLevelFlowOnce()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [3, 4];
        scene.SpinToResult();
        scene.slots.Close();
        scene.Step();

        Assert.False(scene.slots.gameObject.activeSelf);
        Assert.Equal(1, scene.closes);
        Assert.Equal(1, scene.Count("slot_close"));
        var marker = scene.slots._arrows!.transform.localPosition;
        var first = scene.slots._rewards[0].transform.localPosition;
        Assert.Equal(first.X, marker.X, 2);
        Assert.Equal(first.Y, marker.Y, 2);
    }

    [Fact]
    public void TheNoThanksButtonEndsTheVisit()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 4];
        scene.SpinToResult();
        // The no-thanks button is checked four seconds after the result, when it must be there at
        // full size.
        scene.RunSeconds(4f);
        Assert.True(scene.NoThanks.gameObject.activeSelf);
        Assert.Equal(Vector3.One, scene.NoThanks.transform.localScale);

        scene.Click(scene.NoThanks.gameObject);

        Assert.Equal(1, scene.closes);
        Assert.False(scene.slots.gameObject.activeSelf);
    }

    [Fact]
    public void WinningTheTopPrizeLeavesOnlyTheWayOutWhichCloses()
    {
        scene.OpenAndSettle();
        // The top prize is the only winner, so a single spin leads to the Exit state.
        scene.slots._winnersOrder = [UISlots.characterIndex];
        scene.SpinToResult();
        Assert.Equal(UISlots.State.Exit, scene.slots._state);
        // At 0.9 seconds the spin button is still invisible; by 1.5 it takes clicks and shows its
        // exit look. Winning alone has not closed the screen.
        scene.RunSeconds(0.9f);
        Assert.Equal(0f, scene.slots._spinBtn!.gameObject.GetComponent<Brushville.Engine.UI.CanvasGroup>()!.alpha);
        scene.RunSeconds(0.6f);
        Assert.True(scene.SpinButton.interactable);
        Assert.True(scene.slots._spinBtn.exit!.activeSelf);
        Assert.Equal(0, scene.closes);
        // The painter's reveal has to be over before the button is clicked.
        scene.RunUntil(() => !scene.slots.reveal!.IsShowing, Brushville.Game.Shell.Widgets.CelebrationCard.StaySeconds, "the painter's reveal to end");

        scene.Click(scene.slots._spinBtn.gameObject);
        Assert.Equal(1, scene.closes);
    }
}
