using System.Diagnostics;
using Brushville.Engine.Diagnostics;

namespace Brushville.Desktop;

/// <summary>
/// Times the frames of a run: each frame lasts from the end of the one before it, and its allocation is what the
/// game's thread allocated in that time.
/// </summary>
sealed class FrameClock
{
    readonly FrameStats stats = new();
    long frameStart = Stopwatch.GetTimestamp();
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Ends a frame that spent <paramref name="update"/> in the engine step, <paramref name="draw"/> drawing and <paramref name="present"/> presenting.</summary>
    public FrameSample EndFrame(TimeSpan update, TimeSpan draw, TimeSpan present)
    {
        long now = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var sample = new FrameSample(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds, update.TotalMilliseconds,
            draw.TotalMilliseconds, present.TotalMilliseconds, allocated - allocatedBefore);
        stats.Add(sample);
        frameStart = now;
        allocatedBefore = allocated;
        return sample;
    }

    /// <summary>Starts the next frame now: what was done since the last frame ended (the bot's own measuring) is no frame's.</summary>
    public void Restart()
    {
        frameStart = Stopwatch.GetTimestamp();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The run's line so far, with the memory the process holds now.</summary>
    public string Summary() => stats.Summary(Environment.WorkingSet);
}
