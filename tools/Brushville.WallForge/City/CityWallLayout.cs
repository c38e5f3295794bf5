using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.Layout;

namespace Brushville.WallForge.City;

/// <summary>
/// A city house wall being dressed: its grid, the objects placed so far and the cells they cover. A placement is
/// refused when it leaves the grid, covers a taken cell or would take the wall's last free cell, which the start
/// marker needs.
/// </summary>
public sealed class CityWallLayout
{
    readonly bool[,] taken;
    readonly List<Placement> placed = new();
    int free;

    public CityWallLayout(int rows, int columns)
    {
        Rows = rows;
        Columns = columns;
        taken = new bool[columns, rows];
        free = rows * columns;
    }

    public int Rows { get; }
    public int Columns { get; }
    public IReadOnlyList<Placement> Placed => placed;

    public bool IsFree(int x, int z) => x >= 0 && z >= 0 && x < Columns && z < Rows && !taken[x, z];

    public bool Fits(int x, int z, int sx, int sy)
    {
        if (sx * sy >= free) return false;
        for (int i = x; i < x + sx; i++)
            for (int j = z; j < z + sy; j++)
                if (!IsFree(i, j)) return false;
        return true;
    }

    public bool TryPlace(string name, int x, int z)
    {
        var (sx, sy) = HouseObjectNames.SizeInName(name) ?? (1, 1);
        if (!Fits(x, z, sx, sy)) return false;
        for (int i = x; i < x + sx; i++)
            for (int j = z; j < z + sy; j++)
                taken[i, j] = true;
        free -= sx * sy;
        placed.Add(new Placement(name, x, z, sx, sy));
        return true;
    }

    public IEnumerable<Placement> Windows => placed.Where(p => HouseObjectNames.KindOf(p.Name) == HouseObjectKind.Window);

    /// <summary>Whether a footprint keeps a cell of wall between itself and every window.</summary>
    public bool ClearOfWindows(int x, int z, int sx, int sy)
    {
        var around = new Placement("", x - 1, z - 1, sx + 2, sy + 2);
        return !Windows.Any(w => w.Overlaps(around));
    }

    /// <summary>The template: the start marker on the highest free cell from the right (these walls are never painted), then the objects.</summary>
    public WallTemplate ToTemplate()
    {
        var t = new WallTemplate { rows = Rows, columns = Columns };
        var start = FreeCells().OrderByDescending(c => c.z).ThenByDescending(c => c.x).First();
        t.objects.Add(new WallObject { name = WallTemplate.StartTag, tag = WallTemplate.StartTag, x = start.x, z = start.z, size_x = 1, size_y = 1 });
        foreach (var p in placed) t.objects.Add(new WallObject { name = p.Name, x = p.X, z = p.Z, size_x = p.Sx, size_y = p.Sy });
        return t;
    }

    public IEnumerable<(int x, int z)> FreeCells()
    {
        for (int z = 0; z < Rows; z++)
            for (int x = 0; x < Columns; x++)
                if (!taken[x, z]) yield return (x, z);
    }
}
