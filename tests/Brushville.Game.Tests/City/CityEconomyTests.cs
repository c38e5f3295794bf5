/*
 * Checks the lookups that turn the configured tables into prices, maximum levels and experience.
 * The constructor loads the tables and each test then changes the configuration or calls a lookup
 * directly. The two tables behave differently: a changed house price table is picked up at the
 * next lookup, while the area table stays as parsed until LoadTables runs again. Missing or
 * unusable entries give fixed fallbacks, 500 for a price and 10 for a maximum level.
 */
using Brushville.Game.City.Data;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.City;

/// <summary>House prices and maximum levels from the configured table with their fallbacks, and the experience of purchases and garden upgrades.</summary>
[Collection("Engine")]
public sealed class CityEconomyTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body loads the tables and disposed after each case, as the
    /// tests change static configuration.
    /// </summary>
    readonly CityScope scope = new();

    public CityEconomyTests() => CityBuilderInfo.LoadTables();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Writes each price as a quoted string, which lets a test put in text that is not a number.
    /// </summary>
    static string House1Prices(params string[] prices) =>
        "{\"houses\":[{\"house\":1,\"upgrade_prices\":[" + string.Join(",", prices.Select(p => "\"" + p + "\"")) + "]}]}";

    /// <summary>
    /// The rows fit 25 per full 50, plus 100 per full 250, plus 250 per full 500. For 725 that is
    /// 14 × 25 + 2 × 100 + 1 × 250 = 800.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 25)]
    [InlineData(75, 25)]
    [InlineData(100, 50)]
    [InlineData(150, 75)]
    [InlineData(225, 100)]
    [InlineData(249, 100)]
    [InlineData(250, 225)]
    [InlineData(350, 275)]
    [InlineData(500, 700)]
    [InlineData(725, 800)]
    [InlineData(975, 1025)]
    [InlineData(1250, 1625)]
    [InlineData(5550, 7725)]
    public void HouseExperienceJumpsAtEachMultipleOf50And250And500(int price, int xp) =>
        Assert.Equal(xp, CityBuilderInfo.getHouseXpReward(price));

    [Theory]
    [InlineData(1, 4675)]
    [InlineData(10, 32975)]
    public void BuildingAndFullyUpgradingAHouseOfTheDefaultTablePaysItsTotal(int house, int total)
    {
        int sum = 0;
        // Level 0 is the purchase itself and the last step starts one below the maximum, so the
        // loop covers each paid step once.
        for (int level = 0; level < CityBuilderInfo.getHouseMaxLevel(house); level++)
            sum += CityBuilderInfo.getHouseXpReward(CityBuilderInfo.getHousePrice(house, level));
        Assert.Equal(total, sum);
    }

    /// <summary>
    /// The last four rows lie outside the table: a level past the end, a negative level, and houses
    /// 11 and 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 50)]
    [InlineData(1, 9, 1250)]
    [InlineData(2, 4, 440)]
    [InlineData(10, 9, 5550)]
    [InlineData(1, 10, 500)]
    [InlineData(1, -1, 500)]
    [InlineData(11, 0, 500)]
    [InlineData(0, 0, 500)]
    public void TheNextStepCostsTheTablesEntryOr500(int house, int level, int price) =>
        Assert.Equal(price, CityBuilderInfo.getHousePrice(house, level));

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("12.5")]
    [InlineData("1e3")]
    [InlineData("-40")]
    [InlineData("99999999999")]
    public void APriceThatIsNotAWholeNumberOfGemsCosts500(string text)
    {
        Varnel.gameConfig.city_house_prices = House1Prices(text, "75");

        Assert.Equal(500, CityBuilderInfo.getHousePrice(1, 0));
        // One bad entry costs only its own step; the price next to it is still read.
        Assert.Equal(75, CityBuilderInfo.getHousePrice(1, 1));
    }

    [Fact]
    public void BeforeTheTablesAreLoadedEveryPriceIs500AndEveryMaximum10()
    {
        // With no loaded data the configured prices 1 and 2 are ignored, and the fallbacks apply.
        CityBuilderInfo.housesData = null;
        Varnel.gameConfig.city_house_prices = House1Prices("1", "2");

        Assert.Equal(500, CityBuilderInfo.getHousePrice(1, 0));
        Assert.Equal(10, CityBuilderInfo.getHouseMaxLevel(1));
    }

    [Fact]
    public void APriceTableThatChangesWhileTheGameRunsIsUsedAtTheNextLookup()
    {
        // Looks up the old table first, so the test shows that a result already in use gives way
        // to the new text.
        Assert.Equal(50, CityBuilderInfo.getHousePrice(1, 0));

        Varnel.gameConfig.city_house_prices = House1Prices("60", "70", "80", "90", "100", "110", "120", "130", "140", "150", "160", "170");

        Assert.Equal(60, CityBuilderInfo.getHousePrice(1, 0));
        // The maximum level is the number of prices, here 12. House 2 is missing from the new
        // table and falls back to 10.
        Assert.Equal(12, CityBuilderInfo.getHouseMaxLevel(1));
        Assert.Equal(10, CityBuilderInfo.getHouseMaxLevel(2));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"houses\":[{\"house\":1,\"upgrade_prices\":[]}]}")]
    [InlineData("{\"houses\":[{\"house\":1}]}")]
    public void ATableThatGivesAHouseNoPricesFallsBackTo500And10(string table)
    {
        Varnel.gameConfig.city_house_prices = table;

        Assert.Equal(500, CityBuilderInfo.getHousePrice(1, 0));
        Assert.Equal(10, CityBuilderInfo.getHouseMaxLevel(1));
    }

    [Fact]
    public void TheFirstEntryOfARepeatedHouseCounts()
    {
        Varnel.gameConfig.city_house_prices = "{\"houses\":[{\"house\":1,\"upgrade_prices\":[\"7\"]},{\"house\":1,\"upgrade_prices\":[\"8\",\"9\"]}]}";

        Assert.Equal(7, CityBuilderInfo.getHousePrice(1, 0));
        // The entries are not merged: the first has one price, so the maximum is 1 and not 2.
        Assert.Equal(1, CityBuilderInfo.getHouseMaxLevel(1));
    }

    /// <summary>
    /// Plot 2 has the entry 30, so level 4 gives 120, or 30 when the fixed mode is on. Plot 12 is
    /// past the table and gives 50 at any level. The minimum is applied last: 150 lifts 120 to 150,
    /// while 100 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 10)]
    [InlineData(0, 0, 0, 4, 40)]
    [InlineData(0, 0, 2, 4, 120)]
    [InlineData(0, 0, 9, 2, 200)]
    [InlineData(0, 0, 12, 3, 50)]
    [InlineData(1, 0, 2, 4, 30)]
    [InlineData(1, 0, 12, 3, 50)]
    [InlineData(0, 100, 2, 4, 120)]
    [InlineData(0, 150, 2, 4, 150)]
    [InlineData(0, 80, 12, 1, 80)]
    [InlineData(0, 20, 12, 1, 50)]
    [InlineData(1, 45, 2, 4, 45)]
    public void AreaExperienceIsTheEntryTimesTheLevelOrFixedAndAtLeastTheMinimum(int fixedXp, int minimum, int plot, int level, int xp)
    {
        Varnel.gameConfig.xp_area_upgrade_fixed_xp_enabled = fixedXp;
        Varnel.gameConfig.xp_area_upgrade_minimum_xp = minimum;

        Assert.Equal(xp, CityBuilderInfo.getAreaXpReward(plot, level));
    }

    [Fact]
    public void TheAreaTableKeepsWhatWasParsedAtSceneStart()
    {
        Varnel.gameConfig.city_area_xp = "{\"xp\":[7]}";

        Assert.Equal(30, CityBuilderInfo.getAreaXpReward(2, 1));

        CityBuilderInfo.LoadTables();
        // After the reload, plot 0 at level 2 gives 7 × 2 = 14, and plot 2, no longer in the
        // table, gives the fallback 50.
        Assert.Equal(14, CityBuilderInfo.getAreaXpReward(0, 2));
        Assert.Equal(50, CityBuilderInfo.getAreaXpReward(2, 1));
    }
}
