/*
 * Pins down the easing that brings the content to its page, and what may pause or disturb it.
 * Tests start a movement with scroll_to_page or a flick, step the host frame by frame, and read
 * page_moving_offset, which runs from 0 to 1, beside the content's x. The expected offsets are
 * exact figures per frame, so a change to the easing curve or to the order of work within a frame
 * shows up here.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.ScrollView;

/// <summary>The eased movement that carries the content onto the current page, counted in frames.</summary>
[Collection("Engine")]
public sealed class SettlingTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Progress is counted in frames and not in seconds: at 30, 60 or 144 frames a second the
    /// movement is still under way after 18 frames and ends on the 19th.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f, 0f)]
    [InlineData(1f / 60f, 0f)]
    [InlineData(1f / 144f, 0f)]
    [InlineData(1f / 60f, -300f)]
    public void TheOffsetRunsTheSameFramesWhateverTheFrameTime(float frameSeconds, float startX)
    {
        var scene = new PagedScene(3);
        scene.host.FixedDelta = frameSeconds;
        scene.content.transform.localPosition = new Vector3(startX, 0f, 0f);
        // The content goes from startX to -1080, so a start of -300 leaves 780 to cover, and x is
        // -300 - 780 * offset on each frame.
        float distance = PagedScene.PageWidth + startX;

        scene.view.scroll_to_page(1, false);
        var offsets = new List<float>();
        for (int frame = 1; frame <= 18; frame++)
        {
            scene.host.Step();
            offsets.Add(scene.view.page_moving_offset);
            Assert.Equal(startX - distance * scene.view.page_moving_offset, scene.ContentX, 2);
            Assert.False(scene.view.page_fully_stopped, $"stopped early, on frame {frame}");
        }
        scene.host.Step();

        Assert.Equal(0.0072f, offsets[0], 4);
        Assert.Equal(0.0323f, offsets[1], 4);
        Assert.Equal(0.0881f, offsets[2], 4);
        Assert.True(offsets.Zip(offsets.Skip(1)).All(p => p.Second > p.First), "the offset only grows");
        Assert.True(scene.view.page_fully_stopped);
        Assert.Equal(1f, scene.view.page_moving_offset);
        Assert.Equal(-PagedScene.PageWidth, scene.ContentX, 2);
    }

    [Fact]
    public void TheMovementWaitsWhileAFingerIsDownOnTheView()
    {
        var scene = new PagedScene(3);
        scene.view.scroll_to_page(2, false);
        // Three frames bring the offset to 0.0881, and the press frame takes it to 0.1778, the
        // value at which it must then stay.
        scene.host.Step(3);
        // The frame of the press still moves: the touch is read after the frame's settling step.
        scene.host.Press(PagedScene.Centre);
        scene.host.Step();
        Assert.Equal(0.1778f, scene.view.page_moving_offset, 4);
        float offset = scene.view.page_moving_offset;
        float x = scene.ContentX;

        scene.host.Step(10);

        Assert.True(scene.view.is_touching_now);
        Assert.Equal(offset, scene.view.page_moving_offset);
        Assert.Equal(x, scene.ContentX);
        // Only the ten held frames count towards the touch time; the frame of the press adds
        // nothing.
        Assert.Equal(10f / 60f, scene.view.swipeTime, 4);
    }

    [Fact]
    public void WithoutPagingTheContentIsNotMoved()
    {
        var scene = new PagedScene(3, paging: false);

        scene.view.scroll_to_page(1, false);
        // Thirty frames are more than the 19 a paged movement takes, so a movement that was merely
        // slow to start would be noticed.
        scene.host.Step(30);

        Assert.Equal(0f, scene.ContentX);
        Assert.False(scene.view.page_fully_stopped);
    }

    [Fact]
    public void TheScrollRegionsGlideCannotCarryASettledPageAway()
    {
        var scene = new PagedScene(3);
        scene.host.FixedDelta = 0.0625f;

        scene.host.Press(PagedScene.Centre);
        scene.host.Step();
        scene.host.MovePointer(PagedScene.Centre + new Vector2(-60f, 0f));
        scene.host.Step();
        scene.host.MovePointer(PagedScene.Centre + new Vector2(-120f, 0f));
        scene.host.Step();
        // Guards the test itself: unless the drag leaves the region with real speed, the checks
        // below would prove nothing about gliding.
        Assert.True(scene.region.velocity.X < -100f, $"the drag's speed {scene.region.velocity.X}");
        scene.host.Release();
        scene.host.Step();

        Assert.Equal(1, scene.view.current_page_index);
        Assert.True(scene.Settle());
        // Sixty frames of 0.0625 s give any leftover speed 3.75 s in which to pull the page away.
        scene.host.Step(60);
        Assert.Equal(-PagedScene.PageWidth, scene.ContentX, 2);
        Assert.Equal(Vector2.Zero, scene.region.velocity);
    }
}
