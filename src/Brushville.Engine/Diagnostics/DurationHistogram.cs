namespace Brushville.Engine.Diagnostics;

/// <summary>
/// Durations in milliseconds counted in buckets of one microsecond up to <see cref="ExactAbove"/>, and kept as they
/// are above it (those are rare: stalls). The memory is the same after a minute and after hours of frames, which a
/// list of every frame's time would not be. Percentiles are by nearest rank; a value under the limit reads back as
/// its microsecond (rounded down), the largest one exactly.
/// </summary>
public sealed class DurationHistogram
{
    /// <summary>Durations of this many milliseconds or more are kept exactly.</summary>
    public const double ExactAbove = 100;
    const double BucketsPerMillisecond = 1000;
    const int BucketCount = (int)(ExactAbove * BucketsPerMillisecond);

    readonly int[] buckets = new int[BucketCount];
    readonly List<double> large = new();
    bool largeSorted = true;

    public int Count { get; private set; }

    /// <summary>The longest duration added; 0 before any.</summary>
    public double Max { get; private set; }

    public void Add(double milliseconds)
    {
        if (milliseconds < 0 || double.IsNaN(milliseconds)) milliseconds = 0;
        if (Count == 0 || milliseconds > Max) Max = milliseconds;
        Count++;
        double scaled = Math.Floor(milliseconds * BucketsPerMillisecond + 1e-6);
        if (scaled < BucketCount) buckets[(int)scaled]++;
        else
        {
            large.Add(milliseconds);
            largeSorted = false;
        }
    }

    /// <summary>The smallest duration that at least <paramref name="percent"/> per cent of the durations do not exceed; 0 without any.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0) return 0;
        int rank = Math.Clamp((int)Math.Ceiling(percent * Count / 100), 1, Count);
        if (rank == Count) return Max;
        int seen = 0;
        for (int i = 0; i < BucketCount; i++)
        {
            seen += buckets[i];
            if (seen >= rank) return i / BucketsPerMillisecond;
        }
        if (!largeSorted)
        {
            large.Sort();
            largeSorted = true;
        }
        return large[rank - seen - 1];
    }
}
