using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.City;

/// <summary>
/// The bubbles over the street as the player sees them: a house's mine bubble meets no plot's bubble, and at the far
/// end of the street the last bubble (the next plot's "Build") can be brought wholly into the window.
/// </summary>
[Collection("Engine")]
public sealed class CityBubbleLayoutTests
{
    static Rect Box(UIDrawItem i)
    {
        var a = Vector2.Transform(i.rect.min, i.localToScreen);
        var b = Vector2.Transform(i.rect.max, i.localToScreen);
        var min = Vector2.Min(a, b);
        return new Rect(min, Vector2.Abs(b - a));
    }

    /// <summary>The city with <paramref name="built"/> houses side by side and gems for anything, opened in a window of that size.</summary>
    static CityScreenRun Street(int width, int height, int built)
    {
        var run = new CityScreenRun(prestige: 100000, houses: Enumerable.Range(0, built).Select(i => (i, 1, 0)).ToArray());
        Screen.width = width;
        Screen.height = height;
        KeyValueStore.SetInt("gems", 100000);
        run.Open();
        return run;
    }

    /// <summary>The backgrounds of the bubbles of one kind ("MinerDialog" or "DialogUI") on the street's canvas, with their screen boxes.</summary>
    static List<(UIDrawItem item, Rect box)> Bubbles(string kind) => UIDrawList.Current
        .Where(i => i.canvas.renderMode == Canvas.RenderMode.WorldSpace && i.graphic.gameObject.name == "BG" && i.graphic.transform.parent?.name == kind)
        .Select(i => (i, Box(i))).ToList();

    [Theory]
    [InlineData(540, 960, 4)]
    [InlineData(1000, 600, 4)]
    [InlineData(320, 520, 3)]
    public void NoMineBubbleMeetsAPlotsBubble(int width, int height, int built)
    {
        using var run = Street(width, height, built);

        var mines = Bubbles("MinerDialog");
        var plots = Bubbles("DialogUI");
        Assert.Equal(built, mines.Count);
        var meeting = mines.SelectMany(m => plots.Where(p => Layout.LayoutProbe.Meet(m.box, p.box)).Select(p => $"mine at {m.box} and bubble at {p.box}")).ToList();
        Assert.True(meeting.Count == 0, string.Join("; ", meeting));
    }

    [Theory]
    [InlineData(540, 960, 2)]
    [InlineData(540, 960, 5)]
    [InlineData(1000, 600, 5)]
    [InlineData(320, 520, 3)]
    public void TheLastBuildBubbleCanBeScrolledWhollyIntoTheWindow(int width, int height, int built)
    {
        using var run = Street(width, height, built);
        for (int i = 0; i < 4; i++)
        {
            run.host.Press(new Vector2(width * 0.9f, height * 0.5f));
            run.host.Step();
            for (int s = 1; s <= 8; s++)
            {
                run.host.MovePointer(new Vector2(width * (0.9f - 0.1f * s), height * 0.5f));
                run.host.Step();
            }
            run.host.Release();
            run.host.RunSeconds(0.6f);
        }

        var last = Bubbles("DialogUI").Select(b => b.box).MaxBy(b => b.xMax);
        Assert.True(last.xMin >= 0f && last.xMax <= width && last.yMin >= 0f && last.yMax <= height,
            $"the last bubble lies at {last} in a {width}x{height} window");
    }
}
