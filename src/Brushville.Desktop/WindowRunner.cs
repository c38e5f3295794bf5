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

    public static int Run(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        int frameRate = Application.targetFrameRate;
        Raylib.SetTargetFPS(frameRate);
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
            // A person at the window gets the system browser; the bot's presses open no pages.
            if (injected == null) Application.urlLauncher = new BrowserLauncher();
            GameBoot.Start(options.Scene);
            if (injected != null) bot = new AutoplayBot(injected, options.Levels);
            var clock = options.Stats ? new FrameClock() : null;
            bool? away = null;
            for (int frame = 1; !Raylib.WindowShouldClose() && !Application.quitRequested && bot?.Finished != true; frame++)
            {
                if (frameRate != Application.targetFrameRate)
                {
                    frameRate = Application.targetFrameRate;
                    Raylib.SetTargetFPS(frameRate);
                }
                FollowWindowSize();
                away = FollowFocus(away);
                bot?.BeforeFrame();
                input.Feed();
                long stepStart = Stopwatch.GetTimestamp();
                EngineLoop.Step(Math.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
                var update = Stopwatch.GetElapsedTime(stepStart);
                bot?.AfterFrame(update.TotalMilliseconds);
                AudioOutput.Update();

                Raylib.BeginDrawing();
                long drawStart = Stopwatch.GetTimestamp();
                renderer.Draw();
                UiRenderer.Draw();
                var draw = Stopwatch.GetElapsedTime(drawStart);
                bool last = frame == options.Frames;
                if (last && options.Screenshot != null && !SaveScreenshot(options.Screenshot)) exitCode = 1;
                Raylib.EndDrawing();
                clock?.EndFrame(update, draw);
                if (last) break;
            }
            if (clock != null) Console.Out.WriteLine(clock.Summary());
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
