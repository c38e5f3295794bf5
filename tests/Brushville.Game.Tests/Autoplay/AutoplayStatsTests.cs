/*
 * Checks how AutoplayStats averages the memory recorded per level over the first and the last
 * fifty levels.
 */
using Brushville.Game.Autoplay;

namespace Brushville.Game.Tests.Autoplay;

public sealed class AutoplayStatsTests
{
    const long Megabyte = 1024 * 1024;

    [Theory]
    [InlineData(120, 25.5, 95.5)]
    [InlineData(50, 25.5, 25.5)]
    [InlineData(10, 5.5, 5.5)]
    public void MemoryIsAveragedOverTheFirstAndTheLastFiftyLevels(int levels, double firstMean, double lastMean)
    {
        var stats = new AutoplayStats();
        // Level n records n megabytes, and 2n for the heap so that swapped figures would show. Of
        // 120 levels the first fifty average 25.5 and levels 71 to 120 average 95.5; with ten
        // levels both windows cover the same ten.
        for (int level = 1; level <= levels; level++) stats.AddLevelMemory(level * Megabyte, 2 * level * Megabyte);
        Assert.Equal((firstMean, 2 * firstMean), stats.MemoryMegabytes(last: false));
        Assert.Equal((lastMean, 2 * lastMean), stats.MemoryMegabytes(last: true));
        Assert.Contains(FormattableString.Invariant($"rss_mb_first50={firstMean:0.0} rss_mb_last50={lastMean:0.0} heap_mb_first50={2 * firstMean:0.0}"), stats.SummaryLine());
    }

    [Fact]
    public void ARunWithoutLevelsReportsNoMemory()
    {
        Assert.Equal((0.0, 0.0), new AutoplayStats().MemoryMegabytes(last: true));
    }
}
