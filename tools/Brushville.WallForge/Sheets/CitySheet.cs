/*
 * Renders the front and side walls of city houses into one image. Render turns the folder argument
 * into a list of house numbers, RenderHouses reads both walls of every level and derives one
 * shared layout from the largest of them, and DrawWall paints a single wall with its dressings on
 * top. A wall that Read gives back as null gets a placeholder square, so the rest of the sheet is
 * still drawn. The plain wall and the common colours come from ContactSheet, so changes there show
 * here too.
 */
using System.Text.Json;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.City;
using Brushville.WallForge.Generation;

namespace Brushville.WallForge.Sheets;

/// <summary>
/// Draws the city's house walls: for one house ("City/Houses/H_3") a row per level with its number, the front wall
/// and the side wall beside it; for the whole city ("City/Houses") a column per house. Under a red roof strip each
/// wall shows its objects as the wall sheets do, with the city's dressings in colours of their own: the number
/// plate navy with a white digit, flower boxes pink, the mail box red, the electrical box yellow, vents dark grey.
/// </summary>
public static class CitySheet
{
    public static readonly Rgb PlateColor = new(40, 56, 96);
    public static readonly Rgb FlowerColor = new(226, 110, 160);
    public static readonly Rgb MailColor = new(200, 40, 40);
    public static readonly Rgb ElectricColor = new(236, 196, 40);
    public static readonly Rgb VentColor = new(90, 90, 96);
    public static readonly Rgb White = new(255, 255, 255);

    const int Pad = 12;

    /// <summary>
    /// The slash in the prefix keeps a name such as "Cityscape" out. True only claims the path for
    /// this sheet; Render still checks that the house exists.
    /// </summary>
    public static bool Handles(string? folder) => folder != null && (folder.TrimEnd('/') == "City" || folder.StartsWith("City/", StringComparison.Ordinal));

    public static RgbaImage Render(string resourcesRoot, string folder)
    {
        var name = folder.TrimEnd('/');
        var root = Path.Combine(resourcesRoot, CityHousePath.Root.Replace('/', Path.DirectorySeparatorChar));
        List<int> houses;
        // Each directory name is tested by parsing the path its level 1 front wall would have.
        // Names that do not parse become 0 and are dropped, and the rest sort as numbers, so house
        // 10 follows house 9.
        if (name is "City" or CityHousePath.Root)
            houses = Directory.Exists(root)
                ? Directory.GetDirectories(root).Select(d => CityHousePath.Parse($"{CityHousePath.Root}/{Path.GetFileName(d)}/L_1/{CityHousePath.FrontWall}")?.House ?? 0).Where(h => h > 0).Order().ToList()
                : new List<int>();
        else if (CityHousePath.Parse($"{name}/L_1/{CityHousePath.FrontWall}") is { } path && Directory.Exists(Path.Combine(root, $"H_{path.House}")))
            houses = new List<int> { path.House };
        else
            throw new DirectoryNotFoundException($"there is no house folder {name} in {resourcesRoot} (City/Houses or City/Houses/H_<n>)");
        if (houses.Count == 0) throw new DirectoryNotFoundException($"there are no house folders in {Path.Combine(resourcesRoot, CityHousePath.Root)}");
        return RenderHouses(resourcesRoot, houses, houses.Count == 1 ? 16 : 8);
    }

