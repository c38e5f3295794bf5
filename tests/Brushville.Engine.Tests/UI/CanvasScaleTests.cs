/*
 * Checks how canvases are sized and placed for different windows, in pixels and in canvas units,
 * where pixels are units times the scale factor. UiScene.Start sets the window size first, then a
 * canvas and boxes are created, and TryGetScreenBounds gives the pixel rectangles to compare. Two
 * tests call Canvas.ScaleFactorFor directly, since that calculation needs no scene. Others cover
 * window covers, world canvases and panels that shrink to fit their parent.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasScaleTests
{
    /// <summary>
    /// Each expected scale is the smallest of 0.75, width / 1080 and height / 1440. For 1000 by 600
    /// these are 0.75, 0.926 and 0.4167, so the height decides.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.75f)]        // a large portrait window keeps the desktop size
    [InlineData(540, 960, 0.5f)]
    [InlineData(1000, 600, 0.4166667f)]    // the height leaves 1440 units
    [InlineData(1920, 1080, 0.75f)]
    [InlineData(3840, 2160, 0.75f)]
    [InlineData(300, 500, 0.2777778f)]     // the width leaves 1080 units
    [InlineData(540, 1260, 0.5f)]          // 9:21, taller than the reference
    public void TheCanvasIsTheWholeWindowWithItsCornersAtTheWindowsCorners(int width, int height, float scale)
    {
        UiScene.Start(width, height);
        // The density affects the scale, so it is fixed at 96 before the canvas is created.
        Screen.dpi = 96f;
        var canvas = UIFactory.CreateCanvas("Canvas");
        var lowLeft = Corner(canvas, Vector2.Zero);
        var highRight = Corner(canvas, Vector2.One);

        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal(width / scale, canvas.rectTransform.rect.width, 1);
        Assert.Equal(height / scale, canvas.rectTransform.rect.height, 1);
        // The small tolerance allows for rounding when the window size is divided by the scale.
        Assert.True(canvas.rectTransform.rect.width >= Canvas.MinimumRoom.X - 0.01f && canvas.rectTransform.rect.height >= Canvas.MinimumRoom.Y - 0.01f);
        Assert.True(lowLeft.rectTransform.TryGetScreenBounds(out var low));
        Assert.True(highRight.rectTransform.TryGetScreenBounds(out var high));
        Assert.Equal(0f, low.xMin, 2);
        Assert.Equal(0f, low.yMin, 2);
        Assert.Equal(width, high.xMax, 2);
        Assert.Equal(height, high.yMax, 2);
    }

    /// <summary>
    /// With anchors and pivot at the same point and no offset, the box's own corner lies exactly on
    /// the canvas corner. The position is set last, because it is measured from the anchors and
    /// pivot.
    /// </summary>
    static Image Corner(Canvas canvas, Vector2 anchor)
    {
        var corner = UiScene.Box("Corner", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        corner.rectTransform.anchorMin = corner.rectTransform.anchorMax = anchor;
        corner.rectTransform.pivot = anchor;
        corner.rectTransform.anchoredPosition = Vector2.Zero;
        return corner;
    }

    /// <summary>
    /// The size multiplies the scale, but the result stays within the room: 1920 by 1080 at 1.5
    /// would give 1.125 and is held at 0.75. For 1000 by 600 at 0.8 the product is 0.333 and is
    /// raised to 0.4. The last row stays at 320 / 1080, below 0.4, so the room counts for more than
    /// the lower limit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f, 0.75f)]   // no room beyond 1440 units of height
    [InlineData(3840, 2160, 1.5f, 1.125f)]  // room: half as large again
    [InlineData(3840, 2160, 0.8f, 0.6f)]
    [InlineData(1000, 600, 0.8f, 0.4f)]     // smaller stops where text would become too small
    [InlineData(320, 520, 1.5f, 0.2962963f)]
    public void TheInterfaceSizeScalesWhereTheWindowLeavesRoom(int width, int height, float size, float scale)
    {
        Assert.Equal(scale, Canvas.ScaleFactorFor(width, height, 96f, size), 4);
    }

    [Fact]
    public void AHighDensityScreenGetsALargerDesktopSize()
    {
        // 192 is twice 96, so 0.75 becomes 1.5. The height allows exactly 2160 / 1440 = 1.5, so
        // nothing is cut off.
        Assert.Equal(1.5f, Canvas.ScaleFactorFor(3840, 2160, 192f, 1f), 4);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    [InlineData(300, 500)]
    [InlineData(540, 1260)]
    public void AWindowCoverReachesEveryEdgeOfTheWindowEvenUnderAnOffsetParent(int width, int height)
    {
        UiScene.Start(width, height);
        var canvas = UIFactory.CreateCanvas("Canvas");
        // The parent is off centre and smaller than the window, so a cover that merely filled its
        // parent would miss the edges. At 540 by 960 the parent covers only 300 by 400 pixels.
        var screen = UiScene.Box("Screen", canvas.transform, new Vector2(120, -40), new Vector2(600, 800));
        var cover = UIFactory.CreateWindowCover("Cover", screen.transform, Color.black);

        Assert.True(cover.rectTransform.TryGetScreenBounds(out var bounds));

        Assert.Equal(0f, bounds.x, 2);
        Assert.Equal(0f, bounds.y, 2);
        Assert.Equal(width, bounds.width, 2);
        Assert.Equal(height, bounds.height, 2);
    }

    [Fact]
    public void AScreenCanvasAtTheRootSitsAtTheWindowCentreScaledToPixels()
    {
        UiScene.Start(540, 960);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var box = UiScene.Box("Box", canvas.transform, new Vector2(100, 0), new Vector2(10, 10));

        Assert.True(box.rectTransform.TryGetScreenBounds(out var bounds));

        Assert.Equal(new Vector3(270, 480, 0), canvas.transform.localPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), canvas.transform.localScale);
        // The transform's position must agree with the layout in window pixels: 100 units right of
        // the centre is 270 + 100 * 0.5 = 320.
        Assert.Equal(bounds.center.X, box.transform.position.X, 3);
        Assert.Equal(bounds.center.Y, box.transform.position.Y, 3);
        Assert.Equal(320, bounds.center.X, 3);
    }

    [Fact]
    public void AWorldCanvasStartsAtItsParentsOriginUnscaled()
    {
        UiScene.Start(540, 960);
        var street = new GameObject("Street");
        street.transform.position = new Vector3(3, 0, -2);

        var loose = UIFactory.CreateWorldCanvas("Bubbles", new Vector2(100, 100));
        var held = UIFactory.CreateWorldCanvas("Signs", new Vector2(100, 100), street.transform);

        // Unlike a screen canvas, it takes neither the window's centre nor its scale, so one unit
        // stays one world unit.
        Assert.Equal(Vector3.Zero, loose.transform.position);
        Assert.Equal(Vector3.One, loose.transform.localScale);
        Assert.Equal(new Vector3(3, 0, -2), held.transform.position);
        Assert.Equal(Vector3.One, held.transform.localScale);
    }

    [Theory]
    [InlineData(540, 960, 1f)]      // a tall window holds the panel whole
    [InlineData(1000, 600, 0.8f)]   // 1440 units high, 40 spare each side: 1360 of 1700
    public void AFittedPanelShrinksAboutItsPivotToLieInsideItsParentButNeverGrows(int width, int height, float shrink)
    {
        UiScene.Start(width, height);
        Screen.dpi = 96f;
        var canvas = UIFactory.CreateCanvas("Canvas");
        var panel = UiScene.Box("Panel", canvas.transform, Vector2.Zero, new Vector2(900, 1700));
        panel.rectTransform.fitInParent = true;
        // The fit is worked out from the unscaled 1700 units and then multiplied with the panel's
        // own scale. At 0.5 the panel is only 850 units high and would fit anyway, yet 0.8 is
        // still expected in the low window, which gives 1700 * 0.5 * 0.8 * 0.4167, about 283
        // pixels.
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);

        Assert.True(panel.rectTransform.TryGetScreenBounds(out var bounds));

        float s = canvas.scaleFactor;
        Assert.Equal(1700 * 0.5f * shrink * s, bounds.height, 1);
        Assert.Equal(900 * 0.5f * shrink * s, bounds.width, 1);
        Assert.Equal(height / 2f, bounds.center.Y, 1);
        // Hit testing must use the shrunken rectangle too: one pixel inside the edge hits and two
        // pixels outside misses.
        Assert.True(panel.rectTransform.ContainsScreenPoint(bounds.center + new Vector2(0, bounds.height / 2f - 1f)));
        Assert.False(panel.rectTransform.ContainsScreenPoint(bounds.center + new Vector2(0, bounds.height / 2f + 2f)));
    }
}
