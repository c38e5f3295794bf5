using System.Runtime.CompilerServices;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The slide rule and a wall's slides worked out once. A painter slides from its cell in a direction until the next
/// cell is used or off the wall, and paints every cell it crosses. Cells are numbered row by row (index y × width + x);
/// directions are numbered in <see cref="Sides"/> order. A slide is worked out the first time it is asked for; on walls
/// of up to 128 cells each slide is also a bit set (<see cref="Path"/>) for searches over painted cells.
/// </summary>
public sealed class SlideTable
{
    /// <summary>The four directions in the order the table numbers them.</summary>
    public static readonly MOVE_SIDE[] Sides = { MOVE_SIDE.UP, MOVE_SIDE.RIGHT, MOVE_SIDE.DOWN, MOVE_SIDE.LEFT };

    public const int MaskCells = 128;

    readonly bool[,] blocked;
    readonly int[] stopsPlusOne;
    UInt128[]? paths;

    public int Width { get; }
    public int Height { get; }
    public int Cells { get; }

    public SlideTable(bool[,] blocked)
    {
        this.blocked = blocked;
        Width = blocked.GetLength(0);
        Height = blocked.GetLength(1);
        Cells = Width * Height;
        stopsPlusOne = new int[Cells * Sides.Length];
    }

    /// <summary>How many cells a slide from (x, y) crosses before the next cell is blocked; the start cell is not looked at.</summary>
    public static int SlideLength<TCells>(TCells cells, int x, int y, MOVE_SIDE side) where TCells : IBlockedCells
    {
        var (dx, dy) = Step(side);
        return dx == 0 && dy == 0 ? 0 : Walk(cells, x, y, dx, dy);
    }

    /// <summary>The slide rule: count the cells from (x, y) one step (dx, dy) at a time until the next is blocked.</summary>
    static int Walk<TCells>(TCells cells, int x, int y, int dx, int dy) where TCells : IBlockedCells
    {
        int length = 0;
        for (int cx = x + dx, cy = y + dy; !cells.IsBlocked(cx, cy); cx += dx, cy += dy) length++;
        return length;
    }

    public static (int dx, int dy) Step(MOVE_SIDE side) => side switch
    {
        MOVE_SIDE.UP => (0, 1),
        MOVE_SIDE.RIGHT => (1, 0),
        MOVE_SIDE.DOWN => (0, -1),
        MOVE_SIDE.LEFT => (-1, 0),
        _ => (0, 0),
    };

    public int Index(int x, int y) => y * Width + x;

    public bool IsBlocked(int cell) => blocked[cell % Width, cell / Width];

    /// <summary>Whether the wall is small enough for <see cref="Path"/> and <see cref="OpenCells"/>.</summary>
    public bool FitsMasks => Cells <= MaskCells;

    /// <summary>The cell where the slide from a cell in a direction stops (the cell itself when it cannot move).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Stop(int cell, int direction)
    {
        int known = stopsPlusOne[cell * Sides.Length + direction];
        return known > 0 ? known - 1 : WorkOut(cell, direction);
    }

    /// <summary>How many cells the slide from a cell in a direction crosses (0 from a blocked cell).</summary>
    public int Length(int cell, int direction)
    {
        int cells = Math.Abs(Stop(cell, direction) - cell);
        return direction % 2 == 0 ? cells / Width : cells;
    }

    /// <summary>The index step from one cell of a slide in that direction to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Stride(int direction) => direction switch { 0 => Width, 1 => 1, 2 => -Width, _ => -1 };

    /// <summary>Works out the slides from a cell in all four directions, which are mostly asked for together.</summary>
    int WorkOut(int cell, int direction)
    {
        int y = cell / Width, x = cell - y * Width;
        bool free = !blocked[x, y];
        var grid = new BlockedGrid(blocked, Width, Height);
        stopsPlusOne[cell * Sides.Length] = cell + (free ? Walk(grid, x, y, 0, 1) : 0) * Width + 1;
        stopsPlusOne[cell * Sides.Length + 1] = cell + (free ? Walk(grid, x, y, 1, 0) : 0) + 1;
        stopsPlusOne[cell * Sides.Length + 2] = cell - (free ? Walk(grid, x, y, 0, -1) : 0) * Width + 1;
        stopsPlusOne[cell * Sides.Length + 3] = cell - (free ? Walk(grid, x, y, -1, 0) : 0) + 1;
        return stopsPlusOne[cell * Sides.Length + direction] - 1;
    }

    /// <summary>The cells the slide paints as a bit set, the start cell included (nothing from a blocked cell).</summary>
    public UInt128 Path(int cell, int direction) => (paths ??= BuildPaths())[cell * Sides.Length + direction];

    /// <summary>Every open cell as a bit set.</summary>
    public UInt128 OpenCells
    {
        get
        {
            RequireMasks();
            UInt128 open = UInt128.Zero;
            for (int cell = 0; cell < Cells; cell++)
                if (!IsBlocked(cell)) open |= UInt128.One << cell;
            return open;
        }
    }

    /// <summary>The cells the painter can come to rest on from a cell, the cell itself included.</summary>
    public HashSet<int> StopsFrom(int start)
    {
        var found = new HashSet<int> { start };
        var stack = new Stack<int>();
        stack.Push(start);
        while (stack.Count > 0)
        {
            int cell = stack.Pop();
            for (int d = 0; d < Sides.Length; d++)
            {
                int stop = Stop(cell, d);
                if (found.Add(stop)) stack.Push(stop);
            }
        }
        return found;
    }

    UInt128[] BuildPaths()
    {
        RequireMasks();
        var built = new UInt128[Cells * Sides.Length];
        for (int cell = 0; cell < Cells; cell++)
        {
            if (IsBlocked(cell)) continue;
            for (int d = 0; d < Sides.Length; d++)
            {
                UInt128 path = UInt128.One << cell;
                for (int c = cell, stop = Stop(cell, d); c != stop;) path |= UInt128.One << (c += Stride(d));
                built[cell * Sides.Length + d] = path;
            }
        }
        return built;
    }

    void RequireMasks()
    {
        if (!FitsMasks) throw new InvalidOperationException($"a {Width}x{Height} wall has more cells than a slide bit set holds");
    }

    readonly struct BlockedGrid(bool[,] blocked, int width, int height) : IBlockedCells
    {
        public bool IsBlocked(int x, int y) => (uint)x >= (uint)width || (uint)y >= (uint)height || blocked[x, y];
    }
}
