/*
 * Runs the command-line program's city commands in the test process by calling Program.Main and
 * reading what it prints. Run swaps Console.Out, which the whole process shares, so the class
 * belongs to the Console collection, whose tests do not run in parallel.
 */
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Cli;

[Collection("Console")]
public sealed class CityProgramTests
{
    static (int code, string[] lines) Run(params string[] args)
    {
        var output = new StringWriter();
        var old = Console.Out;
        Console.SetOut(output);
        // The tuple is evaluated from left to right, so the output is read after Main has
        // finished, and the console is put back even if Main throws.
        try { return (Program.Main(args), output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray()); }
        finally { Console.SetOut(old); }
    }

    [Fact]
    public void GenerateCityThenValidateAndSheet()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var (code, generated) = Run("generate-city", "--out", resources.Root, "--seed", "1");
        Assert.Equal(0, code);
        Assert.Equal(10, generated.Length);

        var (valid, lines) = Run("validate", resources.Root);
        Assert.Equal(0, valid);
        Assert.Equal("Walls/3x3: 1 templates, 0 filled, score 4..4", lines[0]);
        // Each size is rows x front columns + side columns: 7x7+6 is 7 rows, 7 columns in front
        // and 6 at the side.
        Assert.Equal("City/Houses/H_1: 10 levels, sizes 5x4+4 5x4+4 5x5+4 6x5+5 6x5+5 6x6+5 6x6+6 7x6+6 7x7+6 7x7+7", lines[1]);
        // The 200 city walls and the one under Walls.
        Assert.Equal("valid: 201 templates, 0 problems", lines[^1]);

        var file = Path.Combine(Path.GetTempPath(), $"city-{Guid.NewGuid():N}.png");
        try
        {
            Assert.Equal(0, Run("sheet", "--out", file, "--root", resources.Root, "City/Houses/H_2").code);
            Assert.True(new FileInfo(file).Length > 100);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void AFaultInTheCityFailsValidate()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        Run("generate-city", "--out", resources.Root, "--seed", "1");
        // The missing wall no longer counts as a template, so the total below drops from 201 to
        // 200.
        File.Delete(resources.PathOf("City/Houses/H_3/L_3/W_2.json"));
        var (code, lines) = Run("validate", resources.Root);
        Assert.Equal(1, code);
        Assert.Contains("City/Houses/H_3/L_3/W_2.json: missing", lines);
        Assert.Equal("valid: 200 templates, 1 problems", lines[^1]);
    }

    /// <summary>
    /// The rows lack the seed, lack the output folder, or pass a size, which this command does not
    /// take.
    /// </summary>
    [Theory]
    [InlineData("generate-city", "--out", "x")]
    [InlineData("generate-city", "--seed", "1")]
    [InlineData("generate-city", "--out", "x", "--seed", "1", "--size", "4x5")]
    public void AWrongCityCommandLineExitsWithTwo(params string[] args)
    {
        // Run captures only normal output, so the error stream is swapped here.
        var error = new StringWriter();
        var old = Console.Error;
        Console.SetError(error);
        try { Assert.Equal(2, Run(args).code); }
        finally { Console.SetError(old); }
        Assert.NotEmpty(error.ToString());
    }
}
