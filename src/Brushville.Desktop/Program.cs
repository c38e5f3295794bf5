/*
 * Main goes through console, command line, startup and run in that order, and each stage can end
 * the program with its own exit code. Help and version return before DesktopStartup is applied. A
 * failed startup shares the code of a bad command line, while an exception from a runner is logged
 * and gives 1.
 */
using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>The desktop program: reads the command line, then runs the game in a window or headless.</summary>
public static class Program
{
    /// <summary>Exit code of a bad command line.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        // Comes before any output, because Console opens its streams on first use.
        ParentConsole.Attach();
        if (!CommandLineParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Brushville: {error} (see --help)");
            return UsageError;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(CommandLineParser.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.Out.WriteLine($"Brushville {Application.version}");
            return 0;
        }
        if (!DesktopStartup.Apply(options, out error, out bool folderInUse))
        {
            Console.Error.WriteLine($"Brushville: {error}");
            if (folderInUse && !options.Headless) FolderInUseWindow.Show(options);
            return UsageError;
        }
        try
        {
            return options.Headless ? HeadlessRunner.Run(options) : WindowRunner.Run(options);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return 1;
        }
        finally
        {
            // Runs after a normal return and after a logged exception alike, once the runner has
            // finished.
            KeyValueStore.Close();
        }
    }
}
