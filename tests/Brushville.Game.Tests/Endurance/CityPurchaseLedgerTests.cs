/*
 * Checks the comparison of the store's prestige with the experience of the purchases in the city's
 * save file, using small JSON texts in place of real files. The price tables are loaded first in
 * both tests, as the expected worth is computed from the same tables the ledger uses.
 */
using Brushville.Game.City.Data;

namespace Brushville.Game.Tests.Endurance;

[Collection("Engine")]
public sealed class CityPurchaseLedgerTests
{
    const string FirstHouseWithOneStage = "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":1,\"gardenUpgradeLevel\":1}]}";

    [Theory]
    [InlineData("{\"prestige\":0}", "{\"savedCityHouses\":[]}", true)]
    [InlineData("{}", "{\"savedCityHouses\":[]}", true)]
    [InlineData("{\"prestige\":25}", "{\"savedCityHouses\":[]}", false)]
    [InlineData("{\"prestige\":0}", FirstHouseWithOneStage, true)]
    public void TheStoreMayNeverHoldMoreExperienceThanTheCityFileShows(string store, string city, bool agree)
    {
        CityBuilderInfo.LoadTables();
        Assert.Equal(agree, CityPurchaseLedger.Fault(store, city) == null);
    }

    [Fact]
    public void TheFirstHouseAndItsFirstStageAreWorthTheirExperience()
    {
        CityBuilderInfo.LoadTables();
        // House index 0 is priced as house 1, and upgrade level 1 means only step 0 was bought;
        // garden stages count from 1.
        long expected = CityBuilderInfo.getHouseXpReward(CityBuilderInfo.getHousePrice(1, 0)) + CityBuilderInfo.getAreaXpReward(0, 1);

        Assert.Equal(expected, CityPurchaseLedger.ExperienceOf(FirstHouseWithOneStage));
        Assert.Null(CityPurchaseLedger.Fault("{\"prestige\":" + expected + "}", FirstHouseWithOneStage));
        // Equality is still allowed, so a single point more is the smallest excess that must be
        // reported.
        Assert.NotNull(CityPurchaseLedger.Fault("{\"prestige\":" + (expected + 1) + "}", FirstHouseWithOneStage));
    }
}
