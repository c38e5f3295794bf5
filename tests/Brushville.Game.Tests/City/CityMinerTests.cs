/*
 * Tests the mines through CityInfoDataController and its CityMiner, with the time taken from
 * scope.now so that hours pass by assignment. Built stores house levels and starts the city again,
 * which gives each built plot a start time in the static CityMiner.miningData. UpdateDialogs then
 * makes or rebinds the bubbles and saves the times, and a claim pays the reward and restarts the
 * mine. MineClock is tested apart, on plain numbers.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>The gem mines: what a full mine pays, when it counts as full, what is stored under "miningData", and a claim.</summary>
[Collection("Engine")]
public sealed class CityMinerTests : IDisposable
{
    const int FourHours = 14400;

    readonly CityScope scope = new(mining: true);
    int gemsUpdated;

    public CityMinerTests()
    {
        // Bubbles made from this template carry TestBubble, which lets the tests cast the miner's
        // dialogs and read what they were given. It must be registered before a test starts a
        // city.
        scope.Register(UIEffects.MineDialogPath, () =>
        {
            var template = new GameObject("MinerDialog");
            template.AddComponent<TestBubble>();
            template.SetActive(false);
            return template;
        });
        // A static event, so Dispose has to take the handler off again.
        ActionSystem.OnGemsUpdated += CountGemsUpdated;
    }

    public void Dispose()
    {
        ActionSystem.OnGemsUpdated -= CountGemsUpdated;
        scope.Dispose();
    }

    void CountGemsUpdated() => gemsUpdated++;

    /// <summary>A city with these plots built to these house and garden levels, started again so that its mines see them.</summary>
    CityInfoDataController Built(params (int plot, int level, int garden)[] houses)
    {
        // This first city only records the levels; the one returned by the relaunch is started
        // with the houses already built.
        var city = CityScope.StartCity();
        foreach (var (plot, level, garden) in houses)
        {
            // Level 0 makes no upgrade call, which leaves the plot unbuilt.
            if (level > 0) city.upgradeHouse(plot, level);
            if (garden > 0) city.upgradeHouseGarden(plot, garden);
        }
        return scope.RelaunchCity();
    }

    /// <summary>
    /// The position in the list is the plot index, and the mines lie 10 apart, so plot 2 has its
    /// mine at x = 20.
    /// </summary>
    static List<TestPlot> Street(params bool[] showsHouse) =>
        showsHouse.Select((shows, i) => new TestPlot { showsHouse = shows, minePosition = new Vector3(i * 10, 0, 0) }).ToList();

    /// <summary>
    /// The rows fit 5% of the base for each house level and each garden level above the first. With
    /// a base of 25, house 10 and garden 3 give 25 × 1.55 = 38.75, so 39. The halves show the
    /// rounding: house 3 gives 27.5 and pays 28, house 7 gives 32.5 and pays 32.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 25)]
    [InlineData(0, 1, 1, 25)]
    [InlineData(2, 1, 0, 35)]
    [InlineData(0, 10, 3, 39)]
    [InlineData(9, 10, 3, 108)]
    [InlineData(0, 3, 0, 28)]
    [InlineData(0, 7, 0, 32)]
    [InlineData(0, 5, 0, 30)]
    public void AFullMinePaysItsBaseRaisedByHouseAndGardenLevelsRoundedHalfToEven(int plot, int level, int garden, int reward)
    {
        var city = Built((plot, level, garden));

        Assert.Equal(reward, city.miner!.GetTotalReward(plot));
    }

    [Theory]
    [InlineData("{\"base_rewards\":[5000]}", 1000)]
    [InlineData("{\"base_rewards\":[-40]}", 0)]
    public void ARewardIsHeldWithin0And1000(string baseRewards, int reward)
    {
        // Set before Built, so that the mines are started with it.
        Varnel.gameConfig.mining_base_rewards = baseRewards;
        var city = Built((0, 1, 0));

        Assert.Equal(reward, city.miner!.GetTotalReward(0));
    }

    /// <summary>
    /// The first row lists a reward for plot 0 only and asks for plot 3; in the second the text
    /// cannot be parsed, so even plot 0 has no base.
    /// </summary>
    [Theory]
    [InlineData("{\"base_rewards\":[25]}", 3)]
    [InlineData("not json", 0)]
    public void APlotWithoutABaseRewardPaysNothingAndSaysSo(string baseRewards, int plot)
    {
        Varnel.gameConfig.mining_base_rewards = baseRewards;
        var city = Built((plot, 1, 0));

        Assert.Equal(0, city.miner!.GetTotalReward(plot));
        Assert.Contains("missing house with this index! " + plot, scope.logLines);
    }

    [Fact]
    public void AMineCountsAsFullOnlyOnceItsFillTimeHasStrictlyPassed()
    {
        var city = Built((0, 1, 0), (1, 1, 0));
        int start = scope.now;

        scope.now = start + FourHours - 1;
        Assert.False(MineClock.IsFull(start + FourHours, scope.now, FourHours));
        Assert.Equal(0, city.GetCollectableMines());

        // At exactly 14,400 seconds the two checks differ: MineClock already calls the mine full,
        // while the city counts it only from 14,401 on.
        scope.now = start + FourHours;
        Assert.True(MineClock.IsFull(start + FourHours, scope.now, FourHours));
        Assert.Equal(0, city.GetCollectableMines());

        scope.now = start + FourHours + 1;
        Assert.Equal(2, city.GetCollectableMines());
    }

    [Fact]
    public void OnlyBuiltPlotsCountTowardFullMines()
    {
        var city = Built((0, 1, 0));
        // Both times are eight hours old, but plot 5 has no house, so its entry must be passed
        // over.
        CityMiner.miningData[5] = scope.now - 2 * FourHours;
        CityMiner.miningData[0] = scope.now - 2 * FourHours;

        Assert.Equal(1, city.GetCollectableMines());
    }

    [Fact]
    public void AMineWithNoFillTimeIsAlwaysFull()
    {
        Varnel.gameConfig.mining_reward_time = 0;
        var city = Built((0, 1, 0));

        Assert.Equal(1, city.GetCollectableMines());
        // With a fill time of zero there is nothing to divide by, so progress has to be a plain 1.
        Assert.Equal(1f, MineClock.Progress(scope.now, scope.now, 0));
        Assert.True(MineClock.IsFull(scope.now, scope.now, 0));
        Assert.Equal(0, MineClock.TimeLeft(scope.now, scope.now, 0));
    }

    /// <summary>
    /// 3600 of 14,400 seconds is a quarter. Times past the end are held at 1, and a clock that lies
    /// before the start gives 0, not a negative share.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3600, 0.25f)]
    [InlineData(14400, 1f)]
    [InlineData(90000, 1f)]
    [InlineData(-500, 0f)]
    public void AMineFillsEvenlyOverItsTime(int elapsed, float progress)
    {
        int start = 1_000_000;
        Assert.Equal(progress, MineClock.Progress(start + FourHours, start + elapsed, FourHours), 0.0001f);
    }

    /// <summary>
    /// 3661 is one hour, one minute and one second. The hours start again after a day, so 86,400
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(3599, "00:59:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(14400, "04:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "00:00:00")]
    public void TheClockShowsTheTimeLeftAsHoursMinutesAndSeconds(int seconds, string text) =>
        Assert.Equal(text, MineClock.FormatTimeLeft(seconds));

    [Fact]
    public void AFirstStartFindsNoStoredTimesSaysSoAndStartsEveryBuiltMineNow()
    {
        var city = Built((0, 1, 0), (1, 2, 0));

        Assert.Contains("failed to load", scope.logLines);
        Assert.Equal([0, 1], CityMiner.miningData.Keys);
        Assert.All(CityMiner.miningData.Values, v => Assert.Equal(scope.now, v));
        Assert.NotNull(city.miner!.gemTemplate);
    }

    [Fact]
    public void StartTimesAreStoredAsTwoArraysAndTheNextLaunchKeepsThem()
    {
        var city = Built((0, 1, 0), (1, 1, 0));
        int started = scope.now;
        city.UpdateDialogs(Street(true, true), null);
        // Read after the refresh. Keys and values pair up by position: plot 0 with the first time,
        // plot 1 with the second.
        Assert.Equal($"{{\"m_keys\":[0,1],\"m_values\":[{started},{started}]}}", Var.GetMiningData());

        scope.now += 5 * 3600;
        // Plot 2 is built after the times were saved, so the relaunch finds none for it and starts
        // it at the current time. The two older mines are then five hours old and full; this one
        // is not.
        city.upgradeHouse(2, 1);
        var next = scope.RelaunchCity();

        Assert.Equal(started, CityMiner.miningData[0]);
        Assert.Equal(started, CityMiner.miningData[1]);
        Assert.Equal(scope.now, CityMiner.miningData[2]);
        Assert.Equal(2, next.GetCollectableMines());
    }

    [Fact]
    public void RefreshingTheStreetMakesABubbleForEachHouseAndBindsItToItsMine()
    {
        var city = Built((0, 2, 1), (2, 1, 0));
        var slot = new GameObject("detect").AddComponent<TestBubble>();
        var street = Street(true, false, true);
        street[2].mineSlotReference = slot;

        city.UpdateDialogs(street, null);

        var miner = city.miner!;
        // Plot 1 shows no house and gets no bubble; the keys are plot indexes, not a running
        // count.
        Assert.Equal([0, 2], miner.dialogs.Keys.Order());
        var bubble = (TestBubble)miner.dialogs[2];
        Assert.Equal(new Vector3(20, 0, 0), bubble.transform.position);
        Assert.Equal(2, bubble.info!.index);
        Assert.Equal(scope.now, bubble.info.timestamp);
        Assert.Equal(FourHours, bubble.info.maxWaitTime);
        Assert.Equal(35, bubble.info.max);
        Assert.Same(street[2], bubble.info.parent);
        Assert.Same(slot, bubble.info.slotReference);
        // House level 2 adds 5% to 25, which is 26.25 and rounds to 26; the first garden level
        // adds nothing.
        Assert.Equal(26, ((TestBubble)miner.dialogs[0]).info!.max);
    }

    [Fact]
    public void ANewlyBuiltHouseStartsMiningAtTheRefreshThatSeesItAndALostBubbleIsMadeAgain()
    {
        var city = Built((0, 1, 0));
        var street = Street(true, false);
        city.UpdateDialogs(street, null);
        var first = (TestBubble)city.miner!.dialogs[0];

        scope.now += 100;
        city.upgradeHouse(1, 1);
        street[1].showsHouse = true;
        // The host step lets the destruction take effect, so the refresh below finds the bubble
        // gone and has to make another.
        GameObject.Destroy(first.gameObject);
        new HeadlessHost().Step();
        city.UpdateDialogs(street, null);

        Assert.Equal(scope.now, CityMiner.miningData[1]);
        // Replacing a bubble must not restart its mine: the start time stays 100 seconds back, and
        // only the new house gets the current time.
        Assert.Equal(scope.now - 100, CityMiner.miningData[0]);
        Assert.NotSame(first, city.miner.dialogs[0]);
        Assert.Equal(1, ((TestBubble)city.miner.dialogs[0]).sets);
    }

    [Fact]
    public void AClaimPaysTheMineStartsItAgainAndTellsThePlotsAndTheBubble()
    {
        var city = Built((2, 1, 0));
        city.UpdateDialogs(Street(false, false, true), null);
        var bubble = (TestBubble)city.miner!.dialogs[2];
        Var.setGems(10);
        scope.now += FourHours + 1;

        // The claim goes through the callback that the refresh handed to the bubble, as a tap
        // would. The 10 gems held plus 35 for plot 2 make 45.
        bubble.claim!(2, Vector3.Zero);

        Assert.Equal(45, Var.getGems());
        Assert.Equal(scope.now, CityMiner.miningData[2]);
        Assert.Equal([scope.now], bubble.claimedAt);
        Assert.Equal(1, gemsUpdated);
        Assert.Contains($"\"m_values\":[{scope.now}]", Var.GetMiningData());
        // The start time was reset by the claim, so the mine is empty again and cannot be
        // collected twice.
        Assert.Equal(0, city.GetCollectableMines());
    }

    [Fact]
    public void AClaimNeverWrapsTheGems()
    {
        var city = Built((0, 1, 0));
        // Only 5 below the largest int, so the reward of 25 would wrap to a negative count without
        // a limit.
        Var.setGems(int.MaxValue - 5);

        city.miner!.OnClaimMine(0, Vector3.Zero);

        Assert.Equal(int.MaxValue, Var.getGems());
    }

    [Fact]
    public void AClaimOfAPlotWithoutAMinePaysNothing()
    {
        var city = Built((0, 1, 0));

        city.miner!.OnClaimMine(4, Vector3.Zero);

        Assert.Equal(0, Var.getGems());
        Assert.Equal(0, gemsUpdated);
        // The refused claim must not leave a start time behind either, or plot 4 would gain a mine
        // without a house.
        Assert.False(CityMiner.miningData.ContainsKey(4));
    }

    [Fact]
    public void TheCityCounterFollowsTheGemsASecondAfterTheClaim()
    {
        var city = Built((0, 1, 0));
        var counter = new GameObject("Counter").AddComponent<ItemAmountController>();
        counter.setItems(0, false);
        // The refresh is also what hands the counter to the miner, so it has to come before the
        // claim.
        city.UpdateDialogs(Street(true), counter);
        var host = new HeadlessHost { FixedDelta = 0.05f };

        city.miner!.OnClaimMine(0, Vector3.Zero);
        // At 0.9 seconds the counter still aims at 0, and at 1.1 it aims at 25, which brackets the
        // delay of one second.
        host.RunSeconds(0.9f);
        Assert.Equal(0f, counter.next_coins);
        host.RunSeconds(0.2f);

        Assert.Equal(25f, counter.next_coins);
    }

    [Fact]
    public void WithMiningOffTheCityHasNoMines()
    {
        Varnel.gameConfig.mining_enabled = 0;
        var city = Built((0, 1, 0));
        // An old start time is planted to show that the count does not rely on it when there is no
        // miner.
        CityMiner.miningData[0] = scope.now - 2 * FourHours;

        Assert.Null(city.miner);
        Assert.Equal(0, city.GetCollectableMines());
        // Must be harmless without a miner, and must not store any mining data.
        city.UpdateDialogs(Street(true), null);
        Assert.Equal("", Var.GetMiningData());
    }
}
