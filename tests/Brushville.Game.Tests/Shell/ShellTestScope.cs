using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Shell;

/// <summary>
/// A fresh run for one test of the menus and dialogs: the engine, the store and the services reset, the desktop
/// platform, a temporary data folder, the game's resources registered and a headless host at the window's default
/// size. Clicks go through the real pointer path. Everything is put back when disposed.
/// </summary>
public sealed class ShellTestScope : IDisposable
{
    readonly string previousDataPath;

    public HeadlessHost host { get; }
    public string folder { get; }

    public ShellTestScope(RuntimePlatform platform = RuntimePlatform.Desktop)
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
        Resources.ClearCache();
        GameContent.Register();
        Application.platform = platform;
        previousDataPath = Application.persistentDataPath;
        folder = Path.Combine(Path.GetTempPath(), "brushville-shell-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        host = new HeadlessHost { EmulateTouch = platform != RuntimePlatform.Desktop };
    }

    /// <summary>Marks the consent question as answered, as after an earlier start.</summary>
    public static void ConsentAlreadyAnswered()
    {
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 1);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 1);
    }

    /// <summary>Starts the services with remote configuration values written to the data folder's settings.</summary>
    public void StartServices(string gameSettingsJson = "{}")
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), gameSettingsJson);
        Varnel.init(new VarnelConfig());
    }

    /// <summary>The middle of a UI element on the screen (pixels, origin lower left).</summary>
    public static Vector2 CenterOf(Component element)
    {
        var rect = element.gameObject.GetComponent<RectTransform>() ?? throw new ArgumentException("Not a UI element", nameof(element));
        Assert.True(rect.TryGetScreenBounds(out var bounds), $"{element.name} is not on a canvas");
        return bounds.center;
    }

    /// <summary>Presses and releases the primary button over an element, one frame each, and steps one more frame.</summary>
    public void Click(Component element) => Click(CenterOf(element));

    public void Click(Vector2 point)
    {
        host.Press(point);
        host.Step();
        host.Release(point);
        host.Step(2);
    }

    public void Dispose()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
        Application.platform = RuntimePlatform.Desktop;
        Application.persistentDataPath = previousDataPath;
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
