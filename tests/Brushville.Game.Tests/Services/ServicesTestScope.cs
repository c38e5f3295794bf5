using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

/// <summary>
/// A fresh services state for one test: its own temporary data folder, the services reset, consent unanswered, and
/// every log line collected. Everything is put back when disposed.
/// </summary>
public sealed class ServicesTestScope : IDisposable
{
    readonly string previousDataPath;

    public string folder { get; }
    public List<string> logLines { get; } = new();

    public ServicesTestScope()
    {
        previousDataPath = Application.persistentDataPath;
        folder = Path.Combine(Path.GetTempPath(), "brushville-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        Varnel.Reset();
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 0);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 0);
        Log.LineWritten += Collect;
    }

    /// <summary>Writes "game_settings.json" in the data folder.</summary>
    public void WriteGameSettings(string json) => File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), json);

    /// <summary>Writes a file next to the data folder's settings and returns its path.</summary>
    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Starts the services as the game does at start-up.</summary>
    public void Start(string? configFilePath = null)
    {
        Varnel.ConfigFilePath = configFilePath;
        Varnel.init(new VarnelConfig());
    }

    /// <summary>Starts the services with advertisements set up by the "services" object of the data folder's settings.</summary>
    public void StartWithAds(string fill, float loadSeconds, string interstitials = "true")
    {
        var seconds = loadSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var shown = interstitials.Length > 0 ? ",\"interstitials\":" + interstitials : "";
        WriteGameSettings("{\"services\":{\"ads_fill\":\"" + fill + "\",\"ads_load_seconds\":" + seconds + shown + "}}");
        Start();
    }

    void Collect(Log.Level level, string line) => logLines.Add(line);

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        Varnel.Reset();
        Application.persistentDataPath = previousDataPath;
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
