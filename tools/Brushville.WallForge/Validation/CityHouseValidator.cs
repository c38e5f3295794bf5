using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.City.Plots;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.City;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Layout;

namespace Brushville.WallForge.Validation;

/// <summary>
/// Checks the city's house walls under a resources folder's "City/Houses/", when there is one: every house from 1
/// to 10 has both walls at every level from 1 to 10; each wall parses, its objects fit the grid without overlapping
/// and with its one start marker, and their footprints are the sizes their names carry; both walls of a level are
/// equally high; the front wall, and only it, carries the number plate once; and every level is dressed more
/// richly than the one before.
/// </summary>
public static class CityHouseValidator
{
    public static CityReport Validate(string resourcesRoot)
    {
        var root = Path.Combine(resourcesRoot, CityHousePath.Root.Replace('/', Path.DirectorySeparatorChar));
        if (!Directory.Exists(root)) return CityReport.None;

        var problems = new List<string>();
        var files = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(resourcesRoot, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(NaturalOrder.Instance)
            .ToList();
        var expected = CityHousePath.All().Select(p => p.ToString() + ".json").ToHashSet(StringComparer.Ordinal);
        foreach (var name in files.Where(f => !expected.Contains(f)))
            problems.Add($"{name}: not a city house wall (City/Houses/H_<1..{CityPlots.Count}>/L_<1..{CityHousePath.Levels}>/W_1.json or W_2.json)");

        var lines = new List<string>();
        int templates = 0;
        for (int house = 1; house <= CityPlots.Count; house++)
        {
            CityRichness? before = null;
            var sizes = new List<string>();
            for (int level = 1; level <= CityHousePath.Levels; level++)
            {
                var front = Read(resourcesRoot, new CityHousePath(house, level, true), problems, ref templates);
                var side = Read(resourcesRoot, new CityHousePath(house, level, false), problems, ref templates);
                if (front == null || side == null) { before = null; continue; }
                var folder = new CityHousePath(house, level, true).Folder;
                if (front.rows != side.rows)
                    problems.Add($"{folder}: the front has {front.rows} rows and the side {side.rows}; both walls of a house are equally high");
                var richness = CityRichness.Of(front, side);
                if (before is { } b && !richness.IsRicherThan(b))
                    problems.Add($"{folder}: {richness} (score {richness.Score}) is not richer than level {level - 1}'s {b} (score {b.Score})");
                before = richness;
                sizes.Add($"{front.rows}x{front.columns}+{side.columns}");
            }
            if (sizes.Count > 0) lines.Add($"{CityHousePath.Root}/H_{house}: {sizes.Count} levels, sizes {string.Join(' ', sizes)}");
        }
        return new CityReport(lines, problems, templates);
    }

    static WallTemplate? Read(string resourcesRoot, CityHousePath path, List<string> problems, ref int templates)
    {
        var file = path.FileUnder(resourcesRoot);
        if (!File.Exists(file))
        {
            problems.Add($"{path}.json: missing");
            return null;
        }
        templates++;
        if (Check(file, path, out var template) is { } problem)
        {
            problems.Add($"{path}.json: {problem}");
            return null;
        }
        return template;
    }

    /// <summary>What is wrong with one wall file, or null; the template of a sound one.</summary>
    public static string? Check(string file, CityHousePath path, out WallTemplate? template)
    {
        template = null;
        WallTemplate t;
        try { t = TemplateFile.Read(file); }
        catch (JsonException e) { return $"not valid JSON ({e.Message})"; }
        catch (IOException e) { return TemplateFile.Unreadable(e); }
        if (t.Problem() is { } problem) return problem;
        foreach (var o in t.objects)
        {
            if (o.x < 0 || o.z < 0 || o.x >= t.columns || o.z >= t.rows)
                return $"'{o.name}' at ({o.x}, {o.z}) stands outside the {t.columns}x{t.rows} grid";
            if (HouseObjectNames.NameProblem(o) is { } nameProblem) return nameProblem;
            if (o.tag == WallTemplate.StartTag || (o.size_x is null && o.size_y is null)) continue;
            int sx = o.size_x ?? 1, sy = o.size_y ?? 1;
            if (HouseObjectNames.SizeInName(o.name) is { } n && n != (sx, sy))
                return $"'{o.name}' at ({o.x}, {o.z}) covers {sx}x{sy} cells, but its name says {n.sx}x{n.sy}";
        }
        int plates = t.objects.Count(o => o.name == CityObjectNames.NumberPlate);
        if (path.Front && plates != 1)
            return plates == 0 ? $"the front wall has no '{CityObjectNames.NumberPlate}'" : $"the front wall has {plates} '{CityObjectNames.NumberPlate}', one is hung";
        if (!path.Front && plates > 0) return $"the side wall carries a '{CityObjectNames.NumberPlate}'; the plate belongs on the front (W_2)";
        template = t;
        return null;
    }
}
