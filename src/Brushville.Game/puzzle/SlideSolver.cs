namespace Brushville.Game.Puzzle;

/// <summary>The slide rule (<see cref="SlideTable"/>) applied to a grid of blocked cells: whether a wall can be painted, and what slides reach.</summary>
public static class SlideSolver
{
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

        var table = new SlideTable(blocked);
        var flags = new byte[table.Cells];
        int first = table.Index(start.x, start.y);
        var order = Forward(table, first, flags, out int filledCount);
        return filledCount == open && AllLeadBack(table, order, first);
    }

    /// <summary>
    /// The cells that slides from the start cross, the start included, indexed [x, y]: every open cell left out is
    /// one that no swipe can paint.
    /// </summary>
    public static bool[,] CrossedCells(bool[,] blocked, (int x, int y) start)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        var crossed = new bool[w, h];
        if (!Inside(w, h, start.x, start.y)) return crossed;
        var table = new SlideTable(blocked);
        var flags = new byte[table.Cells];
        Forward(table, table.Index(start.x, start.y), flags, out _);
        for (int cell = 0; cell < table.Cells; cell++) crossed[cell % w, cell / w] = (flags[cell] & Filled) != 0;
        return crossed;
    }

    const byte Filled = 1, Reached = 2, RowFilled = 4, ColumnFilled = 8;
    const int Up = 0, Right = 1, Down = 2, Left = 3;

    /// <summary>
    /// Every stop reached from the first by slides, in the order found; marks the open cells the slides cross. The four
    /// slides from a stop cross exactly its row and its column as far as they are open, so each such run is marked once,
    /// by the first stop on it (found by the run's left or bottom end).
    /// </summary>
    static List<int> Forward(SlideTable table, int first, byte[] flags, out int filledCount)
    {
        filledCount = 0;
        var stack = new Stack<int>();
        var order = new List<int> { first };
        flags[first] |= Reached;
        if (table.IsBlocked(first)) return order;
        stack.Push(first);
        while (stack.Count > 0)
        {
            int u = stack.Pop();
            int left = table.Stop(u, Left), right = table.Stop(u, Right), down = table.Stop(u, Down), up = table.Stop(u, Up);
            if ((flags[left] & RowFilled) == 0)
            {
                flags[left] |= RowFilled;
                for (int c = left; c <= right; c++) Fill(flags, c, ref filledCount);
            }
            if ((flags[down] & ColumnFilled) == 0)
            {
                flags[down] |= ColumnFilled;
                for (int c = down, step = table.Width; c <= up; c += step) Fill(flags, c, ref filledCount);
            }
            Reach(flags, up, order, stack);
            Reach(flags, right, order, stack);
            Reach(flags, down, order, stack);
            Reach(flags, left, order, stack);
        }
        return order;
    }

    static void Fill(byte[] flags, int cell, ref int filledCount)
    {
        if ((flags[cell] & Filled) != 0) return;
        flags[cell] |= Filled;
        filledCount++;
    }

    static void Reach(byte[] flags, int stop, List<int> order, Stack<int> stack)
    {
        if ((flags[stop] & Reached) != 0) return;
        flags[stop] |= Reached;
        order.Add(stop);
        stack.Push(stop);
    }

    /// <summary>Whether every stop in <paramref name="stops"/> has a chain of slides back to <paramref name="first"/>.</summary>
    static bool AllLeadBack(SlideTable table, List<int> stops, int first)
    {
        int ways = SlideTable.Sides.Length, cells = table.Cells;
        var arrivals = new int[cells + 1];
        foreach (int u in stops)
            for (int d = 0; d < ways; d++) arrivals[table.Stop(u, d) + 1]++;
        for (int c = 0; c < cells; c++) arrivals[c + 1] += arrivals[c];
        var cursor = (int[])arrivals.Clone();
        var from = new int[stops.Count * ways];
        foreach (int u in stops)
            for (int d = 0; d < ways; d++) from[cursor[table.Stop(u, d)]++] = u;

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
}
