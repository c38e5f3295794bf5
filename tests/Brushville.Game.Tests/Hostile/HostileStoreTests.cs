/*
 * Puts damaged or extreme integers into the store before the game starts, then checks what the
 * getters return, that a house is still built and that sums stop at the 32-bit limits. FlowScope's
 * store callback plants the values, and its flow then plays or claims a level where a test needs
 * it. The constructor listens for warnings and notes the error count, so each test judges the log
 * lines of its own run.
 */
using Brushville.Engine;
using Brushville.Game.State;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Hostile;

/// <summary>
/// Stores edited by hand, copied between versions or damaged: every integer is read within its sound range, the game
/// starts and plays, and gem sums stop at the largest 32-bit count instead of wrapping.
/// </summary>
[Collection("Engine")]
public sealed class HostileStoreTests : IDisposable
{
    readonly List<string> warnings = new();
    /// <summary>
    /// Kept in a field so that Dispose unsubscribes the same delegate; a second, equal-looking
    /// lambda would not match it.
    /// </summary>
    readonly Action<Log.Level, string> listener;
    /// <summary>
    /// The log's error count is static, so Errors subtracts the count found when the test began.
    /// </summary>
    readonly int errorsAtStart = Log.ErrorCount;

    public HostileStoreTests()
    {
        listener = (level, line) => { if (level == Log.Level.Warning) warnings.Add(line); };
        Log.LineWritten += listener;
    }

    public void Dispose() => Log.LineWritten -= listener;

    int Errors => Log.ErrorCount - errorsAtStart;

    /// <summary>key, stored value, level, the value the game reads.</summary>
    public static readonly TheoryData<string, int, int, int> OutOfRange = new()
    {
        { "level", -4, -4, 1 },
        { "level", 0, 0, 1 },
        { "gems", -500, 1, 0 },
        { "specialLevelCounter", -1, 20, 0 },
        { "epicLevelCounter", -1, 9, 0 },
        { "levelPlayedForSpecialLevel", -3, 20, 0 },
        { "unclaimedLevelReward", -900, 2, 0 },
        { "slotsPlayed", -2, 1, 0 },
        { "spinAdsWatched", -2, 1, 0 },
        { "prestige", -10, 1, 0 },
    };

    /// <summary>
    /// Each key in the OutOfRange rows needs an entry here, or the lookup in the test throws.
    /// </summary>
    static readonly Dictionary<string, Func<int>> Getters = new()
    {
        ["level"] = Var.getLevel,
        ["gems"] = Var.getGems,
        ["specialLevelCounter"] = Var.getSpecialLevelCounter,
        ["epicLevelCounter"] = Var.getEpicLevelCounter,
        ["levelPlayedForSpecialLevel"] = Var.getLevelPlayedForSpecialLevel,
        ["unclaimedLevelReward"] = Var.getUnclaimedLevelReward,
        ["slotsPlayed"] = Var.GetSlotsPlayed,
        ["spinAdsWatched"] = Var.GetSpinAdWatched,
        ["prestige"] = Var.getPrestige,
    };

    /// <summary>
    /// The level column is the level the run starts at; in the "level" rows it repeats the stored
    /// value, so both ways of setting it agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AnOutOfRangeValueIsReadInRangeAndTheHouseStands(string key, int stored, int level, int expected)
    {
        using var scope = new FlowScope(level: level, store: () =>
        {
            KeyValueStore.SetInt(key, stored);
            // With these the special and the epic level are due, so their tables are read.
            KeyValueStore.SetInt("epic_setup", 1);
            // Written after the row's own key, so it must repeat the stored value when it is that
            // key; a plain 50 would overwrite the value under test.
            KeyValueStore.SetInt("levelPlayedForSpecialLevel", key == "levelPlayedForSpecialLevel" ? stored : 50);
        });
        var flow = scope.Flow;

        Assert.NotNull(flow.house);
        Assert.Equal(4, flow.house!.walls.Count);
        Assert.Equal(0, Errors);
        // The stored value stays until the game writes the key again.
        Assert.Equal(stored, KeyValueStore.GetInt(key));
        Assert.Equal(expected, Getters[key]());
        // Counted after the getter has run, so the key has been read at least once, and repeated
        // reads must not add a second warning. The quotes in the filter keep "level" from matching
        // "levelPlayedForSpecialLevel".
        Assert.Single(warnings, w => w.Contains($"\"{key}\""));
        Assert.True(Var.getGems() >= 0);
    }

