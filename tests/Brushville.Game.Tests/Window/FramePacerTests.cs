/*
 * Drives FramePacer with a simulated clock, so the tests never sleep and do not depend on the
 * machine's speed. Clock.Frame adds the work time, lets the pacer wait, which moves the same clock
 * forward, and records when the frame ended. The tests then compare the gaps between those ends.
 */
using System.Diagnostics;
using Brushville.Desktop;

namespace Brushville.Game.Tests.Window;

/// <summary>The window's frame pacing, on a clock of its own: frames end on a steady schedule at the game's rate.</summary>
public class FramePacerTests
{
    const int Rate = 60;
    /// <summary>
    /// Integer division drops a fraction of a tick, so the schedule is compared with a small
    /// tolerance.
    /// </summary>
    static readonly long Period = Stopwatch.Frequency / Rate;

    /// <summary>A clock that only moves when the game works or the pacer waits; it records each frame's end.</summary>
    sealed class Clock
    {
        public long now = 1_000_000;
        public readonly List<long> ends = new();
        public readonly FramePacer pacer;

        /// <summary>
        /// Both delegates share the field now, so a wait lasts exactly the span the pacer asks for,
        /// cut to whole ticks.
        /// </summary>
        public Clock() => pacer = new FramePacer(() => now, span => now += (long)(span.TotalSeconds * Stopwatch.Frequency));

        public void Frame(double workMs, int rate = Rate)
        {
            now += (long)(workMs / 1000 * Stopwatch.Frequency);
            pacer.WaitForFrameEnd(rate);
            ends.Add(now);
        }

        /// <summary>
        /// Needs the end of the frame before, so the smallest valid index is 1.
        /// </summary>
        public double LengthMs(int frame) => (ends[frame] - ends[frame - 1]) * 1000.0 / Stopwatch.Frequency;
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(10.0)]
    [InlineData(16.0)]
    public void FramesThatFitEndOneFrameTimeApart(double workMs)
    {
        var clock = new Clock();
        for (int i = 0; i < 20; i++) clock.Frame(workMs);
        for (int i = 1; i < 20; i++) Assert.Equal(1000.0 / Rate, clock.LengthMs(i), 0.01);
    }

    [Fact]
    public void ALateFrameIsMadeUpByTheNextSoTheRateHolds()
    {
        var clock = new Clock();
        for (int i = 0; i < 5; i++) clock.Frame(8);
        clock.Frame(20);
        for (int i = 0; i < 5; i++) clock.Frame(8);
        // Frame 5 overruns the 16.67 ms period by 3.33 ms, so frame 6 must take about 13.33 ms for
        // frame 10 to end ten periods after frame 0.
        Assert.Equal(20.0, clock.LengthMs(5), 0.01);
        Assert.True(clock.LengthMs(6) < 1000.0 / Rate, "the frame after a late one is shorter");
        long microsecond = Stopwatch.Frequency / 1_000_000;
        Assert.InRange(clock.ends[10] - clock.ends[0], 10 * Period - microsecond, 10 * Period + microsecond);
    }

    [Fact]
    public void AfterAStallTheScheduleStartsAgainInsteadOfRushing()
    {
        var clock = new Clock();
        for (int i = 0; i < 3; i++) clock.Frame(5);
        clock.Frame(300);
        clock.Frame(5);
        clock.Frame(5);
        // Frame 3 is the stall of about 18 periods. If the pacer tried to catch up, frames 4 and 5
        // would end after their 5 ms of work instead of a full period.
        Assert.Equal(1000.0 / Rate, clock.LengthMs(4), 0.01);
        Assert.Equal(1000.0 / Rate, clock.LengthMs(5), 0.01);
    }

    [Fact]
    public void UncappedFramesNeverWait()
    {
        var clock = new Clock();
        // A rate of 0 means no cap, so each frame lasts just as long as its work.
        for (int i = 0; i < 5; i++) clock.Frame(3, rate: 0);
        for (int i = 1; i < 5; i++) Assert.Equal(3.0, clock.LengthMs(i), 0.01);
    }
}