    static RgbaImage RenderHouses(string resourcesRoot, List<int> houses, int cell)
    {
        int scale = cell >= 16 ? 2 : 1;
        int label = PixelFont.Measure("10", scale) + Pad;
        // Indexed as walls[house position][level − 1]; the drawing loop below relies on both
        // orders.
        var walls = houses.Select(h => Enumerable.Range(1, CityHousePath.Levels)
            .Select(l => (front: Read(resourcesRoot, new CityHousePath(h, l, true)), side: Read(resourcesRoot, new CityHousePath(h, l, false))))
            .ToList()).ToList();
        var all = walls.SelectMany(h => h).SelectMany(w => new[] { w.front, w.side }).OfType<WallTemplate>().ToList();
        // Max throws on an empty sequence of numbers, so a sheet without one usable wall falls
        // back to 4 rows. In the column counts below a null wall counts as 4, the width of its
        // placeholder.
        int rows = all.Select(t => t.rows).DefaultIfEmpty(4).Max();
        int frontColumns = walls.SelectMany(h => h).Select(w => w.front?.columns ?? 4).DefaultIfEmpty(4).Max();
        int sideColumns = walls.SelectMany(h => h).Select(w => w.side?.columns ?? 4).DefaultIfEmpty(4).Max();
        int roof = Math.Max(2, cell / 4);
        int houseWidth = (frontColumns + sideColumns) * cell + cell / 2;
        int rowHeight = roof + rows * cell + Pad;
        int titleHeight = PixelFont.GlyphHeight * scale * 2 + Pad;
        var image = new RgbaImage(Pad + label + houses.Count * (houseWidth + Pad), Pad + titleHeight + CityHousePath.Levels * rowHeight, ContactSheet.Background);
        for (int level = 1; level <= CityHousePath.Levels; level++)
            PixelFont.Draw(image, level.ToString(System.Globalization.CultureInfo.InvariantCulture), Pad, Pad + titleHeight + (level - 1) * rowHeight + roof + rows * cell / 2, scale, ContactSheet.Ink);
        for (int i = 0; i < houses.Count; i++)
        {
            int left = Pad + label + i * (houseWidth + Pad);
            PixelFont.Draw(image, houses[i].ToString(System.Globalization.CultureInfo.InvariantCulture), left, Pad, scale * 2, ContactSheet.Ink);
            for (int level = 1; level <= CityHousePath.Levels; level++)
            {
                var (front, side) = walls[i][level - 1];
                // Taking off the row's trailing Pad gives the ground line. With 16-pixel cells and
                // 5 rows a row is 4 + 80 + 12 = 96 high and the title 32, so level 1 stands on 12
                // + 32 + 96 − 12 = 128.
                int bottom = Pad + titleHeight + level * rowHeight - Pad;
                DrawWall(image, front, left, bottom, cell, roof);
                // Offset by the widest front, not this one, so that the side walls of a house line
                // up in a column.
                DrawWall(image, side, left + frontColumns * cell + cell / 2, bottom, cell, roof);
            }
        }
        return image;
    }

    /// <summary>Draws a wall standing on <paramref name="bottom"/>, so that the walls of a level share their ground line.</summary>
    static void DrawWall(RgbaImage image, WallTemplate? t, int left, int bottom, int cell, int roof)
    {
        if (t == null)
        {
            image.FillRectangle(left, bottom - 4 * cell, 4 * cell, 4 * cell, ContactSheet.Broken);
            return;
        }
        int top = bottom - t.rows * cell;
        image.FillRectangle(left - 1, top - roof, t.columns * cell + 2, roof, ContactSheet.Roof);
        // Must come before the loop, which paints the dressings over the marks this call makes for
        // the same objects.
        ContactSheet.DrawWall(image, t, left, top, cell);
        foreach (var o in t.objects)
        {
            if (DressingColor(o.name) is not { } color) continue;
            int sx = o.size_x ?? 1, sy = o.size_y ?? 1;
            int px = left + o.x * cell, py = top + (t.rows - o.z - sy) * cell;
            // The quarter-cell inset above and below makes a dressing flatter than its cells: one
            // cell of 16 pixels gives a 14 × 8 bar, one of 8 pixels a 6 × 4 bar.
            image.FillRectangle(px + 1, py + cell / 4, sx * cell - 2, sy * cell - cell / 2, color);
            if (o.name == CityObjectNames.NumberPlate) image.FillRectangle(px + cell / 2 - 1, py + cell / 3, Math.Max(1, cell / 8), Math.Max(1, cell / 3), White);
        }
    }

    /// <summary>
    /// Null leaves an object as ContactSheet drew it, so a new dressing needs an entry here to get
    /// its own colour.
    /// </summary>
    static Rgb? DressingColor(string name) => name switch
    {
        CityObjectNames.NumberPlate => PlateColor,
        CityObjectNames.FlowerBox or CityObjectNames.LongFlowerBox => FlowerColor,
        CityObjectNames.MailBox => MailColor,
        CityObjectNames.ElectricalBox => ElectricColor,
        CityObjectNames.Vent => VentColor,
        _ => null,
    };

    /// <summary>
    /// A missing file, invalid JSON, an IOException and a template with a problem all give null;
    /// the sheet does not tell them apart.
    /// </summary>
    static WallTemplate? Read(string resourcesRoot, CityHousePath path)
    {
        var file = path.FileUnder(resourcesRoot);
        if (!File.Exists(file)) return null;
        try
        {
            var t = TemplateFile.Read(file);
            return t.Problem() == null ? t : null;
        }
        catch (Exception e) when (e is JsonException or IOException) { return null; }
    }
}
