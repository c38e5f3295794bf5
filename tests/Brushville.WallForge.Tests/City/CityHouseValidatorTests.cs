/*
 * Checks that the city validator accepts a freshly generated city and reports the damage done to
 * it. Faults supplies the cases, each with a label, an action that spoils the files and the start
 * of the expected message. AFaultyCityIsReported generates a city, confirms that it is valid,
 * applies the action and validates again. The helpers Read, Change, Plate and FreeCell let a case
 * alter a single wall through its template.
 */
using Brushville.Game.Content.Walls;
using Brushville.WallForge.City;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.City;

public sealed class CityHouseValidatorTests
{
    /// <summary>
    /// The wall pair most cases spoil. Level 6 has a level below it, which the case about a poorer
    /// level needs for comparison.
    /// </summary>
    const string Front = "City/Houses/H_4/L_6/W_2";
    const string Side = "City/Houses/H_4/L_6/W_1";

    static WallTemplate Read(TempResources r, string path) => TemplateFile.Parse(File.ReadAllText(r.PathOf(path + ".json")));

    /// <summary>
    /// Reads the template, lets the caller alter it in memory and writes it back over the same
    /// file, so the result is still well-formed JSON and only its content is at fault.
    /// </summary>
    static void Change(TempResources r, string path, Action<WallTemplate> change)
    {
        var t = Read(r, path);
        change(t);
        r.Write(path + ".json", TemplateFile.ToJson(t));
    }

    /// <summary>
    /// Single throws unless there is exactly one plate, so this works only on a wall that has not
    /// lost or doubled its plate yet.
    /// </summary>
    static WallObject Plate(WallTemplate t) => t.objects.Single(o => o.name == CityObjectNames.NumberPlate);

    /// <summary>A free cell of a wall other than the start marker's.</summary>
    static (int x, int z) FreeCell(WallTemplate t)
    {
        // The start cell is passed over even when the grid does not mark it as blocked, so an
        // object placed here does not bring in a second fault by covering the start.
        var grid = WallGrid.FromTemplate(t);
        for (int z = 0; z < t.rows; z++)
            for (int x = 0; x < t.columns; x++)
                if (!grid.Blocked[x, z] && (x, z) != grid.Start) return (x, z);
        throw new InvalidOperationException("the wall has no free cell");
    }

    /// <summary>
    /// The casts give the lambdas a delegate type, which an object array cannot infer. The expected
    /// texts are beginnings of messages, so a case can leave out the coordinates or counts that
    /// follow.
    /// </summary>
    public static IEnumerable<object[]> Faults() => new[]
    {
        new object[] { "no plate", (Action<TempResources>)(r => Change(r, Front, t => t.objects.Remove(Plate(t)))), $"{Front}.json: the front wall has no 'Number_Plate_1x1_T1'" },
        new object[] { "two plates", (Action<TempResources>)(r => Change(r, Front, t =>
        {
            var (x, z) = FreeCell(t);
            t.objects.Add(new WallObject { name = CityObjectNames.NumberPlate, x = x, z = z, size_x = 1, size_y = 1 });
        })), $"{Front}.json: the front wall has 2 " },
        new object[] { "plate on the side", (Action<TempResources>)(r => Change(r, Side, t =>
        {
            var (x, z) = FreeCell(t);
            t.objects.Add(new WallObject { name = CityObjectNames.NumberPlate, x = x, z = z, size_x = 1, size_y = 1 });
        })), $"{Side}.json: the side wall carries" },
        new object[] { "plate off the grid", (Action<TempResources>)(r => Change(r, Front, t =>
        {
            // Columns run from 0 to columns - 1, so x = columns is the first one outside the grid.
            var plate = Plate(t);
            (plate.x, plate.size_x, plate.size_y) = (t.columns, null, null);
        })), $"{Front}.json: 'Number_Plate_1x1_T1' at (" },
        new object[] { "overlap", (Action<TempResources>)(r => Change(r, Front, t =>
        {
            // One row above the door's lowest cell is still inside a door four cells high, so the
            // window is sure to overlap it.
            var door = t.objects.Single(o => o.name == "Door_2x4");
            t.objects.Add(new WallObject { name = "Window_1x1", x = door.x, z = door.z + 1, size_x = 1, size_y = 1 });
        })), $"{Front}.json: 'Window_1x1' overlaps 'Door_2x4'" },
        new object[] { "footprint not its name", (Action<TempResources>)(r => Change(r, Front, t => t.objects.Single(o => o.name == "Door_2x4").name = "Door_2x3")),
            $"{Front}.json: 'Door_2x3' at (" },
        new object[] { "heights differ", (Action<TempResources>)(r => Change(r, Side, t => t.rows++)), "City/Houses/H_4/L_6: the front has 6 rows and the side 7" },
        new object[] { "poorer than before", (Action<TempResources>)(r => Change(r, Side, t => t.objects.RemoveAll(o => o.tag != WallTemplate.StartTag))),
            "City/Houses/H_4/L_6: " },
        new object[] { "missing wall", (Action<TempResources>)(r => File.Delete(r.PathOf(Side + ".json"))), $"{Side}.json: missing" },
        new object[] { "stray file", (Action<TempResources>)(r => r.Write("City/Houses/H_11/L_1/W_1.json", "{}")), "City/Houses/H_11/L_1/W_1.json: not a city house wall" },
        new object[] { "not JSON", (Action<TempResources>)(r => r.Write(Front + ".json", "[")), $"{Front}.json: not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyCityIsReported(string fault, Action<TempResources> spoil, string problem)
    {
        using var resources = new TempResources();
        CityHouseGenerator.Generate(resources.Root, 1);
        // The city must be valid before it is spoiled, or a problem found afterwards could have
        // another cause.
        Assert.True(CityHouseValidator.Validate(resources.Root).Valid);
        spoil(resources);
        var report = CityHouseValidator.Validate(resources.Root);
        Assert.False(report.Valid, fault);
        // Looks for the expected problem among those reported, since one change may break more
        // than one rule.
        Assert.Contains(report.Problems, p => p.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void ALevelNoRicherThanTheOneBeforeNamesBoth()
    {
        using var resources = new TempResources();
        CityHouseGenerator.Generate(resources.Root, 1);
        // Both walls are copied because level 3 is 5 rows high and level 4 is 6; replacing one
        // alone would also be reported as differing heights. With both replaced, level 4 equals
        // level 3, and equal is not richer.
        foreach (var path in new[] { "City/Houses/H_2/L_4/W_2", "City/Houses/H_2/L_4/W_1" })
            File.Copy(resources.PathOf("City/Houses/H_2/L_3/" + Path.GetFileName(path) + ".json"), resources.PathOf(path + ".json"), true);
        var problem = Assert.Single(CityHouseValidator.Validate(resources.Root).Problems);
        Assert.StartsWith("City/Houses/H_2/L_4: ", problem);
        Assert.Contains("is not richer than level 3", problem);
    }

    [Fact]
    public void AResourcesFolderWithoutACityHasNothingToReport()
    {
        using var resources = new TempResources();
        // An ordinary wall is present so that the folder is not empty; without a City folder the
        // result must still equal CityReport.None.
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        Assert.Equal(CityReport.None, CityHouseValidator.Validate(resources.Root));
    }
}
