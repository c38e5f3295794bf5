using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.City;

/// <summary>
/// A clean engine, store and configuration and an empty temporary data folder for one city test, with every log line
/// collected and the mines' clock under the test's control; mining is off unless asked for. Everything is put back when disposed.
/// </summary>
public sealed class CityScope : IDisposable
{
    readonly string previousDataPath = Application.persistentDataPath;

    public string folder { get; } = Directory.CreateTempSubdirectory("brushville-city-").FullName;
    public List<string> logLines { get; } = new();

    /// <summary>The mines' current time.</summary>
    public int now = 1_700_000_000;

    /// <summary>With <paramref name="mining"/> off the city starts without mines, as the configuration may say.</summary>
    public CityScope(bool mining = false)
    {
        Reset();
        Varnel.gameConfig.mining_enabled = mining ? 1 : 0;
        Application.persistentDataPath = folder;
        CityMiner.clock = () => now;
        Log.LineWritten += Collect;
    }

    public string CityFile => Path.Combine(folder, CityInfoDataController.FileName);
    public string HousesFile => Path.Combine(folder, DataSaveController.FileName);

    /// <summary>Starts the city save controller as the gameplay scene does.</summary>
    public static CityInfoDataController StartCity() => new GameObject("CityInfoDataController").AddComponent<CityInfoDataController>();

    /// <summary>Starts the saved-houses controller as the gameplay scene does.</summary>
    public static DataSaveController StartHouses() => new GameObject("DataSaveController").AddComponent<DataSaveController>();

    /// <summary>Ends the run's objects, keeping the files and the store, and starts the city again as the next launch would.</summary>
    public static CityInfoDataController RelaunchCity()
    {
        EngineLoop.ResetAll();
        return StartCity();
    }

    void Collect(Log.Level level, string line) => logLines.Add(line);

    static void Reset()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
        CityBuilderInfo.housesData = null;
        CityBuilderInfo.xpData = null;
        CityMiner.clock = CityMiner.ServiceClock;
    }

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        Reset();
        Application.persistentDataPath = previousDataPath;
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
