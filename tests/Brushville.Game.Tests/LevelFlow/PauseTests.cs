/*
 * Tests the last-seen time and the offline gems popup that depends on it. Each test plants a
 * timestamp, either in the store before the boot or through Var afterwards, then raises a pause,
 * resume or quit event or lets the scene start run the check. The results are read from the stored
 * timestamp, the popup and the gem balance. The feature switch, the initial-check flag and the
 * state of the menu decide whether anything happens, so each test varies one of them.
 */
using Brushville.Engine;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class PauseTests
{
    /// <summary>
    /// In epoch seconds this lies so far back that a freshly stored current time cannot be mistaken
    /// for it.
    /// </summary>
    const int LongAgo = 1000;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void GoingToTheBackgroundStoresTheLastSeenTimeOnlyWithOfflineGemsOn(int offline, bool stored)
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo), config: c => c.offline_gems_enabled = offline);
        long before = VarnelServerTime.GetEpochSeconds();
        Application.RaisePause(true);
        if (stored) Assert.InRange(Var.getLastTimestamp(), before, before + 5);
        else Assert.Equal(LongAgo, Var.getLastTimestamp());
    }

    [Fact]
    public void QuittingCountsAsGoingToTheBackground()
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo), config: c => c.offline_gems_enabled = 1);
        scope.Flow.didSelectExitLayerYes();
        Assert.True(Application.quitRequested);
        // The exit button only requests the quit, so the test raises the quitting event itself.
        Application.RaiseQuitting();
        Assert.True(Var.getLastTimestamp() > LongAgo);
    }

    [Fact]
    public void BeforeTheFirstSceneStartThePauseStoresNothing()
    {
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        // Both values are set after the boot, because the scene start has already run its check
        // and would have overwritten them.
        Var.setLastTimestamp(LongAgo, true);
        Var.offline_gems_initial_check = false;
        Application.RaisePause(true);
        Assert.Equal(LongAgo, Var.getLastTimestamp());
    }

    [Fact]
    public void TheOfflineCheckIsOfferedOnlyOnTheBareMenuWithOfflineGemsOn()
    {
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        var flow = scope.Flow;
        Assert.True(flow.CanShowOfflinePopup());
        flow.didSelectMenuSettings();
        Assert.False(flow.CanShowOfflinePopup());
        // Each obstacle is removed before the next is tried, so every refusal has a single cause.
        flow.didSelectSettingsBack();
        flow.openExitLayer();
        Assert.False(flow.CanShowOfflinePopup());
        flow.didSelectExitLayerNo();
        Assert.True(flow.CanShowOfflinePopup());
        // The switch is read on each call, so changing the configuration takes effect without a
        // new scene.
        Varnel.gameConfig.offline_gems_enabled = 0;
        Assert.False(flow.CanShowOfflinePopup());
        Varnel.gameConfig.offline_gems_enabled = 1;
        scope.Play();
        Assert.False(flow.CanShowOfflinePopup());

        var lines = new List<string>();
        void Collect(Log.Level level, string line) { if (level == Log.Level.Error) lines.Add(line); }
        Log.LineWritten += Collect;
        // During a level the debug entry must refuse with exactly one error line; finally detaches
        // the handler even if the call throws.
        try { flow.ShowOfflineDebug(); }
        finally { Log.LineWritten -= Collect; }
        Assert.Equal(new[] { "Can't show offline button!" }, lines);
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(120, false)]
    public void TheFirstSceneStartOpensThePopupWhenTheTimeAwayPays(int secondsAway, bool opens)
    {
        // The time away is planted before the boot so that the first scene start measures it: an
        // hour opens the popup, two minutes do not.
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", (int)(VarnelServerTime.GetEpochSeconds() - secondsAway)),
            config: c => c.offline_gems_enabled = 1);
        var popup = scope.Flow.ui_OfflineGems!;
        Assert.Equal(opens, popup.gameObject.activeSelf);
        if (opens) Assert.Equal(UIOfflineGems.GetReward(secondsAway), popup.gems);
        // The current time is stored whether or not the popup opened, so the same absence is not
        // counted again.
        Assert.True(Var.getLastTimestamp() >= VarnelServerTime.GetEpochSeconds() - 2);
    }

    [Fact]
    public void OnTheVeryFirstLaunchNoPopupOpensAndNowIsStored()
    {
        // The fresh store holds no timestamp, so there is no absence to reward.
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        Assert.False(scope.Flow.ui_OfflineGems!.gameObject.activeSelf);
        Assert.True(Var.getLastTimestamp() >= VarnelServerTime.GetEpochSeconds() - 2);
    }

    [Fact]
    public void ComingBackFromTheBackgroundRunsTheCheckAndAClaimRefreshesTheCounterASecondLater()
    {
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        var flow = scope.Flow;
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds() - 600, true);
        Application.RaisePause(false);
        var popup = flow.ui_OfflineGems!;
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(27, popup.gems);
        scope.host.RunSeconds(1f);
        popup.Claim();
        Assert.Equal(27, Var.getGems());
        // The claim pays the balance at once, but the on-screen counter gets its new target only
        // after the delay. The checks a tenth of a second before and after pin that moment.
        scope.host.RunSeconds(GameplayController.OfflineGemsRefreshDelay - 0.1f);
        Assert.Equal(0f, flow.ui_itemAmountController!.next_coins);
        scope.host.RunSeconds(0.2f);
        Assert.Equal(27f, flow.ui_itemAmountController.next_coins);
    }

    [Fact]
    public void DuringALevelComingBackOpensNothing()
    {
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        scope.Play();
        // The same ten minutes open the popup on the menu, so the running level is what holds it
        // back here.
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds() - 600, true);
        Application.RaisePause(false);
        Assert.False(scope.Flow.ui_OfflineGems!.gameObject.activeSelf);
    }

    [Fact]
    public void TheOfflineCheckStoresNowAsTheLastSeenTime()
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo));
        scope.Flow.checkOffline();
        Assert.True(Var.getLastTimestamp() >= VarnelServerTime.GetEpochSeconds() - 5);
        // Arguments are evaluated left to right, so the bounds read the clock after the measured
        // value. The two seconds of slack allow it to tick in between.
        Assert.InRange(GameplayController.GetTimeBetweenLaunches(LongAgo), VarnelServerTime.GetEpochSeconds() - LongAgo - 2, VarnelServerTime.GetEpochSeconds() - LongAgo);
    }
}
