using Brushville.Engine;

namespace Brushville.Game.City.Mining;

/// <summary>How far a mine has filled. A mine with no fill time is always full.</summary>
public static class MineClock
{
    /// <summary>Seconds until full, within 0 and the fill time.</summary>
    public static int TimeLeft(long targetTime, long now, int maxWaitTime) =>
        (int)Math.Clamp(targetTime - now, 0, Math.Max(maxWaitTime, 0));

    /// <summary>From 0 at the start to 1 when full; 1 for a mine with no fill time.</summary>
    public static float Progress(long targetTime, long now, int maxWaitTime) =>
        maxWaitTime <= 0 ? 1f : 1f - (float)TimeLeft(targetTime, now, maxWaitTime) / maxWaitTime;

    /// <summary>Whether the mine is full: its progress is 1, as near as floats tell.</summary>
    public static bool IsFull(long targetTime, long now, int maxWaitTime) =>
        Mathf.Approximately(Progress(targetTime, now, maxWaitTime), 1f);

    /// <summary>The time left as the clock shows it: hours (of the part below a day), minutes and seconds, two digits each.</summary>
    public static string FormatTimeLeft(int seconds) =>
        TimeSpan.FromSeconds(Math.Max(seconds, 0)).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
