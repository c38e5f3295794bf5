/*
 * Exercises the row of page dots: preparing it with a page count and choosing which dot is lit.
 * The constructor builds a canvas with an empty holder, puts the component on the holder, and
 * hands it a circle template and two textures. The tests then call prepare, optionally
 * setDotActive, and compare the textures through Looks. Prepare comes first in each test because
 * it makes the dots that the other calls act on.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.ScrollView;

using Brushville.Game.Characters;

[Collection("Engine")]
public sealed class PagesDotsTests : IDisposable
{
    readonly GameHarness harness = new();

    HeadlessHost host => harness.host;
    readonly PagesDots dots;
    readonly Image template;
    readonly Texture2D active = new(1, 1, "active"), inactive = new(1, 1, "inactive");

    public PagesDotsTests()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var holder = UIFactory.CreateRect("Dots", canvas.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(400f, 40f));
        template = UIFactory.CreateImage("Dot", canvas.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(30f, 30f), Color.white, Image.Shape.Circle);
        // The template stays hidden; the tests check that prepare shows its own dots while leaving
        // this one off.
        template.gameObject.SetActive(false);
        dots = holder.gameObject.AddComponent<PagesDots>();
        dots.dot = template;
        dots.activeSprite = active;
        dots.inActiveSprite = inactive;
    }

    public void Dispose() => harness.Dispose();

    string[] Looks() => dots.dots.Select(d => d.texture == active ? "active" : d.texture == inactive ? "inactive" : "none").ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void PrepareMakesOneShownDotPerPageUnderTheDotsWithTheFirstActive(int count)
    {
        dots.prepare(count);

        Assert.Equal(count, dots.dots.Count);
        Assert.Equal(count, dots.transform.childCount);
        for (int i = 0; i < count; i++)
        {
            Assert.Same(dots.transform.GetChild(i), dots.dots[i].transform);
            Assert.True(dots.dots[i].gameObject.activeInHierarchy);
            Assert.NotSame(template, dots.dots[i]);
        }
        Assert.Equal(new[] { "active" }.Concat(Enumerable.Repeat("inactive", count - 1)), Looks());
        Assert.False(template.gameObject.activeSelf);
    }

    /// <summary>
    /// Index 7 matches none of the four dots, so the call must not throw and all of them end up
    /// inactive.
    /// </summary>
    [Theory]
    [InlineData(2, true, new[] { "inactive", "inactive", "active", "inactive" })]
    [InlineData(3, false, new[] { "inactive", "inactive", "inactive", "active" })]
    [InlineData(7, false, new[] { "inactive", "inactive", "inactive", "inactive" })]
    public void OnlyTheChosenDotIsActive(int index, bool instantly, string[] looks)
    {
        dots.prepare(4);

        dots.setDotActive(index, instantly);

        Assert.Equal(looks, Looks());
    }

    [Fact]
    public void PreparingAgainReplacesTheDots()
    {
        dots.prepare(4);
        // A separate list, so the old dots can still be examined if the second prepare refills the
        // same collection.
        var first = dots.dots.ToList();

        dots.prepare(2);
        // One frame runs first, so old dots whose destruction waits for the end of the frame have
        // also left childCount.
        host.Step();

        Assert.Equal(2, dots.dots.Count);
        Assert.Equal(2, dots.transform.childCount);
        Assert.All(first, d => Assert.True(d.gameObject.IsDestroyed));
        Assert.Equal(new[] { "active", "inactive" }, Looks());
    }
}
