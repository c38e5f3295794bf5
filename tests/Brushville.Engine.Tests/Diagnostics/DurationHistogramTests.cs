/*
 * Checks the count, percentiles and maximum of DurationHistogram against small sets worked out by
 * hand, including one without durations.
 */
using Brushville.Engine.Diagnostics;

namespace Brushville.Engine.Tests.Diagnostics;

public sealed class DurationHistogramTests
{
    /// <summary>
    /// Columns are the values, then the 50th, 80th and 99th percentile and the maximum. Nearest
    /// rank rounds up: of five values the 50th is the third smallest (2.5 becomes 3) and the 80th
    /// the fourth. Fractions of a microsecond are dropped, so 0.0016 reads as 0.001.
    /// </summary>
    public static TheoryData<double[], double, double, double, double> Cases => new()
    {
        { [5], 5, 5, 5, 5 },
        { [4, 1, 3, 2], 2, 4, 4, 4 },
        { [16.7, 16.6, 16.8, 40, 16.7], 16.7, 16.8, 40, 40 },
        { [0.0004, 0.0016, 1.2345, 2.0], 0.001, 2.0, 2.0, 2.0 },
        { [250, 1, 120, 2, 3, 101.5], 3, 120, 250, 250 },
        { [-1, 0, 0.5], 0, 0.5, 0.5, 0.5 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void PercentilesAreByNearestRankToTheMicrosecondAndExactForStalls(double[] values, double p50, double p80, double p99, double max)
    {
        var histogram = new DurationHistogram();
        foreach (var v in values) histogram.Add(v);
        // Negative and zero durations are counted too.
        Assert.Equal(values.Length, histogram.Count);
        Assert.Equal(p50, histogram.Percentile(50));
        Assert.Equal(p80, histogram.Percentile(80));
        Assert.Equal(p99, histogram.Percentile(99));
        Assert.Equal(max, histogram.Max);
        Assert.Equal(max, histogram.Percentile(100));
    }

    [Fact]
    public void WithoutDurationsEveryFigureIsZero()
    {
        var histogram = new DurationHistogram();
        Assert.Equal(0, histogram.Percentile(99));
        Assert.Equal(0, histogram.Max);
    }
}
