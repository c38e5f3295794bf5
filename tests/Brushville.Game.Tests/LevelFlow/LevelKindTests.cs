using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class LevelKindTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    static void Store(int specialCounter, int specialCooldown, int played, int epicCooldown, int epicSetup, int epicShow)
    {
        KeyValueStore.SetInt("specialLevelCounter", specialCounter);
        KeyValueStore.SetInt("specialLevelCooldown", specialCooldown);
        KeyValueStore.SetInt("levelPlayedForSpecialLevel", played);
        KeyValueStore.SetInt("epicLevelCooldown", epicCooldown);
        KeyValueStore.SetInt("epic_setup", epicSetup);
        KeyValueStore.SetInt("epic_level_show", epicShow);
    }

    /// <summary>
    /// level, specialLevelCounter, specialLevelCooldown, levelPlayedForSpecialLevel, epicLevelCooldown, epic_setup,
    /// epic_level_show → special, epic, and the epic cooldown and "epic_level_show" afterwards (-1: freshly drawn).
    /// </summary>
    public static readonly IEnumerable<object[]> Table = new[]
    {
        // before the first special level: not enough levels played yet
        Row(3, 0, 0, 2, 5, 1, 0, false, false, 5, 0),
        // the first special level once the first-show count is reached; the epic cooldown moves one later
        Row(5, 0, 0, 4, 5, 1, 0, true, false, 6, 0),
        // a later special level when its cooldown ran out
        Row(12, 2, 0, 20, 3, 1, 0, true, false, 4, 0),
        // a special level due at level 12 skips the epic check even with the epic cooldown run out
        Row(12, 2, -1, 20, 0, 1, 0, true, false, 1, 0),
        // nothing due
        Row(12, 2, 3, 20, 3, 1, 0, false, false, 3, 0),
        // the epic cooldown ran out from level 9 on
        Row(14, 2, 3, 20, 0, 1, 0, false, true, -1, 1),
        Row(14, 2, 3, 20, -2, 1, 0, false, true, -1, 1),
        // below level 9 a run-out epic cooldown does nothing
        Row(8, 2, 3, 20, 0, 1, 0, false, false, 0, 0),
        // level 9 is epic whatever the cooldown, and never special even when a special level was due
        Row(9, 2, 3, 20, 7, 1, 0, false, true, -1, 1),
        Row(9, 2, 0, 20, 7, 1, 0, false, true, -1, 1),
        // the first epic check only sets the epic counters up, even at level 9
        Row(9, 2, 3, 20, 0, 0, 0, false, false, -1, 0),
        // an epic level left unfinished comes back, and a special level due meanwhile gives way to it
        Row(6, 2, 3, 20, 4, 1, 1, false, true, 4, 1),
        Row(6, 2, 0, 20, 4, 1, 1, false, true, 5, 1),
    };

    static object[] Row(int level, int specialCounter, int specialCooldown, int played, int epicCooldown, int epicSetup, int epicShow,
        bool special, bool epic, int epicCooldownAfter, int epicShowAfter) =>
        [level, specialCounter, specialCooldown, played, epicCooldown, epicSetup, epicShow, special, epic, epicCooldownAfter, epicShowAfter];

    [Theory]
    [MemberData(nameof(Table))]
    public void TheKindFollowsTheCountersAndTheLevel(int level, int specialCounter, int specialCooldown, int played, int epicCooldown,
        int epicSetup, int epicShow, bool special, bool epic, int epicCooldownAfter, int epicShowAfter)
    {
        Store(specialCounter, specialCooldown, played, epicCooldown, epicSetup, epicShow);
        var kind = GameplayController.ChooseLevelKind(level);
        Assert.Equal((special, epic), kind);
        Assert.Equal(epicShowAfter, KeyValueStore.GetInt("epic_level_show"));
        Assert.Equal(1, KeyValueStore.GetInt("epic_setup"));
        int cooldown = KeyValueStore.GetInt("epicLevelCooldown");
        if (epicCooldownAfter >= 0) Assert.Equal(epicCooldownAfter, cooldown);
        else Assert.InRange(cooldown, VarnelConfigAccess.GetEpicLevelMinReq(), VarnelConfigAccess.GetEpicLevelMaxReq() - 1);
    }

    [Fact]
    public void BeforeTheFirstSpecialLevelEveryStartDrawsANewSpecialCooldown()
    {
        Store(0, 0, 0, 5, 1, 0);
        var drawn = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            KeyValueStore.SetInt("specialLevelCooldown", -50);
            Assert.False(GameplayController.ChooseLevelKind(3).special);
            int cooldown = KeyValueStore.GetInt("specialLevelCooldown");
            Assert.InRange(cooldown, 4, 7);
            drawn.Add(cooldown);
        }
        Assert.True(drawn.Count > 1);
    }

    [Fact]
    public void TheFirstSpecialLevelComesWhenThePlayedCountReachesTheFirstShow()
    {
        Varnel.gameConfig.special_level_first_show = 6;
        Store(0, 0, 0, 50, 1, 0);
        var kinds = new List<bool>();
        for (int played = 0; played < 8; played++)
        {
            KeyValueStore.SetInt("levelPlayedForSpecialLevel", played);
            kinds.Add(GameplayController.ChooseLevelKind(4).special);
        }
        Assert.Equal(new[] { false, false, false, false, false, false, true, true }, kinds);
    }

    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(7, 7, 6)]
    [InlineData(9, 4, 3)]
    public void ACooldownPairThatIsNotRisingAlwaysDrawsMaxMinusOne(int min, int max, int expected)
    {
        for (int i = 0; i < 30; i++) Assert.Equal(expected, GameplayController.DrawCooldown(min, max));
    }

    [Fact]
    public void ACooldownIsDrawnFromMinInclusiveToMaxExclusive()
    {
        GameRandom.Seed(5);
        var drawn = new HashSet<int>();
        for (int i = 0; i < 400; i++) drawn.Add(GameplayController.DrawCooldown(4, 8));
        Assert.Equal(new[] { 4, 5, 6, 7 }, drawn.Order());
    }

    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 0, false, false)]
    public void SwitchedOffKindsAreNeverChosen(int specialEnabled, int epicEnabled, bool special, bool epic)
    {
        Varnel.gameConfig.special_level_enabled = specialEnabled;
        Varnel.gameConfig.epic_level_enabled = epicEnabled;
        Store(2, 0, 10, 0, 1, 1);
        Assert.Equal((special, epic), GameplayController.ChooseLevelKind(14));
    }

    [Theory]
    [InlineData(true, false, 0, true, false)]
    [InlineData(false, true, 0, false, true)]
    [InlineData(true, true, 0, true, true)]
    [InlineData(true, false, 1, true, true)]
    [InlineData(false, false, 1, false, true)]
    public void DebugRequestsAreHonouredOnceAndCleared(bool specialNext, bool epicNext, int epicShow, bool special, bool epic)
    {
        Store(2, 3, 0, 3, 1, epicShow);
        GameplayController.isSpecialLevelNext = specialNext;
        GameplayController.isEpicLevelNext = epicNext;
        Assert.Equal((special, epic), GameplayController.ChooseLevelKind(12));
        Assert.False(GameplayController.isSpecialLevelNext);
        Assert.False(GameplayController.isEpicLevelNext);
    }
}
