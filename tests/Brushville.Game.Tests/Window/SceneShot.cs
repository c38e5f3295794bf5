using Brushville.Desktop;
using Brushville.Engine;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// A picture of a test scene in a real window: a fresh game (<see cref="GameHarness"/>) in a data folder of its own
/// while the scene shows, and everything is put back afterwards.
/// </summary>
public sealed class SceneShot : IDisposable
{
    readonly GameHarness harness = new();
    readonly string startFolder = Directory.GetCurrentDirectory();

    /// <summary>Opens a window of that size, shows the scene <paramref name="build"/> makes for a few frames and reads the last one back.</summary>
    public PngImage Take(string sceneName, Action build, int width, int height)
    {
        SceneManager.Register(sceneName, build);
        using var window = GameWindow.Open(new DesktopOptions { WindowWidth = width, WindowHeight = height })
            ?? throw new InvalidOperationException("the window could not be opened");
        SceneManager.LoadSceneNow(sceneName);
        for (int i = 0; i < 3; i++) window.Frame(null, null, out _);
        var shot = Path.Combine(harness.folder, sceneName + ".png");
        window.Frame(null, shot, out bool saved);
        Assert.True(saved, "the frame could not be saved");
        return PngImage.Read(shot);
    }

    public void Dispose()
    {
        Directory.SetCurrentDirectory(startFolder);
        harness.Dispose();
    }
}
