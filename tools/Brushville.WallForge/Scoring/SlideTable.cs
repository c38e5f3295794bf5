namespace Brushville.WallForge.Scoring;

/// <summary>
/// The slide rule worked out once for a wall: for every open cell (index z × columns + x) and direction (up, right,
/// down, left), where a slide stops and the cells it paints, the starting cell included.
/// </summary>
internal sealed class SlideTable
{
    static readonly (int dx, int dz)[] Directions = { (0, 1), (1, 0), (0, -1), (-1, 0) };

    readonly int[] stops;
    readonly UInt128[] paths;

    public UInt128 OpenCells { get; }

    SlideTable(int[] stops, UInt128[] paths, UInt128 open)
    {
        this.stops = stops;
        this.paths = paths;
        OpenCells = open;
    }

    public int Stop(int cell, int direction) => stops[cell * 4 + direction];
    public UInt128 Path(int cell, int direction) => paths[cell * 4 + direction];

    /// <summary>The cells the painter can come to rest on from a cell, the cell itself included.</summary>
    public HashSet<int> StopsFrom(int start)
    {
        var found = new HashSet<int> { start };
        var stack = new Stack<int>();
        stack.Push(start);
        while (stack.Count > 0)
        {
            int cell = stack.Pop();
            for (int d = 0; d < 4; d++)
            {
                int stop = Stop(cell, d);
                if (found.Add(stop)) stack.Push(stop);
            }
        }
        return found;
    }

    public static SlideTable Build(bool[,] blocked)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        if (w * h > 128) throw new ArgumentException($"a {w}x{h} wall has more cells than a slide table holds", nameof(blocked));
        var stops = new int[w * h * 4];
        var paths = new UInt128[w * h * 4];
        UInt128 open = UInt128.Zero;
        for (int z = 0; z < h; z++)
            for (int x = 0; x < w; x++)
            {
                int cell = z * w + x;
                if (blocked[x, z]) continue;
                open |= UInt128.One << cell;
                for (int d = 0; d < 4; d++)
                {
                    var (dx, dz) = Directions[d];
                    int cx = x, cz = z;
                    UInt128 path = UInt128.One << cell;
                    while (cx + dx >= 0 && cz + dz >= 0 && cx + dx < w && cz + dz < h && !blocked[cx + dx, cz + dz])
                    {
                        cx += dx;
                        cz += dz;
                        path |= UInt128.One << (cz * w + cx);
                    }
                    stops[cell * 4 + d] = cz * w + cx;
                    paths[cell * 4 + d] = path;
                }
            }
        return new SlideTable(stops, paths, open);
    }
}
