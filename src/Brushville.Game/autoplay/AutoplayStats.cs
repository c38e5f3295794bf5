using System.Globalization;
using Brushville.Engine.Diagnostics;

namespace Brushville.Game.Autoplay;

/// <summary>What an autoplay run did and how long its frames took (whole, and update, drawing and present); printed as one summary line.</summary>
public sealed class AutoplayStats
{
    /// <summary>Levels at each end of a run whose memory is averaged for the summary.</summary>
    public const int MemoryWindow = 50;
    const double BytesPerMegabyte = 1024 * 1024;

    readonly FrameTimings frameTimings = new();
    readonly List<(long process, long heap)> levelMemory = new();

    public int levels;
    public int special;
    public int epic;
    public int walls;
    public int moves;
    public int gems;
    public int slots;
    public int characterVisits;
    public int characterPicks;
    public int cityVisits;
    /// <summary>City visits in which the tapped plot was selected and framed.</summary>
    public int cityPlots;
    /// <summary>Plots built in the city, as its save file holds them at the end of the run.</summary>
    public int cityHouses;
    /// <summary>Purchases in the city that went through during the run.</summary>
    public int purchases;
    /// <summary>House steps above the first and garden stages, as the city's save file holds them at the end of the run.</summary>
    public int upgrades;
    /// <summary>The prestige level reached.</summary>
    public int prestige;
    /// <summary>Full mines claimed during the run.</summary>
    public int minesClaimed;
    /// <summary>Social tokens paid during the run.</summary>
    public int tokens;
    public int errors;
    /// <summary>The one input the bot played with: mouse, keyboard or gamepad.</summary>
    public string input = "mouse";
    readonly DurationHistogram houseMilliseconds = new();

    /// <summary>Records one frame: its whole time, its parts and what it allocated.</summary>
    public void AddFrame(in FrameSample frame) => frameTimings.Add(frame);

    /// <summary>Records how long one house took to assemble.</summary>
    public void AddHouse(double milliseconds) => houseMilliseconds.Add(milliseconds);

    public int houses => houseMilliseconds.Count;

    public double houseMillisecondsMax => houseMilliseconds.Max;

    public int frames => frameTimings.Count;

    /// <summary>Records the memory held when a level was completed: the process's working set and the live managed heap (after a full collection), in bytes.</summary>
    public void AddLevelMemory(long processBytes, long heapBytes) => levelMemory.Add((processBytes, heapBytes));

    /// <summary>The mean memory (megabytes) over the first or the last <see cref="MemoryWindow"/> completed levels; 0 without levels.</summary>
    public (double process, double heap) MemoryMegabytes(bool last)
    {
        int count = Math.Min(MemoryWindow, levelMemory.Count);
        if (count == 0) return (0, 0);
        var window = levelMemory.GetRange(last ? levelMemory.Count - count : 0, count);
        return (window.Average(m => m.process) / BytesPerMegabyte, window.Average(m => m.heap) / BytesPerMegabyte);
    }

    public string SummaryLine()
    {
        var (firstRss, firstHeap) = MemoryMegabytes(last: false);
        var (lastRss, lastHeap) = MemoryMegabytes(last: true);
        return string.Create(CultureInfo.InvariantCulture,
            $"autoplay: levels={levels} special={special} epic={epic} walls={walls} moves={moves} gems={gems} slots={slots} " +
            $"character_visits={characterVisits} character_picks={characterPicks} city_visits={cityVisits} city_plots={cityPlots} houses={cityHouses} " +
            $"purchases={purchases} upgrades={upgrades} prestige={prestige} mines_claimed={minesClaimed} tokens={tokens} input={input} errors={errors} " +
            $"{frameTimings.Figures()} house_ms_p99={houseMilliseconds.Percentile(99):0.000} house_ms_max={houseMillisecondsMax:0.000} " +
            $"rss_mb_first50={firstRss:0.0} rss_mb_last50={lastRss:0.0} heap_mb_first50={firstHeap:0.0} heap_mb_last50={lastHeap:0.0}");
    }
}
