/*
 * Checks the validator against small resource folders written for each test. The broken folders
 * each pair a sound ring wall with one faulty file, and the validator must report just that file,
 * once, with a fitting reason. The other tests cover a sound folder with its per-folder summary
 * and a root without any walls. The walls are drawn as text with the top row first, so the last
 * string is row z = 0.
 */
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.Validation;

public sealed class TemplateValidatorTests
{
    /// <summary>
    /// Solvable in four swipes: right, up, left and down run once round the blocked centre. Without
    /// that block the centre could not be painted, as slides from a corner only follow the border.
    /// </summary>
    static readonly string Ring = AsciiWall.Json("...", ".#.", "S..");
    /// <summary>
    /// Also four swipes: up, right, down, then left through the middle row. Its 2 blocked cells of
    /// 9 are fine in a plain folder but too few for a "filled" one.
    /// </summary>
    static readonly string Hook = AsciiWall.Json("...", "...", "S##");
    /// <summary>
    /// 6 of 9 cells are blocked, enough for a "filled" folder, and one swipe to the right paints
    /// the rest.
    /// </summary>
    static readonly string Covered = AsciiWall.Json("S..", "###", "###");

    const string Start = """{"name":"PainterStartPos","tag":"PainterStartPos","x":0,"z":0,"size_x":1,"size_y":1}""";

    /// <summary>A folder with one broken template among sound ones: (files as path, text, path, text, …), the broken file, what its problem says.</summary>
    public static IEnumerable<object[]> BrokenFolders() => new[]
    {
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", AsciiWall.Json("S..", "...", "...") }, "Walls/3x3/2.json", "cannot be painted from its start at (0, 2)" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", "{\"rows\":3,\"columns\":3,\"objects\":[" + Start + ",{\"name\":\"Window_2x2\",\"x\":1,\"z\":1,\"size_x\":2,\"size_y\":2},{\"name\":\"Wood_Bord_Main_1x1\",\"x\":2,\"z\":2,\"size_x\":1,\"size_y\":1}]}" }, "Walls/3x3/2.json", "'Wood_Bord_Main_1x1' overlaps 'Window_2x2' at (2, 2)" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x4/1.json", Hook }, "Walls/3x4/1.json", "the wall has 3 rows and 3 columns, but its folder is 3x4" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", AsciiWall.Json("..S", ".#.", "...") }, "Walls/3x3/2.json", "the same layout as Walls/3x3/1.json" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/filled/1.json", Hook }, "Walls/3x3/filled/1.json", "cover only 2 of its 9 cells, less than half" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", "{\"rows\":3," }, "Walls/3x3/2.json", "not valid JSON" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", "{\"rows\":3,\"columns\":3,\"objects\":[" + Start + ",{\"name\":\"Window_2x1\",\"x\":1,\"z\":1,\"size_x\":1,\"size_y\":1}]}" }, "Walls/3x3/2.json", "covers 1x1 cells, but its name says 2x1" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/three/1.json", Ring }, "Walls/three/1.json", "not a wall template path" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", "{\"rows\":3,\"columns\":3,\"objects\":[]}" }, "Walls/3x3/2.json", "no start marker" },
        new object[] { new[] { "Walls/3x3/1.json", Ring, "Walls/3x3/2.json", "{\"rows\":3,\"columns\":3,\"objects\":[" + Start + ",{\"name\":\"Chimney_1x1\",\"x\":1,\"z\":1,\"size_x\":1,\"size_y\":1}]}" }, "Walls/3x3/2.json", "'Chimney_1x1' at (1, 1) is no kind of house object" },
    };

    [Theory]
    [MemberData(nameof(BrokenFolders))]
    public void EachKindOfProblemIsReportedOnceWithItsFile(string[] files, string broken, string says)
    {
        using var resources = new TempResources();
        // The array alternates path and text, hence the step of two.
        for (int i = 0; i < files.Length; i += 2) resources.Write(files[i], files[i + 1]);
        var report = TemplateValidator.Validate(resources.Root);
        // Fails on a second problem too, so a fault must not set off follow-up reports, such as a
        // bad path also being called a duplicate layout.
        var problem = Assert.Single(report.Problems);
        Assert.StartsWith(broken + ": ", problem);
        Assert.Contains(says, problem);
        Assert.False(report.Valid);
        // Four array entries are two templates: the broken one is counted as well, even when its
        // JSON cannot be read.
        Assert.Equal($"valid: {files.Length / 2} templates, 1 problems", report.LastLine);
    }

    [Fact]
    public void ASoundFolderHasNoProblemsAndASummaryWithItsSwipes()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", Ring);
        resources.Write("Walls/3x3/2.json", Hook);
        resources.Write("Walls/3x3/filled/1.json", Covered);
        resources.Write("Walls/1x3/1.json", AsciiWall.Json("S.."));
        var report = TemplateValidator.Validate(resources.Root);
        Assert.Empty(report.Problems);
        Assert.True(report.Valid);
        // Filled walls are counted apart from the plain ones but share the score range: in 3x3,
        // Covered gives the 1 and Ring and Hook the 4. The total of 4 below includes them.
        Assert.Equal(new[] { "Walls/1x3: 1 templates, 0 filled, score 1..1", "Walls/3x3: 2 templates, 1 filled, score 1..4" }, report.Folders.Select(f => f.ToString()));
        Assert.Equal("valid: 4 templates, 0 problems", report.LastLine);
    }

    [Fact]
    public void AFolderWithoutWallsIsAProblem()
    {
        using var resources = new TempResources();
        // Nothing was written, so the root exists but has no Walls folder.
        var report = TemplateValidator.Validate(resources.Root);
        Assert.Contains("Walls: there is no such folder", Assert.Single(report.Problems));
    }
}
