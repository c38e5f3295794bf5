/*
 * Tests how the paged view sizes its content and what happens to its page list. PagedScene
 * prepares a view and adds its pages; the tests then read the content's size, or call prepare or
 * prepareWithSize again and compare.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.ScrollView;

[Collection("Engine")]
public sealed class ContentSizeTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void PrepareMakesTheContentOnePageHighAndAsWideAsItsPages(int pages)
    {
        var scene = new PagedScene(pages);

        Assert.Equal(new Vector2(PagedScene.PageWidth * pages, 960f), scene.content.rect.size);
        Assert.Equal(pages, scene.view._cells.Count);
    }

    [Fact]
    public void PrepareStartsANewEmptyPageList()
    {
        var scene = new PagedScene(3);
        // Holds on to the old list to show that prepare swaps in a new one instead of clearing it:
        // the old one keeps its three pages.
        var before = scene.view._cells;

        scene.view.prepare(2);

        Assert.Empty(scene.view._cells);
        Assert.Equal(3, before.Count);
        Assert.Equal(new Vector2(2160f, 960f), scene.content.rect.size);
    }

    /// <summary>
    /// Pages may be fractions: 2.5 × 1080 is 2700 across and 2 × 960 is 1920 down. Unlike prepare,
    /// this call leaves the page list alone.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, 4320f, 960f)]
    [InlineData(2.5f, 2f, 2700f, 1920f)]
    public void PrepareWithSizeCountsPagesAcrossAndDownAndKeepsThePages(float across, float down, float width, float height)
    {
        var scene = new PagedScene(3);

        scene.view.prepareWithSize(new Vector2(across, down));

        Assert.Equal(new Vector2(width, height), scene.content.rect.size);
        Assert.Equal(3, scene.view._cells.Count);
    }
}
