using BenchmarkDotNet.Attributes;
using Brushville.Desktop;
using Brushville.Engine;
using Brushville.Game.Scenes;
using Brushville.Game.Services;

namespace Brushville.Bench;

/// <summary>
/// A whole frame in the real window, uncapped: the engine's step, the 3D scene, the UI and the present, on the
/// main menu over the first house (the consent question answered). Runs only where there is a display (under
/// xvfb-run on a machine without one); the figures are those of the renderer GL reports.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBenchmarks
{
    const int FramesToSettle = 240;

    string dataFolder = "";
    GameWindow? window;

    /// <summary>True when a window can be opened here.</summary>
    public static bool DisplayPresent =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    [GlobalSetup]
    public void OpenMenu()
    {
        dataFolder = Directory.CreateTempSubdirectory("brushville-bench-window-").FullName;
        EngineLoop.ResetAll();
        Application.persistentDataPath = dataFolder;
        KeyValueStore.Open(dataFolder);
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 1);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 1);
        var options = new DesktopOptions { DataDir = dataFolder, Uncapped = true };
        window = GameWindow.Open(options) ?? throw new InvalidOperationException("the window could not be opened");
        GameBoot.Start(GameBoot.GameplayScene);
        for (int i = 0; i < FramesToSettle; i++) window.Frame(null, null, out _);
    }

    [GlobalCleanup]
    public void CloseMenu()
    {
        window?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    [Benchmark]
    public double MenuFrame() => window!.Frame(null, null, out _).frameMs;
}
