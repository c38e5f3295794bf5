using Brushville.Game.Puzzle;

namespace Brushville.Game.Autoplay;

/// <summary>
/// A wall's free cells numbered row by row, with every slide worked out once: where a slide from each cell in each
/// direction stops and which cells it crosses (as a bit set for boards of up to 128 cells, as a cell list for all).
/// </summary>
sealed class SlideGrid
{
    readonly int width, height;
    readonly bool[,] blocked;
    readonly List<int>[,] path;

    public readonly int cells;
    public readonly int[,] stops;
    public readonly UInt128[,] crossed;
    public readonly UInt128 full;

    public SlideGrid(bool[,] blocked)
    {
        this.blocked = blocked;
        width = blocked.GetLength(0);
        height = blocked.GetLength(1);
        cells = width * height;
        stops = new int[cells, 4];
        crossed = new UInt128[cells, 4];
        path = new List<int>[cells, 4];
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
            {
                if (!blocked[x, y]) full |= Bit(Index(x, y));
                for (int s = 0; s < 4; s++) Slide(x, y, s);
            }
    }

    public int Index(int x, int y) => y * width + x;

    public static UInt128 Bit(int index) => index < 128 ? UInt128.One << index : UInt128.Zero;

    public static (int dx, int dy) Step(MOVE_SIDE side) => side switch
    {
        MOVE_SIDE.UP => (0, 1),
        MOVE_SIDE.RIGHT => (1, 0),
        MOVE_SIDE.DOWN => (0, -1),
        MOVE_SIDE.LEFT => (-1, 0),
        _ => (0, 0),
    };

    static readonly MOVE_SIDE[] Sides = { MOVE_SIDE.UP, MOVE_SIDE.RIGHT, MOVE_SIDE.DOWN, MOVE_SIDE.LEFT };

    void Slide(int x, int y, int s)
    {
        var (dx, dy) = Step(Sides[s]);
        var crossedCells = new List<int>();
        UInt128 mask = 0;
        int cx = x, cy = y;
        if (!blocked[x, y])
            while (cx + dx >= 0 && cy + dy >= 0 && cx + dx < width && cy + dy < height && !blocked[cx + dx, cy + dy])
            {
                cx += dx;
                cy += dy;
                int i = Index(cx, cy);
                crossedCells.Add(i);
                mask |= Bit(i);
            }
        int from = Index(x, y);
        stops[from, s] = Index(cx, cy);
        crossed[from, s] = mask;
        path[from, s] = crossedCells;
    }

    /// <summary>Per cell index: painted, or blocked (a blocked cell never needs paint).</summary>
    public bool[] Flags(bool[,] painted)
    {
        var flags = new bool[cells];
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                flags[Index(x, y)] = blocked[x, y] || painted[x, y];
        return flags;
    }

    /// <summary>The painted free cells as a bit set (boards of up to 128 cells).</summary>
    public UInt128 Mask(bool[] flags)
    {
        UInt128 mask = 0;
        for (int i = 0; i < cells; i++)
            if (flags[i] && (full & Bit(i)) != 0) mask |= Bit(i);
        return mask;
    }

    public bool Unpainted(bool[] painted) => Array.IndexOf(painted, false) >= 0;

    public bool PaintsNew(int cell, int side, bool[] painted)
    {
        foreach (var i in path[cell, side])
            if (!painted[i]) return true;
        return false;
    }

    public void Paint(int cell, int side, bool[] painted)
    {
        foreach (var i in path[cell, side]) painted[i] = true;
    }
}
