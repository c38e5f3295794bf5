/*
 * Tests that wall templates are checked, built and solvable. Broken JSON texts go through
 * WallTemplateLoader.Load, which must return null and log one line; a sound text is built into an
 * object tree whose parts are looked up. The templates in the Resources folder are then read from
 * disk, checked for problems and folder size, and turned into a blocked grid for the solver.
 */
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class WallTemplateTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// A sound marker on (0, 0), shared by the cases so that the other part of each text is what
    /// gets rejected.
    /// </summary>
    const string Start = "{\"name\":\"PainterStartPos\",\"tag\":\"PainterStartPos\",\"x\":0,\"z\":0,\"size_x\":1,\"size_y\":1}";

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// On four columns a window two wide at x = 3 would need column 4, so it leaves the wall. With
    /// 2147483647 as position or size, x + size exceeds an int, and the check must still say
    /// "leaves" instead of wrapping to a negative end. Objects are numbered from 1 in the messages.
    /// </summary>
    [Theory]
    [InlineData("not json", "not valid JSON")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[]}", "no start marker")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",{\"name\":\"Window_2x1\",\"x\":3,\"z\":0,\"size_x\":2,\"size_y\":1}]}", "leaves")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",{\"name\":\"Window_2x1\",\"x\":0,\"z\":0,\"size_x\":2,\"size_y\":1}]}", "overlaps")]
    [InlineData("{\"rows\":0,\"columns\":4,\"objects\":[" + Start + "]}", "at least one row")]
    [InlineData("{\"rows\":100000,\"columns\":100000,\"objects\":[" + Start + "]}", "larger than the largest wall, 16x16")]
    [InlineData("{\"rows\":4,\"columns\":17,\"objects\":[" + Start + "]}", "larger than the largest wall")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",{\"name\":\"Window\",\"x\":2147483647,\"z\":0,\"size_x\":2,\"size_y\":1}]}", "leaves")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",{\"name\":\"Window\",\"x\":1,\"z\":0,\"size_x\":2147483647,\"size_y\":1}]}", "leaves")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",{\"name\":\"Window\",\"x\":0,\"z\":1,\"size_x\":1,\"size_y\":2147483647}]}", "leaves")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[null]}", "object 1 is empty")]
    [InlineData("{\"rows\":4,\"columns\":4,\"objects\":[" + Start + ",null]}", "object 2 is empty")]
    public void ABrokenTemplateIsRejectedWithALogLineNamingTheFile(string text, string problem)
    {
        var lines = new List<string>();
        void OnLine(Log.Level level, string m) => lines.Add(m);
        // The event is static, so the handler is removed in the finally block; otherwise it would
        // go on collecting lines from later tests.
        Log.LineWritten += OnLine;
        try { Assert.Null(WallTemplateLoader.Load("Walls/4x4/broken", text)); }
        finally { Log.LineWritten -= OnLine; }
        var line = Assert.Single(lines);
        Assert.Contains("Walls/4x4/broken", line);
        Assert.Contains(problem, line);
    }

    [Fact]
    public void ATemplateBuildsTheWallTree()
    {
        var text = "{\"rows\":3,\"columns\":5,\"objects\":[" + Start + ",{\"name\":\"Door_2x4\",\"x\":1,\"z\":0,\"size_x\":2,\"size_y\":3},{\"name\":\"Number_Plate\",\"x\":4,\"z\":2}]}";
        var wall = World.BuildTemplate(() => WallTemplateLoader.Load("Walls/3x5/7", text))!;
        var controller = wall.GetComponent<WallController>()!;
        // Columns become the x scale and rows the z scale, with 1 between them.
        Assert.Equal(new System.Numerics.Vector3(5, 1, 3), controller.board!.transform.localScale);
        var environment = wall.transform.Find("Environment")!;
        Assert.NotNull(wall.transform.Find("Tiles"));
        Assert.Equal(new[] { "PainterStartPos", "Door_2x4", "Number_Plate" }, environment.children.Select(c => c.gameObject.name));
        Assert.Equal("PainterStartPos", environment.GetChild(0).gameObject.tag);
        var door = environment.GetChild(1).gameObject.GetComponent<HouseObjectInfo>()!;
        // The size comes from the template's fields, not from the name: Door_2x4 is given as 2 × 3
        // here. An object without a size, such as the plate, gets no HouseObjectInfo.
        Assert.Equal((2, 3), (door.size_x, door.size_y));
        Assert.Null(environment.GetChild(2).gameObject.GetComponent<HouseObjectInfo>());
        Assert.NotEmpty(environment.GetChild(1).gameObject.GetComponentsInChildren<MeshRenderer>(true));
    }

    public static IEnumerable<object[]> ShippedTemplates()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "Resources", "Walls");
        // Backslashes become slashes so that the test below can split the path the same way on
        // each system.
        foreach (var file in Directory.GetFiles(root, "*.json", SearchOption.AllDirectories))
            yield return new object[] { Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "Resources"), file).Replace('\\', '/') };
    }

    [Theory]
    [MemberData(nameof(ShippedTemplates))]
    public void EveryShippedTemplateIsSoundAndSolvable(string file)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", file));
        var t = System.Text.Json.JsonSerializer.Deserialize<WallTemplate>(text)!;
        // Comes before the grid is filled, so a template with a known problem fails with that
        // problem's text.
        Assert.Null(t.Problem());
        var parts = file.Split('/');
        // A path such as Walls/3x5/7.json has three parts, and its folder gives rows, then
        // columns. A file directly under Walls has two and must be a generated wall.
        if (parts.Length > 2)
        {
            var size = parts[1].Split('x');
            Assert.Equal((int.Parse(size[0]), int.Parse(size[1])), (t.rows, t.columns));
        }
        else Assert.True(t.is_random_generated, $"{file} lies outside a size folder but is not a generated wall");
        var blocked = new bool[t.columns, t.rows];
        (int, int) start = default;
        foreach (var o in t.objects)
        {
            // The marker gives the solver its start and leaves its cell free.
            if (o.tag == WallTemplate.StartTag) { start = (o.x, o.z); continue; }
            // An object without any size covers nothing; if only one side is given, the other
            // counts as 1.
            if (o.size_x == null && o.size_y == null) continue;
            for (int x = o.x; x < o.x + (o.size_x ?? 1); x++)
                for (int z = o.z; z < o.z + (o.size_y ?? 1); z++)
                    blocked[x, z] = true;
        }
        Assert.True(Generator.IsSolvable(blocked, start), $"{file} cannot be painted from its start");
    }
}
