using Brushville.Game.City.Mining;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.City.Data;

/// <summary>
/// The city's built plots with their house and garden levels, kept in "cityInfoData.json" in the data folder and
/// written at once after every change. One instance lives for the whole run; it also owns the gem mines when mining
/// was switched on as it started.
/// </summary>
public sealed class CityInfoDataController : SaveController<CityInfoDataController, CityData>
{
    public const string FileName = "cityInfoData.json";

    /// <summary>The gem mines; null for the whole run when mining was off as the controller started.</summary>
    public CityMiner? miner;

    protected override string fileName => FileName;

    /// <summary>The mines start once the document is read, and only when mining is on at that moment.</summary>
    protected override void OnLoaded()
    {
        if (VarnelConfigAccess.GetMiningEnabled() == 1) miner = new CityMiner(this);
    }

    /// <summary>Adds to the house level of a plot, building its record (level <paramref name="upgrade"/>, no garden) when it has none; then saves.</summary>
    public void upgradeHouse(int houseIndex, int upgrade)
    {
        var house = Find(houseIndex);
        if (house != null) house.upgradeLevel += upgrade;
        else Append(new CityHouse { houseIndex = houseIndex, upgradeLevel = upgrade, gardenUpgradeLevel = 0 });
        SaveData();
    }

    /// <summary>Adds to the garden level of a plot, building its record (house level 0) when it has none; then saves.</summary>
    public void upgradeHouseGarden(int houseIndex, int upgrade)
    {
        var house = Find(houseIndex);
        if (house != null) house.gardenUpgradeLevel += upgrade;
        else Append(new CityHouse { houseIndex = houseIndex, upgradeLevel = 0, gardenUpgradeLevel = upgrade });
        SaveData();
    }

    /// <summary>Whether the plot has a record, that is, has been built on.</summary>
    public bool isHouseUnlocked(int houseIndex) => Find(houseIndex) != null;

    public int getHouseUpgradeLevel(int houseIndex) => Find(houseIndex)?.upgradeLevel ?? 0;

    public int getHouseGardenUpgradeLevel(int houseIndex) => Find(houseIndex)?.gardenUpgradeLevel ?? 0;

    /// <summary>The number of plots built on.</summary>
    public int getHousesCount() => Document.savedCityHouses.Length;

    /// <summary>Hands the city's plots and gem counter to the mines when mining is on.</summary>
    public void UpdateDialogs(IReadOnlyList<IMinePlot> houseSlots, ItemAmountController? gemController) =>
        miner?.UpdateDialogs(houseSlots, gemController);

    /// <summary>The number of full mines; 0 when mining is off.</summary>
    public int GetCollectableMines() => miner?.CollectableMines() ?? 0;

    static CityHouse? Find(int houseIndex)
    {
        foreach (var house in Document.savedCityHouses)
            if (house.houseIndex == houseIndex) return house;
        return null;
    }

    static void Append(CityHouse house) => Document.savedCityHouses = [.. Document.savedCityHouses, house];
}
