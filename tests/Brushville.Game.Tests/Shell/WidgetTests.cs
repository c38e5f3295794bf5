/*
 * Tests the small interface widgets one by one, along with the helpers for loading a model onto
 * the interface and for shuffling lists. Each test builds just the objects it needs in its own
 * harness, moves time by stepping the headless host, and then reads the text, colour or transform
 * that the widget wrote. What happens in a frame depends on the host's frame length, which the 15
 * ms test sets for itself.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class WidgetTests : IDisposable
{
    readonly GameHarness harness = new();

    HeadlessHost host => harness.host;

    public void Dispose() => harness.Dispose();

    static (ItemAmountController counter, Text label) Counter()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var label = UIFactory.CreateText("Amount", canvas.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(200, 80), "", 40, Color.white);
        var counter = label.gameObject.AddComponent<ItemAmountController>();
        // The counter is added by hand, so its label is wired here, before setItems has to write
        // to it.
        counter._amount_label = label;
        return (counter, label);
    }

    [Fact]
    public void ThePillDarkensWhileAScreenTurnsTheNumberWhiteAndComesBackWithItsInk()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var counter = Brushville.Game.Scenes.GemCounterBuilder.Build(canvas.transform);
        // The ink is read before the number turns white, because handing that same colour back is
        // what makes the pill cream again.
        var ink = counter.GetTextColor();

        counter.SetColor(Color.white);
        Assert.Equal(ShellColors.Ink, counter.pillFace!.color);

        counter.SetColor(ink);
        Assert.Equal(ShellColors.Cream, counter.pillFace.color);
    }

    [Fact]
    public void TheCounterStepsDownOnePerFrameAndStopsAtItsTarget()
    {
        var (counter, label) = Counter();
        counter.setItems(50, false);
        Assert.Equal("50", label.text);
        // Counting towards the number already shown must leave the label alone.
        counter.setItems(50, true);
        host.Step(3);
        Assert.Equal("50", label.text);
        counter.setItems(40, true);
        var shown = new List<string>();
        // Ten changes are due in twelve frames; the spare ones show that the count stops at 40.
        // Repeated texts are dropped from the list.
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            if (shown.Count == 0 || shown[^1] != label.text) shown.Add(label.text);
        }
        Assert.Equal(new[] { "49", "48", "47", "46", "45", "44", "43", "42", "41", "40" }, shown);
    }

    [Fact]
    public void NoStepComesSoonerThan15ms()
    {
        var (counter, label) = Counter();
        counter.setItems(0, false);
        counter.setItems(100, true);
        // A frame of 10 ms is shorter than the 15 ms wait, so the first changes nothing; the
        // second makes 20 ms and a step is taken. That step is 10 for a distance of 100, against 1
        // for the distance of 10 in the test above.
        host.FixedDelta = 0.01f;
        host.Step();
        Assert.Equal("0", label.text);
        host.Step();
        Assert.Equal("10", label.text);
    }

    [Fact]
    public void SettingWithoutAnimationShowsAtOnceAndStopsCounting()
    {
        var (counter, label) = Counter();
        counter.setItems(0, false);
        counter.setItems(100, true);
        // Three frames leave the count on its way to 100. Setting 40 must drop that target too, or
        // the label would move on during the five frames that follow.
        host.Step(3);
        counter.setItems(40, false);
        host.Step(5);
        Assert.Equal("40", label.text);
        Assert.Equal(40f, counter.coins_now);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1f)]
    public void ButtonScaleShrinksOnlyInteractableButtonsAndAlwaysRestores(bool interactable, float pressedScale)
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = UIFactory.CreateButton("B", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100), Color.white);
        button.interactable = interactable;
        var feedback = button.gameObject.AddComponent<ButtonScale>();
        feedback.OnPointerDown(new PointerEventData());
        Assert.Equal(pressedScale, button.transform.localScale.X, 4);
        // Letting go must give a scale of exactly one, also where the press changed nothing.
        feedback.OnPointerUp(new PointerEventData());
        Assert.Equal(Vector3.One, button.transform.localScale);
    }

    /// <summary>
    /// With one entry in each list, 0 is the only valid index; 1 lies just past the end and -1
    /// before the start, and both must leave the texture and colour as they were.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void VariantsOutsideTheListChangeNothing(int index, bool changes)
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var image = UIFactory.CreateImage("I", canvas.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(10, 10), Color.white);
        var sprites = image.gameObject.AddComponent<SpriteVariants>();
        var tex = new Texture2D(1, 1);
        sprites.variants.Add(tex);
        sprites.SetVariant(index);
        Assert.Equal(changes, image.texture == tex);
        var colours = image.gameObject.AddComponent<ColorVariant>();
        colours.variants.Add(Color.red);
        colours.SetVariant(index);
        Assert.Equal(changes, image.color == Color.red);
    }

    [Fact]
    public void TheSpinnerTurnsThirtyDegreesASecondWithoutEnd()
    {
        var spinner = new GameObject("s").AddComponent<Spinner>();
        // At 30 degrees a second, 2.5 seconds give 75 degrees. The difference is taken the short
        // way round the circle, and 1.5 degrees of tolerance equal 0.05 seconds of turning.
        host.RunSeconds(2.5f);
        float z = spinner.transform.localEulerAngles.Z;
        Assert.True(MathF.Abs(Mathf.DeltaAngle(z, 75f)) < 1.5f, $"turned to {z}");
    }

    [Fact]
    public void UpDownAndYoYoKeepGoingBackAndForth()
    {
        var bob = new GameObject("b").AddComponent<UpDownAnimation>();
        var pulse = new GameObject("p").AddComponent<YoYoButton>();
        // Set before the first frame, so that it is in place when the component starts.
        pulse.playOnStart = true;
        // The bob is at its top of 5 after 0.7 seconds and back at 0 after as long again.
        host.RunSeconds(0.7f);
        Assert.Equal(5f, bob.transform.localPosition.Y, 1);
        host.RunSeconds(0.7f);
        Assert.Equal(0f, bob.transform.localPosition.Y, 1);
        var scales = new List<float>();
        // The pulse is sampled frame by frame instead, and its largest and smallest scale show
        // both ends of the swing, 1.05 and 1.
        for (int i = 0; i < 120; i++) { host.Step(); scales.Add(pulse.transform.localScale.X); }
        Assert.Equal(1.05f, scales.Max(), 2);
        Assert.Equal(1f, scales.Min(), 2);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, true, true)]
    [InlineData(RuntimePlatform.Android, false, false)]
    [InlineData(RuntimePlatform.Desktop, true, false)]
    [InlineData(RuntimePlatform.Desktop, false, true)]
    public void PlatformObjectsShowOnlyWhereTheyBelong(RuntimePlatform platform, bool androidOnly, bool shown)
    {
        Application.platform = platform;
        // The platform is static state, so it is put back to the desktop even when the assertion
        // fails.
        try
        {
            var marker = new GameObject("m").AddComponent<ActivateByPlatform>();
            // True means Android only and false means everywhere but Android, so on each platform
            // one of the two values shows the object.
            marker.android = androidOnly;
            host.Step();
            Assert.Equal(shown, marker.gameObject.activeSelf);
        }
        finally { Application.platform = RuntimePlatform.Desktop; }
    }

    [Fact]
    public void ATwinkleFadesInAndOutAgain()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var image = UIFactory.CreateImage("I", canvas.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(10, 10), Color.red);
        image.gameObject.AddComponent<Twinkle>();
        // Adding the component is enough to turn the red image into clear white, before any frame
        // has run.
        Assert.Equal(Color.white.WithAlpha(0), image.color);
        var alphas = new List<float>();
        for (int i = 0; i < 240; i++) { host.Step(); alphas.Add(image.color.a); }
        Assert.True(alphas.Max() > 0.95f);
        int firstPeak = alphas.FindIndex(a => a > 0.95f);
        // The order matters: a peak, then nearly clear, then a second peak. SkipWhile moves on to
        // the first faint frame, so the first peak cannot count as the second.
        Assert.Contains(alphas.Skip(firstPeak), a => a < 0.05f);
        Assert.Contains(alphas.Skip(firstPeak).SkipWhile(a => a > 0.05f), a => a > 0.95f);
    }

    [Fact]
    public void LoadingAnObjectOnTheUiPutsItsWholeTreeOnTheUiLayer()
    {
        var template = World.BuildTemplate(() =>
        {
            var root = new GameObject("model");
            var child = new GameObject("part");
            child.transform.SetParent(root.transform, false);
            // The part is inactive, so the check of its layer also shows that hidden children are
            // reached. The root's offset of 3 has to give way to zero.
            child.SetActive(false);
            root.transform.localPosition = new Vector3(3, 3, 3);
            return root;
        });
        var parent = new GameObject("slot");
        var copy = Utilities.LoadObjectOnUI(template, parent.transform, new Vector3(2, 2, 2));
        int ui = LayerMask.NameToLayer("UI");
        Assert.Equal(ui, copy.layer);
        Assert.Equal(ui, copy.transform.GetChild(0).gameObject.layer);
        Assert.Equal((Vector3.Zero, new Vector3(2, 2, 2)), (copy.transform.localPosition, copy.transform.localScale));
        Assert.Same(parent.transform, copy.transform.parent);
    }

    [Fact]
    public void ShufflingOneElementDrawsNothingAndAPermutationKeepsEveryElement()
    {
        GameRandom.Seed(5);
        // The first number after the seed is kept. If shuffling one element drew a number, the
        // later call would return the second one instead.
        var probe = GameRandom.Range(0, 1_000_000);
        GameRandom.Seed(5);
        var one = new List<int> { 7 };
        one.Shuffle();
        Assert.Equal(new[] { 7 }, one);
        Assert.Equal(probe, GameRandom.Range(0, 1_000_000));
        var many = Enumerable.Range(0, 20).ToList();
        many.Shuffle();
        // Sorted again, the list must hold 0 to 19 once each, so nothing was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), many.OrderBy(x => x));
        Assert.Contains(many.PickRandom(), many);
        Assert.Equal(3, many.PickRandom(3).Distinct().Count());
    }
}
