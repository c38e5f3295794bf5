/*
 * Checks the JSON wall templates in the copied Resources folder against the rules the levels rely
 * on. The theories draw their cases from two sources: the wall paths in the game's built-in level
 * list and the sizes in WallSizes. File tests look at names, numbering and objects, while
 * difficulty tests load each template, turn it into a grid and compare the fewest swipes
 * SwipeSolver reports. The tests share no mutable state, so they can run in any order.
 */
using System.Text.Json;
using Brushville.Game.Config;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Scoring;
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.Content;

/// <summary>The wall templates the game ships, checked as content: complete, valid, house-like and gently ramped.</summary>
public sealed class ShippedWallTests
{
    /// <summary>
    /// Maps each object name a wall may carry to its width and height in cells. A name missing here
    /// fails the dressing test, so a new kind of object needs an entry.
    /// </summary>
    static readonly Dictionary<string, (int sx, int sy)> HouseObjects = new()
    {
        ["Window_1x1"] = (1, 1), ["Window_2x1"] = (2, 1), ["Window_1x2"] = (1, 2), ["Window_2x2"] = (2, 2), ["Window_2x3"] = (2, 3),
        ["Door_2x4"] = (2, 4), ["Wood_Bord_Main_1x1"] = (1, 1), ["Wood_Bord_Base_1x1"] = (1, 1), ["Wood_Bord_Smal_1x1"] = (1, 1),
        ["Wood_Bord_Smal_side_1x1"] = (1, 1), ["Bush_Small_1x1_T1"] = (1, 1),
    };

    /// <summary>
    /// These objects must have z 0, which is the bottom row because z grows upwards.
    /// </summary>
    static readonly string[] GroundOnly = { "Door_2x4", "Wood_Bord_Base_1x1", "Bush_Small_1x1_T1" };

    /// <summary>The first levels' walls straight from the game's built-in level list: (level, path).</summary>
    static List<(int level, string path)> LevelWalls()
    {
        using var doc = JsonDocument.Parse(VarnelContentDefaults.LevelsFromLauncher);
        // ToList has to run before the method returns, since the query reads from the JsonDocument
        // that the using disposes. A path named by several levels, or twice in one, stays in the
        // list once per mention, so it also weighs that often in a level's mean.
        return doc.RootElement.GetProperty("houses").EnumerateArray()
            .SelectMany(h => h.GetProperty("walls").EnumerateArray().Select(w => (h.GetProperty("level").GetInt32(), w.GetString()!)))
            .ToList();
    }

    public static IEnumerable<object[]> LevelPaths() => LevelWalls().Select(w => w.path).Distinct().Select(p => new object[] { p });

    public static IEnumerable<object[]> Folders() => WallSizes.All().Select(s => new object[] { s.rows, s.columns });

    static WallTemplate Load(string path) => TemplateFile.Parse(File.ReadAllText(ShippedResources.FileOf(path)));

    static int Swipes(string path) => SwipeSolver.Score(WallGrid.FromTemplate(Load(path))).Swipes;

    [Theory]
    [MemberData(nameof(LevelPaths))]
    public void EveryWallTheFirstLevelsNameIsShipped(string path) =>
        Assert.True(File.Exists(ShippedResources.FileOf(path)), $"{path} is named by a level but not shipped");

    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryWallSizeHasItsPuzzleAndFilledTemplates(int rows, int columns)
    {
        // The puzzle search stays in the top folder, so the filled templates are not counted among
        // the puzzles. Names are parsed to numbers before sorting, which puts 10 after 9, and a
        // name that is no number throws.
        var folder = Path.Combine(ShippedResources.Root, "Walls", $"{rows}x{columns}");
        var puzzles = Directory.GetFiles(folder, "*.json").Select(f => int.Parse(Path.GetFileNameWithoutExtension(f))).Order().ToList();
        var filled = Directory.GetFiles(Path.Combine(folder, "filled"), "*.json").Select(f => int.Parse(Path.GetFileNameWithoutExtension(f))).Order().ToList();
        Assert.True(puzzles.Count >= 12, $"{rows}x{columns} has {puzzles.Count} puzzle templates");
        // Comparing with 1 to Count rejects gaps: files 1, 2 and 4 give a count of 3, and 1, 2, 3
        // does not match.
        Assert.Equal(Enumerable.Range(1, puzzles.Count), puzzles);
        Assert.Equal(Enumerable.Range(1, 6), filled);
    }

