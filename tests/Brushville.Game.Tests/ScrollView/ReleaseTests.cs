using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.ScrollView;

using Brushville.Game.Characters;

/// <summary>What lifting the finger does: a quick swipe turns one page, a slow drag goes to the nearest page, a short touch without paging is a tap.</summary>
[Collection("Engine")]
public sealed class ReleaseTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly ScrollEvents events;

    public ReleaseTests() => events = new ScrollEvents();

    public void Dispose() => events.Dispose();

    [Theory]
    // A quick flick to the left turns to the next page; from 0.4 s on it only settles back on the nearest page.
    [InlineData(0.0625f, 6, -40f, 0f, 0, 1)]
    [InlineData(0.0625f, 7, -40f, 0f, 0, 0)]
    [InlineData(0.2f, 2, -40f, 0f, 0, 0)]
    // Just over and just under the swipe travel (0.3 doubled inches is 14.4 pixels at 96 dots per inch).
    [InlineData(0.0625f, 3, -15f, 0f, 0, 1)]
    [InlineData(0.0625f, 3, -14f, 0f, 0, 0)]
    // A flick to the right goes back a page, and never before the first page or past the last.
    [InlineData(0.0625f, 3, 40f, 0f, 2, 1)]
    [InlineData(0.0625f, 3, 40f, 0f, 0, 0)]
    [InlineData(0.0625f, 3, -40f, 0f, 2, 2)]
    // A flick that ends where it began along x counts as one to the right.
    [InlineData(0.0625f, 3, 0f, 40f, 1, 0)]
    // A slow drag lands on the page nearest the view's centre (half a page is 270 pixels here).
    [InlineData(1f / 60f, 30, -290f, 0f, 0, 1)]
    [InlineData(1f / 60f, 30, -250f, 0f, 0, 0)]
    [InlineData(1f / 60f, 30, 290f, 0f, 1, 0)]
    [InlineData(1f / 60f, 40, -830f, 0f, 0, 2)]
    public void TheReleaseChoosesThePageAndItSettlesIntoPlace(float frameSeconds, int frames, float dx, float dy, int startPage, int expectedPage)
    {
        var scene = new PagedScene(3);
        scene.ShowPage(startPage);
        scene.host.FixedDelta = frameSeconds;

        scene.Gesture(PagedScene.Centre, new Vector2(dx, dy), frames);

        Assert.Equal(expectedPage, scene.view.current_page_index);
        Assert.False(scene.view.is_touching_now);
        Assert.Equal(new[] { (startPage, true), (expectedPage, false) }, events.pages);
        Assert.True(scene.Settle());
        Assert.Equal(-PagedScene.PageWidth * expectedPage, scene.ContentX, 2);
        scene.host.Step(30);
        Assert.Equal(-PagedScene.PageWidth * expectedPage, scene.ContentX, 2);
        Assert.Empty(events.taps);
    }

    [Theory]
    // Half-way between two pages the earlier page wins.
    [InlineData(-540f, 0)]
    [InlineData(-541f, 1)]
    [InlineData(-1620f, 1)]
    public void AStillTouchGoesToTheNearestPageAndTheEarlierOnATie(float contentX, int expectedPage)
    {
        var scene = new PagedScene(3);
        scene.content.transform.localPosition = new Vector3(contentX, 0f, 0f);

        scene.Gesture(PagedScene.Centre, Vector2.Zero, 2);

        Assert.Equal(new[] { (expectedPage, false) }, events.pages);
        Assert.Equal(expectedPage, scene.view.current_page_index);
    }

    [Fact]
    public void WhenNoPageIsNearerThanTheContentIsWideTheMovementResumes()
    {
        var scene = new PagedScene(3);
        scene.region.movementType = ScrollRect.MovementType.Unrestricted;
        scene.region.inertia = false;
        scene.view.scroll_to_page(2, false);
        scene.host.Step(2);

        // A slow drag that leaves every page's centre more than the content's width (3240) away from the view's centre.
        scene.Gesture(PagedScene.Centre, new Vector2(-8000f, 0f), 30);

        Assert.Equal(new[] { (2, false) }, events.pages);
        Assert.False(scene.view.is_touching_now);
        Assert.Equal(0.0881f, scene.view.page_moving_offset, 4);
        scene.host.Step();
        Assert.Equal(0.1778f, scene.view.page_moving_offset, 4);
        Assert.True(scene.Settle());
        Assert.Equal(-2 * PagedScene.PageWidth, scene.ContentX, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATouchThatBeginsOutsideTheViewIsIgnoredAtItsEnd(bool paging)
    {
        var scene = new PagedScene(3, paging);
        scene.host.FixedDelta = 0.0625f;
        float before = scene.ContentX;

        scene.Gesture(new Vector2(270f, 100f), new Vector2(-60f, 300f), 3);
        scene.host.Step(30);

        Assert.False(scene.view.is_touching_now);
        Assert.Equal(0, scene.view.current_page_index);
        Assert.Empty(events.pages);
        Assert.Empty(events.taps);
        Assert.Equal(before, scene.ContentX);
    }

    [Theory]
    [InlineData(96f, 0f, true)]
    [InlineData(96f, 7f, true)]
    [InlineData(96f, 8f, false)]
    [InlineData(96f, 60f, false)]
    [InlineData(192f, 14f, true)]
    [InlineData(192f, 15f, false)]
    // A screen that reports no density is measured at 96 dots per inch.
    [InlineData(0f, 7f, true)]
    [InlineData(0f, 8f, false)]
    public void WithoutPagingAShortTouchIsATapAtItsEnd(float dpi, float travel, bool tapped)
    {
        var scene = new PagedScene(3, paging: false, dpi: dpi);
        var end = PagedScene.Centre + new Vector2(0f, travel);

        scene.Gesture(PagedScene.Centre, new Vector2(0f, travel), 4);

        Assert.Equal(tapped ? new[] { new Vector3(end, 0f) } : Array.Empty<Vector3>(), events.taps);
        Assert.Empty(events.pages);
        Assert.False(scene.view.is_touching_now);
    }

    [Fact]
    public void WithPagingNoTapIsEverRaised()
    {
        var scene = new PagedScene(3);

        scene.Gesture(PagedScene.Centre, Vector2.Zero, 2);

        Assert.Empty(events.taps);
        Assert.Equal(new[] { (0, false) }, events.pages);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(float.NaN)]
    public void AMissingDensityCountsAs96DotsPerInch(float dpi)
    {
        var from = new Vector3(10f, 20f, 0f);
        var to = new Vector3(58f, 20f, 0f);

        float travel = ScrollView.TravelInDoubledInches(from, to, dpi);

        Assert.Equal(1f, travel, 5);
        Assert.Equal(ScrollView.TravelInDoubledInches(from, to, 96f), travel);
        Assert.Equal(0.5f, ScrollView.TravelInDoubledInches(from, to, 192f), 5);
    }
}
