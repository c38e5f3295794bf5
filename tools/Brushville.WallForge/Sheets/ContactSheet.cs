/*
 * Draws wall templates as labelled tiles on one image. Render chooses between a single folder,
 * laid out by RenderFolder in rows of seven, and all folders, which RenderAll gives one row each
 * at a smaller cell size. Load supplies the labelled templates, with null for an unsound one, and
 * both layouts reserve space through TileSize before DrawTile adds the roof and label around
 * DrawWall. CitySheet also calls DrawWall and uses the colours, so a change to either alters the
 * city sheets as well.
 */
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Layout;

namespace Brushville.WallForge.Sheets;

/// <summary>
/// Draws the wall templates of one wall size, or of all of them, side by side: each wall as its grid of cells with
/// the house objects coloured by kind (windows blue, doors brown, boards tan, bushes green), the start marker as a
/// red circle and the template's name below (its number, "F" and the number for a mostly covered wall).
/// </summary>
public static class ContactSheet
{
    public static readonly Rgb Background = new(236, 236, 236);
    public static readonly Rgb Wall = new(247, 238, 222);
    public static readonly Rgb GridLine = new(226, 213, 192);
    public static readonly Rgb Edge = new(120, 100, 80);
    public static readonly Rgb Roof = new(178, 74, 58);
    public static readonly Rgb WindowColor = new(84, 150, 222);
    public static readonly Rgb DoorColor = new(122, 74, 38);
    public static readonly Rgb BoardColor = new(214, 184, 140);
    public static readonly Rgb BushColor = new(72, 166, 72);
    public static readonly Rgb OtherColor = new(150, 150, 150);
    public static readonly Rgb StartColor = new(224, 62, 48);
    public static readonly Rgb Broken = new(240, 160, 160);
    public static readonly Rgb Ink = new(60, 60, 60);

    const int Pad = 12;
    const int FolderTiles = 7;

    /// <summary>The sheet of one folder ("Walls/4x5" or "4x5") or, without one, of every folder under "Walls/".</summary>
    public static RgbaImage Render(string resourcesRoot, string? folder)
    {
        var walls = Path.Combine(resourcesRoot, TemplatePath.Root);
        if (folder == null)
        {
            // Without a walls folder the list is empty and the result is a blank strip, whereas a
            // named folder that is missing throws below.
            var folders = Directory.Exists(walls)
                ? Directory.GetDirectories(walls).Select(Path.GetFileName).OfType<string>().OrderBy(n => n, NaturalOrder.Instance).ToList()
                : new List<string>();
            return RenderAll(folders.Select(f => (f, Load(Path.Combine(walls, f)))).ToList());
        }
        var name = folder.StartsWith(TemplatePath.Root + "/", StringComparison.Ordinal) ? folder[(TemplatePath.Root.Length + 1)..] : folder;
        var dir = Path.Combine(walls, name.TrimEnd('/'));
        if (!Directory.Exists(dir)) throw new DirectoryNotFoundException($"there is no folder {TemplatePath.Root}/{name} in {resourcesRoot}");
        return RenderFolder(name.TrimEnd('/'), Load(dir));
    }

    /// <summary>A folder's templates in load order, the mostly covered ones after the others; null for a file that does not read.</summary>
    static List<(string label, WallTemplate? template)> Load(string dir)
    {
        var list = new List<(string, WallTemplate?)>();
        void Add(string d, string prefix)
        {
            if (!Directory.Exists(d)) return;
            foreach (var file in Directory.GetFiles(d, "*.json").OrderBy(f => Path.GetFileName(f), NaturalOrder.Instance))
                list.Add((prefix + Path.GetFileNameWithoutExtension(file), Read(file)));
        }
        // The plain templates must be added before the filled ones, because RenderFolder tells the
        // two groups apart by their position in the list.
        Add(dir, "");
        Add(Path.Combine(dir, TemplatePath.FilledFolder), "F");
        return list;
    }

    /// <summary>The sound template of a file, or null; a wall larger than the game builds stops the sheet.</summary>
    static WallTemplate? Read(string file)
    {
        WallTemplate t;
        try
        {
            t = TemplateFile.Read(file);
        }
        catch (Exception e) when (e is JsonException or IOException) { return null; }
        // Stands outside the try and before the Problem test, so that an oversized wall throws
        // instead of turning into null. Sizes of zero or less skip it and are left to Problem.
        if (t.rows > 0 && t.columns > 0 && !WallSizeLimits.IsBuildableSize(t.rows, t.columns)) throw new WallTooLargeException(file, t.rows, t.columns);
        return t.Problem() == null ? t : null;
    }

