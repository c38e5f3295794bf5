using Brushville.Game.Puzzle;

namespace Brushville.WallForge.Scoring;

/// <summary>
/// How far a wall is from being paintable by the slide rule: the open cells that no slide from a reachable stop
/// crosses, plus the reachable stops from which the painter cannot get back to every other one. Zero exactly when
/// the game's solvability test passes.
/// </summary>
public static class PaintDeficit
{
    public static int Of(WallGrid grid)
    {
        var (sx, sz) = grid.Start;
        int w = grid.Columns;
        if (sx < 0 || sz < 0 || sx >= w || sz >= grid.Rows || grid.Blocked[sx, sz]) return int.MaxValue;
        var slides = SwipeSolver.SlideTableOf(grid);
        var stops = slides.StopsFrom(slides.Index(sx, sz));
        UInt128 crossed = UInt128.Zero;
        foreach (int cell in stops)
            for (int d = 0; d < SlideTable.Sides.Length; d++)
                crossed |= slides.Path(cell, d);
        int deficit = (int)UInt128.PopCount(slides.OpenCells & ~crossed);
        foreach (int cell in stops)
            if (slides.StopsFrom(cell).Count != stops.Count) deficit++;
        return deficit;
    }
}
