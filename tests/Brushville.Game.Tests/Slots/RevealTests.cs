/*
 * Plays whole rounds on a slot machine, frame by frame, and checks the panel that presents a won
 * painter. A test opens the machine, fixes the winner through _winnersOrder, spins until the prize
 * is claimed and then lets RevealDelay run out. The winner has to be set before the spin, and the
 * wait is needed because the panel opens later than the claim.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Slots;

/// <summary>A painter won on the machine gets a reveal of its own; gems do not.</summary>
[Collection("Engine")]
public sealed class RevealTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AWonPainterIsRevealedWithItsModelAndNameAMomentAfterItLands()
    {
        scene.OpenAndSettle();
        // Read before the spin, so the subtitle is compared with what the cell offered and not
        // with what it holds after the claim.
        var offered = scene.CellWithWinner(UISlots.characterIndex).GetCharacterReward()!;
        scene.slots._winnersOrder = [UISlots.characterIndex];
        scene.SpinToResult();
        var reveal = scene.slots.reveal!;
        // SpinToResult returns as soon as the prize is claimed, when the delay has yet to pass.
        Assert.False(reveal.IsShowing);

        scene.RunSeconds(UISlots.RevealDelay + 0.1f);

        Assert.True(reveal.IsShowing);
        Assert.Equal("New painter!", reveal.title!.text);
        Assert.Equal(UISlots.RevealNote(offered.type), reveal.subtitle!.text);
        Assert.DoesNotContain("painter_", reveal.subtitle.text);
        Assert.Equal(1, reveal.pictureHolder!.childCount);
        Assert.True(reveal.pictureHolder.GetChild(0).childCount > 0, "no model was placed");
        Assert.Same(reveal.GetComponent<UILayer>(), LayerStack.Top);
        Assert.Equal(1, scene.Count("epic_complete"));
    }

    [Fact]
    public void AGemPrizeHasNoReveal()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 2];
        scene.SpinToResult();
        // Waits half a second past the delay, so a reveal that came late would still be caught.
        scene.RunSeconds(UISlots.RevealDelay + 0.5f);
        Assert.False(scene.slots.reveal!.IsShowing);
    }

    [Fact]
    public void TheBackKeyClosesTheRevealFirstAndThenTheMachine()
    {
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [UISlots.characterIndex];
        scene.SpinToResult();
        scene.RunSeconds(UISlots.RevealDelay + 0.1f);
        var reveal = scene.slots.reveal!;

        LayerStack.Back();
        scene.RunSeconds(0.3f);
        Assert.False(reveal.IsShowing);
        // Only one Back has been sent, and the reveal was the top layer, so the machine below it
        // must still be active.
        Assert.True(scene.slots.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(CHARACTER_TYPE.FOX, "The Fox paints your next walls")]
    [InlineData(CHARACTER_TYPE.BALOON, "The Balloon paints your next walls")]
    [InlineData(CHARACTER_TYPE.LION, "The Lion paints your next walls")]
    public void TheRevealNamesThePainter(CHARACTER_TYPE type, string note) => Assert.Equal(note, UISlots.RevealNote(type));
}
