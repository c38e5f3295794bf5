/*
 * Drives the command-line tool through Program.Main, inside the test process, and checks its exit
 * code, its output and its error text. Run swaps the console's writers for the length of one call,
 * and Lines cuts the text for comparison. The tests build small resource folders, sound or broken,
 * and cover validate, sheet and generate. Exit code 0 means success, 1 that the walls or the asked
 * work were refused, and 2 that the command line itself was wrong.
 */
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Cli;

/// <summary>
/// Console.Out and Console.Error belong to the whole process, so a test running at the same time
/// could write into the captured text or put back the wrong writer.
/// </summary>
[Collection("Console")]
public sealed class ProgramTests
{
    internal static (int code, string output, string errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var (oldOut, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        // Tuple elements are evaluated from left to right, so Main has finished before the writers
        // are read. The finally block restores the console even when Main throws.
        try { return (Program.Main(args), output.ToString(), errors.ToString()); }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }

    [Fact]
    public void ValidatePrintsAFolderLineAndTheTotalAndSucceedsOnSoundWalls()
    {
        using var resources = new TempResources();
        // In these drawings S is the painter's start and # a blocked cell; the last row drawn
        // holds the start.
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var (code, output, _) = Run("validate", resources.Root);
        Assert.Equal(0, code);
        Assert.Equal(new[] { "Walls/3x3: 1 templates, 0 filled, score 4..4", "valid: 1 templates, 0 problems" }, Lines(output));
    }

    [Fact]
    public void ValidatePrintsEveryProblemAndFails()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("S..", "...", "..."));
        resources.Write("Walls/3x3/2.json", "[]");
        var (code, output, _) = Run("validate", resources.Root);
        Assert.Equal(1, code);
        var lines = Lines(output);
        // Problems are found by counting from the end, as folder lines come before them and the
        // total is last.
        Assert.StartsWith("Walls/3x3/1.json: cannot be painted", lines[^3]);
        Assert.StartsWith("Walls/3x3/2.json: not valid JSON", lines[^2]);
        Assert.Equal("valid: 2 templates, 2 problems", lines[^1]);
    }

    [Fact]
    public void SheetWritesAPng()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var file = resources.PathOf("sheet.png");
        var (code, _, _) = Run("sheet", "--out", file, "--root", resources.Root, "Walls/3x3");
        Assert.Equal(0, code);
        var (width, height, _, _) = Sheets.PngDecoder.Decode(File.ReadAllBytes(file));
        // Asks for more than 16 pixels a cell in both directions, leaving the exact layout of the
        // sheet open.
        Assert.True(width > 3 * 16 && height > 3 * 16);
    }

    [Fact]
    public void GenerateWritesTheAskedSizes()
    {
        using var resources = new TempResources();
        var (code, output, _) = Run("generate", "--out", resources.Root, "--seed", "4", "--size", "4x5");
        Assert.Equal(0, code);
        Assert.StartsWith("Walls/4x5: 14 templates, 6 filled, score ", Assert.Single(Lines(output)));
        // Asking for one size must not create folders for others.
        Assert.Equal(new[] { "4x5" }, Directory.GetDirectories(resources.PathOf("Walls")).Select(Path.GetFileName));
    }

    /// <summary>
    /// A valid start object, so that a template built with it is refused for the fault under test
    /// and not for lacking a start.
    /// </summary>
    const string Start = """{"name":"PainterStartPos","tag":"PainterStartPos","x":0,"z":0,"size_x":1,"size_y":1}""";

    /// <summary>
    /// The numbers are picked to break 32-bit sums: 100000 * 100000 is ten thousand million, past
    /// the int limit of 2147483647, and 2147483647 + 2 wraps to a negative number that a plain
    /// comparison with the grid's width would let through.
    /// </summary>
    [Theory]
    [InlineData("Walls/100000x100000/1.json", """{"rows":100000,"columns":100000,"objects":[""" + Start + "]}", "larger than the largest wall")]
    [InlineData("Walls/3x3/2.json", """{"rows":3,"columns":3,"objects":[null]}""", "object 1 is empty")]
    [InlineData("Walls/3x3/2.json", """{"rows":3,"columns":3,"objects":[""" + Start + """,{"name":"Box","x":2147483647,"z":0,"size_x":2,"size_y":1}]}""", "leaves the 3x3 grid")]
    public void ValidateReportsAHostileTemplateForItsFileAndGoesOn(string name, string text, string problem)
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        resources.Write(name, text);
        var (code, output, _) = Run("validate", resources.Root);
        Assert.Equal(1, code);
        var lines = Lines(output);
        Assert.Contains("Walls/3x3: ", lines[0]);
        // Single demands exactly one line for the bad file, so one fault must not be reported
        // twice.
        var line = Assert.Single(lines, l => l.StartsWith(name, StringComparison.Ordinal));
        Assert.Contains(problem, line);
        // The refused template still counts towards the total, next to the sound one.
        Assert.Equal("valid: 2 templates, 1 problems", lines[^1]);
    }

    [Fact]
    public void SheetOfAWallLargerThanTheGameBuildsIsRefusedInOneLine()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3000x3000/1.json", """{"rows":3000,"columns":3000,"objects":[""" + Start + "]}");
        var file = resources.PathOf("sheet.png");
        var (code, output, errors) = Run("sheet", "--out", file, "--root", resources.Root, "Walls/3000x3000");
        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Contains("larger than the largest wall the game builds, 16x16", Assert.Single(Lines(errors)));
        // The refusal must come before the output file is created.
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// 65536 * 65536 is 2 to the power 32, which wraps to 0 in 32 bits, so a check on the product
    /// alone would pass it. 17x4 has only 68 cells but one side over 16, so the sides have to be
    /// checked as well.
    /// </summary>
    [Theory]
    [InlineData("65536x65536")]
    [InlineData("17x4")]
    [InlineData("4x2147483647")]
    public void GenerateOfASizeLargerThanTheGameBuildsIsRefusedInOneLine(string size)
    {
        using var resources = new TempResources();
        var (code, output, errors) = Run("generate", "--out", resources.Root, "--seed", "4", "--size", size);
        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Contains("larger than the largest wall the game builds", Assert.Single(Lines(errors)));
        Assert.False(Directory.Exists(resources.PathOf("Walls")));
    }

    /// <summary>
    /// These sizes fit the game's 16x16 limit but not the generator's own: 16 * 16 = 256 and 12 *
    /// 12 = 144 are both over 128 cells. They count as a wrong command line and exit with 2,
    /// whereas a side over 16 exits with 1.
    /// </summary>
    [Theory]
    [InlineData("16x16", "has 256 cells; generated walls have at most 128 (such as 16x8), within the largest wall the game builds, 16x16")]
    [InlineData("12x12", "has 144 cells")]
    [InlineData("4-5", "wants rows x columns, like 4x5, not '4-5'")]
    public void GenerateSaysWhyASizeIsRefused(string size, string reason)
    {
        var (code, _, errors) = Run("generate", "--out", "x", "--seed", "1", "--size", size);
        Assert.Equal(2, code);
        Assert.Contains(reason, Assert.Single(Lines(errors)));
    }

    /// <summary>A template too large to read whole, and links to an endless device and to a pipe, in place of a template.</summary>
    public static TheoryData<string, string> UnreadableTemplates => new()
    {
        { "huge", "the file is larger than 16 MB" },
        { "device", "the file is a pipe, a device or a socket, not a plain file" },
        { "pipe", "the file is a pipe, a device or a socket, not a plain file" },
    };

    [Theory]
    [MemberData(nameof(UnreadableTemplates))]
    public void ValidateAndSheetRefuseATemplateThatIsNotAPlainFileOfAtMostTheLimit(string kind, string problem)
    {
        // Neither /dev/zero nor mkfifo exists on Windows.
        if (OperatingSystem.IsWindows()) return;
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var bad = resources.PathOf("Walls/3x3/2.json");
        // SetLength gives the file its size, one byte over the limit, without writing any content.
        if (kind == "huge")
            using (var big = new FileStream(bad, FileMode.Create)) big.SetLength(Engine.LimitedFile.TemplateLimit + 1L);
        else if (kind == "device") File.CreateSymbolicLink(bad, "/dev/zero");
        else
            using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [bad])!) mkfifo.WaitForExit();

        // Reading the device would never end, and opening a pipe that has no writer would wait
        // forever, so a tool that fails to check the kind of file first hangs here instead of
        // failing.
        var (code, output, _) = Run("validate", resources.Root);
        Assert.Equal(1, code);
        Assert.Contains($"Walls/3x3/2.json: {problem}", output);

        var sheet = resources.PathOf("sheet.png");
        // Unlike validate, sheet still succeeds, since the folder holds one template it can draw.
        Assert.Equal(0, Run("sheet", "--out", sheet, "--root", resources.Root, "Walls/3x3").code);
        Assert.True(File.Exists(sheet));
    }

    /// <summary>
    /// In order: an unknown command, a missing seed, a seed that is no number, a malformed size, no
    /// folder to validate, and a sheet without an output file.
    /// </summary>
    [Theory]
    [InlineData("paint")]
    [InlineData("generate", "--out", "x")]
    [InlineData("generate", "--out", "x", "--seed", "one")]
    [InlineData("generate", "--out", "x", "--seed", "1", "--size", "4-5")]
    [InlineData("validate")]
    [InlineData("sheet", "Walls/4x5")]
    public void AWrongCommandLineSaysWhatIsWrongAndExitsWithTwo(params string[] args)
    {
        var (code, output, errors) = Run(args);
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.NotEmpty(errors);
    }

    /// <summary>
    /// Drops empty lines and the carriage returns Windows adds, so the expected lines are the same
    /// on each system.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
}
