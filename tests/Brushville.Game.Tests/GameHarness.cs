using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Puzzle;
using Brushville.Game.Services;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Tests;

/// <summary>
/// A fresh engine and game for one test, put back when it ends. At the start: the engine reset (objects, scenes, time,
/// input, tweens, layers, resources' cache, random generator, screen, platform), the store emptied and detached from
/// any file, the services and the game's own run state forgotten, the game's content registered, an empty data folder
/// of the test's own, every log line collected, the chosen platform and a headless host of the chosen window. At the
/// end the same reset again, the test's own resources taken back, the services' real clock put back (a test may set
/// its own before it starts the game, and the bot moves it on), the data folder given back and removed.
/// </summary>
public class GameHarness : IDisposable
{
    readonly string previousDataPath = Application.persistentDataPath;
    readonly List<string> registered = new();
    readonly RuntimePlatform platform;
    readonly (int width, int height) window;

    /// <summary>The test's own data folder, empty at the start: the store's, the settings' and the saves' folder.</summary>
    public string folder { get; } = Directory.CreateTempSubdirectory("brushville-test-").FullName;

    public HeadlessHost host { get; }

    /// <summary>Every log line written since the start, in order.</summary>
    public List<string> logLines { get; } = new();

    /// <summary>The error lines among them.</summary>
    public List<string> errors { get; } = new();

    /// <param name="platform">The platform the game behaves as; a phone's host turns the mouse into a touch.</param>
    /// <param name="step">The host's seconds per frame.</param>
    /// <param name="window">The window's size; 540 × 960 when not given.</param>
    public GameHarness(RuntimePlatform platform = RuntimePlatform.Desktop, float step = 1f / 60f, (int width, int height)? window = null)
    {
        this.platform = platform;
        this.window = window ?? (540, 960);
        StartAfresh();
        Application.persistentDataPath = folder;
        Application.platform = platform;
        Log.LineWritten += Collect;
        host = new HeadlessHost(this.window.width, this.window.height) { FixedDelta = step, EmulateTouch = platform != RuntimePlatform.Desktop };
    }

    /// <summary>
    /// Ends the run as closing the game would and starts the engine again as the next launch finds it: the objects and
    /// everything of the run go; the store, the data folder's files, the configuration, the platform and the window stay.
    /// </summary>
    public void Relaunch()
    {
        EngineLoop.ResetAll();
        Application.platform = platform;
        Screen.width = window.width;
        Screen.height = window.height;
    }

    /// <summary>Registers a resource for this test only: it is taken back when the test ends.</summary>
    public void Register(string path, Func<object?> build)
    {
        registered.Add(path);
        Resources.Register(path, build);
    }

    /// <summary>Writes "game_settings.json" in the data folder.</summary>
    public void WriteGameSettings(string json) => File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), json);

    /// <summary>Starts the services as the game does at start-up, with a "game_settings.json" holding these members (without the braces).</summary>
    public void StartServices(string members = "") => StartServicesWithSettings("{" + members + "}");

    /// <summary>Starts the services as the game does at start-up, with this "game_settings.json" in the data folder.</summary>
    public void StartServicesWithSettings(string gameSettingsJson)
    {
        WriteGameSettings(gameSettingsJson);
        Varnel.init(new VarnelConfig());
    }

    /// <summary>
    /// The settings' "services" member: advertisements filled as asked ("always", "never" or a percentage), loading for
    /// that many seconds, and the "interstitials" member's JSON value when given.
    /// </summary>
    public static string AdsMember(string fill, float loadSeconds = 0f, string? interstitials = null) =>
        "\"services\":{\"ads_fill\":\"" + fill + "\",\"ads_load_seconds\":" + loadSeconds.ToString(CultureInfo.InvariantCulture) +
        (interstitials != null ? ",\"interstitials\":" + interstitials : "") + "}";

    /// <summary>Starts the services with advertisements always ready (or never) after <paramref name="loadSeconds"/>, and more settings' members.</summary>
    public void StartWithAds(bool ready, string members = "", float loadSeconds = 0f)
    {
        var ads = AdsMember(ready ? "always" : "never", loadSeconds);
        StartServices(members.Length > 0 ? ads + "," + members : ads);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed since the last call's end.</summary>
    public virtual void Run(float seconds) => host.RunSeconds(seconds);

    /// <summary>The middle of a UI element on the screen (pixels, origin lower left).</summary>
    public static Vector2 CenterOf(Component element)
    {
        var rect = element.gameObject.GetComponent<RectTransform>() ?? throw new ArgumentException("Not a UI element", nameof(element));
        Assert.True(rect.TryGetScreenBounds(out var bounds), $"{element.name} is not on the screen");
        return bounds.center;
    }

    /// <summary>Presses and releases the primary button over an element, one frame each, and steps one more frame.</summary>
    public virtual void Click(Component element) => Click(CenterOf(element));

    public void Click(Vector2 point) => Tap(point, after: 1);

    /// <summary>Presses the pointer at a screen point for a frame, releases it for a frame, then steps <paramref name="after"/> more frames.</summary>
    public void Tap(Vector2 point, int after)
    {
        host.Press(point);
        host.Step();
        host.Release(point);
        host.Step(1 + after);
    }

    /// <summary>Names of the sounds played so far, in order.</summary>
    public static List<string> Sounds() => AudioSystem.Played.Select(p => p.clip).ToList();

    void Collect(Log.Level level, string line)
    {
        logLines.Add(line);
        if (level == Log.Level.Error) errors.Add(line);
    }

    /// <summary>
    /// The engine, the store and every state of the game's run, as a new player's first start finds them, the game's
    /// content registered: what a harness does at its start and end, for a fixture that needs nothing more.
    /// </summary>
    public static void StartAfresh()
    {
        EngineLoop.ResetAll();
        KeyValueStore.Close();
        Varnel.Reset();
        UIEffects.ForgetTemplates();
        CityBuilderInfo.housesData = null;
        CityBuilderInfo.xpData = null;
        CityMiner.clock = CityMiner.ServiceClock;
        GameplayController.isSpecialLevelNext = false;
        GameplayController.isEpicLevelNext = false;
        Var.offline_gems_initial_check = false;
        ActionSystem.buildingMenuOpen = false;
        GameContent.Register();
    }

    public virtual void Dispose()
    {
        Log.LineWritten -= Collect;
        foreach (var path in registered) Resources.Unregister(path);
        StartAfresh();
        VarnelServerTime.Clock = () => DateTimeOffset.UtcNow;
        Application.persistentDataPath = previousDataPath;
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
