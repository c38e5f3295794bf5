using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.City.Data;

namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// What the city's save file says the player bought, against the store: every purchase pays its experience, so the
/// prestige in the store can never be more than the experience of the houses and garden stages in cityInfoData.json.
/// More would mean gems (paid in the same store write) were taken for a house or stage the file does not have.
/// </summary>
public static class CityPurchaseLedger
{
    /// <summary>The experience of every house step and garden stage the city file holds.</summary>
    public static long ExperienceOf(string cityInfoJson)
    {
        if (CityBuilderInfo.housesData == null) CityBuilderInfo.LoadTables();
        var data = JsonUtility.FromJson<CityData>(cityInfoJson);
        long xp = 0;
        foreach (var house in data?.savedCityHouses ?? [])
        {
            for (int level = 0; level < house.upgradeLevel; level++)
                xp += CityBuilderInfo.getHouseXpReward(CityBuilderInfo.getHousePrice(house.houseIndex + 1, level));
            for (int stage = 1; stage <= house.gardenUpgradeLevel; stage++)
                xp += CityBuilderInfo.getAreaXpReward(house.houseIndex, stage);
        }
        return xp;
    }

    /// <summary>The prestige in a store file's text; 0 when absent.</summary>
    public static int PrestigeIn(string storeJson)
    {
        using var document = JsonDocument.Parse(storeJson);
        return document.RootElement.TryGetProperty("prestige", out var value) ? value.GetInt32() : 0;
    }

    /// <summary>What is wrong between the two files; null when the store took nothing the city file does not show.</summary>
    public static string? Fault(string storeJson, string cityInfoJson)
    {
        int prestige = PrestigeIn(storeJson);
        long bought = ExperienceOf(cityInfoJson);
        return prestige <= bought ? null : $"the store holds prestige {prestige} but the city file shows purchases worth {bought}: {cityInfoJson}";
    }
}
