using Brushville.Game.Puzzle;

namespace Brushville.WallForge.Scoring;

/// <summary>
/// Scores a wall by the fewest swipes that paint it (<see cref="FewestSwipes"/>). A search layer larger than the state
/// limit keeps only the states with the most painted cells, so the search stays bounded and the answer is then an
/// upper bound.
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

        var slides = SlideTableOf(grid);
        int start = slides.Index(sx, sz);
        int stops = slides.StopsFrom(start).Count;
        var plan = FewestSwipes.Search(slides, start, UInt128.One << start, stateLimit, SwipeSearchBound.KeepMostPainted, MaxSwipes);
        return new WallScore(plan.Count, stops, plan.Exact);
    }

    /// <summary>The slide table of a wall WallForge can score: at most 128 cells.</summary>
    public static SlideTable SlideTableOf(WallGrid grid)
    {
        var slides = new SlideTable(grid.Blocked);
        if (!slides.FitsMasks) throw new ArgumentException($"a {grid.Columns}x{grid.Rows} wall has more cells than a slide table holds", nameof(grid));
        return slides;
    }
}
