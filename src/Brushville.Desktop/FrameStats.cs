using System.Globalization;
using Brushville.Engine.Diagnostics;

namespace Brushville.Desktop;

/// <summary>
/// The frames of one run and the line that sums them up: the frames, the frame figures of
/// <see cref="FrameTimings"/> (the whole frame, update, drawing and present, and the bytes allocated per frame)
/// and the memory the process holds. Percentiles are by nearest rank, to the microsecond.
/// </summary>
public sealed class FrameStats
{
    const double BytesPerMegabyte = 1024 * 1024;

    readonly FrameTimings timings = new();

    public int Count => timings.Count;

    public void Add(in FrameSample sample) => timings.Add(sample);

    /// <summary>The summary line of a run that ended holding <paramref name="workingSetBytes"/>.</summary>
    public string Summary(long workingSetBytes) =>
        string.Create(CultureInfo.InvariantCulture,
            $"stats: frames={Count} {timings.Figures()} rss_mb={workingSetBytes / BytesPerMegabyte:0.0}");
}
