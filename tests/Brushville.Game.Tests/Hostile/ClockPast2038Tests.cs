/*
 * Sets the service clock to a movable time in 2040 and checks what depends on it: the epoch
 * seconds, the stored last-seen time, the offline gems and the mines. The constructor installs the
 * clock before a test body builds its scope, and Dispose puts the real one back, since the clock
 * is static and would leak into later tests. A test moves time by assigning the field the clock
 * reads.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.State;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Hostile;

/// <summary>The last-seen time and the time away with the clock in 2040, past the 32-bit seconds since 1970.</summary>
[Collection("Engine")]
public sealed class ClockPast2038Tests : IDisposable
{
    static readonly DateTimeOffset In2040 = new(2040, 3, 1, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Static fields are set in textual order: this one needs In2040 above it, and MineStarts below
    /// needs this one.
    /// </summary>
    static readonly long Seconds2040 = In2040.ToUnixTimeSeconds();

    /// <summary>
    /// The clock's lambda reads this field at each call, so assigning it moves the game's time at
    /// once.
    /// </summary>
    DateTimeOffset now = In2040;

    public ClockPast2038Tests() => VarnelServerTime.Clock = () => now;

    public void Dispose() => VarnelServerTime.Clock = () => DateTimeOffset.UtcNow;

    [Fact]
    public void TheClockCountsPastTheThirtyTwoBitRange()
    {
        Assert.True(Seconds2040 > int.MaxValue);
        Assert.Equal(Seconds2040, VarnelServerTime.GetEpochSeconds());
        Assert.Equal(3 * 3600, GameplayController.GetTimeBetweenLaunches(Seconds2040 - 3 * 3600));
    }

    /// <summary>what the store holds (old key, new key), the time it reads.</summary>
    public static readonly TheoryData<int?, string?, long> Stored = new()
    {
        { 1767225600, null, 1767225600 },
        { null, "2214000000", 2214000000 },
        { 1767225600, "2214000000", 2214000000 },
        { 2000000000, "1900000000", 2000000000 },
        { -2085000000, "2214000000", 2214000000 },
        { 1767225600, "not a time", 1767225600 },
        { null, null, 0 },
    };

    /// <summary>
    /// The later of the two stored times wins: 2000000000 under the old key beats "1900000000"
    /// under the new one, while a negative old value loses to 2214000000. Text that is not a number
    /// leaves the old key's value, and an empty store reads 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stored))]
    public void TheLastSeenTimeReadsStoresOfEitherKind(int? oldKey, string? newKey, long expected)
    {
        using var scope = new FlowScope();
        // Both keys are cleared after the scope has started, so the reading rests on the row's
        // values alone.
        KeyValueStore.DeleteKey("lastTimestamp");
        KeyValueStore.DeleteKey(Var.LastTimestampTextKey);
        if (oldKey is { } seconds) KeyValueStore.SetInt("lastTimestamp", seconds);
        if (newKey != null) KeyValueStore.SetString(Var.LastTimestampTextKey, newKey);
        Assert.Equal(expected, Var.getLastTimestamp());
    }

    /// <summary>
    /// With false as second argument a time ten seconds earlier is ignored and one ten seconds
    /// later is taken. With true the time may go back, here to 1800000000, which fits 32 bits and
    /// is found under the old integer key too.
    /// </summary>
    [Fact]
    public void ATimePastTheThirtyTwoBitRangeIsStoredAndReadBackAndStillNeverGoesBack()
    {
        using var scope = new FlowScope();
        Var.setLastTimestamp(Seconds2040, false);
        Assert.Equal(Seconds2040, Var.getLastTimestamp());
        Var.setLastTimestamp(Seconds2040 - 10, false);
        Assert.Equal(Seconds2040, Var.getLastTimestamp());
        Var.setLastTimestamp(Seconds2040 + 10, false);
        Assert.Equal(Seconds2040 + 10, Var.getLastTimestamp());
        Var.setLastTimestamp(1800000000, true);
        Assert.Equal(1800000000, Var.getLastTimestamp());
        Assert.Equal(1800000000, KeyValueStore.GetInt("lastTimestamp"));
    }

    [Fact]
    public void InTwentyFortyTheOfflineGemsPayOncePerAbsence()
    {
        // The last-seen time is set three hours back before the game starts; true is needed to
        // force a time that may lie before the stored one.
        using var scope = new FlowScope(store: () => Var.setLastTimestamp(Seconds2040 - 3 * 3600, true), config: c => c.offline_gems_enabled = 1);
        var popup = scope.Flow.ui_OfflineGems!;
        Assert.True(popup.gameObject.activeSelf);
        Assert.True(popup.gems > 0);
        popup.Close();
        Assert.Equal(Seconds2040, Var.getLastTimestamp());

        now = In2040.AddMinutes(1);
        // This static flag outlives a scene load, so it is cleared by hand to make the reloaded
        // scene check the absence again, as a new launch would.
        Var.offline_gems_initial_check = false;
        SceneManager.LoadSceneNow(GameBoot.GameplayScene);
        scope.host.Step();
        Assert.False(scope.Flow.ui_OfflineGems!.gameObject.activeSelf);
        Assert.Equal(Seconds2040 + 60, Var.getLastTimestamp());

        // The last visit was at one minute past, so this absence is 4 h 59 min, long enough for
        // the popup to show again.
        now = In2040.AddHours(5);
        Var.offline_gems_initial_check = false;
        SceneManager.LoadSceneNow(GameBoot.GameplayScene);
        scope.host.Step();
        Assert.True(scope.Flow.ui_OfflineGems!.gameObject.activeSelf);
    }

    /// <summary>When a mine started (seconds before the clock's 2040 time, or a stored 32-bit time), whether it is full.</summary>
    public static readonly TheoryData<long, bool> MineStarts = new()
    {
        { Seconds2040 - 60, false },
        { Seconds2040 - 3 * 86400, true },
        { 1767225600, true },
    };

    [Theory]
    [MemberData(nameof(MineStarts))]
    public void InTwentyFortyAMineFillsOverItsTimeAsBefore(long start, bool full)
    {
        using var scope = new City.CityScope(mining: true);
        // Set after the scope is made and before the city starts, so the mines follow the 2040
        // clock of this class.
        Brushville.Game.City.Mining.CityMiner.clock = Brushville.Game.City.Mining.CityMiner.ServiceClock;
        var city = City.CityScope.StartCity();
        city.upgradeHouse(0, 1);
        KeyValueStore.SetString(Brushville.Game.City.Mining.CityMiner.StoreKey, $"{{\"m_keys\":[0],\"m_values\":[{start}]}}");
        var miner = city.miner!;
        // The start time was written to the store after the city had started, so the miner has to
        // load it again.
        miner.Load();

        Assert.Equal(start, Brushville.Game.City.Mining.CityMiner.miningData[0]);
        Assert.Equal(full ? 1 : 0, miner.CollectableMines());
        int fill = VarnelConfigAccess.GetMiningRewardTime();
        // IsFull takes the time the mine ends, hence start + fill, then the present and the fill
        // time.
        Assert.Equal(full, Brushville.Game.City.Mining.MineClock.IsFull(start + fill, Brushville.Game.City.Mining.CityMiner.Now, fill));
    }
}
