/*
 * Turns a resources folder into a ValidationReport. Validate lists the JSON files under the walls
 * folder, sends the generated-wall file to CheckGenerated and the others to Check, and keeps the
 * grid of each template that passes. Duplicates and the swipe solver then work on those grids
 * alone, so a broken template adds one problem line and no score. Check returns its first finding,
 * which means a file may show a further problem once the reported one is gone.
 */
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Layout;
using Brushville.WallForge.Scoring;

namespace Brushville.WallForge.Validation;

/// <summary>
/// Checks every template under a resources folder's "Walls/": it parses, its objects fit the grid without
/// overlapping and with one start marker, its size is its folder's, its objects' footprints are the sizes their
/// names carry, the slide rule can paint it from the start marker, no other template of its wall size has the
/// same layout, and a filled one is at least half covered.
/// </summary>
public static class TemplateValidator
{
    public static ValidationReport Validate(string resourcesRoot)
    {
        var walls = Path.Combine(resourcesRoot, TemplatePath.Root);
        if (!Directory.Exists(walls))
            return new ValidationReport(Array.Empty<FolderSummary>(), new[] { $"{TemplatePath.Root}: there is no such folder in {resourcesRoot}" }, 0);

        // Names are made relative with '/' separators so they can equal GeneratedWallFile on every
        // platform. The sort also decides which of two equal layouts Duplicates calls the earlier
        // one.
        var names = Directory.GetFiles(walls, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(resourcesRoot, f).Replace(Path.DirectorySeparatorChar, '/'))
            .OrderBy(n => n, NaturalOrder.Instance)
            .ToList();
        var problems = new List<string>();
        var sound = new List<(string name, TemplatePath path, WallGrid grid)>();
        var paths = new List<TemplatePath>();
        foreach (var name in names)
        {
            // The generated wall has no size folder, so it skips path parsing and stays out of the
            // summaries, though names.Count still includes it.
            if (name == GeneratedWallFile)
            {
                if (CheckGenerated(Path.Combine(resourcesRoot, name)) is { } generatedProblem) problems.Add($"{name}: {generatedProblem}");
                continue;
            }
            if (TemplatePath.Parse(name) is not { } path)
            {
                problems.Add($"{name}: not a wall template path (Walls/<rows>x<columns>/<n>.json or Walls/<rows>x<columns>/filled/<n>.json)");
                continue;
            }
            // Added before the check, so a template with a problem still counts in its folder's
            // totals.
            paths.Add(path);
            var problem = Check(Path.Combine(resourcesRoot, name), path, out var grid);
            if (problem != null) problems.Add($"{name}: {problem}");
            else sound.Add((name, path, grid!));
        }
        problems.AddRange(Duplicates(sound));

        var swipes = new int[sound.Count];
        // Each iteration writes only its own slot, so no lock is needed, and swipes[i] stays
        // paired with sound[i].
        Parallel.For(0, sound.Count, i => swipes[i] = SwipeSolver.Score(sound[i].grid).Swipes);
        var folders = paths
            .GroupBy(p => (p.Rows, p.Columns))
            .OrderBy(g => g.Key.Rows).ThenBy(g => g.Key.Columns)
            .Select(g =>
            {
                // Only sound templates have scores. A size with none gets -1 for both bounds,
                // which makes FolderSummary leave out the score range.
                var scores = sound.Select((w, i) => (w.path, swipes[i])).Where(s => (s.path.Rows, s.path.Columns) == g.Key).Select(s => s.Item2).ToList();
                return new FolderSummary(g.First().Folder, g.Count(p => !p.Filled), g.Count(p => p.Filled),
                    scores.Count > 0 ? scores.Min() : -1, scores.Count > 0 ? scores.Max() : -1);
            })
            .ToList();
        return new ValidationReport(folders, problems, names.Count);
    }

    /// <summary>The template of generated walls: the generator lays it out, so it only needs its flag and a start on (0, 0).</summary>
    public const string GeneratedWallFile = "Walls/Wall_Dynamic.json";

    static string? CheckGenerated(string file)
    {
        WallTemplate template;
        try { template = TemplateFile.Read(file); }
        catch (JsonException e) { return $"not valid JSON ({e.Message})"; }
        catch (IOException e) { return TemplateFile.Unreadable(e); }
        // Must come before the start lookup below, because First throws when no object carries the
        // start tag.
        if (template.Problem() is { } problem) return problem;
        if (!template.is_random_generated) return "the generated-wall template must set is_random_generated";
        var start = template.objects.First(o => o.tag == WallTemplate.StartTag);
        return (start.x, start.z) == (0, 0) ? null : "the generated-wall template must start on cell (0, 0)";
    }

    /// <summary>What is wrong with one template file, or null; the grid of a sound one.</summary>
    static string? Check(string file, TemplatePath path, out WallGrid? grid)
    {
        // Stays null on every return that reports a problem; Validate relies on a null result
        // meaning the grid is set.
        grid = null;
        WallTemplate template;
        try { template = TemplateFile.Read(file); }
        catch (JsonException e) { return $"not valid JSON ({e.Message})"; }
        catch (IOException e) { return TemplateFile.Unreadable(e); }
        if (template.Problem() is { } problem) return problem;
        if ((template.rows, template.columns) != (path.Rows, path.Columns))
            return $"the wall has {template.rows} rows and {template.columns} columns, but its folder is {path.Rows}x{path.Columns}";
        foreach (var o in template.objects)
        {
            if (HouseObjectNames.NameProblem(o) is { } nameProblem) return nameProblem;
            // Objects without any size block no cells in WallGrid.FromTemplate either, so there is
            // no footprint to compare.
            if (o.tag == WallTemplate.StartTag || (o.size_x is null && o.size_y is null)) continue;
            var named = HouseObjectNames.SizeInName(o.name);
            // One missing side counts as 1, as in FromTemplate: size_x 3 with no size_y covers
            // 3x1. A name that carries no size passes.
            int sx = o.size_x ?? 1, sy = o.size_y ?? 1;
            if (named is { } n && n != (sx, sy)) return $"'{o.name}' at ({o.x}, {o.z}) covers {sx}x{sy} cells, but its name says {n.sx}x{n.sy}";
        }
        var g = WallGrid.FromTemplate(template);
        if (!Generator.IsSolvable(g.Blocked, g.Start)) return $"cannot be painted from its start at ({g.Start.x}, {g.Start.z})";
        // On a 5x5 wall 13 covered cells pass (26 >= 25) and 12 do not (24).
        if (path.Filled && !g.IsMostlyCovered)
            return $"a filled wall, but its objects cover only {g.ObstacleCells} of its {g.Rows * g.Columns} cells, less than half";
        grid = g;
        return null;
    }

    static IEnumerable<string> Duplicates(List<(string name, TemplatePath path, WallGrid grid)> walls)
    {
        // Plain and filled templates of one size share a key space. The first name is never
        // replaced, so with three equal layouts the second and third both point to the first.
        var first = new Dictionary<(int, int, string), string>();
        foreach (var (name, path, grid) in walls)
        {
            var key = (path.Rows, path.Columns, grid.LayoutKey);
            if (first.TryGetValue(key, out var earlier)) yield return $"{name}: the same layout as {earlier}";
            else first[key] = name;
        }
    }
}
