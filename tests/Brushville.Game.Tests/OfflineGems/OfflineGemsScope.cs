using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.OfflineGems;

/// <summary>
/// A fresh run for one test of the offline gems popup: the engine, the store, the resources and the services reset,
/// the game's content registered, a temporary data folder for the remote settings, the sound player, a headless host
/// of 540 × 960 stepping 0.02 s, the services ticking every frame, and the popup built under a screen canvas.
/// Everything is put back when disposed.
/// </summary>
public sealed class OfflineGemsScope : IDisposable
{
    public const float Step = 0.02f;

    readonly string previousDataPath = Application.persistentDataPath;
    readonly string folder;

    public HeadlessHost host { get; }
    public Canvas canvas { get; }
    public UIOfflineGems popup { get; }

    public OfflineGemsScope(RuntimePlatform platform = RuntimePlatform.Desktop)
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Resources.ClearCache();
        GameContent.Register();
        Varnel.Reset();
        UIEffects.ForgetTemplates();
        Application.platform = platform;
        folder = Path.Combine(Path.GetTempPath(), "brushville-offline-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        host = new HeadlessHost { FixedDelta = Step, EmulateTouch = platform != RuntimePlatform.Desktop };
        SoundSingleton.Create();
        new GameObject("Services").AddComponent<VarnelTicker>();
        canvas = UIFactory.CreateCanvas("Canvas");
        popup = OfflineGemsBuilder.Build(canvas.transform);
    }

    /// <summary>Starts the services with a "game_settings.json" holding these members (without the braces).</summary>
    public void StartServices(string members = "")
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), "{" + members + "}");
        Varnel.init(new VarnelConfig());
    }

    /// <summary>Starts the services with advertisements always ready or never, after a load of <paramref name="loadSeconds"/>.</summary>
    public void StartWithAds(bool fill, string members = "", float loadSeconds = 0f)
    {
        var load = loadSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var ads = "\"services\":{\"ads_fill\":\"" + (fill ? "always" : "never") + "\",\"ads_load_seconds\":" + load + "}";
        StartServices(members.Length > 0 ? ads + "," + members : ads);
    }

    /// <summary>Opens the popup for that many minutes away and steps until the window has popped in.</summary>
    public void OpenFor(int minutes)
    {
        popup.Open(minutes * 60);
        Run(UIOfflineGems.WindowOpenSeconds + 0.1f);
    }

    public void Run(float seconds) => host.RunSeconds(seconds);

    /// <summary>Presses and releases the pointer on the middle of a UI element, then steps one more frame.</summary>
    public void Click(Component element)
    {
        var rect = element.gameObject.GetComponent<RectTransform>()!;
        Assert.True(rect.TryGetScreenBounds(out var bounds), $"{element.name} is not on the screen");
        Click(bounds.center);
    }

    public void Click(Vector2 point)
    {
        host.Press(point);
        host.Step();
        host.Release(point);
        host.Step(2);
    }

    /// <summary>Watches the advertisement on screen to its end and closes it, as the player would.</summary>
    public static void WatchAd()
    {
        Assert.True(Varnel.IsShowingAd);
        Varnel.Tick(CurrentAd.RewardedSeconds);
        Varnel.CloseAd();
    }

    /// <summary>Names of the sounds played so far, in order.</summary>
    public static List<string> Sounds() => AudioSystem.Played.Select(p => p.clip).ToList();

    /// <summary>The flying items under the popup's parent: every child of the canvas but the popup.</summary>
    public int FlyingItems() => canvas.transform.children.Count(c => c != popup.transform && !c.gameObject.IsDestroyed);

    public void Dispose()
    {
        Application.platform = RuntimePlatform.Desktop;
        Varnel.Reset();
        UIEffects.ForgetTemplates();
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Application.persistentDataPath = previousDataPath;
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