    /// <summary>
    /// The space for the largest wall of a folder, a null one counting as its 4 × 4 placeholder.
    /// For 4 rows and 5 columns at cell 16 and scale 2 that is 80 wide and 4 + 64 + 3 + 10 = 81
    /// high.
    /// </summary>
    static (int w, int h) TileSize(List<(string label, WallTemplate? template)> walls, int cell, int scale)
    {
        int rows = walls.Select(w => w.template?.rows ?? 4).DefaultIfEmpty(4).Max();
        int columns = walls.Select(w => w.template?.columns ?? 4).DefaultIfEmpty(4).Max();
        return (columns * cell, RoofHeight(cell) + rows * cell + 3 + PixelFont.GlyphHeight * scale);
    }

    /// <summary>
    /// A quarter of a cell, but at least 2 pixels: the 7-pixel cells of the full sheet would give
    /// only 1.
    /// </summary>
    static int RoofHeight(int cell) => Math.Max(2, cell / 4);

    static RgbaImage RenderFolder(string name, List<(string label, WallTemplate? template)> walls)
    {
        const int cell = 16, scale = 2, titleScale = 3;
        var (tw, th) = TileSize(walls, cell, scale);
        int puzzles = walls.Count(w => !w.label.StartsWith('F'));
        // Rounds up to whole rows: 8 walls take (8 + 6) / 7 = 2 rows, and none take 0.
        int puzzleRows = (puzzles + FolderTiles - 1) / FolderTiles;
        int filledRows = (walls.Count - puzzles + FolderTiles - 1) / FolderTiles;
        int titleHeight = PixelFont.GlyphHeight * titleScale + Pad;
        int width = Pad + FolderTiles * (tw + Pad);
        int height = Pad + titleHeight + (puzzleRows + filledRows) * (th + Pad);
        var image = new RgbaImage(width, height, Background);
        PixelFont.Draw(image, name, Pad, Pad, titleScale, Ink);
        for (int i = 0; i < walls.Count; i++)
        {
            // The filled walls restart at column 0 below the last puzzle row. With 9 puzzles, tile
            // 9 gets k = 0 and row 0 + 2, leaving the rest of row 1 empty.
            bool filled = i >= puzzles;
            int k = filled ? i - puzzles : i;
            int row = k / FolderTiles + (filled ? puzzleRows : 0);
            DrawTile(image, walls[i], Pad + k % FolderTiles * (tw + Pad), Pad + titleHeight + row * (th + Pad), cell, scale);
        }
        return image;
    }

    static RgbaImage RenderAll(List<(string name, List<(string label, WallTemplate? template)> walls)> folders)
    {
        const int cell = 7, scale = 1, titleScale = 2;
        // Every row keeps room for a five-character name: 19 × 2 = 38 pixels plus the padding, 50
        // in all, after which the tiles start.
        int titleWidth = PixelFont.Measure("12x10", titleScale) + Pad;
        var sizes = folders.Select(f => TileSize(f.walls, cell, scale)).ToList();
        // The sizes list runs parallel to the folders, so each row is measured with its own tile
        // width and the longest row sets the image width. The 0 covers an empty list, on which Max
        // would throw.
        int width = Pad + titleWidth + folders.Select((f, i) => f.walls.Count * (sizes[i].w + Pad / 2)).DefaultIfEmpty(0).Max();
        int height = Pad + sizes.Sum(s => s.h + Pad);
        var image = new RgbaImage(width, height, Background);
        int y = Pad;
        for (int i = 0; i < folders.Count; i++)
        {
            PixelFont.Draw(image, folders[i].name, Pad, y, titleScale, Ink);
            int x = Pad + titleWidth;
            foreach (var wall in folders[i].walls)
            {
                DrawTile(image, wall, x, y, cell, scale);
                x += sizes[i].w + Pad / 2;
            }
            y += sizes[i].h + Pad;
        }
        return image;
    }

    static void DrawTile(RgbaImage image, (string label, WallTemplate? template) wall, int x, int y, int cell, int scale)
    {
        int roof = RoofHeight(cell);
        if (wall.template is { } t)
        {
            image.FillRectangle(x - 1, y, t.columns * cell + 2, roof, Roof);
            DrawWall(image, t, x, y + roof, cell);
            // The label hangs below this wall's own last row, not the tallest one's, so labels in
            // a row of mixed heights do not line up.
            PixelFont.Draw(image, wall.label, x, y + roof + t.rows * cell + 3, scale, Ink);
        }
        else
        {
            image.FillRectangle(x, y + roof, 4 * cell, 4 * cell, Broken);
            PixelFont.Draw(image, wall.label, x, y + roof + 4 * cell + 3, scale, Ink);
        }
    }

