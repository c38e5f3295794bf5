/*
 * Covers moving the content to a page on request, either at once, by an eased movement, or through
 * the anchored position. Each test builds a three-page scene, shifts the content or starts a
 * movement, calls a scroll method, and then checks the raised (page, instant) pairs against the
 * resulting position. Page n rests at minus n page widths along x. Further frames are stepped
 * afterwards to show that the result holds or that the movement arrives.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.ScrollView;

[Collection("Engine")]
public sealed class ScrollToPageTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly ScrollEvents events;

    public ScrollToPageTests() => events = new ScrollEvents();

    public void Dispose() => events.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnInstantScrollPlacesThePageAtOnceAndSaysSo(int page)
    {
        var scene = new PagedScene(3);
        // The odd x shows that the starting place has no effect on an instant scroll, and the z of
        // 5 must survive it.
        scene.content.transform.localPosition = new Vector3(-200f, 0f, 5f);

        scene.view.scroll_to_page(page, true);

        Assert.Equal(new[] { (page, true) }, events.pages);
        Assert.Equal(new Vector3(-PagedScene.PageWidth * page, 0f, 5f), scene.content.transform.localPosition);
        Assert.True(scene.view.page_fully_stopped);
        Assert.Equal(page, scene.view.current_page_index);
        // Later frames must not ease or shift the content, since the instant scroll has already
        // marked the page as stopped.
        scene.host.Step(5);
        Assert.Equal(-PagedScene.PageWidth * page, scene.ContentX);
    }

    [Fact]
    public void AnAnimatedScrollSaysSoAndStartsFromTheContentsPosition()
    {
        var scene = new PagedScene(3);
        scene.content.transform.localPosition = new Vector3(-200f, 0f, 0f);

        scene.view.scroll_to_page(2, false);

        Assert.Equal(new[] { (2, false) }, events.pages);
        Assert.Equal(-200f, scene.ContentX);
        Assert.Equal(new Vector3(-200f, 0f, 0f), scene.view.content_pos_now);
        // The content is already 200 to the left, so with a page width of 1080 the distance left
        // is 2160 - 200 = 1960.
        Assert.Equal(2 * PagedScene.PageWidth - 200f, scene.view.distance_to_next_page);
        Assert.False(scene.view.page_fully_stopped);
        Assert.True(scene.Settle());
        Assert.Equal(-2 * PagedScene.PageWidth, scene.ContentX, 2);
    }

    [Fact]
    public void ANewScrollRestartsTheMovementFromWhereTheContentStands()
    {
        var scene = new PagedScene(3);
        scene.view.scroll_to_page(2, false);
        scene.host.Step(5);
        float x = scene.ContentX;

        scene.view.scroll_to_page(1, false);

        // The second call sets the progress back to zero and takes the present x as its new start,
        // so the content does not jump when the target changes in mid-movement.
        Assert.Equal(0f, scene.view.page_moving_offset);
        Assert.Equal(x, scene.view.content_pos_now.X);
        Assert.True(scene.Settle());
        Assert.Equal(-PagedScene.PageWidth, scene.ContentX, 2);
        Assert.Equal(new[] { (2, false), (1, false) }, events.pages);
    }

    /// <summary>
    /// With three pages the valid indexes are 0 to 2. Any other index is still stored and resets
    /// the progress, but it raises no event and halts the movement already running: the content
    /// stays at x for 30 frames.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnIndexThatIsNoPageChangesTheIndexOnly(int index)
    {
        var scene = new PagedScene(3);
        scene.view.scroll_to_page(1, false);
        scene.host.Step(4);
        float x = scene.ContentX;

        scene.view.scroll_to_page(index, false);
        scene.host.Step(30);

        Assert.Equal(index, scene.view.current_page_index);
        Assert.Equal(0f, scene.view.page_moving_offset);
        Assert.Equal(x, scene.ContentX);
        Assert.Equal(new[] { (1, false) }, events.pages);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnAnchoredScrollPlacesTheAnchoredPositionByThePagesNumber(int page)
    {
        var scene = new PagedScene(3);
        // The y of 40 is there to show that the anchored scroll replaces x and leaves y alone.
        scene.content.anchoredPosition = new Vector2(-500f, 40f);

        scene.view.scroll_to_page_anchored(page);

        Assert.Equal(new[] { (page, true) }, events.pages);
        Assert.Equal(new Vector2(-PagedScene.PageWidth * page, 40f), scene.content.anchoredPosition);
        Assert.True(scene.view.page_fully_stopped);
        scene.host.Step(5);
        Assert.Equal(-PagedScene.PageWidth * page, scene.content.anchoredPosition.X);
    }

    [Fact]
    public void AnAnchoredScrollUsesThePagesOwnNumber()
    {
        var scene = new PagedScene(3);
        // The page in place 1 now carries number 2, so both the event and the position follow the
        // number: -2160 and not -1080.
        scene.pages[1].cell_index = 2;

        scene.view.scroll_to_page_anchored(1);

        Assert.Equal(new[] { (2, true) }, events.pages);
        Assert.Equal(-2 * PagedScene.PageWidth, scene.content.anchoredPosition.X);
    }

    /// <summary>
    /// The index is stored even though no page matches, while the content stays where it was and no
    /// event is raised.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-2)]
    public void AnAnchoredScrollToNoPageRaisesNothing(int index)
    {
        var scene = new PagedScene(3);
        scene.content.anchoredPosition = new Vector2(-500f, 0f);

        scene.view.scroll_to_page_anchored(index);

        Assert.Empty(events.pages);
        Assert.Equal(index, scene.view.current_page_index);
        Assert.Equal(-500f, scene.content.anchoredPosition.X);
    }

    [Fact]
    public void APageWithoutANumberIsNumberedByItsPlace()
    {
        var scene = new PagedScene(3);
        GameObject.DestroyImmediate(scene.pages[2].gameObject);
        var bare = new GameObject("Bare");
        bare.transform.SetParent(scene.content.transform, false);
        bare.transform.localPosition = new Vector3(2 * PagedScene.PageWidth, 0f, 0f);
        // The replacement has no page component to supply a number, so the view falls back on its
        // index in _cells, which is 2. It stands where the old page stood, so the expected x is
        // unchanged.
        scene.view._cells[2] = bare;

        scene.view.scroll_to_page(2, true);

        Assert.Equal(new[] { (2, true) }, events.pages);
        Assert.Equal(-2 * PagedScene.PageWidth, scene.ContentX);
    }
}
