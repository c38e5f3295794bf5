/*
 * Checks how the offline gems popup closes and which last seen time it leaves behind. Both the
 * close button and a finished claim store the current server time through Var when the closing
 * starts, but never move a stored time backwards. The closing is an animation over many frames, so
 * the tests step the host to see the popup hidden.
 */
using System.Numerics;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Tests.OfflineGems;

[Collection("Engine")]
public sealed class OfflineGemsCloseTests : IDisposable
{
    readonly OfflineGemsScope scope = new();

    public void Dispose() => scope.Dispose();

    UIOfflineGems popup => scope.popup;

    [Fact]
    public void TheCloseButtonRecordsNowAsLastSeenAndPaysNothing()
    {
        scope.StartWithAds(true);
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds() - 3 * 3600, false);
        Var.setGems(5);
        scope.OpenFor(180);
        scope.Run(3f);

        // The clock may pass to the next second during the click, so the stored time is checked
        // against a reading on each side and not against one value.
        long before = VarnelServerTime.GetEpochSeconds();
        scope.Click(popup._exit!);
        long after = VarnelServerTime.GetEpochSeconds();

        Assert.InRange(Var.getLastTimestamp(), before, after);
        Assert.False(popup._exit!.interactable);
        Assert.Equal(5, Var.getGems());
        scope.Run(UIOfflineGems.WindowCloseSeconds + 0.1f);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimRecordsNowAsLastSeenWhenThePopupCloses(bool x3)
    {
        scope.StartWithAds(true);
        Var.setLastTimestamp(1000, false);
        scope.OpenFor(x3 ? 120 : 60);
        if (x3)
        {
            popup.ClaimX3();
            OfflineGemsScope.WatchAd();
        }
        else popup.Claim();
        // Paying does not touch the stored time. It changes only after the button's fade and the
        // pause, when the closing begins.
        Assert.Equal(1000, Var.getLastTimestamp());

        long before = VarnelServerTime.GetEpochSeconds();
        scope.Run(UIOfflineGems.ButtonFadeSeconds + UIOfflineGems.CloseAfterFadeSeconds + 0.1f);
        long after = VarnelServerTime.GetEpochSeconds();
        Assert.InRange(Var.getLastTimestamp(), before, after);
    }

    [Fact]
    public void ALastSeenTimeAheadOfTheClockIsNotMovedBack()
    {
        scope.StartServices();
        long ahead = VarnelServerTime.GetEpochSeconds() + 5000;
        Var.setLastTimestamp(ahead, false);
        scope.OpenFor(60);

        // The stored time is 5000 s ahead of the clock, so writing the current time would lower
        // it; closing must leave it as it is.
        popup.Close();

        Assert.Equal(ahead, Var.getLastTimestamp());
    }

    [Fact]
    public void ClosingFadesTheBackdropAndShrinksTheWindowThenHides()
    {
        scope.StartWithAds(true);
        scope.OpenFor(120);
        var backdrop = popup._canvasGroupBG!;
        var window = popup._window!;

        popup.Close();
        Assert.Equal(1f, backdrop.alpha);
        Assert.Equal(Vector3.One, window.localScale);
        // With frames of 0.02 s, 5 frames are 0.1 s, in the middle of the backdrop's fade. After
        // 15 frames, 0.3 s, the backdrop is gone but the window is still shrinking; after 38
        // frames, 0.76 s, the popup is hidden.
        scope.host.Step(5);
        Assert.InRange(backdrop.alpha, 0.01f, 0.99f);
        scope.host.Step(10);
        Assert.Equal(0f, backdrop.alpha);
        Assert.True(popup.gameObject.activeSelf);
        scope.host.Step(23);
        Assert.Equal(0f, window.localScale.X);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void OpeningDuringTheClosingKeepsThePopupOpen()
    {
        scope.StartWithAds(true);
        scope.OpenFor(60);
        popup.Close();
        // 0.2 s into the closing, the backdrop and the window are both still in motion when the
        // popup opens again.
        scope.host.Step(10);

        scope.OpenFor(90);
        // 2 s is well past the moment the first closing would have hidden the popup, so a leftover
        // of it would show here.
        scope.Run(2f);

        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(Vector3.One, popup._window!.localScale);
        Assert.Equal(1f, popup._canvasGroupBG!.alpha);
    }
}
