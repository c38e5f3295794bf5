/*
 * Checks the card that covers the screen while an advertisement runs: its hold on the pointer, its
 * countdown, its close button and its place above other canvases. The constructor starts the
 * services with advertisements that are available at once, adds the ticker and creates the
 * overlay, so a test only has to call ShowRewarded. The outcome of each advertisement lands in the
 * rewards list through the callback.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class AdCardTests : IDisposable
{
    readonly ShellTestScope scope = new();
    readonly ServicesOverlay overlay;
    readonly List<bool> rewards = new();

    public AdCardTests()
    {
        // The answer has to be stored before the services start, as otherwise the consent dialog
        // would be on the screen too.
        ShellTestScope.ConsentAlreadyAnswered();
        scope.StartServicesWithSettings("{\"services\":{\"ads_fill\":\"always\",\"ads_load_seconds\":0}}");
        new GameObject("Services").AddComponent<VarnelTicker>();
        overlay = ServicesOverlay.Create();
        scope.host.Step();
    }

    public void Dispose() => scope.Dispose();

    AdCard ShowRewarded()
    {
        // Passing rewards.Add as the callback records every call, so the tests can compare the
        // whole list and would notice a second report. The step after it gives the overlay a frame
        // to show the card.
        Varnel.showRewarded(VarnelApp.AdRewardedSkipWall, rewards.Add);
        scope.host.Step();
        return overlay.adCard!;
    }

    public static TheoryData<float, float> ScreenPoints => new() { { 5f, 5f }, { 270f, 480f }, { 535f, 955f }, { 20f, 900f } };

    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void WhileTheCardShowsThePointerIsOverTheUIEverywhere(float x, float y)
    {
        // The check before the advertisement shows that the overlay by itself does not block the
        // pointer.
        scope.host.MovePointer(new Vector2(x, y));
        scope.host.Step();
        Assert.False(EventSystem.IsPointerOverUI());

        ShowRewarded();
        Assert.True(EventSystem.IsPointerOverUI());

        Varnel.CloseAd();
        scope.host.Step();
        Assert.False(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void WithoutDebugTheCardKeepsThePlaceNameToItself()
    {
        var card = ShowRewarded();
        Assert.True(card.gameObject.activeInHierarchy);
        Assert.DoesNotContain(VarnelApp.AdRewardedSkipWall, card.placeText!.text);
    }

    [Fact]
    public void WithDebugTheCardNamesThePlaceAndCountsDownInWholeSeconds()
    {
        Varnel.showPlaceNames = true;
        var card = ShowRewarded();
        Assert.True(card.gameObject.activeInHierarchy);
        Assert.Contains(VarnelApp.AdRewardedSkipWall, card.placeText!.text);
        Assert.Equal("5", card.countdownText!.text);

        // After 1.2 of the 5 seconds about 3.8 are left, shown rounded up as 4. Another 4 seconds
        // pass the end, which clears the text and turns on the done mark.
        scope.host.RunSeconds(1.2f);
        Assert.Equal("4", card.countdownText.text);

        scope.host.RunSeconds(4f);
        Assert.Equal("", card.countdownText.text);
        Assert.True(card.doneMark!.activeSelf);
    }

    [Theory]
    [InlineData(5f, 5)]
    [InlineData(4.2f, 5)]
    [InlineData(4f, 4)]
    [InlineData(0.01f, 1)]
    [InlineData(0f, 0)]
    public void SecondsLeftCountUpToWholeSeconds(float secondsLeft, int shown) => Assert.Equal(shown, AdCard.WholeSeconds(secondsLeft));

    [Fact]
    public void TheCloseButtonEndsTheAdvertisementEarlyWithoutReward()
    {
        var card = ShowRewarded();
        scope.host.RunSeconds(0.5f);

        scope.Click(card.closeButton!);

        Assert.False(Varnel.IsShowingAd);
        Assert.False(card.gameObject.activeSelf);
        Assert.Equal(new[] { false }, rewards);
    }

    [Fact]
    public void ClosingAfterTheCountdownEarnsTheReward()
    {
        var card = ShowRewarded();
        // The extra 0.2 seconds carry the run past the end of the countdown, since closing any
        // earlier reports false.
        scope.host.RunSeconds(CurrentAd.RewardedSeconds + 0.2f);

        scope.Click(card.closeButton!);

        Assert.Equal(new[] { true }, rewards);
    }

    [Fact]
    public void TheServicesCanvasDrawsAboveEveryOtherCanvasAndOutlivesTheScene()
    {
        var other = UIFactory.CreateCanvas("GameCanvas", 100);
        var button = UIFactory.CreateButton("Button", other.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Color.white);
        ShowRewarded();

        // The button lies on a canvas of order 100, and the ray through the middle must meet the
        // card first.
        Assert.NotSame(button.gameObject, EventSystem.Raycast(new Vector2(270f, 480f)));
        Assert.True(overlay.GetComponent<Canvas>()!.sortingOrder > other.sortingOrder);

        SceneManager.Register("Empty", () => { });
        SceneManager.LoadSceneNow("Empty");
        Assert.True(Component.IsAlive(overlay));
    }
}
