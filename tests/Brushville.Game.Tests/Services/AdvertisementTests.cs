using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class AdvertisementTests : IDisposable
{
    readonly ServicesTestScope scope = new();
    readonly List<bool> closes = new();

    public void Dispose() => scope.Dispose();

    void ShowRewarded(string place = VarnelApp.AdRewardedClaimX3) => Varnel.showRewarded(place, closes.Add);

    [Fact]
    public void NeverFillShowsNothingAndReportsFalseOnce()
    {
        scope.StartWithAds("never", 0f);
        // A full minute passes, so the refusal cannot be put down to an advertisement that is
        // still loading.
        Varnel.Tick(60f);

        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedSkipWall));
        ShowRewarded(VarnelApp.AdRewardedSkipWall);
        // A refused rewarded advertisement still answers its callback, with false, so a waiting
        // caller is not left hanging.
        Assert.Equal(new[] { false }, closes);
        Assert.False(Varnel.IsShowingAd);
        Assert.False(Varnel.showInterstitial(VarnelApp.AdInterstitialLevelCompleted));
    }

    /// <summary>
    /// The blank setting leaves the choice to the platform: phones show interstitials and the
    /// desktop does not. An explicit true or false overrides that in either direction.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, "", false)]
    [InlineData(RuntimePlatform.Android, "", true)]
    [InlineData(RuntimePlatform.IPhone, "", true)]
    [InlineData(RuntimePlatform.Desktop, "true", true)]
    [InlineData(RuntimePlatform.Android, "false", false)]
    public void InterstitialsShowOnPhonesUnlessTheSettingSaysOtherwise(RuntimePlatform platform, string setting, bool shown)
    {
        var before = Application.platform;
        Application.platform = platform;
        try
        {
            scope.StartWithAds("always", 0f, setting);

            Assert.Equal(shown, Varnel.showInterstitial(VarnelApp.AdInterstitialWallCompleted));
            Assert.Equal(shown, Varnel.IsShowingAd);
            // Fill is certain and there is no delay, so a rewarded advertisement is ready unless
            // an interstitial is on screen; the two results are therefore opposites.
            Assert.Equal(!shown, Varnel.isRewardedAvailable(VarnelApp.AdRewardedSkipWall));
        }
        finally
        {
            // The platform is static, so it is put back even when an assertion fails, or later
            // tests would run on the wrong one.
            Application.platform = before;
        }
    }

    [Fact]
    public void AnInterstitialsSettingThatIsNotABooleanIsIgnoredWithALogLine()
    {
        // The inner quotes make the value a JSON string where a boolean is expected. The setting
        // then reads as null, as if it had not been given, and the log names the key.
        scope.StartWithAds("always", 0f, "\"yes\"");

        Assert.Null(LocalServices.Settings.interstitials);
        Assert.Contains(scope.logLines, l => l.Contains("services.interstitials"));
    }

    [Fact]
    public void AlwaysFillWithoutDelayIsReadyAtStartForEveryPlace()
    {
        scope.StartWithAds("always", 0f);

        Assert.All(new[]
        {
            VarnelApp.AdRewardedSkipWall, VarnelApp.AdRewardedClaimX3, VarnelApp.AdRewardedOfflineClaimX3, VarnelApp.AdRewardedUpgradeArea,
            VarnelApp.AdRewardedSlotsSpin1, VarnelApp.AdRewardedSlotsSpin2, VarnelApp.AdRewardedSlotsSpin3,
        }, place => Assert.True(Varnel.isRewardedAvailable(place)));
        // Availability depends on the place as well as the load: an interstitial place and an
        // unknown name are both turned down although an advertisement is ready.
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdInterstitialWallCompleted));
        Assert.False(Varnel.isRewardedAvailable("ad_rewarded_somewhere_else"));
    }

    /// <summary>
    /// Nothing is started here, so calls made too early must answer with a plain refusal and not
    /// throw.
    /// </summary>
    [Fact]
    public void AdvertisementsAreNotReadyBeforeTheServicesStart()
    {
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
        ShowRewarded();
        Assert.Equal(new[] { false }, closes);
        Assert.False(Varnel.showInterstitial(VarnelApp.AdInterstitialWallCompleted));
    }

    /// <summary>
    /// The delay is 3 s, so 2 s is too soon and 2 + 1 is enough. After the close the count begins
    /// afresh: 2.5 s is too soon and 2.5 + 0.5 is enough.
    /// </summary>
    [Fact]
    public void LoadDelayRunsFromStartAndAgainFromTheLastClose()
    {
        scope.StartWithAds("always", 3f);

        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
        Varnel.Tick(2f);
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
        Varnel.Tick(1f);
        Assert.True(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));

        ShowRewarded();
        // These ten seconds outlast the delay but pass while the advertisement is showing, so they
        // do not count towards loading the next one.
        Varnel.Tick(10f);
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
        Varnel.CloseAd();
        Varnel.Tick(2.5f);
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
        Varnel.Tick(0.5f);
        Assert.True(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
    }

    [Fact]
    public void RewardedSucceedsOnlyWhenClosedAfterItsCountdown()
    {
        scope.StartWithAds("always", 0f);

        ShowRewarded();
        Assert.True(Varnel.IsShowingAd);
        var ad = Varnel.CurrentAd!;
        Assert.Equal(VarnelApp.AdRewardedClaimX3, ad.place);
        Assert.Equal(AdKind.Rewarded, ad.kind);
        Assert.Equal(5f, ad.secondsLeft);

        Varnel.Tick(4f);
        Assert.Equal(1f, ad.secondsLeft);
        Assert.Empty(closes);
        // Only 1 s is left when 1.5 s pass, so the countdown must stop at 0 and not go negative.
        // Reaching zero neither closes the advertisement nor runs the callback; that waits for
        // CloseAd.
        Varnel.Tick(1.5f);
        Assert.Equal(0f, ad.secondsLeft);
        Assert.True(Varnel.IsShowingAd);
        Assert.Empty(closes);

        Varnel.CloseAd();
        Assert.Equal(new[] { true }, closes);
        Assert.False(Varnel.IsShowingAd);
        Assert.Null(Varnel.CurrentAd);
    }

    /// <summary>
    /// Closing at once and closing with 0.1 s of the five left both earn nothing: the countdown has
    /// to reach zero.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4.9f)]
    public void ClosingEarlyReportsFalse(float watched)
    {
        scope.StartWithAds("always", 0f);

        ShowRewarded();
        Varnel.Tick(watched);
        Varnel.CloseAd();

        Assert.Equal(new[] { false }, closes);
    }

    [Fact]
    public void CallbackRunsExactlyOnceWhateverFollows()
    {
        scope.StartWithAds("always", 0f);

        ShowRewarded();
        Varnel.Tick(5f);
        Varnel.CloseAd();
        // With nothing showing, CloseAd must do nothing; a second call may not repeat the
        // callback.
        Varnel.CloseAd();
        Varnel.Tick(5f);
        Varnel.CloseAd();

        Assert.Equal(new[] { true }, closes);
    }

    [Fact]
    public void SecondAdvertisementWhileOneShowsIsRefused()
    {
        scope.StartWithAds("always", 0f);
        var second = new List<bool>();

        ShowRewarded();
        Assert.False(Varnel.isRewardedAvailable(VarnelApp.AdRewardedSkipWall));
        Varnel.showRewarded(VarnelApp.AdRewardedSkipWall, second.Add);
        Assert.False(Varnel.showInterstitial(VarnelApp.AdInterstitialWallCompleted));

        // The refused request answers through its own callback, while the first advertisement
        // stays on screen with its callback still unused.
        Assert.Equal(new[] { false }, second);
        Assert.Equal(VarnelApp.AdRewardedClaimX3, Varnel.CurrentAd!.place);
        Assert.Empty(closes);
    }

    [Fact]
    public void CallbackMayShowTheNextAdvertisement()
    {
        scope.StartWithAds("always", 0f);
        var second = new List<bool>();

        // The advertisement must be cleared before its callback runs. If it still counted as
        // showing, the nested request would be refused and second would hold a false.
        Varnel.showRewarded(VarnelApp.AdRewardedSlotsSpin1, ok =>
        {
            closes.Add(ok);
            Varnel.showRewarded(VarnelApp.AdRewardedSlotsSpin2, second.Add);
        });
        Varnel.Tick(5f);
        Varnel.CloseAd();

        Assert.Equal(new[] { true }, closes);
        Assert.Equal(VarnelApp.AdRewardedSlotsSpin2, Varnel.CurrentAd?.place);
        Assert.Empty(second);
    }

    [Fact]
    public void InterstitialShowsForTwoSecondsAndEarnsNothing()
    {
        scope.StartWithAds("always", 0f);
        int closed = 0;

        // An interstitial's callback takes no result, so the test counts its calls instead of
        // collecting values.
        Assert.True(Varnel.showInterstitial(VarnelApp.AdInterstitialLastWallCompleted, () => closed++));
        Assert.Equal(AdKind.Interstitial, Varnel.CurrentAd!.kind);
        Assert.Equal(2f, Varnel.CurrentAd.secondsLeft);
        Assert.True(Varnel.IsShowingAd);
        Varnel.Tick(2f);
        Assert.True(Varnel.CurrentAd.countdownDone);
        Varnel.CloseAd();

        Assert.Equal(1, closed);
        Assert.False(Varnel.IsShowingAd);
        // With no load delay the next advertisement is ready as soon as the interstitial closes.
        Assert.True(Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3));
    }

    [Fact]
    public void WrongKindOfPlaceIsRefusedWithALogLine()
    {
        scope.StartWithAds("always", 0f);

        ShowRewarded(VarnelApp.AdInterstitialWallCompleted);
        Assert.False(Varnel.showInterstitial(VarnelApp.AdRewardedSkipWall));

        Assert.Equal(new[] { false }, closes);
        Assert.False(Varnel.IsShowingAd);
        // The log must name the refused place, which lets a mix-up between the two kinds be traced
        // to its caller.
        Assert.Contains(scope.logLines, l => l.Contains(VarnelApp.AdInterstitialWallCompleted));
        Assert.Contains(scope.logLines, l => l.Contains(VarnelApp.AdRewardedSkipWall));
    }

    [Fact]
    public void PercentageFillDrawsFromTheEngineGenerator()
    {
        // Returns, for each of 40 rounds, how many one-second ticks passed before an advertisement
        // was ready. The service is reset and the generator seeded before the start, so that any
        // draw made while starting is repeated too.
        int[] AttemptsUntilReady(int seed)
        {
            Varnel.Reset();
            GameRandom.Seed(seed);
            scope.StartWithAds("50%", 1f);
            var attempts = new List<int>();
            for (int round = 0; round < 40; round++)
            {
                int ticks = 0;
                // The load delay is 1 s, so each tick completes one attempt and ticks equals the
                // number of the attempt that succeeded. The cap of 1000 keeps a fill that never
                // comes from hanging the test.
                while (!Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3) && ticks < 1000) { Varnel.Tick(1f); ticks++; }
                attempts.Add(ticks);
                ShowRewarded();
                // Closing straight away skips the countdown; the aim here is just to set the next
                // load going.
                Varnel.CloseAd();
            }
            return attempts.ToArray();
        }

        var first = AttemptsUntilReady(7);
        Assert.Equal(first, AttemptsUntilReady(7));
        Assert.Contains(first, a => a == 1);
        Assert.Contains(first, a => a > 1);
        // At 50% about 20 of the 40 rounds should succeed at the first attempt. The wide range
        // accepts ordinary chance but catches a fill that is nearly always or nearly never
        // granted.
        Assert.InRange(first.Count(a => a == 1), 8, 32);
    }

    [Fact]
    public void TickerAdvancesTheCountdownInRealTimeEachFrame()
    {
        scope.StartWithAds("always", 0f);
        new GameObject("Services").AddComponent<VarnelTicker>();
        var host = new HeadlessHost { FixedDelta = 0.25f };
        // Stopping game time shows that the ticker uses unscaled time: eight frames of 0.25 s take
        // 2 s off the five, whereas scaled time would leave all five.
        Time.timeScale = 0f;

        ShowRewarded();
        host.Step(8);

        Assert.Equal(3f, Varnel.CurrentAd!.secondsLeft);
    }
}
