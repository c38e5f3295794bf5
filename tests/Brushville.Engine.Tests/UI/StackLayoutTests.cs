/*
 * Checks where StackLayout puts the children of a panel and how long it measures the line. Most
 * tests build the same panel through Panel, call Arrange themselves and compare screen boxes read
 * back by Box with Equal; one steps a host instead, to see the layout run without being called.
 * The expected boxes are worked out by hand from the panel's padded area, x 445..825 and y
 * 922..1102, so a change to the sizes, spacing or padding in Panel changes the numbers in the
 * tests that use it.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>
/// The engine's state is static and each scene resets it, so these tests share a collection: xUnit
/// does not run classes of one collection in parallel.
/// </summary>
[Collection("Engine")]
public class StackLayoutTests
{
    // One canvas unit is one pixel. The panel is 400 × 200 with its centre at (640, 1010): it spans x 440..840 and
    // y 910..1110 on screen (y grows upwards). Its padding keeps 5 free at the left, 15 at the right, 8 at the top and
    // 12 at the bottom. Its children, in order: A (100 × 40), C (inactive, 80 × 80) and B (60 × 20), 10 apart.
    static (StackLayout layout, RectTransform a, RectTransform b, RectTransform c) Panel(RectTransform.Axis axis, TextAnchor alignment)
    {
        // The reset comes first, as it would wipe whatever was created before it. The host it
        // returns is dropped because callers of Panel arrange by hand and need no frame.
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var panel = UIFactory.CreateRect("Panel", canvas.transform, UiScene.Half, UiScene.Half, new Vector2(100, 50), new Vector2(400, 200));
        // The children start at scattered offsets, so a box that ends up in line can only have
        // been moved there by the layout.
        var a = UiScene.Box("A", panel.transform, new Vector2(-300, 300), new Vector2(100, 40)).rectTransform;
        var c = UiScene.Box("C", panel.transform, Vector2.Zero, new Vector2(80, 80)).rectTransform;
        // C lies between A and B, so a layout that counted inactive children would push B 90
        // further on (80 and a gap of 10).
        c.gameObject.SetActive(false);
        var b = UiScene.Box("B", panel.transform, new Vector2(250, -90), new Vector2(60, 20)).rectTransform;
        var layout = panel.gameObject.AddComponent<StackLayout>();
        layout.axis = axis;
        layout.alignment = alignment;
        layout.spacing = 10f;
        layout.padding = new RectPadding(5f, 15f, 8f, 12f);
        return (layout, a, b, c);
    }

    static float[] Box(RectTransform rect)
    {
        // A rect without screen bounds fails here under its own name, rather than later as a box
        // with wrong numbers.
        Assert.True(rect.TryGetScreenBounds(out var box), rect.name);
        return [box.xMin, box.yMin, box.xMax, box.yMax];
    }

    static void Equal(float[] expected, float[] actual, string what)
    {
        // The boxes come out of float arithmetic, so each edge may be off by less than 0.01 pixel.
        // The message prints both boxes whole, since one edge alone seldom shows what moved.
        for (int i = 0; i < 4; i++) Assert.True(MathF.Abs(expected[i] - actual[i]) < 0.01f, $"{what}: [{string.Join(", ", actual)}], expected [{string.Join(", ", expected)}]");
    }

    /// <summary>
    /// Worked example for the vertical MiddleCenter row: the line is 40 + 10 + 20 = 70 long and the
    /// padded area is centred at (635, 1012), so it starts at 1012 + 35 = 1047. A takes 1007..1047
    /// and B, after the gap, 977..997. The uneven padding puts this centre off the panel's own
    /// (640, 1010), which shows whether the padding was respected.
    /// </summary>
    public static TheoryData<RectTransform.Axis, TextAnchor, float[], float[]> Lines => new()
    {
        // axis, alignment, A's screen box and B's (xMin, yMin, xMax, yMax)
        { RectTransform.Axis.Vertical, TextAnchor.UpperLeft, [445, 1062, 545, 1102], [445, 1032, 505, 1052] },
        { RectTransform.Axis.Vertical, TextAnchor.UpperCenter, [585, 1062, 685, 1102], [605, 1032, 665, 1052] },
        { RectTransform.Axis.Vertical, TextAnchor.MiddleCenter, [585, 1007, 685, 1047], [605, 977, 665, 997] },
        { RectTransform.Axis.Vertical, TextAnchor.LowerRight, [725, 952, 825, 992], [765, 922, 825, 942] },
        { RectTransform.Axis.Horizontal, TextAnchor.UpperLeft, [445, 1062, 545, 1102], [555, 1082, 615, 1102] },
        { RectTransform.Axis.Horizontal, TextAnchor.MiddleCenter, [550, 992, 650, 1032], [660, 1002, 720, 1022] },
        { RectTransform.Axis.Horizontal, TextAnchor.MiddleRight, [655, 992, 755, 1032], [765, 1002, 825, 1022] },
        { RectTransform.Axis.Horizontal, TextAnchor.LowerRight, [655, 922, 755, 962], [765, 922, 825, 942] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ActiveChildrenLineUpInsideThePaddingWhereTheAlignmentSays(RectTransform.Axis axis, TextAnchor alignment, float[] a, float[] b)
    {
        var (layout, childA, childB, _) = Panel(axis, alignment);
        layout.Arrange();
        Equal(a, Box(childA), "A");
        Equal(b, Box(childB), "B");
    }

    [Fact]
    public void AChildThatTurnsActiveTakesItsPlaceAndPushesTheNextOneOn()
    {
        // C's box is 80 high: from 1062 the gap leads to 1052, C reaches down to 972, and B
        // follows at 962 instead of 1052.
        var (layout, a, b, c) = Panel(RectTransform.Axis.Vertical, TextAnchor.UpperLeft);
        c.gameObject.SetActive(true);
        layout.Arrange();
        Equal([445, 1062, 545, 1102], Box(a), "A");
        Equal([445, 972, 525, 1052], Box(c), "C");
        Equal([445, 942, 505, 962], Box(b), "B");

        // Switching C off again must close the gap, so nothing of the earlier arrangement may
        // linger.
        c.gameObject.SetActive(false);
        layout.Arrange();
        Equal([445, 1032, 505, 1052], Box(b), "B");
    }

    [Fact]
    public void ItArrangesByItselfAtTheEndOfAFrame()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var column = UIFactory.CreateRect("Column", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(200, 200));
        var first = UiScene.Box("First", column.transform, new Vector2(70, 70), new Vector2(50, 50)).rectTransform;
        var second = UiScene.Box("Second", column.transform, new Vector2(-70, -70), new Vector2(50, 50)).rectTransform;
        column.gameObject.AddComponent<StackLayout>().spacing = 0f;
        // No call to Arrange here: the single frame has to do it.
        host.Step();
        // Both start off-centre at 70 and -70. Anchored to the top centre of the column, the first
        // then sits at 0 and the second one height of 50 lower, with no spacing between them.
        Assert.Equal(new Vector2(0, 0), first.anchoredPosition);
        Assert.Equal(new Vector2(0.5f, 1f), first.anchorMin);
        Assert.Equal(new Vector2(0, -50), second.anchoredPosition);
    }

    [Fact]
    public void GivenChildSizesEveryPlacedChildTakesThem()
    {
        var (layout, a, b, c) = Panel(RectTransform.Axis.Vertical, TextAnchor.UpperLeft);
        layout.childWidth = 300f;
        layout.childHeight = 30f;
        layout.Arrange();
        Equal([445, 1072, 745, 1102], Box(a), "A");
        Equal([445, 1032, 745, 1062], Box(b), "B");
        // An inactive child is left out of the line and must also keep its own size.
        Assert.Equal(new Vector2(80, 80), c.sizeDelta);
    }

    [Theory]
    [InlineData(RectTransform.Axis.Vertical, 8 + 40 + 10 + 20 + 12)]
    [InlineData(RectTransform.Axis.Horizontal, 5 + 100 + 10 + 60 + 15)]
    public void TheLineIsMeasuredWithItsPaddingAndFittedOnRequest(RectTransform.Axis axis, float length)
    {
        var (layout, _, _, _) = Panel(axis, TextAnchor.UpperLeft);
        var own = layout.gameObject.GetComponent<RectTransform>()!;
        // Measure must give the length before anything is arranged, and for the active children
        // only: 90 down the column or 190 along the row.
        Assert.Equal(length, layout.Measure());
        layout.Arrange();
        // Without fitContent the panel keeps its size, however short the line is.
        Assert.Equal(new Vector2(400, 200), own.sizeDelta);

        layout.fitContent = true;
        layout.Arrange();
        // Fitting changes the size along the axis only; the other side stays at 200 or 400.
        Assert.Equal(axis == RectTransform.Axis.Vertical ? new Vector2(400, length) : new Vector2(length, 200), own.sizeDelta);
    }

    [Fact]
    public void WithNoActiveChildTheLineIsItsPadding()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var column = UIFactory.CreateRect("Column", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(200, 200));
        UiScene.Box("Hidden", column.transform, Vector2.Zero, new Vector2(50, 50)).gameObject.SetActive(false);
        var layout = column.gameObject.AddComponent<StackLayout>();
        layout.padding = RectPadding.All(7f);
        // With nothing to place only the two paddings of 7 count, and no spacing is added.
        Assert.Equal(14f, layout.Measure());
    }
}
