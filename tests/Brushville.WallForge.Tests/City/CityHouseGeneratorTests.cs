/*
 * Tests the generator of the city's house walls, both as files and as templates in memory.
 * Generate writes the whole city for a seed under a resources folder, while House returns the
 * levels of one house as pairs of front and side walls. The file tests check repeatability, the
 * exact set of paths and the validator's verdict. The others go through the houses and check rules
 * on sizes, number plates, growing richness and the object names in use.
 */
using Brushville.Game.City.Plots;
using Brushville.Game.Content.Walls;
using Brushville.WallForge.City;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Layout;
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.City;

public sealed class CityHouseGeneratorTests
{
    [Fact]
    public void ASeedAlwaysWritesTheSameFilesAndAnotherSeedOthers()
    {
        using var first = new TempResources();
        using var again = new TempResources();
        using var other = new TempResources();
        CityHouseGenerator.Generate(first.Root, 1);
        CityHouseGenerator.Generate(again.Root, 1);
        CityHouseGenerator.Generate(other.Root, 2);
        var files = first.Files();
        Assert.Equal(files, again.Files());
        // Another seed changes what the files hold but not which files there are.
        Assert.Equal(files.Keys, other.Files().Keys);
        Assert.NotEqual(files.Values.Select(Convert.ToBase64String), other.Files().Values.Select(Convert.ToBase64String));
    }

    [Fact]
    public void ItWritesBothWallsOfEveryLevelOfEveryHouseAndRemovesLeftovers()
    {
        using var resources = new TempResources();
        // Level 11 lies past the last level and must be removed, while the wall under Walls is
        // outside the city and must survive.
        resources.Write("City/Houses/H_1/L_11/W_1.json", "{}");
        resources.Write("Walls/4x4/1.json", "{}");
        var lines = CityHouseGenerator.Generate(resources.Root, 1);
        // Ordinal order has to match that of Files: the slash sorts before digits, so H_1/ comes
        // before H_10/, and H_10/ before H_2/.
        var expected = Enumerable.Range(1, 10)
            .SelectMany(h => Enumerable.Range(1, 10).SelectMany(l => new[] { $"City/Houses/H_{h}/L_{l}/W_1.json", $"City/Houses/H_{h}/L_{l}/W_2.json" }))
            .Append("Walls/4x4/1.json")
            .Order(StringComparer.Ordinal);
        Assert.Equal(expected, resources.Files().Keys);
        Assert.Equal(10, lines.Count);
        Assert.StartsWith("City/Houses/H_1: 10 levels, ", lines[0]);
    }

    [Fact]
    public void TheGeneratedCityValidates()
    {
        using var resources = new TempResources();
        CityHouseGenerator.Generate(resources.Root, 7);
        var report = CityHouseValidator.Validate(resources.Root);
        Assert.Empty(report.Problems);
        // 10 houses with 10 levels of 2 walls each make 200 templates.
        Assert.Equal(200, report.Templates);
        Assert.Equal(10, report.Houses.Count);
    }

    [Theory]
    [InlineData(1, 5, 4, 4)]
    [InlineData(2, 5, 4, 4)]
    [InlineData(3, 5, 5, 4)]
    [InlineData(4, 6, 5, 5)]
    [InlineData(6, 6, 6, 5)]
    [InlineData(7, 6, 6, 6)]
    [InlineData(8, 7, 6, 6)]
    [InlineData(9, 7, 7, 6)]
    [InlineData(10, 7, 7, 7)]
    public void EveryHouseHasTheLevelsSizesAndBothWallsShareTheHeight(int level, int rows, int frontColumns, int sideColumns)
    {
        // The first, a middle and the last house stand for the rest, as the size depends on the
        // level alone.
        foreach (int house in new[] { 1, 6, 10 })
        {
            // Levels count from 1 and the list from 0, so level 10 is at index 9.
            var (front, side) = CityHouseGenerator.House(1, house)[level - 1];
            Assert.Equal((rows, frontColumns), (front.rows, front.columns));
            Assert.Equal((rows, sideColumns), (side.rows, side.columns));
        }
    }

