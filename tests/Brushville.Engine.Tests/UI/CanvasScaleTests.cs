using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasScaleTests
{
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(2160, 3840, 2f)]
    [InlineData(1080, 1080, 0.75f)]        // √(1 × 0.5625)
    [InlineData(1920, 1080, 1.0000f)]      // √(1.778 × 0.5625)
    [InlineData(720, 1920, 0.816497f)]     // √(0.667 × 1)
    public void ScaleBlendsWidthAndHeightHalfAndHalfInLogSpace(int width, int height, float expected)
    {
        UiScene.Start(width, height);
        var canvas = UIFactory.CreateCanvas("Canvas");

        Assert.Equal(expected, canvas.scaleFactor, 4);
        var size = canvas.rectTransform.rect.size;
        Assert.Equal(width / expected, size.X, 2);
        Assert.Equal(height / expected, size.Y, 2);
    }

    [Theory]
    [InlineData(0f, 1080, 1080, 1f)]
    [InlineData(1f, 1080, 1080, 0.5625f)]
    public void MatchPicksOneSideAtItsEnds(float match, int width, int height, float expected) =>
        Assert.Equal(expected, Canvas.ScaleFactorFor(width, height, new Vector2(1080, 1920), match), 4);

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

        Assert.Equal(Vector3.Zero, loose.transform.position);
        Assert.Equal(Vector3.One, loose.transform.localScale);
        Assert.Equal(new Vector3(3, 0, -2), held.transform.position);
        Assert.Equal(Vector3.One, held.transform.localScale);
    }
}
