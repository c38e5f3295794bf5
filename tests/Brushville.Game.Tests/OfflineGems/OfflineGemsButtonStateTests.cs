/*
 * Checks which buttons the offline gems popup shows: the plain claim alone, the x3 offer ready to
 * press, or the x3 offer waiting for an advertisement. Three assert helpers describe these states,
 * and the tests move between them by minutes away, advertisement fill, remote settings and time
 * run. Services must start before the popup opens, so that settings and fill are in place when it
 * picks its state. OpenFor takes minutes, while popup.Open takes seconds.
 */
using Brushville.Engine;
using Brushville.Game.City;

namespace Brushville.Game.Tests.OfflineGems;

/// <summary>
/// The engine, the services and the stored values are static, so the tests share one xUnit
/// collection, which keeps them from running at the same time.
/// </summary>
[Collection("Engine")]
public sealed class OfflineGemsButtonStateTests : IDisposable
{
    readonly OfflineGemsScope scope;

    public OfflineGemsButtonStateTests() => scope = new OfflineGemsScope();

    public void Dispose() => scope.Dispose();

    UIOfflineGems popup => scope.popup;

    void AssertPlainClaimOnly()
    {
        Assert.True(popup._claim!.gameObject.activeSelf);
        Assert.True(popup._claim.interactable);
        Assert.False(popup._claimX3!.gameObject.activeSelf);
        Assert.False(popup._exit!.gameObject.activeSelf);
    }

    void AssertOfferReady()
    {
        Assert.False(popup._claim!.gameObject.activeSelf);
        Assert.True(popup._claimX3!.gameObject.activeSelf);
        Assert.True(popup._claimX3.interactable);
        Assert.True(popup._exit!.gameObject.activeSelf);
        Assert.False(popup._spinner!.activeSelf);
    }

    /// <summary>
    /// Differs from the ready offer in three things: the x3 button is visible but locked, the
    /// spinner shows, and neither platform badge does. The way out stays open so the player need
    /// not sit through the wait.
    /// </summary>
    void AssertOfferWaiting()
    {
        Assert.False(popup._claim!.gameObject.activeSelf);
        Assert.True(popup._claimX3!.gameObject.activeSelf);
        Assert.False(popup._claimX3.interactable);
        Assert.True(popup._exit!.gameObject.activeSelf);
        Assert.True(popup._spinner!.activeSelf);
        Assert.False(popup._ios!.activeSelf);
        Assert.False(popup._android!.activeSelf);
    }

    /// <summary>
    /// 119 minutes is the last value below the default limit of 120, so no offer appears whether or
    /// not an advertisement is ready.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(119, true)]
    [InlineData(119, false)]
    [InlineData(60, false)]
    public void AShortAbsenceOffersOnlyThePlainClaim(int minutes, bool fill)
    {
        scope.StartWithAds(fill);
        scope.OpenFor(minutes);
        AssertPlainClaimOnly();
        // 25 s is longer than the default wait of 20 s, so neither a late look for an
        // advertisement nor the timeout may change the buttons.
        scope.Run(25f);
        AssertPlainClaimOnly();
    }

    [Theory]
    [InlineData(120)]
    [InlineData(600)]
    public void ALongAbsenceWithAnAdvertisementReadyOffersTheX3ClaimAndTheWayOut(int minutes)
    {
        scope.StartWithAds(true);
        scope.OpenFor(minutes);
        AssertOfferReady();
        scope.Run(25f);
        AssertOfferReady();
    }

    /// <summary>
    /// Only IPhone gets the ios badge; Desktop shares the android one.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, true)]
    [InlineData(RuntimePlatform.Android, false, true)]
    [InlineData(RuntimePlatform.IPhone, true, false)]
    public void TheReadyOfferShowsThePlatformsAdvertisementBadge(RuntimePlatform platform, bool ios, bool android)
    {
        // The platform is set before the popup opens, because the badge is checked straight after
        // the opening.
        Application.platform = platform;
        scope.StartWithAds(true);
        scope.OpenFor(120);
        Assert.Equal(ios, popup._ios!.activeSelf);
        Assert.Equal(android, popup._android!.activeSelf);
    }

