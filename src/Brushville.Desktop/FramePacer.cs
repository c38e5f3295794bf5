using System.Diagnostics;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// Holds the window to the game's frame rate: before the present it waits out what is left of the frame's time,
/// less the time the last present took, so that the input read in the present is fresh for the next frame.
/// </summary>
sealed class FramePacer
{
    long frameStart = Stopwatch.GetTimestamp();
    TimeSpan lastPresent;

    /// <summary>Waits until the frame is due to be presented at <paramref name="framesPerSecond"/>; 0 or less: no wait.</summary>
    public void WaitForPresent(int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        var left = TimeSpan.FromSeconds(1.0 / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart) - lastPresent;
        if (left > TimeSpan.Zero) Raylib.WaitTime(left.TotalSeconds);
    }

    /// <summary>Ends the frame with the time its present took.</summary>
    public void Presented(TimeSpan present)
    {
        lastPresent = present;
        frameStart = Stopwatch.GetTimestamp();
    }
}
