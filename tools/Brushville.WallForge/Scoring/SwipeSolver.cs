namespace Brushville.WallForge.Scoring;

/// <summary>
/// Finds the fewest swipes that paint a whole wall: a breadth-first search over (painter cell, painted cells).
/// Each layer holds the states one swipe further; a layer larger than the state limit keeps only the states with the
/// most painted cells, so the search stays bounded and the answer is then an upper bound.
/// </summary>
public static class SwipeSolver
{
    public const int DefaultStateLimit = 50000;
    public const int MaxSwipes = 80;

    public static WallScore Score(WallGrid grid, int stateLimit = DefaultStateLimit)
    {
        int w = grid.Columns, h = grid.Rows;
        var (sx, sz) = grid.Start;
        if (sx < 0 || sz < 0 || sx >= w || sz >= h || grid.Blocked[sx, sz]) return new WallScore(-1, 0, true);

        var slides = SlideTable.Build(grid.Blocked);
        int start = sz * w + sx;
        int stops = slides.StopsFrom(start).Count;
        UInt128 full = slides.OpenCells;
        UInt128 painted = UInt128.One << start;
        if (painted == full) return new WallScore(0, stops, true);

        var layer = new List<(UInt128 mask, int cell)> { (painted, start) };
        var seen = new HashSet<(UInt128, int)> { (painted, start) };
        bool exact = true;
        for (int swipes = 1; swipes <= MaxSwipes && layer.Count > 0; swipes++)
        {
            var next = new List<(UInt128 mask, int cell)>();
            foreach (var (mask, cell) in layer)
                for (int d = 0; d < 4; d++)
                {
                    int stop = slides.Stop(cell, d);
                    if (stop == cell) continue;
                    var m = mask | slides.Path(cell, d);
                    if (m == full) return new WallScore(swipes, stops, exact);
                    if (seen.Add((m, stop))) next.Add((m, stop));
                }
            if (next.Count > stateLimit)
            {
                next.Sort(MostPaintedFirst);
                next.RemoveRange(stateLimit, next.Count - stateLimit);
                exact = false;
            }
            layer = next;
        }
        return new WallScore(-1, stops, exact);
    }

    static int MostPaintedFirst((UInt128 mask, int cell) a, (UInt128 mask, int cell) b)
    {
        int c = UInt128.PopCount(b.mask).CompareTo(UInt128.PopCount(a.mask));
        if (c != 0) return c;
        c = a.mask.CompareTo(b.mask);
        return c != 0 ? c : a.cell.CompareTo(b.cell);
    }
}