    [Fact]
    public void EveryFrontHangsOnePlateBesideItsDoorAndNoSideHangsOne()
    {
        for (int house = 1; house <= CityPlots.Count; house++)
            foreach (var (front, side) in CityHouseGenerator.House(1, house))
            {
                var plate = Assert.Single(front.objects, o => o.name == CityObjectNames.NumberPlate);
                var door = Assert.Single(front.objects, o => o.name == HouseObjectNames.Door);
                Assert.Equal(2, plate.z);
                // The plate may hang one column left of the door's x or two columns right of it:
                // with the door at 3, at 2 or 5. Column 4 is refused.
                Assert.True(plate.x == door.x - 1 || plate.x == door.x + 2, $"house {house}: the plate at {plate.x} is not beside the door at {door.x}");
                Assert.Equal((1, 1), (plate.size_x, plate.size_y));
                Assert.DoesNotContain(side.objects, o => o.name == CityObjectNames.NumberPlate);
                Assert.DoesNotContain(side.objects, o => o.name == HouseObjectNames.Door);
            }
    }

    [Fact]
    public void EveryWallIsSoundAndEveryLevelIsRicherThanTheOneBefore()
    {
        for (int house = 1; house <= CityPlots.Count; house++)
        {
            var levels = CityHouseGenerator.House(3, house);
            Assert.Equal(10, levels.Count);
            foreach (var (front, side) in levels)
            {
                // Problem returns null for a sound wall and otherwise says what is wrong with it.
                Assert.Null(front.Problem());
                Assert.Null(side.Problem());
            }
            // Starts at the second level, since each is compared with the one before it. Front and
            // side are weighed together, so one wall alone may stay as rich as it was.
            for (int l = 1; l < levels.Count; l++)
                Assert.True(CityRichness.Of(levels[l].front, levels[l].side).IsRicherThan(CityRichness.Of(levels[l - 1].front, levels[l - 1].side)),
                    $"house {house} level {l + 1} is no richer than level {l}");
        }
    }

    [Fact]
    public void EachHouseHasItsOwnLook()
    {
        // Index 4 is level 5. Both walls are joined into one text, so two houses may share a front
        // or a side but not the pair.
        var looks = Enumerable.Range(1, CityPlots.Count)
            .Select(h => CityHouseGenerator.House(1, h)[4])
            .Select(w => TemplateFile.ToJson(w.front) + TemplateFile.ToJson(w.side))
            .ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void TheTopLevelWearsDoorWindowsAndTheDressingsTheGameModels()
    {
        // The names a wall may use. The painter's start is listed too, because it sits among a
        // template's objects like any dressing.
        var modelled = new HashSet<string>
        {
            HouseObjectNames.Door, HouseObjectNames.Window1x1, HouseObjectNames.Window2x1, HouseObjectNames.Window1x2, HouseObjectNames.Window2x2,
            HouseObjectNames.BoardMain, HouseObjectNames.BoardBase, HouseObjectNames.BoardSmall, HouseObjectNames.BoardSmallSide, HouseObjectNames.Bush,
            CityObjectNames.NumberPlate, CityObjectNames.FlowerBox, CityObjectNames.LongFlowerBox, CityObjectNames.Vent, CityObjectNames.MailBox,
            CityObjectNames.ElectricalBox, WallTemplate.StartTag,
        };
        for (int house = 1; house <= CityPlots.Count; house++)
        {
            var (front, side) = CityHouseGenerator.House(1, house)[^1];
            var names = front.objects.Concat(side.objects).Select(o => o.name).ToHashSet();
            // Subset takes the allowed set first and the tested one second; swapped, it would
            // demand that each house wear every name.
            Assert.Subset(modelled, names);
            Assert.True(names.Count(n => n.StartsWith("Window", StringComparison.Ordinal)) >= 1);
            // Counts different names over both walls, so ten flower boxes of one kind count once.
            Assert.True(names.Count >= 10, $"house {house} wears only {string.Join(", ", names)}");
        }
    }
}
