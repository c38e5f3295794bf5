/*
 * Checks the object tree that the screen builder produces, which the machine's code and animations
 * look up by path, field or component. Each test reads a freshly built SlotsScene without opening
 * the machine, so what it finds comes from building alone. Renaming or moving a part in the
 * builder therefore shows up here.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class SlotsLayoutTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheScreenIsBuiltHiddenWithFourCellsAndTheNamedParts()
    {
        var slots = scene.slots;
        Assert.False(slots.gameObject.activeSelf);
        Assert.Equal(4, slots._rewards.Count);
        // The machine is still hidden, so inactive objects must be included. The comparison also
        // fixes the order: the list follows the hierarchy.
        Assert.Equal(slots.GetComponentsInChildren<SlotReward>(includeInactive: true), slots._rewards);
        Assert.All(slots._rewards, cell => Assert.True(cell.transform.IsChildOf(scene.Find("BG/SlotBase").transform)));
        Assert.NotNull(scene.Find("BG/NoThanks").GetComponent<Button>());
        Assert.NotNull(slots._arrows);
        Assert.NotNull(slots._valuable);
        Assert.NotNull(slots._lastChance);
        Assert.Same(scene.counter, slots._itemController);
    }

    [Fact]
    public void EveryChildOfBgThatGrowsInHasAPriorityAndAFadeGroupAndOnlyTheSpinButtonPulses()
    {
        // Children without a Priority are left out, as they take no part in growing in; those with
        // one need a CanvasGroup for the fade.
        var grown = scene.Find("BG").transform.children.Where(c => c.gameObject.GetComponent<Priority>() != null).ToList();
        Assert.Contains(scene.Find("BG/SlotBase").transform, grown);
        Assert.Contains(scene.slots._spinBtn!.transform, grown);
        Assert.All(grown, c => Assert.NotNull(c.gameObject.GetComponent<CanvasGroup>()));
        // Single fails both when no child has yoyo set and when a second one does.
        var pulsing = Assert.Single(grown, c => c.gameObject.GetComponent<Priority>()!.yoyo);
        Assert.Same(scene.slots._spinBtn!.transform, pulsing);
        Assert.NotNull(pulsing.gameObject.GetComponent<YoYoButton>());
    }

    [Fact]
    public void TheSpinButtonHasItsFiveLooksAndTheWaitingLookHoldsTheCounter()
    {
        var looks = scene.slots._spinBtn!;
        var all = new[] { looks.defaultBtn, looks.android, looks.iOS, looks.exit, looks.waiting };
        Assert.All(all, look => Assert.True(look!.transform.IsChildOf(looks.transform)));
        // Counting distinct objects catches two looks that share one object, which the parent
        // check above would let through.
        Assert.Equal(5, all.Distinct().Count());
        var counter = looks.waiting!.transform.Find("Counter")?.gameObject.GetComponent<Text>();
        Assert.NotNull(counter);
        // The clock text must be the very object under the waiting look, or the countdown would be
        // written where nobody sees it.
        Assert.Same(counter, scene.slots._waitClockText);
        Assert.NotNull(looks.gameObject.GetComponent<CanvasGroup>());
    }

    [Fact]
    public void EachCellHasItsPrizeGroupPlaceholderCoverAndWinEffect()
    {
        foreach (var cell in scene.slots._rewards)
        {
            Assert.NotNull(cell.transform.Find("Reward/Icon")?.gameObject.GetComponent<Image>());
            Assert.NotNull(cell.transform.Find("Reward/Value")?.gameObject.GetComponent<Text>());
            Assert.NotNull(cell._rewardObj!.GetComponent<CanvasGroup>());
            Assert.NotNull(cell._claimedObj!.GetComponent<ColorVariant>());
            // The cell and its claimed cover each carry exactly two colour variants.
            Assert.Equal(2, cell._claimedObj.GetComponent<ColorVariant>()!.variants.Count);
            Assert.Equal(2, cell.GetComponent<ColorVariant>()!.variants.Count);
            Assert.NotNull(cell._objPlaceholder);
            Assert.NotNull(cell._characterWinEffect);
            Assert.Same(SlotGemIcon.Texture, cell._rewardImg[0]);
        }
    }
}
