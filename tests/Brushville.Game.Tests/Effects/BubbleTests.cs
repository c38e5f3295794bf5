/*
 * Checks the bubbles that UIEffects puts into the world: the dialog over a plot, the mine's
 * bubble, and the bobbing of a dialog. The constructor makes a canvas with the tag by which
 * UIEffects finds the parent for new bubbles, and one test takes that tag away to see the fallback
 * to the scene root. Sizes are compared as world scale, so they hold whatever the scale of the
 * canvas. Time passes only through scope.host.Step, which makes the positions of the animation
 * exact.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Tests.LevelScreens;

namespace Brushville.Game.Tests.Effects;

[Collection("Engine")]
public sealed class BubbleTests : IDisposable
{
    /// <summary>
    /// Set by its initializer, so it exists before the constructor's body makes the canvas; xUnit
    /// builds a new instance, and with it a new scope, for each test case.
    /// </summary>
    readonly LevelScreensScope scope = new();
    readonly Canvas world;

    public BubbleTests()
    {
        world = UIFactory.CreateWorldCanvas("WorldCanvas", new Vector2(100, 100));
        world.gameObject.tag = UIEffects.WorldCanvasTag;
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(true, "Upgrade")]
    [InlineData(false, "Build")]
    public void ABubbleSitsOnTheWorldCanvasAtItsPlaceAndSaysWhatItOffers(bool upgrade, string text)
    {
        var position = new Vector3(3, 6, -2);
        var bubble = UIEffects.CreateDialog(position, upgrade)!;
        scope.host.Step();

        Assert.Same(world.transform, bubble.transform.parent);
        Assert.True(Vector3.Distance(position, bubble.transform.position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(UIEffects.DialogScale), bubble.transform.lossyScale) < 1e-6f);
        var dialog = bubble.GetComponent<Dialog>()!;
        Assert.Equal(upgrade, dialog.upgrade);
        Assert.Equal(text, dialog.label!.text);
    }

    [Fact]
    public void TwoBubblesLoadTheirTemplateOnlyOnce()
    {
        int builds = 0;
        // Replaces the template's builder with one that counts its runs.
        Resources.Register(UIEffects.DialogPath, () => { builds++; return DialogBubblePrefab.Build(); });
        var first = UIEffects.CreateDialog(Vector3.Zero, true);
        // With the cache of Resources emptied, a second load would run the builder again. The
        // count stays at 1 only if UIEffects holds on to the template itself.
        Resources.ClearCache();
        var second = UIEffects.CreateDialog(Vector3.One, false);

        Assert.Equal(1, builds);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void AMineBubbleIsSmallerTaggedAndHasTheNamedParts()
    {
        var position = new Vector3(-4, 5, 1);
        var bubble = UIEffects.CreateMineDialog(position)!;
        scope.host.Step();

        Assert.Same(world.transform, bubble.transform.parent);
        Assert.True(Vector3.Distance(position, bubble.transform.position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(UIEffects.MineDialogScale), bubble.transform.lossyScale) < 1e-6f);
        Assert.Equal(MineBubblePrefab.Tag, bubble.tag);
        Assert.NotNull(bubble.GetComponent<BoxCollider>());
        foreach (var path in new[] { "RadialBar", "Glow", "Gem", "BG/Reflection", "BG/Dots", "Timer/BG", "Timer/BG/Clock/Arrow" })
            Assert.NotNull(bubble.transform.Find(path));
        Assert.Equal(Image.Type.Filled, bubble.transform.Find("RadialBar")!.gameObject.GetComponent<Image>()!.type);
        Assert.NotNull(bubble.transform.Find("Timer/BG/TimeLeft")!.gameObject.GetComponent<Text>());
        // The search returns the first text in the hierarchy, which has to be the gem value and
        // not the TimeLeft text further down.
        Assert.Equal("Value", bubble.GetComponentInChildren<Text>()!.name);
    }

    [Fact]
    public void OnAScaledCanvasTheBubblesKeepTheirSizeInTheWorld()
    {
        // At a canvas scale of 1/32 a bubble needs a local scale 32 times its world scale to keep
        // its size, and its position must still be read as a place in the world.
        world.transform.localScale = new Vector3(1f / 32f);

        var mine = UIEffects.CreateMineDialog(new Vector3(1, 2, 3))!;
        var plot = UIEffects.CreateDialog(new Vector3(1, 2, 3), true)!;

        Assert.True(Vector3.Distance(new Vector3(UIEffects.MineDialogScale), mine.transform.lossyScale) < 1e-6f);
        Assert.True(Vector3.Distance(new Vector3(UIEffects.DialogScale), plot.transform.lossyScale) < 1e-6f);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), mine.transform.position) < 1e-4f);
    }

    [Fact]
    public void WithoutAWorldCanvasTheBubbleIsMadeAtTheSceneRoot()
    {
        // The canvas still exists but can no longer be found by its tag.
        world.gameObject.tag = "Untagged";
        var bubble = UIEffects.CreateDialog(new Vector3(1, 2, 3), true)!;
        Assert.Null(bubble.transform.parent);
        Assert.Equal(new Vector3(1, 2, 3), bubble.transform.position);
    }

    [Fact]
    public void ABubbleAppearsAtItsPlaceThenBobsUpAndDownForGood()
    {
        var bubble = UIEffects.CreateDialog(Vector3.Zero, true)!;
        // Starts from nothing, so that reaching the target scale can only be the animation's work.
        bubble.transform.localScale = Vector3.Zero;
        var pos = new Vector3(2, 4, 0);
        var target = new Vector3(0.02f);
        var bob = UIEffects.AnimateDialog(bubble, pos, target);

        Assert.Equal(pos, bubble.transform.position);
        // A step is 0.01 s. The bubble is fully grown after 52 steps, at the top of its bob (0.2
        // above its place) after 70, halfway down after 105, back at its place after 140 and at
        // the top again after 210, so each way takes 0.7 s.
        scope.host.Step(52);
        Assert.True(Vector3.Distance(target, bubble.transform.localScale) < 1e-5f);
        scope.host.Step(18);
        Assert.Equal(pos.Y + 0.2f, bubble.transform.position.Y, 3);
        scope.host.Step(35);
        Assert.Equal(pos.Y + 0.1f, bubble.transform.position.Y, 3);
        scope.host.Step(35);
        Assert.Equal(pos.Y, bubble.transform.position.Y, 3);
        scope.host.Step(70);
        Assert.Equal(pos.Y + 0.2f, bubble.transform.position.Y, 3);
        // Still playing after one and a half rounds, as the bob has no end of its own.
        Assert.True(bob.IsPlaying());
        Assert.True(Tweener.IsTweening(bubble.transform));
    }
}
