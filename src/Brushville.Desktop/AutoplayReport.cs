using Brushville.Game.Autoplay;

namespace Brushville.Desktop;

/// <summary>The end of an autoplay run: with a level goal its summary line; the exit code says whether it went without errors.</summary>
static class AutoplayReport
{
    public static int Print(AutoplayBot bot, DesktopOptions options)
    {
        var summary = bot.Summary();
        if (options.Levels != null) Console.Out.WriteLine(summary.SummaryLine());
        return summary.errors == 0 ? 0 : 1;
    }
}
