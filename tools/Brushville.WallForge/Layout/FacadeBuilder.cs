using Brushville.Game.Content.HouseObjects;
using static Brushville.WallForge.Layout.HouseObjectNames;

namespace Brushville.WallForge.Layout;

/// <summary>
/// Lays out the front of a little house on a wall: a door at the ground on walls of six rows or more, windows in
/// bands at common heights and in columns that line up from band to band, bushes and base boards along the ground,
/// wooden boards low on the wall and beside the door, shutters beside windows and small boards under them. Half of
/// the fronts are mirror-symmetric.
/// </summary>
public sealed class FacadeBuilder
{
    public const int DoorMinRows = 6;

    readonly int rows, columns;
    readonly Random random;

    public FacadeBuilder(int rows, int columns, Random random)
    {
        this.rows = rows;
        this.columns = columns;
        this.random = random;
    }

    /// <summary>A front with room to paint: a few windows, a door now and then, a little greenery.</summary>
    public Facade Puzzle()
    {
        var f = new Facade(rows, columns, random.NextDouble() < 0.5);
        int? door = random.NextDouble() < 0.6 ? PlaceDoor(f) : null;
        PlaceWindows(f, PlanBands(), wideChance: 0.5);
        PlaceGround(f, door, random.Next(0, columns / 3 + 1));
        PlaceBoards(f, random.Next(0, 2 + rows / 5));
        PlaceTrims(f, 0.12);
        return f;
    }

    /// <summary>A busier front, the start of a mostly covered wall: always a door, wider windows, more greenery and boards.</summary>
    public Facade Crowded()
    {
        var f = new Facade(rows, columns, random.NextDouble() < 0.5);
        int? door = PlaceDoor(f);
        PlaceWindows(f, PlanBands(), wideChance: 0.75);
        PlaceGround(f, door, random.Next(columns / 3, columns / 2 + 1));
        PlaceBoards(f, random.Next(1, 3 + rows / 4));
        PlaceTrims(f, 0.3);
        return f;
    }

    /// <summary>
    /// Groups of small objects that keep the house look where they go: a bush or a base board on the ground, a board
    /// on the second row, beside the door or under the eaves from the corners in, a small window in a window band, a
    /// pair of shutters beside a window, small boards under a window. Shuffled.
    /// </summary>
    /// <param name="cladding">
    /// also boards that grow wooden panels from the boards already there and wide windows in the bands, as on a
    /// mostly covered wall
    /// </param>
    public List<Placement[]> Additions(Facade f, bool cladding)
    {
        var list = new List<Placement[]>();
        foreach (var (x, z) in f.FreeCells())
        {
            if (z == 0)
            {
                list.Add(new[] { new Placement(random.NextDouble() < 0.55 ? Bush : BoardBase, x, z, 1, 1) });
                continue;
            }
            if (z == 1 || Eaves(f, x, z) || f.NameAt(x - 1, z) == Door || f.NameAt(x + 1, z) == Door || cladding && Panel(f, x, z))
                list.Add(new[] { new Placement(BoardMain, x, z, 1, 1) });
            foreach (var (bz, bh) in f.Bands)
            {
                if (bz != z) continue;
                var small = new Placement(Window1x1, x, z, 1, 1);
                if (StandsAlone(f, small)) list.Add(new[] { small });
                var tall = new Placement(Window1x2, x, z, 1, 2);
                if (bh == 2 && StandsAlone(f, tall)) list.Add(new[] { tall });
                var wide = new Placement(WindowOfSize(2, bh)!, x, z, 2, bh);
                if (cladding && StandsAlone(f, wide)) list.Add(new[] { wide });
            }
        }
        foreach (var w in f.Objects.Where(o => KindOf(o.Name) == HouseObjectKind.Window).ToList())
        {
            if (Shutters(f, w) is { } shutters) list.Add(shutters);
            if (Sill(f, w) is { } sill) list.Add(sill);
        }
        Shuffle(list);
        return list;
    }

    /// <summary>Boards under the eaves grow along the top row from its corners.</summary>
    bool Eaves(Facade f, int x, int z) =>
        z == rows - 1 && (x == 0 || x == columns - 1 || f.NameAt(x - 1, z) == BoardMain || f.NameAt(x + 1, z) == BoardMain);

    /// <summary>A cell beside or above a board, where a wooden panel can grow.</summary>
    static bool Panel(Facade f, int x, int z) =>
        IsBoard(f.NameAt(x - 1, z)) || IsBoard(f.NameAt(x + 1, z)) || IsBoard(f.NameAt(x, z - 1));

    static bool IsBoard(string? name) => name != null && KindOf(name) == HouseObjectKind.Board;

    /// <summary>
    /// Whether a window, and on a mirrored front its mirror image, would keep a free column from every other window:
    /// windows side by side read as one odd window.
    /// </summary>
    static bool StandsAlone(Facade f, Placement window)
    {
        if (TouchesWindow(f, window)) return false;
        if (!f.Mirrored) return true;
        var mirror = f.Mirror(window);
        return mirror == window || !TouchesWindow(f, mirror) && mirror.X != window.X + window.Sx && window.X != mirror.X + mirror.Sx;
    }

    static bool TouchesWindow(Facade f, Placement p)
    {
        for (int z = p.Z; z < p.Z + p.Sy; z++)
            if (IsWindow(f.NameAt(p.X - 1, z)) || IsWindow(f.NameAt(p.X + p.Sx, z))) return true;
        return false;
    }

    static bool IsWindow(string? name) => name != null && KindOf(name) == HouseObjectKind.Window;

