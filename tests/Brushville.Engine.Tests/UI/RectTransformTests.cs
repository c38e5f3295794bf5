/*
 * Checks how a rectangle's anchors, pivot, position, size, scale and rotation turn into a place on
 * screen, and how the properties that describe the same rectangle keep in step. Most tests hang a
 * child from the panel that Panel builds and compare it with pixel positions worked out by hand.
 * The last two leave the panel out: one resizes the window under a canvas, the other has no canvas
 * at all.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class RectTransformTests
{
    // The window is the reference size, so one canvas unit is one pixel. The parent panel is 400 × 200 with
    // its centre at (640, 1010): it spans x 440..840 and y 910..1110 on screen.
    static RectTransform Panel(float scale = 1f)
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var panel = UIFactory.CreateRect("Panel", canvas.transform, UiScene.Half, UiScene.Half, new Vector2(100, 50), new Vector2(400, 200));
        // Scaling works about the centre, so at 0.5 the panel spans x 540 to 740 and y 960 to
        // 1060.
        panel.transform.localScale = new Vector3(scale, scale, 1);
        return panel;
    }

    /// <summary>
    /// For the upper left row, the anchor is the panel's corner (440, 1110), the position (10, -10)
    /// puts the pivot at (450, 1100), and as the pivot is the child's own upper left, 50 by 30
    /// gives 450 to 500 and 1070 to 1100. In the half-scaled row the offset of 40 becomes 20 pixels
    /// and the size 50 by 25, around (660, 1010).
    /// </summary>
    public static TheoryData<string, float[], float, float[]> Layouts => new()
    {
        // name, child (anchorMin xy, anchorMax xy, pivot xy, anchoredPosition xy, sizeDelta xy, scale, rotation z), parent scale, expected screen box (xMin, yMin, xMax, yMax)
        { "centred", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 1, 0], 1, [590, 985, 690, 1035] },
        { "offset from the centre", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, -30, 20, 100, 50, 1, 0], 1, [560, 1005, 660, 1055] },
        { "stretched with an inset", [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -20, 1, 0], 1, [450, 920, 830, 1100] },
        { "pinned to the upper left", [0, 1, 0, 1, 0, 1, 10, -10, 50, 30, 1, 0], 1, [450, 1070, 500, 1100] },
        { "pinned to the lower right", [1, 0, 1, 0, 1, 0, 0, 0, 40, 40, 1, 0], 1, [800, 910, 840, 950] },
        { "stretched along the top", [0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 60], 1, [440, 1050, 840, 1110] },
        { "scaled about its pivot", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 2, 0], 1, [540, 960, 740, 1060] },
        { "scaled about a corner pivot", [0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0, 100, 50, 2, 0], 1, [640, 1010, 840, 1110] },
        { "turned a quarter", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 1, 90], 1, [615, 960, 665, 1060] },
        { "inside a half-scaled parent", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 40, 0, 100, 50, 1, 0], 0.5f, [635, 997.5f, 685, 1022.5f] },
        { "stretched in a half-scaled parent", [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, 0, 0, 1, 0], 0.5f, [540, 960, 740, 1060] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ScreenBoxFollowsAnchorsPivotScaleAndRotation(string name, float[] child, float parentScale, float[] expected)
    {
        var panel = Panel(parentScale);
        // The last pair is added to the span of the anchors: -20 on a child stretched over the 400
        // wide panel gives 380, while with anchors in one point it is the size itself.
        var rt = UIFactory.CreateRect(name, panel.transform, new(child[0], child[1]), new(child[2], child[3]), Vector2.Zero, new(child[8], child[9]));
        rt.pivot = new Vector2(child[4], child[5]);
        rt.anchoredPosition = new Vector2(child[6], child[7]);
        // A row may stop after the size, as the one stretched along the top does; it then has
        // scale 1 and no turn.
        float scale = child.Length > 10 ? child[10] : 1f, turn = child.Length > 11 ? child[11] : 0f;
        rt.transform.localScale = new Vector3(scale, scale, 1);
        rt.transform.localEulerAngles = new Vector3(0, 0, turn);

        // The bounds are upright whatever the rotation, so a quarter turn makes 100 by 50 into a
        // box of 50 by 100.
        Assert.True(rt.TryGetScreenBounds(out var box));
        Assert.Equal(expected[0], box.xMin, 3);
        Assert.Equal(expected[1], box.yMin, 3);
        Assert.Equal(expected[2], box.xMax, 3);
        Assert.Equal(expected[3], box.yMax, 3);
    }

    [Fact]
    public void CornersComeLowerLeftUpperLeftUpperRightLowerRightAndTurnWithTheTransform()
    {
        var panel = Panel();
        var rt = UIFactory.CreateRect("Turned", panel.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(100, 50));
        // The caller supplies the array, which must have room for four corners and is filled anew
        // by each call.
        var corners = new Vector2[4];

        Assert.True(rt.GetScreenCorners(corners));
        Assert.Equal(new Vector2(590, 985), corners[0]);
        Assert.Equal(new Vector2(590, 1035), corners[1]);
        Assert.Equal(new Vector2(690, 1035), corners[2]);
        Assert.Equal(new Vector2(690, 985), corners[3]);

        rt.transform.localEulerAngles = new Vector3(0, 0, 90);
        rt.GetScreenCorners(corners);
        // A quarter turn counter-clockwise carries the lower left corner (-50, -25) to (25, -50).
        Assert.Equal(665, corners[0].X, 3);
        // Added to the panel's centre (640, 1010), the offset (25, -50) gives (665, 960).
        Assert.Equal(960, corners[0].Y, 3);
    }

    [Fact]
    public void ContainsScreenPointTestsTheRectangleAsTurned()
    {
        var panel = Panel();
        var rt = UIFactory.CreateRect("Bar", panel.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(200, 20));
        // The bar reaches 100 to either side of its centre but just 10 up and down, so a point 80
        // away is inside along it and outside across it. The quarter turn swaps the two.
        var alongBar = new Vector2(640 + 80, 1010);
        var acrossBar = new Vector2(640, 1010 + 80);

        Assert.True(rt.ContainsScreenPoint(alongBar));
        Assert.False(rt.ContainsScreenPoint(acrossBar));

        rt.transform.localEulerAngles = new Vector3(0, 0, 90);
        Assert.False(rt.ContainsScreenPoint(alongBar));
        Assert.True(rt.ContainsScreenPoint(acrossBar));
    }

    [Fact]
    public void LocalPositionFollowsTheAnchoredPositionAndMovingTheTransformMovesIt()
    {
        var panel = Panel();
        var rt = UIFactory.CreateRect("Top", panel.transform, new(0.5f, 1), new(0.5f, 1), Vector2.Zero, new Vector2(50, 50));

        rt.anchoredPosition = new Vector2(30, 40);
        // The anchor is the middle of the panel's upper edge, 100 above its centre, and the local
        // position counts from the centre: 100 + 40 = 140.
        Assert.Equal(new Vector3(30, 140, 0), rt.transform.localPosition);

        rt.transform.localPosition = new Vector3(-10, 0, 5);
        // The way back takes the same 100 off: 0 - 100 = -100. The depth has no part in the
        // anchored position and is kept.
        Assert.Equal(new Vector2(-10, -100), rt.anchoredPosition);
        Assert.Equal(5, rt.transform.localPosition.Z);
    }

    [Fact]
    public void OffsetsMoveTheEdgesOfAStretchedRectangle()
    {
        var panel = Panel();
        var rt = UIFactory.CreateRect("Inset", panel.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

        // The minimum offset moves the lower left corner and the maximum offset the upper right
        // one, with positive values pointing right and up. The size becomes 400 - 10 - 30 = 360 by
        // 200 - 20 - 40 = 140.
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);

        Assert.Equal(new Vector2(360, 140), rt.rect.size);
        // The centre shifts by half the sum of both offsets: (10 - 30) / 2 and (20 - 40) / 2.
        Assert.Equal(new Vector2(-10, -10), rt.anchoredPosition);
        Assert.Equal(new Vector2(10, 20), rt.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.offsetMax);
    }

    [Fact]
    public void SetSizeWithCurrentAnchorsGivesTheSizeWhateverTheSpan()
    {
        var panel = Panel();
        var rt = UIFactory.CreateRect("Row", panel.transform, new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new Vector2(0, 30));

        // The anchors span the panel's 400 across, so a width of 100 needs a sizeDelta of 100 -
        // 400 = -300. Their vertical span is zero, so there the size and the sizeDelta agree.
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 80);

        Assert.Equal(new Vector2(100, 80), rt.rect.size);
        Assert.Equal(-300, rt.sizeDelta.X);
    }

    [Fact]
    public void AStretchedRectangleFollowsTheWindowsTopEdgeWhenTheWindowIsResized()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var top = UIFactory.CreateRect("TopBar", canvas.transform, new(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 200));
        // With the pivot on its upper edge the bar hangs down from the window's top, from 1920 to
        // 1720.
        top.pivot = new Vector2(0.5f, 1);
        Assert.True(top.TryGetScreenBounds(out var before));
        Assert.Equal(new Rect(0, 1720, 1080, 200), before);

        // No frame runs between the resize and the next query, so the bounds must come from the
        // window's present size.
        Screen.width = 540;
        Screen.height = 1200;
        Assert.True(top.TryGetScreenBounds(out var after));

        float s = canvas.scaleFactor;
        // The scale follows the width here, 540 / 1080, not the height, 1200 / 1920 = 0.625. The
        // bar is therefore 100 pixels high and still touches the top.
        Assert.Equal(0.5f, s, 4);
        Assert.Equal(0, after.xMin, 3);
        Assert.Equal(540, after.xMax, 3);
        Assert.Equal(1200, after.yMax, 3);
        Assert.Equal(200 * s, after.height, 3);
    }

    [Fact]
    public void ARectangleOutsideAnyCanvasHasNoScreenPlace()
    {
        UiScene.Start();
        // Without a canvas there is no scale or origin to place it by, so the queries answer false
        // or null instead of throwing.
        var rt = new GameObject("Loose").AddComponent<RectTransform>();

        Assert.False(rt.TryGetLocalToScreen(out _));
        Assert.False(rt.ContainsScreenPoint(Vector2.Zero));
        Assert.Null(rt.rootCanvas);
    }
}