    /// <summary>
    /// A win would normally raise the level by one; from 2147483647 that would wrap to a negative
    /// number.
    /// </summary>
    [Fact]
    public void ALevelOfTheLargestCountStaysThereAfterAWin()
    {
        using var scope = new FlowScope(level: int.MaxValue);
        scope.FinishLevel();
        Assert.Equal(int.MaxValue, Var.getLevel());
        Assert.Equal(0, Errors);
    }

    /// <summary>
    /// Unlike the counters above, cooldowns may be negative and cause no warning. One win takes 0
    /// to -1, while int.MinValue stays put, since one less would wrap to a large positive cooldown.
    /// </summary>
    [Fact]
    public void CooldownsThatRanOutCountOnBelowZeroAndAreReadAsTheyStand()
    {
        using var scope = new FlowScope(level: 20, config: c =>
        {
            c.special_level_enabled = 0;
            c.epic_level_enabled = 0;
        }, store: () =>
        {
            KeyValueStore.SetInt("specialLevelCooldown", 0);
            KeyValueStore.SetInt("epicLevelCooldown", int.MinValue);
        });
        scope.FinishLevel();
        Assert.Equal(-1, Var.getSpecialLevelCooldown());
        Assert.Equal(int.MinValue, Var.getEpicLevelCooldown());
        Assert.Empty(warnings);
    }

    /// <summary>gems before, the owed reward of an earlier level, whether a level is won and claimed.</summary>
    public static readonly TheoryData<int, int, bool> Sums = new()
    {
        { int.MaxValue, 0, true },
        { int.MaxValue - 5, 0, true },
        { 1000, 2147483000, false },
        { int.MaxValue, int.MaxValue, false },
    };

    /// <summary>
    /// An owed reward is paid by starting the game, so the last two rows play no level: 1000 +
    /// 2147483000 is 353 above the limit and ends at 2147483647. The first two rows reach the limit
    /// by claiming a won level. In every row the owed amount ends at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sums))]
    public void GemSumsStopAtTheLargestCount(int gems, int owed, bool playALevel)
    {
        using var scope = new FlowScope(level: 3, store: () =>
        {
            KeyValueStore.SetInt("gems", gems);
            KeyValueStore.SetInt("unclaimedLevelReward", owed);
        });
        if (playALevel)
        {
            scope.FinishLevel();
            scope.Flow.didSelectLevelCompletedClaimButton();
            // Gives the claim four seconds of game time to finish before the balance is read.
            scope.host.RunSeconds(4f);
        }
        Assert.Equal(int.MaxValue, Var.getGems());
        Assert.Equal(0, Var.getUnclaimedLevelReward());
        Assert.Equal(0, Errors);
    }

    [Theory]
    [InlineData(5, 3, 8)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(-5, 3, -2)]
    public void SaturatingAdditionHoldsTheThirtyTwoBitRange(int value, int amount, int expected) =>
        Assert.Equal(expected, Saturating.Add(value, amount));

    /// <summary>
    /// Two limits meet here: 10 - 40 gives 0 rather than -30, and the largest count plus 40 stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(0, -40, 0)]
    [InlineData(10, -40, 0)]
    [InlineData(int.MaxValue, 40, int.MaxValue)]
    [InlineData(10, 40, 50)]
    public void AddingGemsNeitherWrapsNorGoesBelowZero(int gems, int amount, int expected)
    {
        using var scope = new FlowScope(store: () => KeyValueStore.SetInt("gems", gems));
        Var.addGems(amount);
        Assert.Equal(expected, Var.getGems());
    }
}
