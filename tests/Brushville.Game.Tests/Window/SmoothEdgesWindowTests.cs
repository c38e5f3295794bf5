/*
 * Drives a real game window frame by frame while the smooth-edges setting and the borderless mode
 * change under it. Each test opens the window on the check scene, flips the setting, runs a few
 * frames so that the change takes effect, then compares the window, the renderer, raylib and the
 * log with what was asked for. Heard gathers the log's "Edges " lines in a list that both tests
 * count. The first test also reads a screenshot back to see that the scene is still drawn.
 */
using System.Numerics;
using Brushville.Desktop;
using Brushville.Desktop.Rendering;
using Brushville.Engine;
using Brushville.Game.Shell;
using Raylib_cs;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// The player's smooth-edges switch in a real window, in this process: turning it on in a window without samples
/// opens the window again with them, where it was and as big; turning it off switches multisampling off in place;
/// the same scene goes on being drawn. What the window's renderer reports is checked, not only what it was asked for.
/// </summary>
[Collection("Engine")]
public sealed class SmoothEdgesWindowTests : IDisposable
{
    const int Width = 360, Height = 640;

    readonly GameHarness harness = new();
    readonly string startFolder = Directory.GetCurrentDirectory();
    readonly List<string> opened = new();

    /// <summary>
    /// The log event is static, so Dispose has to take the handler off again; otherwise this
    /// instance would go on hearing the lines of later tests.
    /// </summary>
    public SmoothEdgesWindowTests() => Log.LineWritten += Heard;

    public void Dispose()
    {
        Log.LineWritten -= Heard;
        // The current folder belongs to the whole process, so it is put back for the tests that
        // follow.
        Directory.SetCurrentDirectory(startFolder);
        harness.Dispose();
    }

    void Heard(Log.Level level, string line)
    {
        if (level == Log.Level.Info && line.StartsWith("Edges ", StringComparison.Ordinal)) opened.Add(line);
    }

    [WindowFact]
    public void FlippingTheSwitchOpensTheWindowAgainAndTheSceneGoesOn()
    {
        RenderCheckScene.Register();
        using var window = GameWindow.Open(new DesktopOptions { WindowWidth = Width, WindowHeight = Height })
            ?? throw new InvalidOperationException("the window could not be opened");
        SceneManager.LoadSceneNow(RenderCheckScene.Name);
        RunFrames(window, 5);
        Assert.Single(opened);
        // The state at the start is taken from the window rather than assumed, and the flips below
        // are made relative to it.
        bool first = window.Multisampled;
        Assert.Equal(QualitySettings.smoothEdges, first);
        Assert.Equal(GlRenderer.Samples(), window.Samples);
        Assert.Equal(first, GlRenderer.Multisampling());
        var cube = GameObject.Find("Cube");
        Assert.NotNull(cube);
        Vector2 place = Raylib.GetWindowPosition();

        // Going to the opposite and back covers both directions whatever the start: from false the
        // loop runs true, then false.
        foreach (bool smooth in new[] { !first, first })
        {
            SmoothEdgesSetting.setSmoothEdgesEnabled(smooth);
            int frameBefore = Time.frameCount;
            var shot = Path.Combine(harness.folder, $"smooth-{smooth}.png");
            RunFrames(window, 4);
            // This is the fifth frame since the flip, after the four above, which is why the frame
            // count must have grown by exactly 5.
            Assert.True(window.Frame(null, shot, out bool saved) is { frameMs: > 0 } && saved, "the frame after the change was not drawn");

            Assert.Equal(smooth, window.Multisampled);
            Assert.Equal(smooth, GlRenderer.Multisampling());
            Assert.False(window.Lost);
            Assert.StartsWith(smooth ? "Edges smoothed by 4x multisampling on " : "Edges drawn with one sample a pixel on ", opened[^1]);
            Assert.Equal(place, Raylib.GetWindowPosition());
            // Being the same object, not just one of the same name, shows that the scene was kept
            // and not loaded again.
            Assert.Same(cube, GameObject.Find("Cube"));
            Assert.Equal(frameBefore + 5, Time.frameCount);
            AssertTheStillLifeIsDrawn(PngImage.Read(shot));
        }
        // One line from the first opening and one for each of the two flips, switching off
        // included.
        Assert.Equal(3, opened.Count);
    }

    [WindowFact]
    public void AWindowFillingTheScreenFillsItAgainAndLaterReturnsToItsOwnSize()
    {
        RenderCheckScene.Register();
        using var window = GameWindow.Open(new DesktopOptions { WindowWidth = Width, WindowHeight = Height })
            ?? throw new InvalidOperationException("the window could not be opened");
        SceneManager.LoadSceneNow(RenderCheckScene.Name);
        RunFrames(window, 3);
        Raylib.ToggleBorderlessWindowed();
        RunFrames(window, 3);
        // The size while filling the screen depends on the monitor, so it is measured here and
        // compared after the flip.
        var full = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Assert.True(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode));

        SmoothEdgesSetting.setSmoothEdgesEnabled(!window.Multisampled);
        RunFrames(window, 3);

        Assert.Equal(2, opened.Count);
        Assert.True(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode));
        Assert.Equal(full, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The engine keeps its own screen size, which has to agree with raylib's after the change.
        Assert.Equal(full, (Screen.width, Screen.height));

        Raylib.ToggleBorderlessWindowed();
        RunFrames(window, 3);
        // The size from before the borderless mode must survive the flip made while the window
        // filled the screen.
        Assert.Equal((Width, Height), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    static void RunFrames(GameWindow window, int frames)
    {
        for (int i = 0; i < frames; i++) window.Frame(null, null, out _);
    }

    /// <summary>The check scene at the window's size: the red cube on the right, the blue sphere on the left.</summary>
    static void AssertTheStillLifeIsDrawn(PngImage png)
    {
        Assert.Equal((Width, Height), (png.Width, png.Height));
        // A pixel counts when its channel leads the others by a margin, which leaves room for
        // shading: (200, 60, 50) on the right is red, since 200 exceeds 140 and 130. Each half has
        // 180 x 640 = 115200 pixels, so 1000 is under one percent of it.
        int redRight = 0, blueLeft = 0;
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
            {
                var (r, g, b, _) = png[x, y];
                bool right = x >= png.Width / 2;
                if (right && r > g + 80 && r > b + 80) redRight++;
                if (!right && b > r + 80 && b > g + 40) blueLeft++;
            }
        Assert.True(redRight > 1000 && blueLeft > 1000, $"the still life is missing: {redRight} red pixels on the right, {blueLeft} blue on the left");
    }
}
