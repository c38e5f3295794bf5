using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

/// <summary>A fresh game (<see cref="GameHarness"/>) for one test of the services, with the consent unanswered.</summary>
public sealed class ServicesTestScope : GameHarness
{
    public ServicesTestScope() => ConsentUnanswered();

    /// <summary>Stores the consent question as not answered yet, as on a first start.</summary>
    public static void ConsentUnanswered()
    {
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 0);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 0);
    }

    /// <summary>Writes a file next to the data folder's settings and returns its path.</summary>
    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Starts the services as the game does at start-up, with the settings file already in the data folder.</summary>
    public void Start(string? configFilePath = null)
    {
        Varnel.ConfigFilePath = configFilePath;
        Varnel.init(new VarnelConfig());
    }

    /// <summary>Starts the services with advertisements set up by the "services" object of the data folder's settings.</summary>
    /// <param name="interstitials">The "interstitials" member's JSON value, or "" to leave it out.</param>
    public void StartWithAds(string fill, float loadSeconds, string interstitials = "true")
    {
        WriteGameSettings("{" + AdsMember(fill, loadSeconds, interstitials.Length > 0 ? interstitials : null) + "}");
        Start();
    }
}
