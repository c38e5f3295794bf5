using Brushville.Engine;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.City.Data;

/// <summary>
/// The city's built plots with their house and garden levels, kept in "cityInfoData.json" in the data folder and
/// written at once after every change. One instance lives for the whole run; it also owns the gem mines when mining
/// was switched on as it started.
/// </summary>
public sealed class CityInfoDataController : Component
{
    public const string FileName = "cityInfoData.json";

    static readonly SaveFile<CityData> file = new(FileName, getDefaultJson());
    static CityInfoDataController? instance;
    static CityData? data;

    /// <summary>The gem mines; null for the whole run when mining was off as the controller started.</summary>
    public CityMiner? miner;

    /// <summary>The single live controller; null before the gameplay scene first created it.</summary>
    public static CityInfoDataController? Instance => instance;

    /// <summary>The path of the save file; null when the city could not use its file and keeps to memory.</summary>
    public static string? FilePath => file.path;

    /// <summary>The in-memory document, the truth the file mirrors.</summary>
    public static CityData Document => data ??= new CityData();

    /// <summary>
    /// The first controller becomes the instance, survives scene loads, reads the file (writing the default document
    /// first when there is none) and starts the mines; any later one removes its object again.
    /// </summary>
    public override void Awake()
    {
        if (IsAlive(instance) && instance != this)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(gameObject);
        data = null;
        file.Open(Application.persistentDataPath);
        if (!file.Exists()) SaveData();
        Load();
        if (VarnelConfigAccess.GetMiningEnabled() == 1) miner = new CityMiner(this);
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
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

    /// <summary>Writes the document to the file, the default document when there is none.</summary>
    public void SaveData() => file.Write(data);

    /// <summary>Reads the file into the in-memory document, replacing it.</summary>
    public void Load() => data = file.Read();

    /// <summary>Replaces the in-memory document by the one in the text.</summary>
    public void LoadData(string json) => data = JsonUtility.FromJson<CityData>(json);

    /// <summary>The text of a city with nothing built.</summary>
    public static string getDefaultJson() => JsonUtility.ToJson(new CityData());

    static CityHouse? Find(int houseIndex)
    {
        foreach (var house in Document.savedCityHouses)
            if (house.houseIndex == houseIndex) return house;
        return null;
    }

    static void Append(CityHouse house) => Document.savedCityHouses = [.. Document.savedCityHouses, house];
}
