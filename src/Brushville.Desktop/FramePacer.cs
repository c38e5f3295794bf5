using System.Diagnostics;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// Holds the window to the game's frame rate on a steady schedule: after the present it waits until the frame's end
/// is due. The schedule is kept across frames, so a frame that ran a little late is made up by the next one and the
/// rate holds on average; after a long stall (more than a frame late) the schedule starts again from there, rather
/// than rushing frames to catch up.
/// </summary>
public sealed class FramePacer
{
    readonly Func<long> now;
    readonly Action<TimeSpan> wait;
    long due;
    bool running;

    /// <param name="now">The clock, in <see cref="Stopwatch"/> ticks; the stopwatch's own when not given.</param>
    /// <param name="wait">Waits for a time; raylib's precise wait when not given.</param>
    public FramePacer(Func<long>? now = null, Action<TimeSpan>? wait = null)
    {
        this.now = now ?? Stopwatch.GetTimestamp;
        this.wait = wait ?? (span => Raylib.WaitTime(span.TotalSeconds));
    }

    /// <summary>Waits until the frame is due to end at <paramref name="framesPerSecond"/>; 0 or less: no wait, and no schedule.</summary>
    public void WaitForFrameEnd(int framesPerSecond)
    {
        long t = now();
        if (framesPerSecond <= 0)
        {
            running = false;
            return;
        }
        long period = Stopwatch.Frequency / framesPerSecond;
        long end = running ? due + period : t;
        if (t - end > period) end = t;
        if (end > t) wait(Stopwatch.GetElapsedTime(t, end));
        due = end;
        running = true;
    }
}