    int? PlaceDoor(Facade f)
    {
        if (rows < DoorMinRows || columns < 4) return null;
        int x = f.Mirrored && columns % 2 == 0 ? columns / 2 - 1
            : columns >= 6 ? random.Next(1, columns - 2) : random.Next(0, columns - 1);
        return f.PlaceSingle(new Placement(Door, x, 0, 2, 4)) ? x : null;
    }

    /// <summary>
    /// Window bands from the ground up to the eaves, each a row or two above the last: (lowest row, height). Tall
    /// walls get tall windows now and then; the top row stays free on some walls.
    /// </summary>
    List<(int z, int h)> PlanBands()
    {
        var bands = new List<(int z, int h)>();
        int top = rows - (rows >= 7 && random.NextDouble() < 0.4 ? 1 : 0);
        int z = random.Next(1, 3);
        while (true)
        {
            var heights = new List<int>();
            for (int h = 1; h <= (rows >= 8 ? 3 : 2); h++)
                if (z + h <= top) heights.Add(h);
            if (heights.Count == 0) break;
            int height = heights[random.Next(heights.Count)];
            bands.Add((z, height));
            z += height + (random.NextDouble() < 0.7 ? 1 : 2);
        }
        return bands;
    }

    /// <summary>One window kind per band; a band of the same width as the one below often keeps its columns.</summary>
    void PlaceWindows(Facade f, List<(int z, int h)> bands, double wideChance)
    {
        List<int>? lastBays = null;
        int lastWidth = 0;
        foreach (var (z, h) in bands)
        {
            f.AddBand(z, h);
            int w = h == 3 ? 2 : random.NextDouble() < wideChance ? 2 : 1;
            var name = WindowOfSize(w, h)!;
            var bays = lastBays != null && lastWidth == w && random.NextDouble() < 0.65 ? lastBays : PlanBays(w);
            foreach (int x in bays)
            {
                var window = new Placement(name, x, z, w, h);
                if (StandsAlone(f, window)) f.Place(window);
            }
            lastBays = bays;
            lastWidth = w;
        }
    }

    /// <summary>Left columns of the windows of a band: evenly spaced and centred, now and then one left out.</summary>
    List<int> PlanBays(int w)
    {
        int gap = random.Next(1, 4);
        int margin = random.Next(0, 2);
        int room = columns - 2 * margin;
        int n = (room + gap) / (w + gap);
        var bays = new List<int>();
        if (n < 1) return bays;
        n = random.Next(Math.Max(1, n - 1), n + 1);
        int span = n * w + (n - 1) * gap;
        int offset = margin + (room - span) / 2 + ((room - span) % 2 == 1 && random.Next(2) == 0 ? 1 : 0);
        for (int i = 0; i < n; i++) bays.Add(offset + i * (w + gap));
        if (n >= 3 && random.NextDouble() < 0.25) bays.RemoveAt(random.Next(n));
        return bays;
    }

    /// <summary>Bushes and base boards on the ground row: beside the door, in the corners, then anywhere.</summary>
    void PlaceGround(Facade f, int? door, int count)
    {
        var spots = new List<int>();
        if (door is int d)
        {
            spots.Add(d - 1);
            spots.Add(d + 2);
        }
        spots.Add(0);
        spots.Add(columns - 1);
        var rest = Enumerable.Range(0, columns).ToList();
        Shuffle(rest);
        spots.AddRange(rest);
        string kind = random.NextDouble() < 0.6 ? Bush : BoardBase;
        int placed = 0;
        foreach (int x in spots)
        {
            if (placed >= count) break;
            if (x < 0 || x >= columns) continue;
            placed += f.Place(new Placement(kind, x, 0, 1, 1));
            if (random.NextDouble() < 0.3) kind = kind == Bush ? BoardBase : Bush;
        }
    }

    /// <summary>Wooden boards low on the wall: over the ground row's objects or in the corners of the second row.</summary>
    void PlaceBoards(Facade f, int count)
    {
        var spots = new List<int>();
        for (int x = 0; x < columns; x++)
            if (!f.IsFree(x, 0) && f.IsFree(x, 1)) spots.Add(x);
        spots.Add(0);
        spots.Add(columns - 1);
        Shuffle(spots);
        int placed = 0;
        foreach (int x in spots)
        {
            if (placed >= count) break;
            placed += f.Place(new Placement(BoardMain, x, 1, 1, 1));
        }
    }

    /// <summary>Now and then a window gets shutters, or else small boards under its sill.</summary>
    void PlaceTrims(Facade f, double chance)
    {
        foreach (var w in f.Objects.Where(o => KindOf(o.Name) == HouseObjectKind.Window).ToList())
        {
            if (random.NextDouble() < chance && Shutters(f, w) is { } shutters) f.Place(shutters);
            else if (random.NextDouble() < chance / 2 && Sill(f, w) is { } sill) f.Place(sill);
        }
    }

    static Placement[]? Shutters(Facade f, Placement window)
    {
        var left = new Placement(BoardSmallSide, window.X - 1, window.Z, 1, 1);
        var right = new Placement(BoardSmallSide, window.X + window.Sx, window.Z, 1, 1);
        return f.Fits(left) && f.Fits(right) ? new[] { left, right } : null;
    }

    static Placement[]? Sill(Facade f, Placement window)
    {
        if (window.Z < 2) return null;
        var boards = Enumerable.Range(window.X, window.Sx).Select(x => new Placement(BoardSmall, x, window.Z - 1, 1, 1)).ToArray();
        return boards.All(f.Fits) ? boards : null;
    }

    void Shuffle<T>(List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
