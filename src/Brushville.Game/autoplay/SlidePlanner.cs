using Brushville.Game.Puzzle;

namespace Brushville.Game.Autoplay;

/// <summary>
/// Finds the swipes that paint a whole wall under the slide rule: the painter slides until an obstacle or the edge
/// stops it and paints every cell it crosses. The search is breadth-first over (painter cell, painted cells), so the
/// plan has the fewest moves; when the search grows past its limit (or the board has more than 128 cells) it falls
/// back to going, by the fewest moves, to the nearest slide that paints something new.
/// </summary>
public static class SlidePlanner
{
    public const int DefaultStateLimit = 250_000;

    static readonly MOVE_SIDE[] Sides = { MOVE_SIDE.UP, MOVE_SIDE.RIGHT, MOVE_SIDE.DOWN, MOVE_SIDE.LEFT };

    /// <summary>
    /// The moves from <paramref name="start"/> that leave no free cell unpainted; empty when all are painted already,
    /// null when no sequence can paint them all. <paramref name="blocked"/> and <paramref name="painted"/> are indexed
    /// [x, y]; the start cell counts as painted.
    /// </summary>
    public static List<MOVE_SIDE>? Plan(bool[,] blocked, bool[,] painted, (int x, int y) start, int stateLimit = DefaultStateLimit)
    {
        var grid = new SlideGrid(blocked);
        int from = grid.Index(start.x, start.y);
        var flags = grid.Flags(painted);
        flags[from] = true;
        if (!grid.Unpainted(flags)) return new List<MOVE_SIDE>();
        if (grid.cells <= 128 && BreadthFirst(grid, from, grid.Mask(flags), stateLimit) is { } best) return best;
        return Greedy(grid, from, flags);
    }

    /// <summary>The moves that finish a board from where its painter stands, or null.</summary>
    public static List<MOVE_SIDE>? Plan(BoardController board, int stateLimit = DefaultStateLimit)
    {
        if (board.painter == null) return null;
        int w = board.Width, h = board.Height;
        var blocked = new bool[w, h];
        var painted = new bool[w, h];
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
            {
                var tile = board.GetTile(x, y);
                blocked[x, y] = tile == null || tile.isUsed;
                painted[x, y] = tile is { isPainted: true };
            }
        return Plan(blocked, painted, (board.painter.x_pos, board.painter.z_pos), stateLimit);
    }

    static List<MOVE_SIDE>? BreadthFirst(SlideGrid grid, int start, UInt128 done, int stateLimit)
    {
        var states = new List<(int cell, UInt128 mask, int parent, MOVE_SIDE side)> { (start, done, -1, MOVE_SIDE.UNKNOWN) };
        var seen = new HashSet<(int, UInt128)> { (start, done) };
        for (int head = 0; head < states.Count; head++)
        {
            var (cell, mask, _, _) = states[head];
            for (int s = 0; s < Sides.Length; s++)
            {
                int to = grid.stops[cell, s];
                if (to == cell) continue;
                var next = mask | grid.crossed[cell, s];
                if (!seen.Add((to, next))) continue;
                states.Add((to, next, head, Sides[s]));
                if (next == grid.full) return Unwind(states, states.Count - 1);
                if (states.Count > stateLimit) return null;
            }
        }
        return null;
    }

    static List<MOVE_SIDE> Unwind(List<(int cell, UInt128 mask, int parent, MOVE_SIDE side)> states, int last)
    {
        var moves = new List<MOVE_SIDE>();
        for (int i = last; states[i].parent >= 0; i = states[i].parent) moves.Add(states[i].side);
        moves.Reverse();
        return moves;
    }

    /// <summary>Repeatedly the fewest moves to a slide that paints a new cell; works on boards of any size.</summary>
    static List<MOVE_SIDE>? Greedy(SlideGrid grid, int start, bool[] painted)
    {
        var moves = new List<MOVE_SIDE>();
        int cell = start;
        while (grid.Unpainted(painted))
        {
            var leg = NearestNewPaint(grid, cell, painted);
            if (leg == null) return null;
            foreach (var s in leg)
            {
                grid.Paint(cell, s, painted);
                cell = grid.stops[cell, s];
                moves.Add(Sides[s]);
            }
        }
        return moves;
    }

    static List<int>? NearestNewPaint(SlideGrid grid, int from, bool[] painted)
    {
        var parent = new Dictionary<int, (int cell, int side)> { [from] = (-1, -1) };
        var queue = new Queue<int>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            int cell = queue.Dequeue();
            for (int s = 0; s < Sides.Length; s++)
            {
                int to = grid.stops[cell, s];
                if (to == cell) continue;
                if (grid.PaintsNew(cell, s, painted))
                {
                    var leg = new List<int> { s };
                    for (var c = cell; parent[c].cell >= 0; c = parent[c].cell) leg.Add(parent[c].side);
                    leg.Reverse();
                    return leg;
                }
                if (parent.TryAdd(to, (cell, s))) queue.Enqueue(to);
            }
        }
        return null;
    }
}
