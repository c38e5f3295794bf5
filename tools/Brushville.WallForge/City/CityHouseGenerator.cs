using Brushville.Game.City.Plots;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.Generation;

namespace Brushville.WallForge.City;

/// <summary>
/// Makes the walls of every city house at every level. Each house has its own style, drawn from the seed and the
/// house; each level is laid out from a generator seeded by the seed, the house and the level, so a seed always
/// writes the same files. A level that comes out no richer than the one before is laid out again, and after every
/// ten tries each wall gains one more bush or board.
/// </summary>
public static class CityHouseGenerator
{
    const int AttemptsPerLevel = 200;

    /// <summary>The front and side of every level of a house, level 1 first.</summary>
    public static IReadOnlyList<(WallTemplate front, WallTemplate side)> House(int seed, int house)
    {
        var style = CityHouseStyle.Of(seed, house);
        var levels = new List<(WallTemplate, WallTemplate)>();
        CityRichness? before = null;
        for (int level = 1; level <= CityHousePath.Levels; level++)
        {
            for (int attempt = 0; ; attempt++)
            {
                if (attempt == AttemptsPerLevel) throw new InvalidOperationException($"house {house} level {level} came out no richer than level {level - 1} ({before})");
                var random = new Random(unchecked(seed * 1_000_003 + house * 10_007 + level * 101 + attempt * 7));
                int extras = attempt / 10;
                var front = new CityWallBuilder(style, level, true, random, extras).Build();
                var side = new CityWallBuilder(style, level, false, random, extras).Build();
                var richness = CityRichness.Of(front, side);
                if (before is { } b && !richness.IsRicherThan(b)) continue;
                levels.Add((front, side));
                before = richness;
                break;
            }
        }
        return levels;
    }

    /// <summary>Makes every house first and writes the files only when all are made; one line per house.</summary>
    public static IReadOnlyList<string> Generate(string resourcesRoot, int seed)
    {
        var houses = Enumerable.Range(1, CityPlots.Count).Select(h => House(seed, h)).ToList();
        var lines = new List<string>();
        var written = new HashSet<string>();
        for (int h = 1; h <= houses.Count; h++)
        {
            var levels = houses[h - 1];
            for (int l = 1; l <= levels.Count; l++)
            {
                written.Add(Write(new CityHousePath(h, l, true), levels[l - 1].front));
                written.Add(Write(new CityHousePath(h, l, false), levels[l - 1].side));
            }
            lines.Add($"{CityHousePath.Root}/H_{h}: {levels.Count} levels, {CityRichness.Of(levels[0].front, levels[0].side)} to {CityRichness.Of(levels[^1].front, levels[^1].side)}");
        }
        RemoveOthers(Path.Combine(resourcesRoot, CityHousePath.Root), written);
        return lines;

        string Write(CityHousePath path, WallTemplate template)
        {
            var file = Path.GetFullPath(path.FileUnder(resourcesRoot));
            TemplateFile.Write(file, template);
            return file;
        }
    }

    /// <summary>Removes the house walls this run did not write: leftovers of an earlier set with more houses or levels.</summary>
    static void RemoveOthers(string folder, HashSet<string> written)
    {
        foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories))
            if (!written.Contains(Path.GetFullPath(file))) File.Delete(file);
    }
}
