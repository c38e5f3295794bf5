/*
 * Checks that HeightShare shrinks a panel evenly to fit its share of the parent's height but never
 * enlarges it, calling LateUpdate by hand so that no frame has to run.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Panel;

namespace Brushville.Game.Tests.City;

/// <summary>The bottom panel keeps within its share of the screen's height.</summary>
[Collection("Engine")]
public sealed class HeightShareTests
{
    /// <summary>
    /// The panel is 560 high and its share is 560 / 1920. A parent of 1080 allows 315, and 315 /
    /// 560 = 0.5625; one of 3000 allows 875, so the scale stays 1.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1f)]
    [InlineData(1080f, 0.5625f)]
    [InlineData(3000f, 1f)]
    public void ThePanelShrinksOnlyWhenItWouldTakeMoreThanItsShare(float parentHeight, float scale)
    {
        using var harness = new GameHarness();
        var parent = new GameObject("Screen").AddComponent<RectTransform>();
        parent.sizeDelta = new Vector2(1080f, parentHeight);
        var panel = UIFactory.CreateRect("Panel", parent.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1080f, 560f));
        var share = panel.gameObject.AddComponent<HeightShare>();
        share.share = 560f / 1920f;
        share.LateUpdate();
        Assert.Equal(scale, panel.transform.localScale.X, 4);
        Assert.Equal(scale, panel.transform.localScale.Y, 4);
    }
}
