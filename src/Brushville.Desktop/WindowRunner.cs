using System.Diagnostics;
using Brushville.Desktop.Audio;
using Brushville.Desktop.Rendering;
using Brushville.Desktop.Ui;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Scenes;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>Runs the game in a window: each frame input, one engine step, the 3D scene, then the UI.</summary>
static class WindowRunner
{
    const string Title = "Brushville";
    const float MaxFrameSeconds = 0.1f;
    const int ReopenAttempts = 4;
    const int ReopenPauseMs = 50;

    public static int Run(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!OpenWindow(options))
        {
            Log.Error("The window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        FollowWindowSize();
        UiRenderer.Load();
        AudioOutput.Start();
        var renderer = new SceneRenderer();
        var injected = options.Autoplay ? new InjectedInput() : null;
        var input = new InputFeeder(options.Platform != RuntimePlatform.Desktop, injected);
        AutoplayBot? bot = null;
        int exitCode = 0;
        try
        {
            GameBoot.Start(options.Scene);
            if (injected != null) bot = new AutoplayBot(injected, options.Levels);
            var clock = new FrameClock();
            var pacer = new FramePacer();
            bool? away = null;
            for (int frame = 1; !Raylib.WindowShouldClose() && !Application.quitRequested && bot?.Finished != true; frame++)
            {
                FollowWindowSize();
                away = FollowFocus(away);
                bot?.BeforeFrame();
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
                bool last = frame == options.Frames;
                if (last && options.Screenshot != null && !SaveScreenshot(options.Screenshot)) exitCode = 1;
                pacer.WaitForPresent(options.Uncapped ? 0 : Application.targetFrameRate);
                long presentStart = Stopwatch.GetTimestamp();
                Raylib.EndDrawing();
                var present = Stopwatch.GetElapsedTime(presentStart);
                pacer.Presented(present);
                var sample = clock.EndFrame(update, draw, present);
                bot?.AfterFrame(sample);
                if (last) break;
            }
            if (options.Stats) Console.Out.WriteLine(clock.Summary());
        }
        finally
        {
            Application.RaiseQuitting();
            UiRenderer.Unload();
            AudioOutput.Stop();
            renderer.Dispose();
            Raylib.CloseWindow();
        }
        if (bot != null && AutoplayReport.Print(bot, options) != 0) exitCode = 1;
        return exitCode;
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
        if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved) Log.Info($"Screenshot saved: {full}");
        else Log.Error($"The screenshot could not be saved: {full}");
        return saved;
    }
}
