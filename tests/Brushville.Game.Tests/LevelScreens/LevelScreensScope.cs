using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.LevelScreens;

/// <summary>
/// A fresh engine and game for one test of the level screens and effects: the engine, store, resources and services
/// reset, the game's content registered, a headless host of 540 × 960 and a screen canvas. Remote settings and the
/// simulated advertisements can be set up in a temporary data folder. Everything is put back when disposed.
/// </summary>
public sealed class LevelScreensScope : IDisposable
{
    readonly string previousDataPath = Application.persistentDataPath;
    string? folder;

    public HeadlessHost host { get; }
    public Canvas canvas { get; }

    public LevelScreensScope()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Resources.ClearCache();
        GameContent.Register();
        Varnel.Reset();
        UIEffects.ForgetTemplates();
        Application.platform = RuntimePlatform.Desktop;
        host = new HeadlessHost { FixedDelta = 0.01f };
        canvas = UIFactory.CreateCanvas("Canvas");
    }

    /// <summary>Starts the services with a "game_settings.json" holding these keys (JSON object members, without braces).</summary>
    public void StartServices(string members = "")
    {
        folder = Path.Combine(Path.GetTempPath(), "brushville-screens-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), "{" + members + "}");
        Varnel.init(new VarnelConfig());
    }

    /// <summary>Starts the services with advertisements always ready, or never, from the first frame.</summary>
    public void StartWithAds(bool ready, string members = "")
    {
        var ads = "\"services\":{\"ads_fill\":\"" + (ready ? "always" : "never") + "\",\"ads_load_seconds\":0}";
        StartServices(members.Length > 0 ? ads + "," + members : ads);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed since the last call's end.</summary>
    public void Run(float seconds) => host.RunSeconds(seconds);

    /// <summary>Presses and releases the pointer on the middle of a UI rectangle.</summary>
    public void Click(Component target)
    {
        Assert.True(target.gameObject.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        host.Press(bounds.center);
        host.Step();
        host.Release(bounds.center);
        host.Step();
    }

    public static float Scale(Component c) => c.transform.localScale.X;
    public static float Scale(GameObject go) => go.transform.localScale.X;

    public void Dispose()
    {
        Application.platform = RuntimePlatform.Desktop;
        Varnel.Reset();
        UIEffects.ForgetTemplates();
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Application.persistentDataPath = previousDataPath;
        if (folder == null) return;
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
