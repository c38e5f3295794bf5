/*
 * Covers the opening of the slot screen: elements grow in from nothing in steps, then the cells
 * ripple, the spin button pulses and the slot base bobs. A new SlotsScene is built for each test
 * and disposed after it. Open is called alone when the first moment matters, while OpenAndSettle
 * is used when only the finished state does; from there the tests step frames and sample scales,
 * opacity and positions.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class AppearTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Picks the children of BG that carry a Priority, the component whose value sets when an
    /// element starts to grow.
    /// </summary>
    List<Transform> Grown() => scene.Find("BG").transform.children.Where(c => c.gameObject.GetComponent<Priority>() != null).ToList();

    [Fact]
    public void OpeningStartsFromNothingThenGrowsEveryElementInByItsStep()
    {
        scene.slots.Open();
        Assert.True(scene.slots.gameObject.activeSelf);
        Assert.All(Grown(), c =>
        {
            Assert.Equal(Vector3.Zero, c.localScale);
            Assert.Equal(0f, c.gameObject.GetComponent<CanvasGroup>()!.alpha);
        });
        Assert.All(scene.slots._rewards, cell => Assert.Equal(Vector3.Zero, cell.transform.localScale));
        Assert.False(scene.slots._valuable!.activeSelf);
        Assert.False(scene.SpinButton.interactable);

        // The first element starts at once; a later one waits for its step of 0.1 s.
        var late = Grown().MaxBy(c => c.gameObject.GetComponent<Priority>()!.value)!;
        float lateStart = late.gameObject.GetComponent<Priority>()!.value * 0.1f;
        // Stops 0.03 s before the last element's turn: it must still be invisible while SlotBase
        // has begun to fade in.
        scene.RunSeconds(lateStart - 0.03f);
        Assert.Equal(0f, late.gameObject.GetComponent<CanvasGroup>()!.alpha);
        Assert.True(scene.Find("BG/SlotBase").GetComponent<CanvasGroup>()!.alpha > 0f);

        scene.RunSeconds(1f);
        Assert.All(Grown(), c =>
        {
            // An element marked yoyo keeps pulsing once grown, so its scale may be above 1 at the
            // moment it is read. An amount of 1.1 would raise the upper bound from 1.001 to 1.101.
            float pulse = c.gameObject.GetComponent<Priority>()!.yoyo ? c.gameObject.GetComponent<YoYoButton>()!.amount - 1f : 0f;
            Assert.InRange(c.localScale.X, 0.999f, 1.001f + pulse);
            Assert.Equal(1f, c.gameObject.GetComponent<CanvasGroup>()!.alpha);
        });
    }

    [Fact]
    public void WhenTheOpeningEndsTheCellsRippleTheSpinButtonPulsesAndCanBePressed()
    {
        scene.slots.Open();
        Assert.False(Tweener.IsTweening(UISlots.readyAnimId));
        scene.RunSeconds(1f);
        Assert.True(Tweener.IsTweening(UISlots.readyAnimId));
        Assert.True(scene.SpinButton.interactable);
        Assert.True(Tweener.IsTweening(scene.slots._spinBtn!.transform), "the spin button pulses");
        scene.RunSeconds(0.5f);
        Assert.True(scene.Count("slot_slot_run_single") >= 4, "each cell ticks as it swells");

        var sizes = new HashSet<float>();
        for (int i = 0; i < 100; i++)
        {
            scene.Step();
            // Rounding to two decimals lets the exact search for 1 below succeed when the resting
            // size is a hair off. A hundred frames are sampled because the cell swells only when
            // its turn comes.
            sizes.Add(MathF.Round(scene.slots._rewards[2].transform.localScale.X, 2));
        }
        Assert.Contains(1f, sizes);
        Assert.True(sizes.Max() > 1.05f, "each cell swells in turn");
    }

    [Fact]
    public void TheBadgeMarksTheTopPrizeAndTheCellsAreWhite()
    {
        scene.OpenAndSettle();
        var top = scene.slots._rewards.Single(c => c.GetReward()!.MostValuable);
        Assert.True(scene.slots._valuable!.activeSelf);
        var badgeAt = scene.slots._valuable.transform.localPosition;
        Assert.Equal(top.transform.localPosition.X, badgeAt.X, 2);
        Assert.Equal(top.transform.localPosition.Y, badgeAt.Y, 2);
        Assert.Equal(Vector3.One, scene.slots._valuable.transform.localScale);
        Assert.All(scene.slots._rewards, cell => Assert.Equal(Color.white, cell.GetComponent<Image>()!.color));
    }

    [Fact]
    public void TheSlotBaseBobsBySevenUnitsAndReopeningDoesNotAddASecondBob()
    {
        var slotBase = scene.Find("BG/SlotBase").transform;
        // The resting height is read before the first opening, as the bob moves the base from then
        // on.
        float home = slotBase.localPosition.Y;
        scene.OpenAndSettle();
        scene.slots.Close();
        scene.OpenAndSettle();
        var heights = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            scene.Step();
            heights.Add(slotBase.localPosition.Y - home);
        }
        // The base moves between its resting height and seven units above. A second bob on top of
        // the first, or one started from a raised position, would push the heights out of these
        // ranges.
        Assert.InRange(heights.Min(), -0.01f, 0.5f);
        Assert.InRange(heights.Max(), 6.5f, 7.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheColourVariantOfTheConfigurationPaintsTheCabinet(int variant)
    {
        // The variant has to be given when a scene is built, so this test makes its own and does
        // not use the field's.
        using var custom = new SlotsScene(configure: c => c.slots_color_variant = variant);
        custom.OpenAndSettle();
        var cabinet = custom.Find("BG/SlotBase");
        Assert.Equal(cabinet.GetComponent<ColorVariant>()!.variants[variant], cabinet.GetComponent<Image>()!.color);
    }
}
