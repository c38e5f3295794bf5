using System.Diagnostics;
using Brushville.Engine;
using Brushville.Game.Scenes;

namespace Brushville.Desktop;

/// <summary>Runs the game without a window, in fixed steps of 1/60 s.</summary>
static class HeadlessRunner
{
    public static int Run(DesktopOptions options)
    {
        var host = new HeadlessHost(options.WindowWidth, options.WindowHeight)
        {
            EmulateTouch = options.Platform != RuntimePlatform.Desktop,
        };
        GameBoot.Start(options.Scene);
        var clock = options.Stats ? new FrameClock(options.Frames) : null;
        for (int frame = 0; (options.Frames is not { } last || frame < last) && !Application.quitRequested; frame++)
        {
            long stepStart = Stopwatch.GetTimestamp();
            host.Step();
            clock?.EndFrame(Stopwatch.GetElapsedTime(stepStart), TimeSpan.Zero);
        }
        if (clock != null) Console.Out.WriteLine(clock.Summary());
        Application.RaiseQuitting();
        return 0;
    }
}
