using System.Diagnostics;

namespace Brushville.Game.Tests.Window.Layout;

/// <summary>
/// Plays a few levels with the autoplay in a window of each of <see cref="Sizes"/> at once, each writing its layout
/// report, once for all the tests that read them. Each run's folder holds the reports, the log and the exit code.
/// </summary>
public sealed class LayoutRuns : IDisposable
{
    public static readonly (int w, int h)[] Sizes = { (540, 960), (1000, 600), (1280, 800), (1920, 1080), (320, 520) };
    /// <summary>Levels each run plays: enough for the menu, its settings and exit question, play, the reward, the city and the character screen.</summary>
    public const int Levels = 4;
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(10);

    readonly string root = Path.Combine(Path.GetTempPath(), "brushville-layout-" + Guid.NewGuid().ToString("N"));
    readonly Lazy<Dictionary<(int, int), Run>> runs;

    public sealed record Run(int exitCode, string stdout, List<ReportedScreen> screens);

    public LayoutRuns() => runs = new Lazy<Dictionary<(int, int), Run>>(PlayAll);

    public Run For(int width, int height) => runs.Value[(width, height)];

    Dictionary<(int, int), Run> PlayAll()
    {
        var started = Sizes.Select(size =>
        {
            var folder = Path.Combine(root, $"{size.w}x{size.h}");
            var process = DesktopProcess.Start("--data-dir", Path.Combine(folder, "data"), "--window", $"{size.w}x{size.h}", "--seed", "7",
                "--autoplay", "--levels", Levels.ToString(), "--ui-report", Path.Combine(folder, "report"));
            return (size, folder, process, stdout: process.StandardOutput.ReadToEndAsync(), stderr: process.StandardError.ReadToEndAsync());
        }).ToList();
        var result = new Dictionary<(int, int), Run>();
        var clock = Stopwatch.StartNew();
        foreach (var (size, folder, process, stdout, stderr) in started)
        {
            var left = Timeout - clock.Elapsed;
            if (!process.WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
            var report = Path.Combine(folder, "report");
            result[size] = new Run(process.HasExited ? process.ExitCode : -1, stdout.Result + stderr.Result,
                Directory.Exists(report) ? ReportedScreen.ReadAll(report) : new());
            process.Dispose();
        }
        return result;
    }

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
