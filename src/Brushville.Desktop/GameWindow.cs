using System.Diagnostics;
using Brushville.Desktop.Audio;
using Brushville.Desktop.Rendering;
using Brushville.Desktop.Ui;
using Brushville.Engine;
using Brushville.Engine.Diagnostics;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// The game's window and what draws into it: each frame input, one engine step, the 3D scene, the UI, then the
/// present, held to the game's frame rate unless uncapped (see <see cref="FramePacer"/>), and timed part by part.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Brushville";
    const float MaxFrameSeconds = 0.1f;
    const int ReopenAttempts = 4;
    const int ReopenPauseMs = 50;

    readonly DesktopOptions options;
    readonly SceneRenderer renderer;
    readonly InputFeeder input;
    readonly FrameClock clock = new();
    readonly FramePacer pacer = new();
    bool? away;

    GameWindow(DesktopOptions options, InjectedInput? injected)
    {
        this.options = options;
        Raylib.SetExitKey(KeyboardKey.Null);
        FollowWindowSize();
        UiRenderer.Load();
        AudioOutput.Start();
        renderer = new SceneRenderer();
        input = new InputFeeder(options.Platform != RuntimePlatform.Desktop, injected);
    }

    /// <summary>
    /// Opens the window for a run, working in the data folder (see <see cref="ScreenCaptureFolder"/>); null when it
    /// cannot be opened. <paramref name="injected"/> is the autoplay's input, if any. A relative screenshot path given
    /// to <see cref="Frame"/> then means the data folder, so callers make theirs absolute first.
    /// </summary>
    public static GameWindow? Open(DesktopOptions options, InjectedInput? injected = null)
    {
        ScreenCaptureFolder.Enter(Application.persistentDataPath);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return OpenWindow(options) ? new GameWindow(options, injected) : null;
    }

    /// <summary>True when the player closed the window.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The line of frame statistics of the frames so far.</summary>
    public string StatsLine() => clock.Summary();

    /// <summary>
    /// Runs one frame. <paramref name="beforeInput"/> runs first (the autoplay looks at the game there); with
    /// <paramref name="screenshot"/> the frame is saved as a PNG file before it is shown, and
    /// <paramref name="saved"/> tells whether that worked.
    /// </summary>
    public FrameSample Frame(Action? beforeInput, string? screenshot, out bool saved)
    {
        FollowWindowSize();
        away = FollowFocus(away);
        beforeInput?.Invoke();
        input.Feed();
        long stepStart = Stopwatch.GetTimestamp();
        EngineLoop.Step(Math.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
        var update = Stopwatch.GetElapsedTime(stepStart);
        AudioOutput.Update();

        Raylib.BeginDrawing();
        long drawStart = Stopwatch.GetTimestamp();
        renderer.Draw();
        UiRenderer.Draw();
        var draw = Stopwatch.GetElapsedTime(drawStart);
        saved = screenshot == null || SaveScreenshot(screenshot);
        long presentStart = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        var present = Stopwatch.GetElapsedTime(presentStart);
        pacer.WaitForFrameEnd(options.Uncapped ? 0 : Application.targetFrameRate);
        return clock.EndFrame(update, draw, present);
    }

    public void Dispose()
    {
        UiRenderer.Unload();
        AudioOutput.Stop();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Opens the window, smoothing edges with four samples a pixel unless that is turned off, or the renderer turns
    /// out to be a software rasterizer and the choice is left to the game: then the window is opened again without
    /// (turning multisampling off in a multisampled window saves nothing there). A display busy with other windows
    /// can refuse the second opening for a moment; it is tried again, and multisampling kept when it stays refused.
    /// </summary>
    static bool OpenWindow(DesktopOptions options)
    {
        var flags = ConfigFlags.ResizableWindow | (options.Uncapped ? 0 : ConfigFlags.VSyncHint);
        bool multisample = options.Edges != EdgeSmoothing.Off;
        if (!TryInitWindow(options, multisample ? flags | ConfigFlags.Msaa4xHint : flags, attempts: 1)) return false;
        var renderer = GlRenderer.Name() ?? "an unknown renderer";
        if (multisample && options.Edges == EdgeSmoothing.Auto && GlRenderer.IsSoftware(renderer))
        {
            Raylib.CloseWindow();
            multisample = !TryInitWindow(options, flags, ReopenAttempts);
            if (multisample && !TryInitWindow(options, flags | ConfigFlags.Msaa4xHint, ReopenAttempts)) return false;
        }
        Log.Info(multisample ? $"Edges smoothed by 4x multisampling on {renderer}" : $"Edges drawn with one sample a pixel on {renderer}");
        return true;
    }

    static bool TryInitWindow(DesktopOptions options, ConfigFlags flags, int attempts)
    {
        for (int attempt = 1; ; attempt++)
        {
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
            if (Raylib.IsWindowReady()) return true;
            Raylib.CloseWindow();
            if (attempt >= attempts) return false;
            Thread.Sleep(ReopenPauseMs * attempt);
        }
    }

    /// <summary>The engine's screen is the window's drawing area; its density follows the window's scale.</summary>
    static void FollowWindowSize()
    {
        Screen.width = Raylib.GetRenderWidth();
        Screen.height = Raylib.GetRenderHeight();
        Screen.dpi = 96f * Raylib.GetWindowScaleDPI().X;
    }

    /// <summary>Tells the game when the window loses focus or is minimised, and when it comes back.</summary>
    static bool FollowFocus(bool? wasAway)
    {
        bool away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (wasAway is { } before && before != away) Application.RaisePause(away);
        return away;
    }

    /// <summary>Saves what has been drawn this frame (before it is shown) as a PNG file.</summary>
    static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        try
        {
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"The screenshot could not be saved: {full} ({e.Message})");
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved) Log.Info($"Screenshot saved: {full}");
        else Log.Error($"The screenshot could not be saved: {full}");
        return saved;
    }
}
