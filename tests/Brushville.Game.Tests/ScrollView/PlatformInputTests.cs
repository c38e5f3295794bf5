/*
 * Checks which pointer the scroll view listens to on each platform, and when it regards a touch as
 * under way. The theories set the platform, build a scene, choose mouse or emulated touch, play a
 * gesture and read the recorded events. The last two tests look at is_touching_now directly, one
 * by feeding touches to Update by hand and one by hiding the view in mid-press.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.ScrollView;

/// <summary>The mouse drives the view on every platform that is not a phone; a phone's first touch drives it there.</summary>
[Collection("Engine")]
public sealed class PlatformInputTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly ScrollEvents events;

    /// <summary>
    /// Field initialisers run before this body, so the harness exists by the time the event
    /// recorder is made.
    /// </summary>
    public PlatformInputTests() => events = new ScrollEvents();

    public void Dispose()
    {
        events.Dispose();
        harness.Dispose();
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, true)]
    [InlineData(RuntimePlatform.Desktop, true, true)]
    [InlineData(RuntimePlatform.Android, true, true)]
    [InlineData(RuntimePlatform.IPhone, true, true)]
    [InlineData(RuntimePlatform.Android, false, false)]
    [InlineData(RuntimePlatform.IPhone, false, false)]
    public void AQuickSwipeTurnsThePageWithThePlatformsPointer(RuntimePlatform platform, bool touches, bool turns)
    {
        Application.platform = platform;
        var scene = new PagedScene(3);
        scene.host.EmulateTouch = touches;
        // Three frames of 0.0625 s last under 0.2 s, and 60 pixels is ample travel, so a gesture
        // that is read counts as a swipe.
        scene.host.FixedDelta = 0.0625f;

        scene.Gesture(PagedScene.Centre, new Vector2(-60f, 0f), 3);

        Assert.Equal(turns ? 1 : 0, scene.view.current_page_index);
        Assert.Equal(turns ? new[] { (1, false) } : Array.Empty<(int, bool)>(), events.pages);
        Assert.False(scene.view.is_touching_now);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false)]
    [InlineData(RuntimePlatform.Android, true)]
    public void ATapIsReportedWithThePlatformsPointer(RuntimePlatform platform, bool touches)
    {
        Application.platform = platform;
        var scene = new PagedScene(3, paging: false);
        scene.host.EmulateTouch = touches;
        // The travel is about 3.6 pixels, short enough for a tap, which is reported at the end
        // point and not at the start.
        var end = PagedScene.Centre + new Vector2(3f, 2f);

        scene.Gesture(PagedScene.Centre, new Vector2(3f, 2f), 2);

        Assert.Equal(new[] { new Vector3(end, 0f) }, events.taps);
    }

    [Fact]
    public void OnAPhoneOnlyTheFirstTouchIsRead()
    {
        Application.platform = RuntimePlatform.Android;
        var scene = new PagedScene(3);
        var second = new Touch { fingerId = 1, position = PagedScene.Centre, phase = TouchPhase.Began };

        // The second touch begins at the view's centre, yet it is ignored because another touch
        // stands before it in the array.
        Input.SetTouches(new[] { new Touch { fingerId = 0, position = new Vector2(270f, 50f), phase = TouchPhase.Stationary }, second });
        scene.view.Update();

        Assert.False(scene.view.is_touching_now);
        // The same touch, still with fingerId 1, now stands first and is read: place in the array
        // decides, not the finger's number.
        Input.SetTouches(new[] { second });
        scene.view.Update();
        Assert.True(scene.view.is_touching_now);
    }

    [Fact]
    public void ATouchInProgressEndsWhenTheViewIsHidden()
    {
        var scene = new PagedScene(3);
        scene.host.Press(PagedScene.Centre);
        scene.host.Step();
        Assert.True(scene.view.is_touching_now);

        // No release and no further frame follow, so hiding the view must itself clear the touch.
        scene.view.gameObject.SetActive(false);

        Assert.False(scene.view.is_touching_now);
    }
}
