using Brushville.Engine;

namespace Brushville.Game.City.Data;

/// <summary>
/// The saved houses grouped by city, kept in "data.json" in the data folder and written at once after every change.
/// One instance lives for the whole run.
/// </summary>
public sealed class DataSaveController : Component
{
    public const string FileName = "data.json";

    static readonly SaveFile<Data> file = new(FileName, getDefaultJson());
    static DataSaveController? instance;
    static Data? data;

    /// <summary>The single live controller; null before the gameplay scene first created it.</summary>
    public static DataSaveController? Instance => instance;

    /// <summary>The path of the save file; null when the game could not use its file and keeps to memory.</summary>
    public static string? FilePath => file.path;

    static Data Document => data ??= new Data();

    /// <summary>
    /// The first controller becomes the instance, survives scene loads and reads the file (writing the default
    /// document first when there is none); any later one removes its object again.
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
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Adds a house to city <paramref name="cityIndex"/> and saves. The index of the next city starts a new one (no
    /// houses, kind 0); an index beyond it, or below 0, is refused with a log line and nothing changes.
    /// </summary>
    public void addHouse(string[] walls, int roofType, int colorType, int cityIndex)
    {
        var cities = Document.savedCities.cities;
        if (cityIndex < 0 || cityIndex > cities.Length)
        {
            Log.Warning($"saved houses: city {cityIndex} cannot take a house while there are {cities.Length} cities; not added");
            return;
        }
        if (cityIndex == cities.Length) Document.savedCities.cities = cities = [.. cities, new City { houses = [], type = 0 }];
        var house = new SavedHouse { walls = walls, roofType = roofType, colorType = colorType };
        cities[cityIndex].houses = [.. cities[cityIndex].houses, house];
        SaveData();
    }

    /// <summary>The in-memory cities.</summary>
    public SavedCities getSavedCities() => Document.savedCities;

    /// <summary>The city at <paramref name="index"/>; null when there is no such city.</summary>
    public City? getSavedCity(int index)
    {
        var cities = Document.savedCities.cities;
        return index >= 0 && index < cities.Length ? cities[index] : null;
    }

    /// <summary>Writes the document to the file, the default document when there is none.</summary>
    public void SaveData() => file.Write(data);

    /// <summary>Reads the file into the in-memory document, replacing it.</summary>
    public void Load() => data = file.Read();

    /// <summary>Replaces the in-memory document by the one in the text.</summary>
    public void LoadData(string json) => data = JsonUtility.FromJson<Data>(json);

    /// <summary>The text of a save with no cities.</summary>
    public static string getDefaultJson() => JsonUtility.ToJson(new Data());
}
