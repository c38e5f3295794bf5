using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.CharacterScreen;

/// <summary>
/// A fresh engine and game for one test of the character screen: engine, store, resources and services reset, the
/// game's content registered, the catalogue and the sound player started, a headless host of 540 × 960 (half a pixel
/// per canvas unit) and a screen canvas. The screen itself is built on demand, so a test may change the catalogue
/// first. Remote settings and simulated advertisements can be set up in a temporary data folder. Everything is put
/// back when disposed.
/// </summary>
public sealed class CharacterScreenScope : IDisposable
{
    readonly string previousDataPath = Application.persistentDataPath;
    string? folder;
    UICharacterScreen? screen;

    public HeadlessHost host { get; }
    public Canvas canvas { get; }
    public CharacterInfoController catalogue { get; }
    public List<string> logLines { get; } = new();

    /// <summary>How often the painter on the wall was told to change.</summary>
    public int painterUpdates { get; private set; }

    public CharacterScreenScope()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Resources.ClearCache();
        GameContent.Register();
        Varnel.Reset();
        Application.platform = RuntimePlatform.Desktop;
        Log.LineWritten += Collect;
        ActionSystem.OnPainterUpdated += CountPainterUpdate;
        host = new HeadlessHost();
        catalogue = new GameObject("CharacterInfoController").AddComponent<CharacterInfoController>();
        SoundSingleton.Create();
        canvas = UIFactory.CreateCanvas("Canvas");
    }

    /// <summary>The screen, built (closed) the first time it is asked for.</summary>
    public UICharacterScreen Screen => screen ??= CharacterScreenBuilder.Build(canvas.transform);

    /// <summary>Builds the screen, opens it and lets its cells grow in (the last starts after 0.4 s and takes 0.2 s).</summary>
    public UICharacterScreen Open()
    {
        Screen.Open();
        host.RunSeconds(0.65f);
        return Screen;
    }

    /// <summary>The cell showing that character.</summary>
    public CharacterCell Cell(CHARACTER_TYPE type) => Screen._cells.Single(c => c.GetCharType() == type);

    /// <summary>Unlocks those characters (and saves the catalogue).</summary>
    public void Unlock(params CHARACTER_TYPE[] types)
    {
        foreach (var type in types) catalogue.Unlock(type);
    }

    /// <summary>Starts the services with advertisements always ready (or never), shown at once.</summary>
    public void StartWithAds(bool ready)
    {
        folder = Path.Combine(Path.GetTempPath(), "brushville-characters-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName),
            "{\"services\":{\"ads_fill\":\"" + (ready ? "always" : "never") + "\",\"ads_load_seconds\":0}}");
        Varnel.init(new VarnelConfig());
    }

    /// <summary>Presses and releases the pointer on the middle of a UI rectangle.</summary>
    public void Click(Component target)
    {
        Assert.True(target.gameObject.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        host.Press(bounds.center);
        host.Step();
        host.Release(bounds.center);
        host.Step();
    }

    /// <summary>The names of the sounds played since the scope began, in order.</summary>
    public static List<string> Sounds() => AudioSystem.Played.Select(p => p.clip).ToList();

    void Collect(Log.Level level, string line) => logLines.Add(line);

    void CountPainterUpdate() => painterUpdates++;

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        ActionSystem.OnPainterUpdated -= CountPainterUpdate;
        Application.platform = RuntimePlatform.Desktop;
        Varnel.Reset();
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Application.persistentDataPath = previousDataPath;
        if (folder == null) return;
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
