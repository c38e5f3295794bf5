using Brushville.Engine;
using Brushville.Game.City.Mining;
using Brushville.Game.City.Plots;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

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

    /// <summary>
    /// Adds to the house level of a plot, building its record (level <paramref name="upgrade"/>, no garden) when it has
    /// none; then saves. True when the change is on the disk; when the file could not be written nothing changes.
    /// </summary>
    public bool upgradeHouse(int houseIndex, int upgrade)
    {
        var house = Find(houseIndex);
        if (house == null) return AppendSaved(new CityHouse { houseIndex = houseIndex, upgradeLevel = upgrade, gardenUpgradeLevel = 0 });
        int before = house.upgradeLevel;
        house.upgradeLevel = Saturating.Add(before, upgrade);
        if (SaveData()) return true;
        house.upgradeLevel = before;
        return false;
    }

    /// <summary>
    /// Adds to the garden level of a plot, building its record (house level 0) when it has none; then saves. True when
    /// the change is on the disk; when the file could not be written nothing changes.
    /// </summary>
    public bool upgradeHouseGarden(int houseIndex, int upgrade)
    {
        var house = Find(houseIndex);
        if (house == null) return AppendSaved(new CityHouse { houseIndex = houseIndex, upgradeLevel = 0, gardenUpgradeLevel = upgrade });
        int before = house.gardenUpgradeLevel;
        house.gardenUpgradeLevel = Saturating.Add(before, upgrade);
        if (SaveData()) return true;
        house.gardenUpgradeLevel = before;
        return false;
    }

    /// <summary>Whether the plot has a record, that is, has been built on.</summary>
    public bool isHouseUnlocked(int houseIndex) => Find(houseIndex) != null;

    /// <summary>The plot's house level, brought into 0 to the house's maximum level (one warning for a stored value outside it).</summary>
    public int getHouseUpgradeLevel(int houseIndex) =>
        InRange(houseIndex, "house level", Find(houseIndex)?.upgradeLevel ?? 0, CityBuilderInfo.getHouseMaxLevel(houseIndex + 1));

    /// <summary>The plot's garden level, brought into 0 to its number of garden stages (one warning for a stored value outside it).</summary>
    public int getHouseGardenUpgradeLevel(int houseIndex) =>
        InRange(houseIndex, "garden level", Find(houseIndex)?.gardenUpgradeLevel ?? 0, CityPlots.GardenStageCount(houseIndex));

    /// <summary>The number of plots built on.</summary>
    public int getHousesCount() => Document.savedCityHouses.Length;

    /// <summary>Hands the city's plots and gem counter to the mines when mining is on.</summary>
    public void UpdateDialogs(IReadOnlyList<IMinePlot> houseSlots, ItemAmountController? gemController) =>
        miner?.UpdateDialogs(houseSlots, gemController);

    /// <summary>The number of full mines; 0 when mining is off.</summary>
    public int GetCollectableMines() => miner?.CollectableMines() ?? 0;

    /// <summary>
    /// What makes a city file unsound: a record of a plot the street does not have, or a second record of a plot (the
    /// records are one per plot, so there are never more than the street's plots).
    /// </summary>
    protected override string? ProblemOf(CityData document)
    {
        var seen = new bool[CityPlots.Count];
        for (int r = 0; r < document.savedCityHouses.Length; r++)
        {
            int plot = document.savedCityHouses[r].houseIndex;
            if (plot < 0 || plot >= CityPlots.Count)
                return $"\"savedCityHouses[{r}].houseIndex\" names plot {plot}, outside the city's {CityPlots.Count} plots";
            if (seen[plot]) return $"\"savedCityHouses[{r}].houseIndex\" names plot {plot} a second time";
            seen[plot] = true;
        }
        return null;
    }

    /// <summary>The records by plot, built again whenever the document's record array is another one.</summary>
    static readonly CityHouse?[] byPlot = new CityHouse?[CityPlots.Count];
    static CityHouse[]? indexed;
    static readonly HashSet<(int plot, string what)> outOfRangeWarned = new();

    /// <summary>The first record of the plot, looked up by its index; none for a plot the street does not have.</summary>
    static CityHouse? Find(int houseIndex)
    {
        var houses = Document.savedCityHouses;
        if (!ReferenceEquals(houses, indexed))
        {
            Array.Clear(byPlot);
            outOfRangeWarned.Clear();
            foreach (var house in houses)
                if (house.houseIndex >= 0 && house.houseIndex < byPlot.Length) byPlot[house.houseIndex] ??= house;
            indexed = houses;
        }
        return houseIndex >= 0 && houseIndex < byPlot.Length ? byPlot[houseIndex] : null;
    }

    static int InRange(int plot, string what, int value, int max)
    {
        if (value >= 0 && value <= max) return value;
        int clamped = Math.Clamp(value, 0, max);
        if (outOfRangeWarned.Add((plot, what)))
            Log.Warning($"city save: plot {plot} holds {what} {value}, outside 0 to {max}; read as {clamped}");
        return clamped;
    }

    /// <summary>Adds the record and saves; when the file could not be written the record is taken out again.</summary>
    bool AppendSaved(CityHouse house)
    {
        var before = Document.savedCityHouses;
        Document.savedCityHouses = [.. before, house];
        if (SaveData()) return true;
        Document.savedCityHouses = before;
        return false;
    }
}
