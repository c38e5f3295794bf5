using System.Globalization;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.City.Data;

/// <summary>
/// The city's economy: the gem price of each upgrade step of each house, the houses' maximum levels, and the
/// experience that a purchase or a garden upgrade pays. Houses are numbered from 1 here (plot index + 1).
/// </summary>
public static class CityBuilderInfo
{
    /// <summary>The price of a step the table does not hold.</summary>
    public const int FallbackPrice = 500;

    /// <summary>The maximum level of a house the table does not hold.</summary>
    public const int FallbackMaxLevel = 10;

    /// <summary>The experience of a garden upgrade on a plot the experience table does not reach.</summary>
    public const int FallbackAreaXp = 50;

    /// <summary>The house prices; null until the gameplay scene first started.</summary>
    public static HousesInfoData? housesData;

    /// <summary>The garden experience by plot index, as parsed when the gameplay scene started.</summary>
    public static AreaXp? xpData;

    /// <summary>Parses both tables from the remote configuration; the gameplay scene does this as it starts.</summary>
    public static void LoadTables()
    {
        housesData = Var.ParseJson<HousesInfoData>(Varnel.gameConfig.city_house_prices);
        xpData = Var.ParseJson<AreaXp>(Varnel.gameConfig.city_area_xp);
    }

    /// <summary>
    /// The gems of the next step of house <paramref name="house_number"/> from its current level: the table's entry
    /// at that level, read afresh from the configuration. A house or level the table lacks, a price that is not a
    /// whole number of gems (no text, a fraction, a negative or too large a number), or a table not loaded yet: 500.
    /// </summary>
    public static int getHousePrice(int house_number, int house_upgrade_level)
    {
        var prices = FindPrices(house_number);
        if (prices == null || house_upgrade_level < 0 || house_upgrade_level >= prices.Length) return FallbackPrice;
        return int.TryParse(prices[house_upgrade_level], NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) && price >= 0
            ? price
            : FallbackPrice;
    }

    /// <summary>The number of steps the table gives the house; 10 when it gives none or is not loaded yet.</summary>
    public static int getHouseMaxLevel(int house_number)
    {
        var prices = FindPrices(house_number);
        return prices is { Length: > 0 } ? prices.Length : FallbackMaxLevel;
    }

    /// <summary>Experience for paying a price: 25 for each whole 50 gems, 100 more for each 250 and 250 more for each 500.</summary>
    public static int getHouseXpReward(int house_upgrade_price) =>
        house_upgrade_price / 50 * 25 + house_upgrade_price / 250 * 100 + house_upgrade_price / 500 * 250;

    /// <summary>
    /// Experience for a garden upgrade of plot <paramref name="gardenIndex"/> to level <paramref name="currentLevel"/>:
    /// the plot's entry (times the level unless fixed experience is on), 50 for a plot beyond the table, and never
    /// less than the configured minimum.
    /// </summary>
    public static int getAreaXpReward(int gardenIndex, int currentLevel)
    {
        var xp = xpData?.xp ?? [];
        bool inTable = gardenIndex >= 0 && gardenIndex < xp.Length;
        int reward;
        if (!inTable) reward = FallbackAreaXp;
        else if (VarnelConfigAccess.GetXpAreaUpgradeFixedXpEnabled() == 1) reward = xp[gardenIndex];
        else reward = (int)Math.Clamp((long)xp[gardenIndex] * currentLevel, int.MinValue, int.MaxValue);
        return Math.Max(reward, VarnelConfigAccess.GetXpAreaUpgradeMinimumXp());
    }

    /// <summary>The price texts of the first entry for the house, with the table parsed again; null when there is none.</summary>
    static string[]? FindPrices(int house_number)
    {
        if (housesData == null) return null;
        housesData = Var.ParseJson<HousesInfoData>(Varnel.gameConfig.city_house_prices);
        foreach (var info in housesData.houses ?? [])
            if (info != null && info.house == house_number) return info.upgrade_prices;
        return null;
    }
}
