/*
 * Runs the encode and decode commands in temporary folders and checks exit codes, printed text and
 * files. Each test starts the program through Run, which hands over to ProgramTests. Success gives
 * exit code 0; a refused share code or a file that is no template gives 1 and a message on the
 * error output.
 */
using Brushville.WallForge.Generation;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Cli;

[Collection("Console")]
public sealed class ShareCodeProgramTests
{
    static (int code, string output, string errors) Run(params string[] args) => ProgramTests.Run(args);

    [Fact]
    public void EncodePrintsACodeThatDecodeTurnsBackIntoTheSameTemplate()
    {
        using var resources = new TempResources();
        resources.Write("wall.json", AsciiWall.Json("..#.", ".#..", "S..."));
        var (code, output, _) = Run("encode", resources.PathOf("wall.json"));
        Assert.Equal(0, code);
        var shareCode = output.Trim();
        Assert.StartsWith("BV1-", shareCode);

        // The "back" folder does not exist yet, so decode has to create it.
        var file = resources.PathOf("back/wall.json");
        (code, output, _) = Run("decode", shareCode.ToLowerInvariant(), "--out", file);
        Assert.Equal(0, code);
        Assert.Contains("3x4", output);
        var original = TemplateFile.Parse(File.ReadAllText(resources.PathOf("wall.json")));
        var back = TemplateFile.Parse(File.ReadAllText(file));
        // Both sides are sorted, so the objects may come back in another order.
        Assert.Equal(original.objects.Select(o => (o.name, o.x, o.z)).Order(), back.objects.Select(o => (o.name, o.x, o.z)).Order());
    }

    [Fact]
    public void DecodeOfABadCodeSaysWhyInOneLineAndWritesNothing()
    {
        using var resources = new TempResources();
        var file = resources.PathOf("wall.json");
        var (code, _, errors) = Run("decode", "BV9-AAAA-AAAA", "--out", file);
        Assert.Equal(1, code);
        Assert.Equal("This code is from a newer version of the game", errors.Trim());
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void EncodeOfAFileThatIsNoTemplateFails()
    {
        using var resources = new TempResources();
        // Valid JSON, but an array where a template is an object, so parsing the text alone is not
        // enough to refuse it.
        resources.Write("wall.json", "[]");
        var (code, _, errors) = Run("encode", resources.PathOf("wall.json"));
        Assert.Equal(1, code);
        Assert.Contains("wall.json", errors);
    }
}
