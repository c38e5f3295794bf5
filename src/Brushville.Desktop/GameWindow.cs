using System.Numerics;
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
    readonly InputFeeder input;
    readonly FrameClock clock = new();
    readonly FramePacer pacer = new();
    readonly Ui.PointerCursor cursor = new();
    SceneRenderer? renderer;
    /// <summary>What renders the window, and how many samples a pixel the window holds.</summary>
    (string name, int samples) gl;
    /// <summary>True while the window draws with its several samples a pixel, false when it draws one.</summary>
    bool multisampled;
    bool reopenWanted;
    bool? away;
    /// <summary>
    /// Where the window was and how big, the last time a frame began with it not filling the screen (at first: where
    /// it opened), for opening it again while it fills the screen.
    /// </summary>
    (Vector2 position, int width, int height) windowed;

    GameWindow(DesktopOptions options, InjectedInput? injected, (string name, int samples) gl)
    {
        this.options = options;
        this.gl = gl;
        multisampled = SmoothEdgesInPlace(gl);
        windowed = (Raylib.GetWindowPosition(), options.WindowWidth, options.WindowHeight);
        LoadGraphics();
        AudioOutput.Start();
        input = new InputFeeder(options.Platform != RuntimePlatform.Desktop, injected);
        QualitySettings.smoothEdgesChanged += SmoothEdgesChanged;
    }

    /// <summary>
    /// Opens the window for a run, working in the data folder (see <see cref="ScreenCaptureFolder"/>); null when it
    /// cannot be opened. <paramref name="injected"/> is the autoplay's input, if any. A relative screenshot path given
    /// to <see cref="Frame"/> then means the data folder, so callers make theirs absolute first. Edges are smoothed as
    /// <see cref="QualitySettings"/> says (hand it the player's choice first); <c>--edges msaa|off</c> fixes the choice.
    /// </summary>
    public static GameWindow? Open(DesktopOptions options, InjectedInput? injected = null)
    {
        ScreenCaptureFolder.Enter(Application.persistentDataPath);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        RasterizerThreads.ChooseFor(options.WindowWidth, options.WindowHeight);
        QualitySettings.smoothEdgesForced = options.Edges switch
        {
            EdgeSmoothing.Msaa => true,
            EdgeSmoothing.Off => false,
            _ => null,
        };
        // Left automatic, the window first opens with one sample a pixel: raylib keeps asking for samples once asked,
        // so a window opened with them could never be opened again without.
        bool asked = (QualitySettings.smoothEdgesForced ?? QualitySettings.smoothEdgesChoice) == true;
        return OpenWindow(options.WindowWidth, options.WindowHeight, options.Uncapped, asked, attempts: 1, out var gl)
            ? new GameWindow(options, injected, gl)
            : null;
    }

    /// <summary>True when the window smooths edges with several samples a pixel.</summary>
    public bool Multisampled => multisampled;

    /// <summary>How many samples a pixel the window holds, as its renderer reports them (1 without multisampling).</summary>
    public int Samples => gl.samples;

    /// <summary>True when the window was closed to change how it draws and could not be opened again.</summary>
    public bool Lost { get; private set; }

    /// <summary>True when the player closed the window.</summary>
    public bool ShouldClose => Lost || Raylib.WindowShouldClose();

    /// <summary>The line of frame statistics of the frames so far.</summary>
    public string StatsLine() => clock.Summary();

    /// <summary>Starts timing the next frame now, leaving out what was done since the last one ended.</summary>
    public void RestartFrameClock() => clock.Restart();

    /// <summary>
    /// Runs one frame. <paramref name="beforeInput"/> runs first (the autoplay looks at the game there) and
    /// <paramref name="afterDraw"/> once the frame is drawn, before it is shown; with <paramref name="screenshot"/> the
    /// frame is saved as a PNG file before it is shown, and <paramref name="saved"/> tells whether that worked.
    /// </summary>
    public FrameSample Frame(Action? beforeInput, string? screenshot, out bool saved, Action? afterDraw = null)
    {
        if (reopenWanted) FollowSmoothEdges();
        if (Lost)
        {
            saved = screenshot == null;
            return default;
        }
        FollowWindowSize();
        RememberWindowedPlace();
        away = FollowFocus(away);
        beforeInput?.Invoke();
        input.Feed();
        long stepStart = Stopwatch.GetTimestamp();
        EngineLoop.Step(Math.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
        cursor.Update();
        var update = Stopwatch.GetElapsedTime(stepStart);
        AudioOutput.Update();

        Raylib.BeginDrawing();
        long drawStart = Stopwatch.GetTimestamp();
        renderer!.Draw();
        UiRenderer.Draw();
        var draw = Stopwatch.GetElapsedTime(drawStart);
        afterDraw?.Invoke();
        saved = screenshot == null || SaveScreenshot(screenshot);
        long presentStart = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        var present = Stopwatch.GetElapsedTime(presentStart);
        pacer.WaitForFrameEnd(options.Uncapped ? 0 : Application.targetFrameRate);
        return clock.EndFrame(update, draw, present);
    }

    public void Dispose()
    {
        QualitySettings.smoothEdgesChanged -= SmoothEdgesChanged;
        AudioOutput.Stop();
        if (Lost) return;
        UnloadGraphics();
        Raylib.CloseWindow();
    }

    void SmoothEdgesChanged(bool smooth) => reopenWanted = true;

    void RememberWindowedPlace()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            windowed = (Raylib.GetWindowPosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Follows a change of the setting. A window that holds several samples a pixel switches multisampling on or off
    /// where it is; one without them is opened again with them: same size, place and full-screen state, the game
    /// untouched, the sound playing on; what the graphics card held is released first and made anew. Should the
    /// display refuse the new kind of window, the old kind is opened again.
    /// </summary>
    void FollowSmoothEdges()
    {
        reopenWanted = false;
        bool wanted = QualitySettings.smoothEdges;
        if (wanted == multisampled) return;
        if (!wanted || gl.samples > 1)
        {
            multisampled = SmoothEdgesInPlace(gl);
            UiRenderer.UseSoftRims(!multisampled);
            return;
        }
        bool fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        // raylib keeps its full-screen state past the window, so the new one would start out taken for full screen.
        if (fullScreen) Raylib.ToggleBorderlessWindowed();
        var (position, width, height) = fullScreen
            ? windowed
            : (Raylib.GetWindowPosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        UnloadGraphics();
        Raylib.CloseWindow();
        if (!OpenWindow(width, height, options.Uncapped, multisample: true, ReopenAttempts, out gl)
            && !OpenWindow(width, height, options.Uncapped, multisample: false, ReopenAttempts, out gl))
        {
            Lost = true;
            Log.Error("The window could not be opened again after changing how it smooths edges");
            return;
        }
        multisampled = SmoothEdgesInPlace(gl);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
        if (fullScreen) Raylib.ToggleBorderlessWindowed();
        LoadGraphics();
    }

    /// <summary>Makes what the window draws with: fonts, shaders, the caches of meshes and textures.</summary>
    void LoadGraphics()
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        FollowWindowSize();
        UiRenderer.Load(softRims: !multisampled);
        renderer = new SceneRenderer();
    }

    /// <summary>Releases everything the window's graphics context holds, before the window closes.</summary>
    void UnloadGraphics()
    {
        UiRenderer.Unload();
        renderer?.Dispose();
        renderer = null;
    }

    /// <summary>
    /// Opens the window at that size, asking for four samples a pixel when <paramref name="multisample"/>, and tells
    /// <see cref="QualitySettings"/> what its renderer makes of automatic smoothing: on, unless it is a software
    /// rasterizer. When the setting then asks for samples the window lacks (left automatic on a graphics card), it
    /// is opened again with them. A display busy with other windows can refuse an opening for a moment; it is tried
    /// again, and the first kind kept when the second stays refused. <paramref name="gl"/> is what renders it and the
    /// samples a pixel it really has.
    /// </summary>
    static bool OpenWindow(int width, int height, bool uncapped, bool multisample, int attempts, out (string name, int samples) gl)
    {
        gl = default;
        if (!TryInitWindow(width, height, Flags(uncapped, multisample), attempts)) return false;
        var renderer = GlRenderer.Name() ?? "an unknown renderer";
        QualitySettings.smoothEdgesByDefault = !GlRenderer.IsSoftware(renderer);
        if (QualitySettings.smoothEdges && !multisample && GlRenderer.Samples() <= 1)
        {
            Raylib.CloseWindow();
            if (!TryInitWindow(width, height, Flags(uncapped, multisample: true), ReopenAttempts)
                && !TryInitWindow(width, height, Flags(uncapped, multisample: false), ReopenAttempts))
                return false;
        }
        gl = (renderer, GlRenderer.Samples());
        return true;
    }

    /// <summary>
    /// Smooths edges or not, as the setting says, with the samples the window has: multisampling is switched on or
    /// off in it. True when it now draws with several samples a pixel.
    /// </summary>
    static bool SmoothEdgesInPlace((string name, int samples) gl)
    {
        bool smooth = QualitySettings.smoothEdges && gl.samples > 1;
        if (gl.samples > 1) GlRenderer.SetMultisampling(smooth);
        Log.Info(smooth ? $"Edges smoothed by {gl.samples}x multisampling on {gl.name}" : $"Edges drawn with one sample a pixel on {gl.name}");
        return smooth;
    }

    static ConfigFlags Flags(bool uncapped, bool multisample) =>
        ConfigFlags.ResizableWindow | (uncapped ? 0 : ConfigFlags.VSyncHint) | (multisample ? ConfigFlags.Msaa4xHint : 0);

    static bool TryInitWindow(int width, int height, ConfigFlags flags, int attempts)
    {
        for (int attempt = 1; ; attempt++)
        {
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(width, height, Title);
            if (Raylib.IsWindowReady())
            {
                WindowIcon.Apply();
                return true;
            }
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
    internal static bool SaveScreenshot(string path)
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
