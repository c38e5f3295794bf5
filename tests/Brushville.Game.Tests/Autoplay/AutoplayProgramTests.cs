/*
 * Runs the desktop program through DesktopProcess, with a temporary folder as its data directory,
 * and checks the exit code, the printed output and the saved prefs.json. Dispose deletes the
 * folder after each case.
 */
using System.Text.Json;
using Brushville.Game.Tests.Window;

namespace Brushville.Game.Tests.Autoplay;

/// <summary>The desktop program's autoplay run, without a window.</summary>
public sealed class AutoplayProgramTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("brushville-autoplay-run-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [Theory]
    [InlineData("desktop")]
    [InlineData("android")]
    public void AHeadlessRunPrintsOneSummaryLineAndLeavesTheNextLevelInTheStore(string platform)
    {
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--headless", "--autoplay", "--levels", "2", "--seed", "1",
            "--platform", platform, "--data-dir", temp);
        Assert.Equal(0, exitCode);
        Assert.Equal("", stderr);
        // Other output lines are allowed, but exactly one may carry the summary prefix.
        var line = Assert.Single(stdout.Split('\n'), l => l.StartsWith("autoplay: ", StringComparison.Ordinal));
        Assert.StartsWith("autoplay: levels=2 special=", line);
        Assert.Contains(" errors=0 fps=", line);
        Assert.Contains(" update_ms_p99=", line);
        Assert.Contains(" alloc_bytes_per_frame=", line);
        Assert.Contains(" house_ms_max=", line);
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(temp, "prefs.json")));
        // Starting from an empty store at level 1, two played levels leave 3 as the next one.
        Assert.Equal(3, store.RootElement.GetProperty("level").GetInt32());
    }
}
