using System.Globalization;
using Brushville.Engine.Diagnostics;

namespace Brushville.Desktop;

/// <summary>
/// The frame timings of one run and the line that sums them up: the frames, the frames per second over the
/// run, the median, 99th percentile and longest frame, the 99th percentile of the update and of the drawing,
/// and the memory the process holds. Percentiles are by nearest rank, to the microsecond; the memory the figures
/// take does not grow with the length of the run.
/// </summary>
public sealed class FrameStats
{
    const double BytesPerMegabyte = 1024 * 1024;

    readonly DurationHistogram frames = new(), updates = new(), draws = new();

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
            $"stats: frames={Count} fps={fps:0.0} frame_ms_p50={frames.Percentile(50):0.00} frame_ms_p99={frames.Percentile(99):0.00} " +
            $"frame_ms_max={frames.Max:0.00} update_ms_p99={updates.Percentile(99):0.00} draw_ms_p99={draws.Percentile(99):0.00} " +
            $"rss_mb={workingSetBytes / BytesPerMegabyte:0.0}");
    }
}
