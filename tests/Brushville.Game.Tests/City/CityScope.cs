using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.City;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one city test, with the mines' clock under the test's control; mining is
/// off unless asked for.
/// </summary>
public sealed class CityScope : GameHarness
{
    /// <summary>The mines' current time.</summary>
    public int now = 1_700_000_000;

    /// <summary>With <paramref name="mining"/> off the city starts without mines, as the configuration may say.</summary>
    public CityScope(bool mining = false)
    {
        Varnel.gameConfig.mining_enabled = mining ? 1 : 0;
        CityMiner.clock = () => now;
    }

    public string CityFile => Path.Combine(folder, CityInfoDataController.FileName);
    public string HousesFile => Path.Combine(folder, DataSaveController.FileName);

    /// <summary>Starts the city save controller as the gameplay scene does.</summary>
    public static CityInfoDataController StartCity() => new GameObject("CityInfoDataController").AddComponent<CityInfoDataController>();

    /// <summary>Starts the saved-houses controller as the gameplay scene does.</summary>
    public static DataSaveController StartHouses() => new GameObject("DataSaveController").AddComponent<DataSaveController>();

    /// <summary>Ends the run's objects, keeping the files and the store, and starts the city again as the next launch would.</summary>
    public CityInfoDataController RelaunchCity()
    {
        Relaunch();
        return StartCity();
    }
}
