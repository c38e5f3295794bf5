using System.Runtime.ExceptionServices;
using Brushville.WallForge.Scoring;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Generation;

/// <summary>
/// Writes the wall templates of every wall size (or of the sizes asked for) under a resources folder. Each size
/// has its own random generator, seeded from the run's seed and the size, so a seed always gives the same files,
/// whichever sizes are made with it. The hand-made first lesson is never written, and its layout is never repeated.
/// </summary>
public static class TemplateSetGenerator
{
    /// <summary>Makes every folder first and writes them only when all are made, so a failed run leaves the files as they were.</summary>
    public static IReadOnlyList<FolderSummary> Generate(string resourcesRoot, int seed, IReadOnlyList<(int rows, int columns)>? sizes = null)
    {
        var list = sizes ?? WallSizes.All().ToList();
        var lessonFile = Path.GetFullPath(LevelRamp.Lesson.FileUnder(resourcesRoot));
        WallGrid? lesson = null;
        if (File.Exists(lessonFile) && TemplateFile.Read(lessonFile) is { } t && t.Problem() == null) lesson = WallGrid.FromTemplate(t);
        var lessonLayouts = lesson == null ? Array.Empty<string>() : new[] { lesson.LayoutKey };

        var made = new IReadOnlyList<(TemplatePath path, Candidate wall)>[list.Count];
        try
        {
            Parallel.For(0, list.Count, i =>
            {
                var (rows, columns) = list[i];
                bool lessonFolder = (rows, columns) == (LevelRamp.Lesson.Rows, LevelRamp.Lesson.Columns);
                made[i] = new FolderGenerator(rows, columns, new Random(FolderSeed(seed, rows, columns)), lessonFolder ? lessonLayouts : Array.Empty<string>()).Generate();
            });
        }
        catch (AggregateException e)
        {
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        }

        var summaries = new List<FolderSummary>();
        for (int i = 0; i < list.Count; i++)
        {
            var (rows, columns) = list[i];
            var written = new HashSet<string> { lessonFile };
            foreach (var (path, wall) in made[i])
            {
                var file = Path.GetFullPath(path.FileUnder(resourcesRoot));
                TemplateFile.Write(file, wall.Template);
                written.Add(file);
            }
            var folder = Path.Combine(resourcesRoot, TemplatePath.Root, $"{rows}x{columns}");
            RemoveOthers(folder, written);
            RemoveOthers(Path.Combine(folder, TemplatePath.FilledFolder), written);
            var swipes = made[i].Select(w => w.wall.Score.Swipes).ToList();
            bool withLesson = lesson != null && (rows, columns) == (LevelRamp.Lesson.Rows, LevelRamp.Lesson.Columns);
            if (withLesson) swipes.Add(SwipeSolver.Score(lesson!).Swipes);
            summaries.Add(new FolderSummary($"{TemplatePath.Root}/{rows}x{columns}", made[i].Count(w => !w.path.Filled) + (withLesson ? 1 : 0),
                made[i].Count(w => w.path.Filled), swipes.Min(), swipes.Max()));
        }
        return summaries;
    }

    static int FolderSeed(int seed, int rows, int columns) => unchecked(seed * 1_000_003 + rows * 100 + columns);

    /// <summary>Removes the templates of a folder that this run did not write: leftovers of an earlier, larger set.</summary>
    static void RemoveOthers(string folder, HashSet<string> written)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.GetFiles(folder, "*.json"))
            if (!written.Contains(Path.GetFullPath(file))) File.Delete(file);
    }
}
