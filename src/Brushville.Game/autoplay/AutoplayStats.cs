using System.Globalization;

namespace Brushville.Game.Autoplay;

/// <summary>What an autoplay run did and how long its frames took; printed as one summary line.</summary>
public sealed class AutoplayStats
{
    readonly List<double> frameMilliseconds = new();

    public int levels;
    public int special;
    public int epic;
    public int walls;
    public int moves;
    public int gems;
    public int slots;
    public int characterVisits;
    public int characterPicks;
    public int errors;
    public double houseMillisecondsMax;

    public void AddFrame(double milliseconds) => frameMilliseconds.Add(milliseconds);

    public int frames => frameMilliseconds.Count;

    /// <summary>The frame time below which the given fraction of frames lie (nearest rank); 0 without frames.</summary>
    public double FramePercentile(double fraction)
    {
        if (frameMilliseconds.Count == 0) return 0;
        var sorted = frameMilliseconds.Order().ToArray();
        int rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string SummaryLine() => string.Create(CultureInfo.InvariantCulture,
        $"autoplay: levels={levels} special={special} epic={epic} walls={walls} moves={moves} gems={gems} slots={slots} character_visits={characterVisits} character_picks={characterPicks} errors={errors} " +
        $"frame_ms_p50={FramePercentile(0.5):0.000} frame_ms_p99={FramePercentile(0.99):0.000} house_ms_max={houseMillisecondsMax:0.000}");
}
