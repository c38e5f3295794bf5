using System.Diagnostics;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Scenes;

namespace Brushville.Desktop;

/// <summary>Runs the game without a window, in fixed steps of 1/60 s; with autoplay the bot's input goes to the host.</summary>
static class HeadlessRunner
{
    public static int Run(DesktopOptions options)
    {
        var host = new HeadlessHost(options.WindowWidth, options.WindowHeight)
        {
            EmulateTouch = options.Platform != RuntimePlatform.Desktop,
        };
        GameBoot.Start(options.Scene);
        var bot = options.Autoplay ? new AutoplayBot(new HeadlessAutoplayInput(host), options.Levels) : null;
        var clock = new Stopwatch();
        for (int frame = 0; (options.Frames is not { } last || frame < last) && !Application.quitRequested && bot?.Finished != true; frame++)
        {
            bot?.BeforeFrame();
            clock.Restart();
            host.Step();
            bot?.AfterFrame(clock.Elapsed.TotalMilliseconds);
        }
        Application.RaiseQuitting();
        return bot == null ? 0 : AutoplayReport.Print(bot, options);
    }
}