    [Fact]
    public void EveryShippedTemplatePassesValidation()
    {
        var report = TemplateValidator.Validate(ShippedResources.Root);
        Assert.Empty(report.Problems);
        Assert.Equal(WallSizes.All().Count(), report.Folders.Count);
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void WallsAreDressedLikeHouseFronts(int rows, int columns)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(ShippedResources.Root, "Walls", $"{rows}x{columns}"), "*.json", SearchOption.AllDirectories))
        {
            var t = TemplateFile.Parse(File.ReadAllText(file));
            foreach (var o in t.objects.Where(o => o.tag != WallTemplate.StartTag))
            {
                var where = $"{Path.GetFileName(file)}: {o.name} at ({o.x}, {o.z})";
                Assert.True(HouseObjects.TryGetValue(o.name, out var size), $"{where} is not a house object");
                // A missing size reads as 0, which matches no entry in HouseObjects, so every
                // object has to state its size.
                Assert.Equal(size, (o.size_x ?? 0, o.size_y ?? 0));
                if (GroundOnly.Contains(o.name)) Assert.True(o.z == 0, $"{where} is off the ground");
                if (o.name == "Door_2x4") Assert.True(rows >= 6, $"{where} is on a wall of {rows} rows");
            }
        }
    }

    [Fact]
    public void TheFirstLevelsClimbGently()
    {
        Assert.InRange(Swipes("Walls/4x5/12"), 3, 5);
        // Filled walls are left out of the means. A level with no other wall forms no group and so
        // fails the check for levels 1 to 11 below. Neighbouring levels may tie, but the last mean
        // must exceed the first by more than 5 swipes.
        var means = LevelWalls()
            .Where(w => !w.path.Contains("/filled/"))
            .GroupBy(w => w.level)
            .OrderBy(g => g.Key)
            .Select(g => (level: g.Key, mean: g.Average(w => Swipes(w.path))))
            .ToList();
        Assert.Equal(Enumerable.Range(1, 11), means.Select(m => m.level));
        for (int i = 1; i < means.Count; i++)
            Assert.True(means[i].mean >= means[i - 1].mean, $"level {means[i].level} ({means[i].mean} swipes) is easier than level {means[i - 1].level} ({means[i - 1].mean})");
        Assert.True(means[^1].mean > means[0].mean + 5, "the last listed level is hardly harder than the first");
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void TemplatesNoLevelNamesGetHarderWithTheirNumber(int rows, int columns)
    {
        var named = LevelWalls().Select(w => w.path).ToHashSet();
        var folder = $"Walls/{rows}x{columns}";
        // The range is lazy and TakeWhile ends it at the first number without a file. The filter
        // on named walls must come after that, or a gap could no longer be told from a wall used
        // by a level.
        var free = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{folder}/{n}").TakeWhile(p => File.Exists(ShippedResources.FileOf(p)))
            .Where(p => !named.Contains(p)).ToList();
        var swipes = free.Select(Swipes).ToList();
        Assert.True(swipes.Count >= 5, $"{folder} has only {swipes.Count} unnamed templates");
        // A sequence equal to its own sorted copy never falls: 4, 6, 6, 9 passes and 4, 7, 6
        // fails.
        Assert.Equal(swipes.Order(), swipes);
        var filled = Enumerable.Range(1, 6).Select(n => Swipes($"{folder}/filled/{n}")).ToList();
        Assert.Equal(filled.Order(), filled);
    }
}