    /// <summary>Draws a wall with its top row at <paramref name="top"/>: row z of the template is drawn rows − 1 − z cells down.</summary>
    public static void DrawWall(RgbaImage image, WallTemplate t, int left, int top, int cell)
    {
        image.FillRectangle(left, top, t.columns * cell, t.rows * cell, Wall);
        for (int c = 1; c < t.columns; c++) image.FillRectangle(left + c * cell, top, 1, t.rows * cell, GridLine);
        for (int r = 1; r < t.rows; r++) image.FillRectangle(left, top + r * cell, t.columns * cell, 1, GridLine);
        foreach (var o in t.objects)
        {
            int sx = o.size_x ?? 1, sy = o.size_y ?? 1;
            // Template z counts upwards from the ground and pixels count downwards, so the
            // object's top edge is needed. In a wall of 5 rows, z 0 with height 2 starts 5 − 0 − 2
            // = 3 cells down and fills the two lowest rows.
            int px = left + o.x * cell, py = top + (t.rows - o.z - sy) * cell;
            // Tested before the sizes, so that a start marker without a size does not end up as a
            // grey square.
            if (o.tag == WallTemplate.StartTag)
            {
                image.FillCircle(px + cell / 5, py + cell / 5, cell - 2 * (cell / 5), StartColor);
                continue;
            }
            // Only an object with neither size gets the small square; if one is given, the other
            // counts as 1 and the object is drawn by kind.
            if (o.size_x is null && o.size_y is null)
            {
                image.FillRectangle(px + cell / 3, py + cell / 3, Math.Max(1, cell / 3), Math.Max(1, cell / 3), OtherColor);
                continue;
            }
            DrawObject(image, HouseObjectNames.KindOf(o.name), px, py, sx * cell, sy * cell, cell);
        }
        // Lies one pixel outside the cells and comes last, so its upper line covers the lowest
        // pixel row of the roof strip the callers have already drawn.
        image.OutlineRectangle(left - 1, top - 1, t.columns * cell + 2, t.rows * cell + 2, Edge);
    }

    /// <summary>
    /// Takes its rectangle in pixels; the cell size only scales or drops details. An object without
    /// a known kind arrives as null and takes the default branch.
    /// </summary>
    static void DrawObject(RgbaImage image, HouseObjectKind? kind, int x, int y, int w, int h, int cell)
    {
        switch (kind)
        {
            case HouseObjectKind.Window:
                image.FillRectangle(x + 1, y + 1, w - 2, h - 2, WindowColor);
                image.OutlineRectangle(x + 1, y + 1, w - 2, h - 2, Darker(WindowColor));
                // The panes are left out at the 7-pixel cells of the full sheet and kept at the
                // city sheet's 8.
                if (cell >= 8)
                {
                    image.FillRectangle(x + w / 2, y + 2, 1, h - 4, Lighter(WindowColor));
                    image.FillRectangle(x + 2, y + h / 2, w - 4, 1, Lighter(WindowColor));
                }
                break;
            case HouseObjectKind.Door:
                // The height loses one pixel, not two as for a window, so the door reaches the
                // bottom of its cells and stands on the ground.
                image.FillRectangle(x + 1, y + 1, w - 2, h - 1, DoorColor);
                image.OutlineRectangle(x + 1, y + 1, w - 2, h - 1, Darker(DoorColor));
                // The handle sits near the right edge at half height: for a 16-pixel-wide door at
                // cell 16 it starts 10 pixels in and is 2 pixels square.
                image.FillRectangle(x + w - 1 - Math.Max(2, cell / 3), y + h / 2, Math.Max(1, cell / 6), Math.Max(1, cell / 6), BoardColor);
                break;
            case HouseObjectKind.Board:
                image.FillRectangle(x, y, w, h, BoardColor);
                image.OutlineRectangle(x, y, w, h, Darker(BoardColor));
                if (cell >= 8) image.FillRectangle(x + 1, y + h / 2, w - 2, 1, Darker(BoardColor));
                break;
            case HouseObjectKind.Bush:
                // Sized by the shorter side and placed at the left, so a bush of 2 × 1 cells
                // leaves its right cell uncovered.
                image.FillCircle(x, y + 1, Math.Min(w, h), BushColor);
                break;
            default:
                image.FillRectangle(x + 1, y + 1, w - 2, h - 2, OtherColor);
                break;
        }
    }

    /// <summary>
    /// The products are computed as int, and 255 gives 191 here and 255 in Lighter, so the casts
    /// back to byte cannot overflow.
    /// </summary>
    static Rgb Darker(Rgb c) => new((byte)(c.R * 3 / 4), (byte)(c.G * 3 / 4), (byte)(c.B * 3 / 4));
    static Rgb Lighter(Rgb c) => new((byte)((c.R + 255) / 2), (byte)((c.G + 255) / 2), (byte)((c.B + 255) / 2));
}
