
namespace Brushville.Game.Puzzle;

/// <summary>
/// Finds the swipes that paint a whole wall under the slide rule (<see cref="SlideTable"/>): the fewest, by
/// <see cref="FewestSwipes"/>; when that search grows past its limit (or the board has more than 128 cells) it falls
/// back to going, by the fewest moves, to the nearest slide that paints something new.
/// </summary>
public static class SlidePlanner
{
    public const int DefaultStateLimit = 250_000;

    /// <summary>
    /// The moves from <paramref name="start"/> that leave no free cell unpainted; empty when all are painted already,
    /// null when no sequence can paint them all. <paramref name="blocked"/> and <paramref name="painted"/> are indexed
    /// [x, y]; the start cell counts as painted.
    /// </summary>
    public static List<MOVE_SIDE>? Plan(bool[,] blocked, bool[,] painted, (int x, int y) start, int stateLimit = DefaultStateLimit)
    {
        var table = new SlideTable(blocked);
        int from = table.Index(start.x, start.y);
        var done = new bool[table.Cells];
        for (int x = 0; x < table.Width; x++)
            for (int y = 0; y < table.Height; y++)
                done[table.Index(x, y)] = blocked[x, y] || painted[x, y];
        done[from] = true;
        if (Array.IndexOf(done, false) < 0) return new List<MOVE_SIDE>();
        if (table.FitsMasks && FewestSwipes.Search(table, from, Mask(table, done), stateLimit, SwipeSearchBound.GiveUp).Moves() is { } best)
            return best;
        return Greedy(table, from, done);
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

    /// <summary>The painted open cells as a bit set.</summary>
    static UInt128 Mask(SlideTable table, bool[] done)
    {
        UInt128 mask = 0;
        for (int cell = 0; cell < table.Cells; cell++)
            if (done[cell] && !table.IsBlocked(cell)) mask |= UInt128.One << cell;
        return mask;
    }

    /// <summary>Repeatedly the fewest moves to a slide that paints a new cell; works on boards of any size.</summary>
    static List<MOVE_SIDE>? Greedy(SlideTable table, int start, bool[] done)
    {
        var moves = new List<MOVE_SIDE>();
        int cell = start;
        while (Array.IndexOf(done, false) >= 0)
        {
            var leg = NearestNewPaint(table, cell, done);
            if (leg == null) return null;
            foreach (var d in leg)
            {
                for (int c = cell, stop = table.Stop(cell, d); c != stop;) done[c += table.Stride(d)] = true;
                cell = table.Stop(cell, d);
                moves.Add(SlideTable.Sides[d]);
            }
        }
        return moves;
    }

    static bool PaintsNew(SlideTable table, int cell, int d, bool[] done)
    {
        for (int c = cell, stop = table.Stop(cell, d); c != stop;)
            if (!done[c += table.Stride(d)]) return true;
        return false;
    }

    static List<int>? NearestNewPaint(SlideTable table, int from, bool[] done)
    {
        var parent = new Dictionary<int, (int cell, int side)> { [from] = (-1, -1) };
        var queue = new Queue<int>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            int cell = queue.Dequeue();
            for (int d = 0; d < SlideTable.Sides.Length; d++)
            {
                int to = table.Stop(cell, d);
                if (to == cell) continue;
                if (PaintsNew(table, cell, d, done))
                {
                    var leg = new List<int> { d };
                    for (var c = cell; parent[c].cell >= 0; c = parent[c].cell) leg.Add(parent[c].side);
                    leg.Reverse();
                    return leg;
                }
                if (parent.TryAdd(to, (cell, d))) queue.Enqueue(to);
            }
        }
        return null;
    }
}