    [Fact]
    public void TheReadyX3ClaimPulsesBetweenFullAndAlmostFullSize()
    {
        scope.StartWithAds(true);
        popup.Open(120 * 60);
        var scales = new List<float>();
        // 100 frames of 0.02 s are 2 s, or five legs of 0.4 s with 20 frames each. Index 19 is
        // thus the end of the first shrink, 39 the end of the growth and 59 the end of the second
        // shrink.
        for (int i = 0; i < 100; i++)
        {
            scope.host.Step();
            scales.Add(popup._claimX3!.transform.localScale.X);
        }
        Assert.Equal(UIOfflineGems.PulseScale, scales.Min(), 2);
        Assert.True(scales.Max() > 0.99f);
        Assert.All(scales, s => Assert.InRange(s, UIOfflineGems.PulseScale - 0.001f, 1.001f));
        // Back and forth: it shrinks in the first 0.4 s, grows in the next, shrinks again.
        Assert.True(scales[19] < scales[5]);
        Assert.True(scales[39] > scales[25]);
        Assert.True(scales[59] < scales[45]);
    }

    [Fact]
    public void WithoutAnAdvertisementTheOfferWaitsThenGivesWayToThePlainClaimAfterTwentySeconds()
    {
        scope.StartWithAds(false);
        scope.OpenFor(120);
        AssertOfferWaiting();

        scope.Run(19f);
        AssertOfferWaiting();
        Assert.False(popup._timedOut);

        scope.Run(1f);
        Assert.True(popup._timedOut);
        AssertPlainClaimOnly();
    }

    /// <summary>
    /// The remote value is limited to 60 s, so 200 waits 60. With 0 there is no waiting state to
    /// check, and the plain claim must be there within 0.2 s.
    /// </summary>
    [Theory]
    [InlineData("\"offline_gems_ad_wait_time\":5", 5f)]
    [InlineData("\"offline_gems_ad_wait_time\":0", 0f)]
    [InlineData("\"offline_gems_ad_wait_time\":200", 60f)]
    public void TheWaitForAnAdvertisementIsTheRemoteWaitTime(string settings, float wait)
    {
        scope.StartWithAds(false, settings);
        popup.Open(120 * 60);
        Assert.Equal((int)wait, popup._adWaitTime);

        if (wait > 0f)
        {
            // Stops 0.1 s before the end of the wait; the 0.2 s run below then lands 0.1 s past
            // it, so the change is pinned to that narrow window.
            scope.Run(wait - 0.1f);
            AssertOfferWaiting();
        }
        scope.Run(0.2f);
        AssertPlainClaimOnly();
    }

    [Fact]
    public void AnAdvertisementThatLoadsWhileWaitingIsFoundAtTheNextLookAndStopsTheWait()
    {
        scope.StartWithAds(true, loadSeconds: 2f);
        popup.Open(120 * 60);
        scope.Run(1.9f);
        AssertOfferWaiting();

        // Looks come every 0.5 s, so the advertisement ready at 2 s is seen by 2.5 s.
        scope.Run(0.7f);
        Assert.True(popup._isRewardedVideoAvailable);
        AssertOfferReady();
        // The timer must stand still once the advertisement is found. If it ran on, the timeout
        // could later take away an offer that is ready.
        float waited = popup._timer;
        scope.Run(1f);
        Assert.Equal(waited, popup._timer);
    }

    /// <summary>
    /// An advertisement is always ready here, so the minutes alone decide. The limit itself counts
    /// as long enough: 30 is offered and 29 is not. A setting of 5000 is cut to 1440 minutes, one
    /// day, so 1440 is still offered.
    /// </summary>
    [Theory]
    [InlineData("\"offline_gems_min_reward_for_super_claim\":30", 30, true)]
    [InlineData("\"offline_gems_min_reward_for_super_claim\":30", 29, false)]
    [InlineData("\"offline_gems_min_reward_for_super_claim\":0", 3, true)]
    [InlineData("\"offline_gems_min_reward_for_super_claim\":5000", 1440, true)]
    [InlineData("\"offline_gems_min_reward_for_super_claim\":5000", 1439, false)]
    public void TheX3OfferNeedsTheRemoteMinutesAway(string settings, int minutes, bool offered)
    {
        scope.StartWithAds(true, settings);
        scope.OpenFor(minutes);
        Assert.Equal(offered, popup._claimX3!.gameObject.activeSelf);
        Assert.Equal(!offered, popup._claim!.gameObject.activeSelf);
    }

    [Fact]
    public void ReopeningStartsTheWaitAfresh()
    {
        scope.StartWithAds(false);
        scope.OpenFor(120);
        // 21 s outlasts the default wait, so the first opening ends in the timed out state that
        // the second one must clear.
        scope.Run(21f);
        AssertPlainClaimOnly();
        popup.Close();
        scope.Run(1f);
        Assert.False(popup.gameObject.activeSelf);

        scope.OpenFor(130);
        Assert.False(popup._timedOut);
        AssertOfferWaiting();
    }
}
