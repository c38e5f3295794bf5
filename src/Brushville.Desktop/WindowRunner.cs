using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Scenes;
using Brushville.Game.Shell;

namespace Brushville.Desktop;

/// <summary>Runs the game in a window frame after frame until it quits, the window closes, the frames run out or the autoplay is done.</summary>
static class WindowRunner
{
    public static int Run(DesktopOptions options)
    {
        var screenshot = options.Screenshot is { } asked ? Path.GetFullPath(asked) : null;
        var injected = options.Autoplay ? new InjectedInput() : null;
        // The window opens the way the player last chose, so that a start needs no second opening.
        SmoothEdgesSetting.load();
        var window = GameWindow.Open(options, injected);
        if (window == null)
        {
            Log.Error("The window could not be opened");
            return 1;
        }
        var habits = WindowHabits.Restore(options);
        AutoplayBot? bot = null;
        int exitCode = 0;
        try
        {
            // A person at the window gets the system browser; the bot's presses open no pages.
            if (injected == null) Application.urlLauncher = new BrowserLauncher();
            Application.clipboard = new RaylibClipboard();
            GameBoot.Start(options.Scene);
            if (injected != null) bot = new AutoplayBot(injected, options.Levels, options.Input ?? AutoplayInputMode.Mouse);
            var report = options.UiReportDir is { } folder ? new UiReportWriter(Path.GetFullPath(folder)) : null;
            if (bot != null && report != null) bot.settleOnNewScreen = UiReportWriter.SettleSeconds;
            Action beforeInput = () =>
            {
                habits.ReadKeys();
                bot?.BeforeFrame();
            };
            for (int frame = 1; !window.ShouldClose && !Application.quitRequested && bot?.Finished != true; frame++)
            {
                bool last = frame == options.Frames;
                bool reported = true;
                Action? afterDraw = report == null ? null : () =>
                {
                    if (bot?.ScreenToReport is { } settled) reported &= report.Write(settled);
                    if (last || bot?.Finished == true) reported &= report.Write(CurrentScreen.Name());
                };
                var sample = window.Frame(beforeInput, last ? screenshot : null, out bool saved, afterDraw);
                if (!saved || !reported) exitCode = 1;
                if (bot?.AfterFrame(sample) == true) window.RestartFrameClock();
                if (last) break;
            }
            if (window.Lost) exitCode = 1;
            if (options.Stats) Console.Out.WriteLine(window.StatsLine());
        }
        finally
        {
            Application.RaiseQuitting();
            habits.Save();
            window.Dispose();
        }
        if (bot != null && AutoplayReport.Print(bot, options) != 0) exitCode = 1;
        return exitCode;
    }
}
