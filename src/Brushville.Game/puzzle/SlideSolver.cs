namespace Brushville.Game.Puzzle;

/// <summary>The slide rule applied to a grid of blocked cells: where slides stop and which cells they cross.</summary>
public static class SlideSolver
{
    static readonly (int dx, int dy)[] Directions = { (0, 1), (1, 0), (0, -1), (-1, 0) };

    public static bool IsSolvable(bool[,] blocked, (int x, int y) start)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        int open = 0;
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
                if (!blocked[x, y]) open++;
        var filled = new bool[w, h];
        int filledCount = 0;
        var reach = new bool[w, h];
        var stack = new Stack<(int, int)>();

        int Reach((int x, int y) from)
        {
            Array.Clear(reach);
            reach[from.x, from.y] = true;
            int count = 1;
            stack.Push(from);
            while (stack.Count > 0)
            {
                var (ux, uy) = stack.Pop();
                foreach (var (dx, dy) in Directions)
                {
                    var (sx, sy) = Slide(blocked, ux, uy, dx, dy, filled, ref filledCount);
                    if (reach[sx, sy]) continue;
                    reach[sx, sy] = true;
                    count++;
                    stack.Push((sx, sy));
                }
            }
            return count;
        }

        if (!Inside(w, h, start.x, start.y)) return open == 0;
        int total = Reach(start);
        var stops = new List<(int, int)>(total);
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
                if (reach[x, y]) stops.Add((x, y));
        foreach (var s in stops)
            if (Reach(s) != total) return false;
        return filledCount == open;
    }

    static bool Inside(int w, int h, int x, int y) => x >= 0 && y >= 0 && x < w && y < h;

    /// <summary>Slides from a cell (itself included) while cells are open, marking them filled; returns the stop.</summary>
    static (int x, int y) Slide(bool[,] blocked, int x, int y, int dx, int dy, bool[,] filled, ref int filledCount)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        if (blocked[x, y]) return (x, y);
        int cx = x, cy = y;
        while (true)
        {
            if (!filled[cx, cy]) { filled[cx, cy] = true; filledCount++; }
            int nx = cx + dx, ny = cy + dy;
            if (!Inside(w, h, nx, ny) || blocked[nx, ny]) return (cx, cy);
            cx = nx;
            cy = ny;
        }
    }
}
