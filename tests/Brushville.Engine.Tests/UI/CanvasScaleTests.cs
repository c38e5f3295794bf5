/*
 * Checks how canvases map their units to the window. A screen canvas keeps a reference area of
 * 1080 × 1920 units, scaled evenly to fit the window and centred, while a window cover must also
 * fill the bars left around it. World canvases take no part in that scaling. The tests place boxes
 * of known size, then compare their screen bounds with pixels worked out by hand.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasScaleTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the spare space is split
    /// evenly. For 1000 × 600 that is 600 / 1920 = 0.3125, an area 337.5 pixels wide and a left
    /// margin of (1000 - 337.5) / 2 = 331.25.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1000, 600, 0.3125f, 331.25f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    [InlineData(300, 500, 0.2604167f, 9.375f, 0f)]
    [InlineData(540, 1260, 0.5f, 0f, 150f)]          // 9:21, taller than the reference
    public void TheReferenceAreaFitsTheWindowWholeAndIsCentred(int width, int height, float scale, float left, float bottom)
    {
        UiScene.Start(width, height);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var corner = UiScene.Box("Corner", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        // With anchors, pivot and position at zero, the box's lower left corner lies on that of
        // the reference area, so its bounds give the margins.
        corner.rectTransform.anchorMin = corner.rectTransform.anchorMax = Vector2.Zero;
        corner.rectTransform.pivot = Vector2.Zero;
        corner.rectTransform.anchoredPosition = Vector2.Zero;

        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal(new Vector2(1080, 1920), canvas.rectTransform.rect.size);
        Assert.True(corner.rectTransform.TryGetScreenBounds(out var bounds));
        Assert.Equal(left, bounds.x, 2);
        Assert.Equal(bottom, bounds.y, 2);
        var area = canvas.referenceAreaOnScreen;
        Assert.True(area.width <= width + 0.01f && area.height <= height + 0.01f);
        // Together with the line above, this says the area fits inside the window and fills at
        // least one of its axes.
        Assert.True(MathF.Abs(area.width - width) < 0.01f || MathF.Abs(area.height - height) < 0.01f);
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
        // The offset and size differ from the canvas's own, so a cover that merely stretched over
        // its parent would miss the window's edges.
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
        Assert.Equal(bounds.center.X, box.transform.position.X, 3);
        Assert.Equal(bounds.center.Y, box.transform.position.Y, 3);
        // 100 units at scale 0.5 are 50 pixels, added to the centre at 270.
        Assert.Equal(320, bounds.center.X, 3);
    }

    [Fact]
    public void AWorldCanvasStartsAtItsParentsOriginUnscaled()
    {
        UiScene.Start(540, 960);
        var street = new GameObject("Street");
        // Only the held canvas should take up this position; both keep a scale of one whatever the
        // window size.
        street.transform.position = new Vector3(3, 0, -2);

        var loose = UIFactory.CreateWorldCanvas("Bubbles", new Vector2(100, 100));
        var held = UIFactory.CreateWorldCanvas("Signs", new Vector2(100, 100), street.transform);

        Assert.Equal(Vector3.Zero, loose.transform.position);
        Assert.Equal(Vector3.One, loose.transform.localScale);
        Assert.Equal(new Vector3(3, 0, -2), held.transform.position);
        Assert.Equal(Vector3.One, held.transform.localScale);
    }
}
