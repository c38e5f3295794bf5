using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The editor's verdict on the wall at hand: whether it can be painted and which cells no swipe reaches, at once
/// (a linear search), and how few swipes paint it, worked out on a worker thread and shown when it is ready. A newer
/// wall makes the answer for an older one worthless; it is dropped when it comes, and the newest wall is counted next.
/// </summary>
public sealed class WallCheck
{
    Task<int>? counting;
    int countingFor = -1;

    public WallPaintability? paintability { get; private set; }
    /// <summary>The fewest swipes of the current wall once counted; null while counting or when it cannot be painted.</summary>
    public int? swipes { get; private set; }
    public int checkedVersion { get; private set; } = -1;

    /// <summary>Checks a new version of the wall. One count runs at a time: a wall changed meanwhile is counted after it.</summary>
    public void Start(WallTemplate wall, int version)
    {
        checkedVersion = version;
        paintability = WallPaintability.Of(wall);
        swipes = null;
        if (paintability.Paintable && counting == null) Count();
    }

    void Count()
    {
        var p = paintability!;
        countingFor = checkedVersion;
        counting = Task.Run(p.FewestSwipes);
    }

    /// <summary>Takes the count when the worker has it; true when the current wall's count came this call.</summary>
    public bool Poll()
    {
        if (counting is not { IsCompleted: true } done) return false;
        counting = null;
        if (countingFor != checkedVersion)
        {
            if (paintability?.Paintable == true) Count();
            return false;
        }
        swipes = done.IsCompletedSuccessfully && done.Result > 0 ? done.Result : null;
        return true;
    }

    /// <summary>Waits for the count (tests and the headless host, where no frame is lost by waiting).</summary>
    public void Wait()
    {
        while (counting != null)
        {
            counting.Wait();
            Poll();
        }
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
