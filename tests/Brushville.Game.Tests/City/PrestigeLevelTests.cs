/*
 * Checks how a stored prestige becomes a level, the total at which that level began and its size,
 * and how those numbers become the bar's fill. The configured table holds increments, so a level's
 * start is the sum of the increments before it. Tests set the prestige or swap the table in the
 * game configuration, then ask again without any reload. The scope is disposed after each case
 * because prestige and configuration are shared state.
 */
using Brushville.Engine;
using Brushville.Game.City.Prestige;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>Prestige levels cut from the stored prestige by the configured increments, and how full the level's bar stands.</summary>
[Collection("Engine")]
public sealed class PrestigeLevelTests : IDisposable
{
    readonly CityScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The rows sit on both sides of a boundary: 99 is still level 1, 100 opens level 2, which is
    /// 500 wide, so 599 is its last point. From 684600 the increments are used up, and the size
    /// reported is the prestige itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(99, 1, 0, 100)]
    [InlineData(100, 2, 100, 500)]
    [InlineData(599, 2, 100, 500)]
    [InlineData(600, 3, 600, 1500)]
    [InlineData(700, 3, 600, 1500)]
    [InlineData(484600, 14, 484600, 200000)]
    [InlineData(684599, 14, 484600, 200000)]
    [InlineData(684600, 15, 684600, 684600)]
    [InlineData(700000, 15, 684600, 700000)]
    public void TheDefaultTableCutsPrestigeIntoLevels(int prestige, int level, int previous, int max)
    {
        Var.setPrestige(prestige);

        Assert.Equal(level, PrestigeLevelsFromLauncher.GetLevelData(out var points, out var prev, out var size));
        Assert.Equal(prestige, points);
        Assert.Equal(previous, prev);
        Assert.Equal(max, size);
        Assert.Equal(level, PrestigeLevelsFromLauncher.GetCurrentLevel());
    }

    [Fact]
    public void TheTotalsAtWhichLevelsBeginFollowTheDefaultIncrements()
    {
        // Running sums of the increments: 100, then 100 + 500 = 600, then 600 + 1500 = 2100, and
        // so on.
        int[] starts = [100, 600, 2100, 5100, 11100, 22100, 39600, 64600, 99600, 149600, 224600, 334600, 484600, 684600];
        for (int i = 0; i < starts.Length; i++)
        {
            // One point short of starts[i] is still level i + 1; the start itself already belongs
            // to level i + 2.
            Assert.Equal(i + 1, PrestigeLevelsFromLauncher.GetLevelData(starts[i] - 1, out _, out _, out _));
            Assert.Equal(i + 2, PrestigeLevelsFromLauncher.GetLevelData(starts[i], out _, out var prev, out _));
            Assert.Equal(starts[i], prev);
        }
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("{\"prestige_values\":[]}")]
    public void WithoutATableEveryPlayerIsLevelOne(string table)
    {
        Varnel.gameConfig.city_prestige_levels = table;
        Var.setPrestige(5000);

        Assert.Equal(1, PrestigeLevelsFromLauncher.GetLevelData(out _, out var prev, out var max));
        Assert.Equal(0, prev);
        // With no increment to use, the size falls back to the prestige, as it does above the last
        // level.
        Assert.Equal(5000, max);
    }

    [Fact]
    public void AChangedTableChangesTheLevelAtOnce()
    {
        Var.setPrestige(150);
        Assert.Equal(2, PrestigeLevelsFromLauncher.GetCurrentLevel());

        Varnel.gameConfig.city_prestige_levels = "{\"prestige_values\":[\"50\",\"50\",\"50\"]}";

        // 150 uses up all three increments of 50, which leads to level 4, one past the last entry.
        Assert.Equal(4, PrestigeLevelsFromLauncher.GetCurrentLevel());
        Assert.Equal(["50", "50", "50"], PrestigeLevelsFromLauncher.prestigeLevels!.prestige_values!);
    }

    [Fact]
    public void PrestigeNearTheLargestCountStillFindsItsLevel()
    {
        // The second running total is 4000000000, beyond the 32-bit range. If it wrapped to a
        // negative number, the prestige would seem to have passed it and the level would come out
        // as 3.
        Varnel.gameConfig.city_prestige_levels = "{\"prestige_values\":[\"2000000000\",\"2000000000\"]}";

        Assert.Equal(2, PrestigeLevelsFromLauncher.GetLevelData(int.MaxValue, out _, out var prev, out var max));
        Assert.Equal(2000000000, prev);
        Assert.Equal(2000000000, max);
    }

    /// <summary>
    /// The fill is (now - prev) / max: (115 - 100) / 500 = 0.03, and past the table (700000 -
    /// 684600) / 700000 = 0.022. A size of zero must give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 0, 0.25f)]
    [InlineData(115, 500, 100, 0.03f)]
    [InlineData(700000, 700000, 684600, 0.022f)]
    [InlineData(0, 0, 0, 0f)]
    public void TheBarStandsAtThePrestigeWithinTheLevelOverItsSize(int now, int max, int prev, float fill)
    {
        var value = PrestigeLevelsFromLauncher.GetLevelFill(now, max, prev);
        Assert.False(float.IsNaN(value));
        Assert.Equal(fill, value, 0.001f);
    }

    [Fact]
    public void WithNoTableAndNoPrestigeTheBarIsEmpty()
    {
        Varnel.gameConfig.city_prestige_levels = "{}";

        PrestigeLevelsFromLauncher.GetLevelData(out var now, out var prev, out var max);

        Assert.Equal(0f, PrestigeLevelsFromLauncher.GetLevelFill(now, max, prev));
    }

    /// <summary>
    /// Sums clamp instead of wrapping: 25 added to ten below the maximum stops at the maximum, and
    /// taking 1 from the minimum leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 25)]
    [InlineData(int.MaxValue - 10, 25, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, -30, 70)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void SumsOfCountsStopAtTheEndsOfThe32BitRange(int value, int amount, int sum) =>
        Assert.Equal(sum, Saturating.Add(value, amount));

    [Fact]
    public void TheLevelsReadTheStoredPrestige()
    {
        // Written straight to the store under its key, without Var.setPrestige, so the level must
        // come from the stored value. 2100 = 100 + 500 + 1500 opens level 4.
        KeyValueStore.SetInt("prestige", 2100);

        Assert.Equal(4, PrestigeLevelsFromLauncher.GetCurrentLevel());
    }
}
