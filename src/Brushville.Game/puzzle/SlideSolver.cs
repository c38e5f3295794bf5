namespace Brushville.Game.Puzzle;

/// <summary>The slide rule applied to a grid of blocked cells: where slides stop and which cells they cross.</summary>
public static class SlideSolver
{
    static readonly (int dx, int dy)[] Directions = { (0, 1), (1, 0), (0, -1), (-1, 0) };

    /// <summary>
    /// Whether slides from the start paint every open cell and, from every stop they reach, lead back to every
    /// other reachable stop. Every stop is reached from the start, so the second holds exactly when every
    /// reachable stop can slide its way back to the start: one search forward from the start, one backward.
    /// </summary>
    public static bool IsSolvable(bool[,] blocked, (int x, int y) start)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        int open = 0;
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
                if (!blocked[x, y]) open++;
        if (!Inside(w, h, start.x, start.y)) return open == 0;

        var filled = new bool[w, h];
        int filledCount = 0, cells = w * h, first = start.x * h + start.y;
        var stopsAfter = new int[cells * Directions.Length];
        var order = Forward(blocked, first, filled, ref filledCount, stopsAfter);
        return filledCount == open && AllLeadBack(order, stopsAfter, first, cells);
    }

    /// <summary>
    /// The cells that slides from the start cross, the start included, indexed [x, y]: every open cell left out is
    /// one that no swipe can paint.
    /// </summary>
    public static bool[,] CrossedCells(bool[,] blocked, (int x, int y) start)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        var filled = new bool[w, h];
        if (!Inside(w, h, start.x, start.y)) return filled;
        int filledCount = 0;
        Forward(blocked, start.x * h + start.y, filled, ref filledCount, new int[w * h * Directions.Length]);
        return filled;
    }

    /// <summary>Every stop reached from the first by slides, in the order found; marks the cells crossed and each stop's stop per direction.</summary>
    static List<int> Forward(bool[,] blocked, int first, bool[,] filled, ref int filledCount, int[] stopsAfter)
    {
        int h = blocked.GetLength(1);
        var reached = new bool[blocked.Length];
        var stack = new Stack<int>();
        var order = new List<int>();
        reached[first] = true;
        stack.Push(first);
        while (stack.Count > 0)
        {
            int u = stack.Pop();
            order.Add(u);
            for (int d = 0; d < Directions.Length; d++)
            {
                var (dx, dy) = Directions[d];
                var (sx, sy) = Slide(blocked, u / h, u % h, dx, dy, filled, ref filledCount);
                int s = sx * h + sy;
                stopsAfter[u * Directions.Length + d] = s;
                if (reached[s]) continue;
                reached[s] = true;
                stack.Push(s);
            }
        }
        return order;
    }

    /// <summary>Whether every stop in <paramref name="stops"/> has a chain of slides back to <paramref name="first"/>.</summary>
    static bool AllLeadBack(List<int> stops, int[] stopsAfter, int first, int cells)
    {
        int ways = Directions.Length;
        var arrivals = new int[cells + 1];
        foreach (int u in stops)
            for (int d = 0; d < ways; d++) arrivals[stopsAfter[u * ways + d] + 1]++;
        for (int c = 0; c < cells; c++) arrivals[c + 1] += arrivals[c];
        var cursor = (int[])arrivals.Clone();
        var from = new int[stops.Count * ways];
        foreach (int u in stops)
            for (int d = 0; d < ways; d++) from[cursor[stopsAfter[u * ways + d]]++] = u;

        var back = new bool[cells];
        var stack = new Stack<int>();
        back[first] = true;
        stack.Push(first);
        int count = 1;
        while (stack.Count > 0)
        {
            int v = stack.Pop();
            for (int i = arrivals[v]; i < arrivals[v + 1]; i++)
            {
                int u = from[i];
                if (back[u]) continue;
                back[u] = true;
                count++;
                stack.Push(u);
            }
        }
        return count == stops.Count;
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
