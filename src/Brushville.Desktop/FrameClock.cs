using System.Diagnostics;

namespace Brushville.Desktop;

/// <summary>Times the frames of a run for <see cref="FrameStats"/>: each frame lasts from the end of the one before it.</summary>
sealed class FrameClock
{
    readonly FrameStats stats;
    long runStart, frameStart;

    public FrameClock()
    {
        stats = new FrameStats();
        runStart = frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a frame that spent <paramref name="update"/> in the engine step and <paramref name="draw"/> drawing.</summary>
    public void EndFrame(TimeSpan update, TimeSpan draw)
    {
        long now = Stopwatch.GetTimestamp();
        stats.Add(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds, update.TotalMilliseconds, draw.TotalMilliseconds);
        frameStart = now;
    }

    /// <summary>The run's line so far, with the memory the process holds now.</summary>
    public string Summary() => stats.Summary(Stopwatch.GetElapsedTime(runStart).TotalSeconds, Environment.WorkingSet);
}
