using Brushville.WallForge.Layout;
using Brushville.WallForge.Scoring;

namespace Brushville.WallForge.Generation;

/// <summary>
/// Makes the templates of one wall size: a pool of scored house fronts, from which the walls that the first levels
/// name are chosen by the swipes their level wants, and the other numbers get a spread of the better ones, easier
/// first. The mostly covered walls come from a pool of their own.
/// </summary>
public sealed class FolderGenerator
{
    public const int PuzzleCount = 14;
    public const int FilledCount = 6;
    const int MinSwipes = 3;
    const int MinFilledSwipes = 2;
    const int AttemptsPerWall = 60;

    readonly int rows, columns, cells;
    readonly Random random;
    readonly FacadeBuilder builder;
    readonly FacadeTuner tuner;
    readonly HashSet<string> layouts;

    /// <param name="takenLayouts">layouts of walls already in the folder that the new ones must not repeat</param>
    public FolderGenerator(int rows, int columns, Random random, IEnumerable<string> takenLayouts)
    {
        this.rows = rows;
        this.columns = columns;
        this.random = random;
        cells = rows * columns;
        builder = new FacadeBuilder(rows, columns, random);
        tuner = new FacadeTuner(builder);
        layouts = new HashSet<string>(takenLayouts);
    }

    /// <summary>The folder's new templates by path: the puzzle walls, then the six mostly covered ones.</summary>
    public IReadOnlyList<(TemplatePath path, Candidate wall)> Generate()
    {
        var result = new List<(TemplatePath, Candidate)>();
        var pins = LevelRamp.PinnedPuzzles(rows, columns);
        int first = (rows, columns) == (LevelRamp.Lesson.Rows, LevelRamp.Lesson.Columns) ? LevelRamp.Lesson.Number + 1 : 1;
        var open = Enumerable.Range(first, PuzzleCount - first + 1).Where(n => pins.All(p => p.number != n)).ToList();

        var pool = Pool(open.Count * 6 + pins.Count * 40, Puzzle);
        foreach (var (number, level) in pins.OrderBy(p => p.level).ThenBy(p => p.number))
        {
            int target = LevelRamp.TargetSwipes(level);
            var best = pool.OrderBy(c => Math.Abs(c.Score.Swipes - target)).ThenByDescending(c => c.Score.Stops).First();
            pool.Remove(best);
            result.Add((new TemplatePath(rows, columns, false, number), best));
        }
        pool.Sort(Candidate.EasierFirst);
        pool.RemoveRange(0, Math.Min(pool.Count / 4, pool.Count - open.Count));
        var chosen = Spread(pool, open.Count);
        for (int i = 0; i < open.Count; i++) result.Add((new TemplatePath(rows, columns, false, open[i]), chosen[i]));

        var filled = Pool(FilledCount * 4, Filled);
        filled.Sort(Candidate.EasierFirst);
        var covered = Spread(filled, FilledCount);
        for (int i = 0; i < FilledCount; i++) result.Add((new TemplatePath(rows, columns, true, i + 1), covered[i]));
        return result.OrderBy(r => r.Item1.Filled).ThenBy(r => r.Item1.Number).ToList();
    }

    List<Candidate> Pool(int size, Func<Candidate?> make)
    {
        var pool = new List<Candidate>();
        for (int attempt = 0; pool.Count < size && attempt < size * AttemptsPerWall; attempt++)
            if (make() is { } c && layouts.Add(c.Grid.LayoutKey)) pool.Add(c);
        if (pool.Count < size) throw new InvalidOperationException($"only {pool.Count} of {size} walls of {rows}x{columns} could be made");
        return pool;
    }

    Candidate? Puzzle()
    {
        var f = builder.Puzzle();
        if (PickStart(f) is not { } start || !tuner.MakePaintable(f, start, 2 + cells / 10) || f.CoveredCells * 2 >= cells) return null;
        var c = Score(f, start);
        return c.Score.Swipes >= MinSwipes ? c : null;
    }

    Candidate? Filled()
    {
        var f = builder.Crowded();
        int target = (cells + 1) / 2 + random.Next(0, cells / 12 + 1);
        if (PickStart(f) is not { } start || !tuner.MakePaintable(f, start, 2 + cells / 10) || !tuner.CoverAtLeast(f, start, target)) return null;
        var c = Score(f, start);
        return c.Score.Swipes >= MinFilledSwipes ? c : null;
    }

    static Candidate Score(Facade f, (int x, int z) start)
    {
        var grid = f.ToGrid(start);
        return new Candidate(f.ToTemplate(start), grid, SwipeSolver.Score(grid));
    }

    /// <summary>The painter starts on the ground more often than not.</summary>
    (int x, int z)? PickStart(Facade f)
    {
        var free = f.FreeCells().ToList();
        if (free.Count == 0) return null;
        var ground = free.Where(c => c.z == 0).ToList();
        var from = ground.Count > 0 && random.NextDouble() < 0.6 ? ground : free;
        return from[random.Next(from.Count)];
    }

    /// <summary><paramref name="count"/> entries of a sorted list, evenly spaced from its first to its last.</summary>
    static List<Candidate> Spread(List<Candidate> sorted, int count)
    {
        if (count <= 1) return sorted.Take(count).ToList();
        var picked = new List<Candidate>(count);
        for (int i = 0; i < count; i++) picked.Add(sorted[(int)Math.Round(i * (sorted.Count - 1) / (double)(count - 1))]);
        return picked;
    }
}
