/*
 * Checks when a press becomes a drag and how a ScrollRect moves its content under one. The first
 * tests use a plain pad with a recording component. The rest use Make, which lays a wide strip
 * with a button on it inside a masked view, and Drag, which moves the pointer one step per frame.
 * They read the content's anchored position, the scroll velocity and the click count to see
 * whether the gesture went to the scroll or to the button.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class DragTests
{
    /// <summary>
    /// The threshold of 10 pixels is inclusive: 9 stays a click, while 10 already drags.
    /// </summary>
    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(30f, true)]
    public void ADragBeginsOnlyPastTheThreshold(float distance, bool drags)
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var pad = UiScene.Box("Pad", canvas.transform, Vector2.Zero, new Vector2(600, 600));
        var recorder = pad.gameObject.AddComponent<PointerRecorder>();
        var start = new Vector2(540, 960);

        host.Press(start);
        host.Step();
        host.MovePointer(start + new Vector2(0, distance));
        host.Step();

        Assert.Equal(drags, recorder.events.Contains("begin"));
        Assert.Equal(drags, recorder.events.Contains("drag"));
        host.Release();
        host.Step();
        // A drag closes with its end event, and a press that never became a drag closes with the
        // click.
        Assert.Equal(drags ? "end" : "click", recorder.events[^1]);
    }

    /// <summary>Writes down what each press tells its handler when it comes down.</summary>
    sealed class PressReader : Component, IPointerDownHandler, IDragHandler
    {
        public readonly List<string> presses = new();
        /// <summary>
        /// Formatted into text at once, so later changes to the event object cannot alter what was
        /// noted.
        /// </summary>
        public void OnPointerDown(PointerEventData e) => presses.Add($"{e.pressPosition} {e.position} {e.delta} {e.dragging} {e.eligibleForClick}");
        /// <summary>
        /// Empty, but the interface makes the pad a drag target, so the first press can really turn
        /// into a drag.
        /// </summary>
        public void OnDrag(PointerEventData e) { }
    }

    /// <summary>A new press tells its handlers nothing of the press before it, even one that dragged.</summary>
    [Fact]
    public void EachPressStartsFromFreshData()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var pad = UiScene.Box("Pad", canvas.transform, Vector2.Zero, new Vector2(600, 600));
        var reader = pad.gameObject.AddComponent<PressReader>();
        var first = new Vector2(540, 960);
        var second = new Vector2(600, 1000);

        host.Press(first);
        host.Step();
        // 50 pixels is well past the threshold, so this press leaves behind a moved position and a
        // drag that the next press must not show.
        host.MovePointer(first + new Vector2(0, 50));
        host.Step();
        host.Release();
        host.Step();
        host.Press(second);
        host.Step();

        Assert.Equal(new[] { $"{first} {first} {Vector2.Zero} False True", $"{second} {second} {Vector2.Zero} False True" }, reader.presses);
    }

    sealed class Scroller
    {
        public required HeadlessHost host;
        public required ScrollRect scroll;
        public required RectTransform content;
        public required Button button;
        public int clicks;
        public readonly List<Vector2> values = new();
    }

    // A 400 × 400 view at the window's centre over a 1200-wide strip of content whose left edge starts at the view's left edge.
    static Scroller Make(int width = 1080, int height = 1920, ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic)
    {
        var host = UiScene.Start(width, height);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var view = UiScene.Box("View", canvas.transform, Vector2.Zero, new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask>();
        // Anchored along the view's left edge at full height, so the size adds 1200 of width and
        // no extra height.
        var content = UIFactory.CreateRect("Content", view.transform, new(0, 0), new(0, 1), Vector2.Zero, new Vector2(1200, 0));
        // With the pivot on the left edge, anchoredPosition.X is the scroll offset itself: 0 at
        // the start and 400 - 1200 = -800 at the far end.
        content.pivot = new Vector2(0, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        // The cell covers 50 to 350 along the strip, so the view's centre at 200, where the tests
        // press, lies on the button.
        var button = UIFactory.CreateButton("Cell", content.transform, new(0, 0.5f), new(0, 0.5f), new Vector2(200, 0), new Vector2(300, 300), Color.blue);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        scroll.movementType = movement;
        var s = new Scroller { host = host, scroll = scroll, content = content, button = button };
        button.onClick.AddListener(() => s.clicks++);
        scroll.onValueChanged.AddListener(v => s.values.Add(v));
        host.Step();
        return s;
    }

    static void Drag(HeadlessHost host, Vector2 from, Vector2 step, int frames, bool release = true)
    {
        host.Press(from);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            // Measured from the press point, so after the last frame the pointer has moved exactly
            // step × frames.
            host.MovePointer(from + step * i);
            host.Step();
        }
        if (!release) return;
        host.Release();
        host.Step();
    }

    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 2f)]
    public void DraggingOverAButtonMovesTheContentInCanvasUnitsAndDoesNotClick(int width, int height, float unitsPerPixel)
    {
        var s = Make(width, height);
        s.scroll.inertia = false;
        var centre = new Vector2(width / 2f, height / 2f);

        // Five steps of -20 make -100 pixels, which at scale 0.5 are -200 units. The whole
        // distance counts, including the part that crossed the threshold. The pointer stays down
        // so the button can be seen to have lost its press.
        Drag(s.host, centre, new Vector2(-20, 0), 5, release: false);

        Assert.Equal(-100 * unitsPerPixel, s.content.anchoredPosition.X, 2);
        Assert.False(s.button.isPressed);
        s.host.Release();
        s.host.Step();
        Assert.Equal(0, s.clicks);
        Assert.NotEmpty(s.values);
    }

    [Fact]
    public void ATapInsideTheScrollRegionStillClicksTheButtonUnderIt()
    {
        var s = Make();

        // Two steps of 3 make 6 pixels, under the threshold, so the press stays with the button
        // and the content does not move at all.
        Drag(s.host, new Vector2(540, 960), new Vector2(3, 0), 2);

        Assert.Equal(1, s.clicks);
        Assert.Equal(0f, s.content.anchoredPosition.X);
    }

    [Fact]
    public void AfterAFlingTheContentGlidesOnAndSlowsToAStop()
    {
        var s = Make();
        Drag(s.host, new Vector2(540, 960), new Vector2(-15, 0), 6);

        float releasedAt = s.content.anchoredPosition.X;
        float speed = MathF.Abs(s.scroll.velocity.X);
        Assert.True(speed > 100f, $"speed {speed}");

        var positions = new List<float>();
        for (int i = 0; i < 240; i++)
        {
            s.host.Step();
            positions.Add(s.content.anchoredPosition.X);
            float now = MathF.Abs(s.scroll.velocity.X);
            // The small margin allows for rounding; beyond it, the speed may only fall from frame
            // to frame.
            Assert.True(now <= speed + 1e-3f, "the glide never speeds up");
            speed = now;
        }

        Assert.True(positions[0] < releasedAt, "the content keeps moving after the release");
        // Exactly zero, so the glide really ends within 240 frames instead of creeping on ever
        // more slowly.
        Assert.Equal(0f, s.scroll.velocity.X);
        Assert.Equal(positions[^1], positions[^2]);
    }

    [Fact]
    public void WithoutInertiaTheContentStopsOnRelease()
    {
        var s = Make();
        s.scroll.inertia = false;
        Drag(s.host, new Vector2(540, 960), new Vector2(-15, 0), 6);
        // Read after the release frame, so the ten frames that follow must add nothing.
        float releasedAt = s.content.anchoredPosition.X;

        s.host.Step(10);

        Assert.Equal(releasedAt, s.content.anchoredPosition.X);
    }

    [Fact]
    public void ClampedContentStopsAtItsEdge()
    {
        var s = Make(movement: ScrollRect.MovementType.Clamped);

        // Pulls 150 pixels to the right, away from the content's left edge, where a clamped strip
        // has no room to move.
        Drag(s.host, new Vector2(540, 960), new Vector2(30, 0), 5, release: false);
        Assert.Equal(0f, s.content.anchoredPosition.X, 3);

        // Far more than the 800 units available, so the content stops at -800, which is a
        // normalized position of 1.
        s.host.MovePointer(new Vector2(540 - 2000, 960));
        s.host.Step();
        Assert.Equal(-800f, s.content.anchoredPosition.X, 3);
        Assert.Equal(1f, s.scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ElasticContentStretchesLessThanTheFingerAndSpringsBack()
    {
        var s = Make();

        Drag(s.host, new Vector2(540, 960), new Vector2(40, 0), 5, release: false);
        float stretched = s.content.anchoredPosition.X;
        // The finger moves 200 pixels; content that followed freely would be at 200, and clamped
        // content at 0.
        Assert.InRange(stretched, 1f, 199f);

        s.host.Release();
        s.host.Step(60);
        Assert.Equal(0f, s.content.anchoredPosition.X, 1);
    }

    [Fact]
    public void NormalizedPositionPlacesTheContent()
    {
        var s = Make();

        s.scroll.horizontalNormalizedPosition = 0.5f;

        // Half of the 800 units that can scroll, negative because the content moves left.
        Assert.Equal(-400f, s.content.anchoredPosition.X, 3);
        Assert.Equal(0.5f, s.scroll.normalizedPosition.X, 3);
    }
}
