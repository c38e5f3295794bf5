using Brushville.Engine;

namespace Brushville.Game.City.Data;

/// <summary>
/// The saved houses grouped by city, kept in "data.json" in the data folder and written at once after every change.
/// One instance lives for the whole run.
/// </summary>
public sealed class DataSaveController : SaveController<DataSaveController, Data>
{
    public const string FileName = "data.json";

    protected override string fileName => FileName;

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
}
