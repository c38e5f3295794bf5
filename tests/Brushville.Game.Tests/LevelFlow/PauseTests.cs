using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class PauseTests
{
    const int LongAgo = 1000;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void GoingToTheBackgroundStoresTheLastSeenTimeOnlyWithOfflineGemsOn(int offline, bool stored)
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo), config: c => c.offline_gems_enabled = offline);
        int before = VarnelServerTime.GetEpochSeconds();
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
        Application.RaiseQuitting();
        Assert.True(Var.getLastTimestamp() > LongAgo);
    }

    [Fact]
    public void BeforeTheFirstSceneStartThePauseStoresNothing()
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo), config: c => c.offline_gems_enabled = 1);
        Var.offline_gems_initial_check = false;
        Application.RaisePause(true);
        Assert.Equal(LongAgo, Var.getLastTimestamp());
    }

    [Fact]
    public void WithoutTheCityAndTheOfflinePopupTheOfflineCheckIsNotOffered()
    {
        using var scope = new FlowScope(config: c => c.offline_gems_enabled = 1);
        var flow = scope.Flow;
        Assert.False(flow.CanShowOfflinePopup());
        var lines = new List<string>();
        void Collect(Log.Level level, string line) { if (level == Log.Level.Error) lines.Add(line); }
        Log.LineWritten += Collect;
        try { flow.ShowOfflineDebug(); }
        finally { Log.LineWritten -= Collect; }
        Assert.Equal(new[] { "Can't show offline button!" }, lines);
    }

    [Fact]
    public void TheOfflineCheckStoresNowAsTheLastSeenTime()
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("lastTimestamp", LongAgo));
        scope.Flow.checkOffline();
        Assert.True(Var.getLastTimestamp() >= VarnelServerTime.GetEpochSeconds() - 5);
        Assert.InRange(GameplayController.GetTimeBetweenLaunches(LongAgo), VarnelServerTime.GetEpochSeconds() - LongAgo - 2, VarnelServerTime.GetEpochSeconds() - LongAgo);
    }
}
