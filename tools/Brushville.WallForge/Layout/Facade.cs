using Brushville.Game.Content.Walls;

namespace Brushville.WallForge.Layout;

/// <summary>
/// A wall front being laid out: the house objects placed so far and the cells they cover. On a mirrored front every
/// object is placed together with its mirror image across the wall's middle, so the front stays symmetric.
/// </summary>
public sealed class Facade
{
    readonly string?[,] owners;
    readonly List<Placement> objects = new();
    readonly List<(int z, int h)> bands = new();

    public int Rows { get; }
    public int Columns { get; }
    public bool Mirrored { get; }
    public IReadOnlyList<Placement> Objects => objects;
    public int CoveredCells { get; private set; }

    /// <summary>The window bands: lowest row and height of each row of windows, from the ground up.</summary>
    public IReadOnlyList<(int z, int h)> Bands => bands;

    public Facade(int rows, int columns, bool mirrored)
    {
        Rows = rows;
        Columns = columns;
        Mirrored = mirrored;
        owners = new string?[columns, rows];
    }

    public void AddBand(int z, int h) => bands.Add((z, h));

    public bool IsInside(int x, int z) => x >= 0 && z >= 0 && x < Columns && z < Rows;

    public bool IsFree(int x, int z) => IsInside(x, z) && owners[x, z] == null;

    /// <summary>The name of the object covering a cell, or null for a free cell or one outside the wall.</summary>
    public string? NameAt(int x, int z) => IsInside(x, z) ? owners[x, z] : null;

    public bool Fits(Placement p)
    {
        for (int x = p.X; x < p.X + p.Sx; x++)
            for (int z = p.Z; z < p.Z + p.Sy; z++)
                if (!IsFree(x, z)) return false;
        return true;
    }

    public Placement Mirror(Placement p) => p with { X = Columns - p.X - p.Sx };

    /// <summary>
    /// Places a group of objects (with their mirror images on a mirrored front) when all of them fit without
    /// overlapping; returns how many objects were placed, 0 when the group does not fit.
    /// </summary>
    public int Place(params Placement[] group)
    {
        var all = new List<Placement>(group);
        if (Mirrored)
            foreach (var p in group)
                if (!all.Contains(Mirror(p))) all.Add(Mirror(p));
        for (int i = 0; i < all.Count; i++)
        {
            if (!Fits(all[i])) return 0;
            for (int j = 0; j < i; j++)
                if (all[i].Overlaps(all[j])) return 0;
        }
        foreach (var p in all) Put(p);
        return all.Count;
    }

    /// <summary>Places one object alone, even on a mirrored front; false when it does not fit.</summary>
    public bool PlaceSingle(Placement p)
    {
        if (!Fits(p)) return false;
        Put(p);
        return true;
    }

    void Put(Placement p)
    {
        for (int x = p.X; x < p.X + p.Sx; x++)
            for (int z = p.Z; z < p.Z + p.Sy; z++)
                owners[x, z] = p.Name;
        CoveredCells += p.Sx * p.Sy;
        objects.Add(p);
    }

    /// <summary>Takes back the objects placed last.</summary>
    public void RemoveLast(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var p = objects[^1];
            objects.RemoveAt(objects.Count - 1);
            for (int x = p.X; x < p.X + p.Sx; x++)
                for (int z = p.Z; z < p.Z + p.Sy; z++)
                    owners[x, z] = null;
            CoveredCells -= p.Sx * p.Sy;
        }
    }

    public IEnumerable<(int x, int z)> FreeCells()
    {
        for (int z = 0; z < Rows; z++)
            for (int x = 0; x < Columns; x++)
                if (owners[x, z] == null) yield return (x, z);
    }

    public WallGrid ToGrid((int x, int z) start)
    {
        var blocked = new bool[Columns, Rows];
        for (int x = 0; x < Columns; x++)
            for (int z = 0; z < Rows; z++)
                blocked[x, z] = owners[x, z] != null;
        return new WallGrid(blocked, start);
    }

    /// <summary>The template file's content: the start marker first, then the objects in the order they were placed.</summary>
    public WallTemplate ToTemplate((int x, int z) start)
    {
        var template = new WallTemplate { rows = Rows, columns = Columns };
        template.objects.Add(new WallObject { name = WallTemplate.StartTag, tag = WallTemplate.StartTag, x = start.x, z = start.z, size_x = 1, size_y = 1 });
        foreach (var p in objects)
            template.objects.Add(new WallObject { name = p.Name, x = p.X, z = p.Z, size_x = p.Sx, size_y = p.Sy });
        return template;
    }
}
