/*
 * Steps a HeadlessHost until the frame limit, a quit request or the end of the bot's run,
 * whichever comes first. The bot acts before each step and gets the frame's timing sample after
 * it. Only the step itself is timed, and draw-side times are passed as zero.
 */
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
        var bot = options.Autoplay ? new AutoplayBot(new HeadlessAutoplayInput(host), options.Levels, options.Input ?? AutoplayInputMode.Mouse) : null;
        var clock = new FrameClock();
        // With Frames at 3, frames 0 to 2 run; with null there is no limit. Without a bot,
        // Finished yields null, which differs from true, so the loop goes on.
        for (int frame = 0; (options.Frames is not { } last || frame < last) && !Application.quitRequested && bot?.Finished != true; frame++)
        {
            bot?.BeforeFrame();
            long stepStart = Stopwatch.GetTimestamp();
            host.Step();
            var update = Stopwatch.GetElapsedTime(stepStart);
            var sample = clock.EndFrame(update, TimeSpan.Zero, TimeSpan.Zero);
            if (bot?.AfterFrame(sample) == true) clock.Restart();
        }
        if (options.Stats) Console.Out.WriteLine(clock.Summary());
        Application.RaiseQuitting();
        return bot == null ? 0 : AutoplayReport.Print(bot, options);
    }
}
