using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The wall being made: its size and objects, with undo and redo. A stroke (one press of the mouse, dragged over
/// several cells) is one step of undo; so is every change made outside a stroke.
/// </summary>
public sealed class WallDraft
{
    public const int MinSide = 3;
    public const int MaxSide = WallSizeLimits.LargestDrawnSide;
    public const int DefaultRows = 5, DefaultColumns = 6;
    /// <summary>Steps of undo kept; the oldest go first.</summary>
    public const int MaxUndo = 200;

    readonly List<WallTemplate> undo = new(), redo = new();
    WallTemplate? strokeBefore;
    readonly List<WallObject> strokePlaced = new();

    public WallTemplate wall { get; private set; } = Blank(DefaultRows, DefaultColumns);
    /// <summary>Goes up by one at every change of the wall, undo and redo included.</summary>
    public int version { get; private set; }

    public bool CanUndo => undo.Count > 0;
    public bool CanRedo => redo.Count > 0;

    /// <summary>A wall of that size with its start in the lower left corner.</summary>
    public static WallTemplate Blank(int rows, int columns)
    {
        var t = new WallTemplate { rows = rows, columns = columns };
        t.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        return t;
    }

    /// <summary>Starts over on another wall (a new one, or one opened); undo forgets the old.</summary>
    public void Load(WallTemplate template)
    {
        wall = Copy(template);
        undo.Clear();
        redo.Clear();
        version++;
    }

    public void BeginStroke()
    {
        strokeBefore ??= Copy(wall);
        strokePlaced.Clear();
    }

    public void EndStroke()
    {
        if (strokeBefore == null) return;
        if (Same(strokeBefore, wall) == false) Remember(strokeBefore);
        strokeBefore = null;
        strokePlaced.Clear();
    }

    /// <summary>Puts a piece with its lower left corner on a cell, replacing what it covers; false when it does not fit there.</summary>
    public bool Place(WallPiece piece, int x, int z)
    {
        if (x < 0 || z < 0 || x + piece.Width > wall.columns || z + piece.Height > wall.rows) return false;
        if (strokePlaced.Any(o => Overlaps(o, x, z, piece.Width, piece.Height))) return false;
        var existing = wall.objects.FirstOrDefault(o => o.x == x && o.z == z && o.name == piece.Name);
        if (existing != null) return false;
        Change(() =>
        {
            wall.objects.RemoveAll(o => Overlaps(o, x, z, piece.Width, piece.Height) || (piece == WallPieces.Start && o.tag == WallTemplate.StartTag));
            var placed = WallPieces.Place(piece, x, z);
            wall.objects.Add(placed);
            if (strokeBefore != null) strokePlaced.Add(placed);
        });
        return true;
    }

    /// <summary>Takes away the object that covers a cell (never the start: it only moves); false when there is none.</summary>
    public bool Erase(int x, int z)
    {
        var hit = wall.objects.FirstOrDefault(o => o.tag != WallTemplate.StartTag && Overlaps(o, x, z, 1, 1));
        if (hit == null) return false;
        Change(() => wall.objects.Remove(hit));
        return true;
    }

    /// <summary>Gives the wall another size; objects that no longer fit go, and the start comes back in if it left.</summary>
    public void Resize(int rows, int columns)
    {
        rows = Math.Clamp(rows, MinSide, MaxSide);
        columns = Math.Clamp(columns, MinSide, MaxSide);
        if (rows == wall.rows && columns == wall.columns) return;
        Change(() =>
        {
            wall.rows = rows;
            wall.columns = columns;
            wall.objects.RemoveAll(o => o.x + (o.size_x ?? 1) > columns || o.z + (o.size_y ?? 1) > rows);
            if (!wall.objects.Any(o => o.tag == WallTemplate.StartTag))
            {
                wall.objects.RemoveAll(o => Overlaps(o, 0, 0, 1, 1));
                wall.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
            }
        });
    }

    public bool Undo() => Step(undo, redo);
    public bool Redo() => Step(redo, undo);

    bool Step(List<WallTemplate> from, List<WallTemplate> to)
    {
        EndStroke();
        if (from.Count == 0) return false;
        to.Add(Copy(wall));
        wall = from[^1];
        from.RemoveAt(from.Count - 1);
        version++;
        return true;
    }

    void Change(Action change)
    {
        var before = strokeBefore == null ? Copy(wall) : null;
        change();
        if (before != null) Remember(before);
        version++;
    }

    void Remember(WallTemplate before)
    {
        undo.Add(before);
        if (undo.Count > MaxUndo) undo.RemoveAt(0);
        redo.Clear();
    }

    static bool Overlaps(WallObject o, int x, int z, int w, int h) =>
        o.x < x + w && x < o.x + (o.size_x ?? 1) && o.z < z + h && z < o.z + (o.size_y ?? 1);

    public static WallTemplate Copy(WallTemplate t)
    {
        var c = new WallTemplate { rows = t.rows, columns = t.columns };
        foreach (var o in t.objects)
            c.objects.Add(new WallObject { name = o.name, tag = o.tag, x = o.x, z = o.z, size_x = o.size_x, size_y = o.size_y });
        return c;
    }

    static bool Same(WallTemplate a, WallTemplate b) =>
        a.rows == b.rows && a.columns == b.columns && a.objects.Count == b.objects.Count
        && a.objects.Zip(b.objects).All(p => p.First.name == p.Second.name && p.First.x == p.Second.x && p.First.z == p.Second.z);
}
