using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.WallForge.Generation;

/// <summary>
/// The walls the first levels name, and how hard their puzzle walls should be: level 1 wants four swipes and every
/// later level one more, so that the first houses climb gently.
/// </summary>
public static class LevelRamp
{
    /// <summary>The first lesson's wall, made by hand; the tool never writes it.</summary>
    public static readonly TemplatePath Lesson = new(4, 4, false, 1);

    /// <summary>The walls of the listed first levels as the game ships them: (level, path) in playing order.</summary>
    public static IReadOnlyList<(int level, TemplatePath path)> ListedWalls()
    {
        var data = JsonUtility.FromJson<HousesData>(VarnelContentDefaults.LevelsFromLauncher);
        var walls = new List<(int, TemplatePath)>();
        foreach (var house in data.houses ?? Array.Empty<Level>())
            foreach (var wall in house.walls ?? Array.Empty<string>())
                if (TemplatePath.Parse(wall) is { } path) walls.Add((house.level, path));
        return walls;
    }

    public static int TargetSwipes(int level) => level <= 1 ? 4 : level + 3;

    /// <summary>The puzzle templates of a folder that a listed level names, with the first level that names each, the lesson left out.</summary>
    public static IReadOnlyList<(int number, int level)> PinnedPuzzles(int rows, int columns)
    {
        var pins = new SortedDictionary<int, int>();
        foreach (var (level, path) in ListedWalls())
        {
            if (path.Filled || path.Rows != rows || path.Columns != columns || path == Lesson) continue;
            if (!pins.TryGetValue(path.Number, out int first) || level < first) pins[path.Number] = level;
        }
        return pins.Select(p => (p.Key, p.Value)).ToList();
    }
}
