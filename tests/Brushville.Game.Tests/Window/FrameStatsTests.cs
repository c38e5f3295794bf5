/*
 * Tests the frame timing figures at three levels: the percentiles of DurationHistogram, the
 * summary FrameStats makes from samples with known values, and the line the desktop program prints
 * when run with --stats. ReadStatsLine turns that line into ordered pairs of name and value, and
 * Keys holds the expected names, so the summary made in this process and the one printed by the
 * program are held to the same format.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brushville.Desktop;
using Brushville.Engine.Diagnostics;

namespace Brushville.Game.Tests.Window;

/// <summary>The frame statistics of the desktop program: the figures of the summary line, and the line a run prints.</summary>
public partial class FrameStatsTests : IDisposable
{
    /// <summary>
    /// Compared as a sequence, so adding or moving a figure in the summary means changing this list
    /// and the expected values at the same positions.
    /// </summary>
    static readonly string[] Keys =
        ["frames", "fps", "frame_ms_p50", "frame_ms_p99", "frame_ms_max", "frames_over_33ms", "update_ms_p50", "update_ms_p99", "update_ms_max",
         "draw_ms_p50", "draw_ms_p99", "draw_ms_max", "present_ms_p50", "present_ms_p99", "present_ms_max",
         "alloc_bytes_per_frame", "alloc_bytes_p50", "rss_mb"];

    readonly string temp = Directory.CreateTempSubdirectory("brushville-stats-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [GeneratedRegex(@"^stats: (?<pairs>.*)$", RegexOptions.Multiline)]
    private static partial Regex StatsLine();

    /// <summary>The figures of the one stats line in a program's output, by name, in the order printed.</summary>
    static List<(string key, double value)> ReadStatsLine(string stdout)
    {
        var lines = StatsLine().Matches(stdout);
        Assert.Single(lines);
        var figures = new List<(string, double)>();
        // With Multiline, $ matches only before \n while the dot takes in \r, so a Windows line
        // ending would otherwise stay on the last value.
        foreach (var pair in lines[0].Groups["pairs"].Value.TrimEnd('\r').Split(' '))
        {
            var parts = pair.Split('=');
            Assert.Equal(2, parts.Length);
            figures.Add((parts[0], double.Parse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture)));
        }
        return figures;
    }

    /// <summary>
    /// Nearest rank takes the value at position ceil(p / 100 * n) of the sorted values: for 4, 1,
    /// 3, 2 the p50 is at rank 2, giving 2, and the p99 at ceil(3.96) = 4, giving 4.
    /// </summary>
    public static TheoryData<double[], double, double, double> Percentiles => new()
    {
        { [5], 5, 5, 5 },
        { [4, 1, 3, 2], 2, 4, 4 },
        { Enumerable.Range(1, 100).Select(i => (double)(101 - i)).ToArray(), 50, 99, 100 },
        { Enumerable.Range(1, 1000).Select(i => (double)i).ToArray(), 500, 990, 1000 },
        { [16.7, 16.6, 16.8, 40, 16.7], 16.7, 40, 40 },
    };

    [Theory]
    [MemberData(nameof(Percentiles))]
    public void PercentilesAreByNearestRankWhateverTheOrder(double[] values, double p50, double p99, double max)
    {
        var histogram = new DurationHistogram();
        foreach (var v in values) histogram.Add(v);
        Assert.Equal(p50, histogram.Percentile(50));
        Assert.Equal(p99, histogram.Percentile(99));
        Assert.Equal(max, histogram.Percentile(100));
    }

    [Fact]
    public void TheLineNamesEveryFigureInOrderWithTheRunsValues()
    {
        var stats = new FrameStats();
        // The last four frames take 33, 34, 35 and 36 ms, so the total is 2058 ms, the mean 20.58
        // and the rate 48.6 fps. Three frames count as over 33 ms, since 33 itself does not. Forty
        // frames allocate 1000 bytes, which makes the mean 400 but the median 0.
        for (int i = 1; i <= 100; i++) stats.Add(new FrameSample(frameMs: i <= 96 ? 20 : 33 + i - 97, updateMs: i / 100.0, drawMs: i / 20.0, presentMs: i / 10.0, allocatedBytes: i <= 60 ? 0 : 1000));
        var figures = ReadStatsLine(stats.Summary(workingSetBytes: 150L * 1024 * 1024));
        Assert.Equal(Keys, figures.Select(f => f.key));
        Assert.Equal([100, 48.6, 20, 35, 36, 3, 0.5, 0.99, 1, 2.5, 4.95, 5, 5, 9.9, 10, 400, 0, 150], figures.Select(f => f.value));
    }

    [Fact]
    public void ARunWithoutFramesGivesZeros()
    {
        // Without samples the averages and the rate must come out as 0, not as NaN from a division
        // by zero.
        var figures = ReadStatsLine(new FrameStats().Summary(workingSetBytes: 0));
        Assert.All(figures, f => Assert.Equal(0, f.value));
    }

    [Fact]
    public void AHeadlessRunWithStatsPrintsOneLineForItsFrames()
    {
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--headless", "--frames", "30", "--stats", "--data-dir", temp);
        Assert.Equal(0, exitCode);
        Assert.Equal("", stderr);
        var figures = ReadStatsLine(stdout);
        Assert.Equal(Keys, figures.Select(f => f.key));
        var value = figures.ToDictionary(f => f.key, f => f.value);
        Assert.Equal(30, value["frames"]);
        Assert.True(value["fps"] > 0);
        Assert.True(value["frame_ms_p50"] <= value["frame_ms_p99"] && value["frame_ms_p99"] <= value["frame_ms_max"]);
        Assert.True(value["update_ms_p99"] <= value["frame_ms_max"]);
        // Holds as long as no update outlasts its own frame. With 30 frames the p99 is at rank
        // ceil(29.7) = 30, the slowest one.
        Assert.True(value["update_ms_p99"] <= value["frame_ms_p99"]);
        Assert.Equal(0, value["draw_ms_p99"]);
        Assert.Equal(0, value["present_ms_max"]);
        Assert.True(value["rss_mb"] > 1);
    }

    [Fact]
    public void WithoutStatsNoLineIsPrinted()
    {
        var (exitCode, stdout, _) = DesktopProcess.Run("--headless", "--frames", "3", "--data-dir", temp);
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch(StatsLine(), stdout);
    }
}
