using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>Prints every line of the game's log to the standard output with its level.</summary>
static class LogPrinter
{
    public static void Attach() => Log.LineWritten += Print;

    static void Print(Log.Level level, string message)
    {
        var prefix = level switch
        {
            Log.Level.Warning => "[warn]",
            Log.Level.Error => "[error]",
            _ => "[info]",
        };
        Console.Out.WriteLine($"{prefix} {message}");
    }
}
