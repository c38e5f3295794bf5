/*
 * Checks the horizontal rule by which a LockToObject element trails another object, first as plain
 * arithmetic in FollowX and then on a live canvas. The component takes its width from the canvas
 * when added, needs lockObject to be set before it moves anything, and updates its position as
 * frames run.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class LockToObjectTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0f, 540f)]
    [InlineData(200f, 740f)]
    [InlineData(-539f, 1f)]
    [InlineData(-540f, 0f)]
    [InlineData(-1000f, 0f)]
    [InlineData(-1620f, 0f)]
    [InlineData(-1621f, -1f)]
    [InlineData(-3000f, -1380f)]
    public void ItFollowsRestsAtZeroForOneWidthThenFollowsAgain(float x, float expected)
    {
        // With width 1080, x + 540 applies down to -540, zero holds down to -1620, and x + 1620
        // applies below that, so -3000 gives -1380. The rows on either side of both edges show
        // that there is no jump.
        Assert.Equal(expected, LockToObject.FollowX(x, 1080f), 3);
    }

    [Fact]
    public void ItTakesTheCanvasWidthAndFollowsTheObjectEveryFrameKeepingItsHeightAndDepth()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        float w = canvas.rectTransform.rect.width;
        Assert.True(w > 0);
        var followed = new GameObject("City");
        followed.AddComponent<RectTransform>();
        followed.transform.SetParent(canvas.transform, false);
        var element = new GameObject("Sign");
        element.AddComponent<RectTransform>();
        element.transform.SetParent(canvas.transform, false);
        element.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(7, 33);
        element.transform.localPosition = element.transform.localPosition with { Z = 2 };
        var lockTo = element.AddComponent<LockToObject>();
        lockTo.lockObject = followed.transform;

        Assert.Equal(w, lockTo.width);
        Assert.Same(element.GetComponent<RectTransform>(), lockTo.rect);
        // For these four positions FollowX gives w / 2, 0.1 w, 0 and -w / 2, which covers all
        // three stretches.
        foreach (var x in new[] { 0f, -0.4f * w, -w, -2f * w })
        {
            // Y and Z differ from the element's own 33 and 2, so copying them over would fail the
            // checks below.
            followed.transform.localPosition = new Vector3(x, 500, 9);
            scope.Run(SceneryScope.Step);
            Assert.Equal(LockToObject.FollowX(x, w), element.transform.localPosition.X, 3);
            Assert.Equal(33f, element.transform.localPosition.Y);
            Assert.Equal(2f, element.transform.localPosition.Z);
        }
    }

    [Fact]
    public void WithNothingToFollowItStaysPut()
    {
        var element = new GameObject("Sign");
        element.transform.localPosition = new Vector3(12, 3, 0);
        element.AddComponent<LockToObject>();
        scope.Run(SceneryScope.Step);
        Assert.Equal(new Vector3(12, 3, 0), element.transform.localPosition);
    }
}
