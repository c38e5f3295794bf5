/*
 * Pins down the offline gems reward and the wording of the time away, both computed by static
 * methods of UIOfflineGems from a number of seconds. The reward tests call Configure first,
 * because GetReward takes its minimum, maximum and cap from the remote settings. Below the minimum
 * nothing is paid; from there the reward grows with the minutes until the maximum, where it stays
 * at the cap.
 */
using Brushville.Game.City;

namespace Brushville.Game.Tests.OfflineGems;

[Collection("Engine")]
public sealed class OfflineRewardTests : IDisposable
{
    readonly OfflineGemsScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Remote settings for the minimum minutes, the maximum minutes and the cap; null keeps the default (3, 480, 200).</summary>
    void Configure(int? minMinutes, int? maxMinutes, int? maxReward)
    {
        // A null argument adds no member at all, which is what leaves that setting at its default.
        var members = new List<string>();
        if (minMinutes is { } min) members.Add($"\"offline_gems_min_minutes\":{min}");
        if (maxMinutes is { } max) members.Add($"\"offline_gems_max_minutes\":{max}");
        if (maxReward is { } cap) members.Add($"\"offline_gems_max_reward\":{cap}");
        scope.StartServices(string.Join(",", members));
    }

    /// <summary>
    /// The default rows fit 24 + minutes × 176 / 480, rounded down: 119 minutes give 67.6 and so
    /// 67, and 480 give exactly 200. Seconds are first cut to whole minutes, so 179 s count as 2
    /// and pay nothing. With the cap clamped to 100000, 100 minutes give 24 + 100 × 99976 / 480,
    /// which is 20852.
    /// </summary>
    [Theory]
    // The defaults: nothing below 3 minutes, a start bonus, then up to the cap at 480 minutes.
    [InlineData(120, null, null, null, 0)]
    [InlineData(179, null, null, null, 0)]
    [InlineData(180, null, null, null, 25)]
    [InlineData(10 * 60, null, null, null, 27)]
    [InlineData(60 * 60, null, null, null, 46)]
    [InlineData(119 * 60, null, null, null, 67)]
    [InlineData(120 * 60, null, null, null, 68)]
    [InlineData(120 * 60 + 59, null, null, null, 68)]
    [InlineData(240 * 60, null, null, null, 112)]
    [InlineData(479 * 60, null, null, null, 199)]
    [InlineData(480 * 60, null, null, null, 200)]
    [InlineData(600 * 60, null, null, null, 200)]
    [InlineData(24 * 3600, null, null, null, 200)]
    [InlineData(int.MaxValue, null, null, null, 200)]
    // Other settings: a later minimum, a shorter maximum with a smaller cap, no minimum at all, no cap.
    [InlineData(9 * 60, 10, null, null, 0)]
    [InlineData(10 * 60, 10, null, null, 27)]
    [InlineData(59, 1, 60, 100, 0)]
    [InlineData(30 * 60, 1, 60, 100, 51)]
    [InlineData(90 * 60, 1, 60, 100, 100)]
    [InlineData(0, 0, null, null, 24)]
    [InlineData(120 * 60, null, null, 0, 0)]
    // Settings beyond what the game accepts are clamped: the cap to 100000, the maximum to 100000, the minimum to 0.
    [InlineData(100 * 60, null, null, 500000, 20852)]
    [InlineData(1000 * 60, null, 200000, null, 200)]
    [InlineData(0, -10, null, null, 24)]
    public void TheRewardFollowsTheMinutesAwayUpToTheCap(int seconds, int? minMinutes, int? maxMinutes, int? maxReward, int reward)
    {
        Configure(minMinutes, maxMinutes, maxReward);
        Assert.Equal(reward, UIOfflineGems.GetReward(seconds));
    }

    /// <summary>
    /// With a maximum of zero there is no span to grow over, so the cap is due once the minimum is
    /// met, even at zero seconds when the minimum is zero too. A cap of 0 still pays 0.
    /// </summary>
    [Theory]
    [InlineData(3 * 60, null, null, 200)]
    [InlineData(100 * 60, null, null, 200)]
    [InlineData(100000 * 60, null, null, 200)]
    [InlineData(0, 0, null, 200)]
    [InlineData(45 * 60, 5, 80, 80)]
    [InlineData(45 * 60, 5, 0, 0)]
    public void AMaximumOfZeroMinutesPaysTheCapAtOnce(int seconds, int? minMinutes, int? maxReward, int reward)
    {
        Configure(minMinutes, 0, maxReward);
        Assert.Equal(reward, UIOfflineGems.GetReward(seconds));
    }

    /// <summary>
    /// The minimum is tested before the zero maximum takes effect: 2 minutes against a minimum of 3
    /// pay nothing.
    /// </summary>
    [Theory]
    [InlineData(2 * 60, 3)]
    [InlineData(4 * 60, 5)]
    public void AMaximumOfZeroMinutesStillPaysNothingBelowTheMinimum(int seconds, int minMinutes)
    {
        Configure(minMinutes, 0, null);
        Assert.Equal(0, UIOfflineGems.GetReward(seconds));
    }

    [Fact]
    public void ANegativeMaximumIsTakenAsZeroAndPaysTheCap()
    {
        Configure(null, -5, 150);
        Assert.Equal(150, UIOfflineGems.GetReward(60 * 60));
    }

    /// <summary>
    /// The rows -1 and -59 matter most: integer division would turn them into 0 minutes, which
    /// meets a minimum of 0 and would earn the 24 gems of the start bonus. The sign therefore has
    /// to count before the seconds become minutes.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-59, 0)]
    [InlineData(-60, 0)]
    [InlineData(-3600, 0)]
    [InlineData(-3600, null)]
    [InlineData(int.MinValue, 0)]
    public void AClockThatWentBackPaysNothing(int seconds, int? minMinutes)
    {
        Configure(minMinutes, null, null);
        Assert.Equal(0, UIOfflineGems.GetReward(seconds));
    }

    /// <summary>
    /// Minutes are cut, not rounded, and exactly one takes the singular. Hours begin at 60 minutes
    /// and do not roll over into days, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "Away for 0 minutes")]
    [InlineData(119, "Away for 1 minute")]
    [InlineData(179, "Away for 2 minutes")]
    [InlineData(59 * 60 + 59, "Away for 59 minutes")]
    [InlineData(60 * 60, "Away for 1 h 0 min")]
    [InlineData(125 * 60 + 30, "Away for 2 h 5 min")]
    [InlineData(30 * 3600, "Away for 30 h 0 min")]
    [InlineData(-500, "Away for 0 minutes")]
    public void TheTimeAwayReadsInHoursAndWholeMinutes(int seconds, string text) =>
        Assert.Equal(text, UIOfflineGems.AwayText(seconds));
}
