/*
 * Runs the template generator into temporary folders and inspects the files it leaves there. The
 * seed tests compare two runs byte for byte, and the others check completeness, validity, clean-up
 * and the JSON shape. Each test owns its TempResources, whose disposal deletes the folder, so no
 * run sees the files of another.
 */
using Brushville.WallForge.Generation;
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.Generation;

public sealed class TemplateSetGeneratorTests
{
    /// <summary>
    /// Rows come first, then columns. The set is kept small, and 4x4 is in it because its first
    /// wall is treated apart from the rest.
    /// </summary>
    static readonly (int, int)[] Sizes = { (4, 4), (4, 5), (7, 6) };

    [Fact]
    public void TheSameSeedWritesTheSameFiles()
    {
        using var first = new TempResources();
        using var second = new TempResources();
        TemplateSetGenerator.Generate(first.Root, 11, Sizes);
        TemplateSetGenerator.Generate(second.Root, 11, Sizes);
        var a = first.Files();
        var b = second.Files();
        // Files returns a map sorted by path, so the two key lists can be compared in order. This
        // also makes the lookup by path below certain to succeed.
        Assert.Equal(a.Keys, b.Keys);
        foreach (var (path, bytes) in a) Assert.True(bytes.AsSpan().SequenceEqual(b[path]), $"{path} differs between two runs with one seed");
    }

    [Fact]
    public void AnotherSeedWritesOtherWalls()
    {
        using var first = new TempResources();
        using var second = new TempResources();
        TemplateSetGenerator.Generate(first.Root, 11, new[] { (4, 5) });
        TemplateSetGenerator.Generate(second.Root, 12, new[] { (4, 5) });
        var a = first.Files();
        var b = second.Files();
        Assert.Equal(a.Keys, b.Keys);
        // One differing file is enough, as two seeds may well produce the same wall somewhere.
        Assert.Contains(a, e => !e.Value.AsSpan().SequenceEqual(b[e.Key]));
    }

    [Fact]
    public void AFolderDoesNotDependOnWhichOtherFoldersAreMadeWithIt()
    {
        // 7x6 is made once alone and once after two other sizes in the list. If one random
        // sequence ran on from folder to folder, the second run would give it different walls.
        using var alone = new TempResources();
        using var together = new TempResources();
        TemplateSetGenerator.Generate(alone.Root, 5, new[] { (7, 6) });
        TemplateSetGenerator.Generate(together.Root, 5, Sizes);
        var a = alone.Files();
        var b = together.Files();
        Assert.All(a, e => Assert.True(e.Value.AsSpan().SequenceEqual(b[e.Key]), e.Key));
    }

    [Fact]
    public void TheGeneratedWallsAreValidAndEveryFolderIsComplete()
    {
        using var resources = new TempResources();
        // The generator does not write 4x4/1, so the shipped lesson is put in place first; without
        // it the folder would have no wall number 1.
        resources.Write("Walls/4x4/1.json", File.ReadAllText(ShippedResources.FileOf("Walls/4x4/1")));
        var summaries = TemplateSetGenerator.Generate(resources.Root, 3, Sizes);
        var report = TemplateValidator.Validate(resources.Root);
        Assert.Empty(report.Problems);
        // Both sides are sorted as text, so the order in which folders are generated or validated
        // does not matter.
        Assert.Equal(report.Folders.Select(f => f.ToString()).OrderBy(s => s), summaries.Select(s => s.ToString()).OrderBy(s => s));
        foreach (var (rows, columns) in Sizes)
        {
            for (int n = 1; n <= FolderGenerator.PuzzleCount; n++) Assert.True(File.Exists(resources.PathOf($"Walls/{rows}x{columns}/{n}.json")), $"{rows}x{columns}/{n}");
            for (int n = 1; n <= FolderGenerator.FilledCount; n++) Assert.True(File.Exists(resources.PathOf($"Walls/{rows}x{columns}/filled/{n}.json")), $"{rows}x{columns}/filled/{n}");
        }
    }

    [Fact]
    public void TheFirstLessonIsNeverWrittenButLeftoversOfOlderSetsAreRemoved()
    {
        using var resources = new TempResources();
        var lesson = File.ReadAllText(ShippedResources.FileOf("Walls/4x4/1"));
        // The same valid text goes to three places, so what happens to each file depends on its
        // path and not on its content. The check for 2.json at the end shows that the folder was
        // really generated, not just cleaned.
        resources.Write("Walls/4x4/1.json", lesson);
        resources.Write("Walls/4x4/99.json", lesson);
        resources.Write("Walls/4x4/filled/9.json", lesson);
        TemplateSetGenerator.Generate(resources.Root, 8, new[] { (4, 4) });
        Assert.Equal(lesson, File.ReadAllText(resources.PathOf("Walls/4x4/1.json")));
        Assert.False(File.Exists(resources.PathOf("Walls/4x4/99.json")));
        Assert.False(File.Exists(resources.PathOf("Walls/4x4/filled/9.json")));
        Assert.True(File.Exists(resources.PathOf("Walls/4x4/2.json")));
    }

    [Fact]
    public void TemplatesAreWrittenInTheGamesFileShape()
    {
        using var resources = new TempResources();
        TemplateSetGenerator.Generate(resources.Root, 2, new[] { (4, 5) });
        var text = File.ReadAllText(resources.PathOf("Walls/4x5/1.json"));
        // The expected text stops at the start cell's x because its position depends on the seed.
        // The start must be the first object, and the later ones must carry no tag.
        Assert.StartsWith("{\"rows\":4,\"columns\":5,\"objects\":[{\"name\":\"PainterStartPos\",\"tag\":\"PainterStartPos\",\"x\":", text);
        Assert.DoesNotContain("difficulty", text);
        Assert.DoesNotContain("is_random_generated", text);
        var template = TemplateFile.Parse(text);
        Assert.Null(template.Problem());
        Assert.All(template.objects.Skip(1), o => Assert.Null(o.tag));
    }
}
