using System.Globalization;
using System.Text;

namespace Brushville.Engine.Diagnostics;

/// <summary>
/// The frames of a run summed up as named figures: the frames per second (frames over their summed wall time),
/// the median, 99th percentile and longest of the whole frame and how many frames took longer than
/// <see cref="HitchMilliseconds"/> (two frames at 60 fps: a hitch a player sees), the same percentiles of the update,
/// the drawing and the present, and the managed bytes allocated per frame (the mean over the run, and the median
/// frame's). The memory the figures take does not grow with the length of the run.
/// </summary>
public sealed class FrameTimings
{
    /// <summary>Allocations are kept in a duration histogram, one kilobyte to its millisecond: to the byte up to 100 KB.</summary>
    const double BytesPerHistogramUnit = 1000;

    /// <summary>A whole frame longer than this is counted as a hitch.</summary>
    public const double HitchMilliseconds = 33;

    readonly DurationHistogram frames = new(), updates = new(), draws = new(), presents = new(), allocations = new();
    double totalFrameMs;
    long totalAllocatedBytes;
    int hitches;

    public int Count => frames.Count;

    public void Add(in FrameSample sample)
    {
        frames.Add(sample.frameMs);
        updates.Add(sample.updateMs);
        draws.Add(sample.drawMs);
        presents.Add(sample.presentMs);
        allocations.Add(sample.allocatedBytes / BytesPerHistogramUnit);
        totalFrameMs += Math.Max(0, sample.frameMs);
        totalAllocatedBytes += Math.Max(0, sample.allocatedBytes);
        if (sample.frameMs > HitchMilliseconds) hitches++;
    }

    /// <summary>Frames longer than <see cref="HitchMilliseconds"/>.</summary>
    public int FramesOverHitch => hitches;

    public double FramesPerSecond => totalFrameMs > 0 ? Count * 1000 / totalFrameMs : 0;

    public double AllocatedBytesPerFrame => Count > 0 ? (double)totalAllocatedBytes / Count : 0;

    /// <summary>The median frame's allocation in bytes.</summary>
    public double AllocatedBytesMedian => Math.Round(allocations.Percentile(50) * BytesPerHistogramUnit);

    /// <summary>"fps=… frame_ms_p50=… frame_ms_p99=… frame_ms_max=… frames_over_33ms=… update_ms_p50=… … alloc_bytes_p50=…", space separated, invariant numbers.</summary>
    public string Figures()
    {
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"fps={FramesPerSecond:0.0}");
        Append(line, "frame", frames);
        line.Append(CultureInfo.InvariantCulture, $" frames_over_{HitchMilliseconds:0}ms={hitches}");
        Append(line, "update", updates);
        Append(line, "draw", draws);
        Append(line, "present", presents);
        line.Append(CultureInfo.InvariantCulture, $" alloc_bytes_per_frame={AllocatedBytesPerFrame:0} alloc_bytes_p50={AllocatedBytesMedian:0}");
        return line.ToString();
    }

    static void Append(StringBuilder line, string name, DurationHistogram h) =>
        line.Append(CultureInfo.InvariantCulture,
            $" {name}_ms_p50={h.Percentile(50):0.000} {name}_ms_p99={h.Percentile(99):0.000} {name}_ms_max={h.Max:0.000}");
}
