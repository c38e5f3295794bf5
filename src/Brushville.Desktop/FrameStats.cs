using System.Globalization;

namespace Brushville.Desktop;

/// <summary>
/// The frame timings of one run and the line that sums them up: the frames, the frames per second over the
/// run, the median, 99th percentile and longest frame, the 99th percentile of the update and of the drawing,
/// and the memory the process holds. Percentiles are by nearest rank.
/// </summary>
public sealed class FrameStats
{
    const double BytesPerMegabyte = 1024 * 1024;

    readonly List<double> frames, updates, draws;

    public FrameStats(int expectedFrames = 0)
    {
        frames = new List<double>(expectedFrames);
        updates = new List<double>(expectedFrames);
        draws = new List<double>(expectedFrames);
    }

    public int Count => frames.Count;

    /// <summary>Adds one frame: its whole length (update, drawing and the wait), its update and its drawing, in milliseconds.</summary>
    public void Add(double frameMs, double updateMs, double drawMs)
    {
        frames.Add(frameMs);
        updates.Add(updateMs);
        draws.Add(drawMs);
    }

    /// <summary>The summary line of a run that lasted <paramref name="runSeconds"/> and ended holding <paramref name="workingSetBytes"/>.</summary>
    public string Summary(double runSeconds, long workingSetBytes)
    {
        double fps = runSeconds > 0 ? Count / runSeconds : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"stats: frames={Count} fps={fps:0.0} frame_ms_p50={Percentile(frames, 50):0.00} frame_ms_p99={Percentile(frames, 99):0.00} " +
            $"frame_ms_max={Percentile(frames, 100):0.00} update_ms_p99={Percentile(updates, 99):0.00} draw_ms_p99={Percentile(draws, 99):0.00} " +
            $"rss_mb={workingSetBytes / BytesPerMegabyte:0.0}");
    }

    /// <summary>The smallest value that at least <paramref name="percent"/> per cent of the values do not exceed; 0 without values.</summary>
    public static double Percentile(IReadOnlyList<double> values, double percent)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        int rank = (int)Math.Ceiling(percent * sorted.Length / 100);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }
}
