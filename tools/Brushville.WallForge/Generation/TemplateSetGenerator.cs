using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Generation;

/// <summary>
/// Writes the wall templates of every wall size (or of the sizes asked for) under a resources folder. Each size
/// has its own random generator, seeded from the run's seed and the size, so a seed always gives the same files,
/// whichever sizes are made with it. The hand-made first lesson is never written, and its layout is never repeated.
/// </summary>
public static class TemplateSetGenerator
{
    public static IReadOnlyList<FolderSummary> Generate(string resourcesRoot, int seed, IReadOnlyList<(int rows, int columns)>? sizes = null)
    {
        var list = sizes ?? WallSizes.All().ToList();
        var summaries = new FolderSummary[list.Count];
        Parallel.For(0, list.Count, i => summaries[i] = GenerateFolder(resourcesRoot, seed, list[i].rows, list[i].columns));
        return summaries;
    }

    public static int FolderSeed(int seed, int rows, int columns) => unchecked(seed * 1_000_003 + rows * 100 + columns);

    static FolderSummary GenerateFolder(string resourcesRoot, int seed, int rows, int columns)
    {
        var lesson = LevelRamp.Lesson;
        bool lessonFolder = (rows, columns) == (lesson.Rows, lesson.Columns);
        var lessonFile = Path.GetFullPath(lesson.FileUnder(resourcesRoot));
        var taken = new List<string>();
        if (lessonFolder && File.Exists(lessonFile))
        {
            var template = TemplateFile.Parse(File.ReadAllText(lessonFile));
            if (template.Problem() == null) taken.Add(WallGrid.FromTemplate(template).LayoutKey);
        }

        var walls = new FolderGenerator(rows, columns, new Random(FolderSeed(seed, rows, columns)), taken).Generate();
        var written = new HashSet<string>();
        foreach (var (path, wall) in walls)
        {
            var file = Path.GetFullPath(path.FileUnder(resourcesRoot));
            TemplateFile.Write(file, wall.Template);
            written.Add(file);
        }
        if (lessonFolder) written.Add(lessonFile);
        var folder = Path.Combine(resourcesRoot, TemplatePath.Root, $"{rows}x{columns}");
        RemoveOthers(folder, written);
        RemoveOthers(Path.Combine(folder, TemplatePath.FilledFolder), written);

        var swipes = walls.Select(w => w.wall.Score.Swipes).ToList();
        return new FolderSummary($"{TemplatePath.Root}/{rows}x{columns}", walls.Count(w => !w.path.Filled) + (lessonFolder && File.Exists(lessonFile) ? 1 : 0),
            walls.Count(w => w.path.Filled), swipes.Min(), swipes.Max());
    }

    /// <summary>Removes the templates of a folder that this run did not write: leftovers of an earlier, larger set.</summary>
    static void RemoveOthers(string folder, HashSet<string> written)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.GetFiles(folder, "*.json"))
            if (!written.Contains(Path.GetFullPath(file))) File.Delete(file);
    }
}
