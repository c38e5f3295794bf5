using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The editor's verdict on the wall at hand: whether it can be painted and which cells no swipe reaches, at once
/// (a linear search), and how few swipes paint it, worked out on a worker thread and shown when it is ready. A newer
/// wall makes the answer for an older one worthless; it is dropped when it comes.
/// </summary>
public sealed class WallCheck
{
    Task<int>? counting;
    int countingFor = -1;

    public WallPaintability? paintability { get; private set; }
    /// <summary>The fewest swipes of the current wall once counted; null while counting or when it cannot be painted.</summary>
    public int? swipes { get; private set; }
    public int checkedVersion { get; private set; } = -1;

    /// <summary>Checks a new version of the wall.</summary>
    public void Start(WallTemplate wall, int version)
    {
        checkedVersion = version;
        paintability = WallPaintability.Of(wall);
        swipes = null;
        counting = null;
        if (!paintability.Paintable) return;
        var p = paintability;
        countingFor = version;
        counting = Task.Run(p.FewestSwipes);
    }

    /// <summary>Takes the count when the worker has it; true when it came this call.</summary>
    public bool Poll()
    {
        if (counting is not { IsCompleted: true } done || countingFor != checkedVersion) return false;
        counting = null;
        swipes = done.IsCompletedSuccessfully && done.Result > 0 ? done.Result : null;
        return true;
    }

    /// <summary>Waits for the count (tests and the headless host, where no frame is lost by waiting).</summary>
    public void Wait()
    {
        counting?.Wait();
        Poll();
    }

    /// <summary>The bar's line for the current wall.</summary>
    public string Line()
    {
        if (paintability is not { } p) return WallTexts.Checking;
        if (!p.HasStart) return WallTexts.NoStart;
        if (p.unreachable.Count > 0) return WallTexts.Unreachable(p.unreachable.Count);
        if (!p.Paintable) return WallTexts.StuckStops;
        return swipes is { } n ? WallTexts.Paintable(n) : WallTexts.Checking;
    }
}
