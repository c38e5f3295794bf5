/*
 * Checks that the steps of HousePreload build and read the house's parts ahead, once each, without
 * disturbing the game. Steps returns a sequence of actions which RunAllSteps runs in order.
 * Several tests register counting builders or a recording loader first, run the steps, load the
 * same paths again and expect no second build. Others compare the random numbers, the world's
 * contents and the log with and without the steps.
 */
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.Effects;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Tests.Content;

[Collection("Engine")]
public sealed class HousePreloadTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// Holds the log lines written during a test, so the last test can look for anything above or
    /// below Info.
    /// </summary>
    readonly List<(Log.Level level, string line)> lines = new();

    public HousePreloadTests() => Log.LineWritten += Collect;

    void Collect(Log.Level level, string line) => lines.Add((level, line));

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // collecting in later tests.
        Log.LineWritten -= Collect;
        harness.Dispose();
    }

    static void RunAllSteps()
    {
        foreach (var step in HousePreload.Steps()) step();
    }

    /// <summary>
    /// The generated wall is left out of the paths to be counted, and a path named in more than one
    /// list is kept once.
    /// </summary>
    static IEnumerable<string> CodeBuiltPaths() =>
        HousePreload.SharedParts.Where(p => p != Brushville.Game.Puzzle.GameplayController.GeneratedWallPath)
            .Concat(HouseObjectModels.Decorations.Select(d => d.path))
            .Concat(RoofSkinTextures.Paths())
            .Concat(GameContent.CharacterPaths)
            .Distinct();

    static List<string> ShippedWallPaths()
    {
        var walls = Path.Combine(Resources.DataRoot, "Walls");
        return Directory.EnumerateFiles(walls, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Resources.DataRoot, f).Replace('\\', '/')[..^".json".Length])
            .ToList();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20240)]
    public void TheStepsDrawNoRandomNumber(int seed)
    {
        GameRandom.Seed(seed);
        var untouched = Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 1_000_000)).ToArray();

        // The same seed is set again, so a single number drawn by a step would shift the sequence
        // and make the two arrays differ.
        GameRandom.Seed(seed);
        RunAllSteps();
        var afterSteps = Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 1_000_000)).ToArray();

        Assert.Equal(untouched, afterSteps);
    }

    [Fact]
    public void TheFirstStepSetsTheGameplayPicturesGoingAndBothGroundsAreBuiltAheadOnce()
    {
        var builds = new Dictionary<string, int>();
        foreach (var path in new[] { GroundPrefabs.GroundPath, GroundPrefabs.EpicGroundPath })
        {
            builds[path] = 0;
            // The real builder is replaced by one that counts, which must happen before the first
            // step runs.
            Resources.Register(path, () =>
            {
                builds[path]++;
                return new GameObject(path);
            });
        }

        HousePreload.Steps().First()();
        Assert.True(GameplayAhead.Started);
        // This runs the first step a second time, and the loads after it ask again, yet each
        // ground may be built only once.
        RunAllSteps();
        Resources.Load<GameObject>(GroundPrefabs.GroundPath);
        Resources.Load<GameObject>(GroundPrefabs.EpicGroundPath);

        Assert.All(builds, b => Assert.Equal(1, b.Value));
    }

    [Fact]
    public void EveryCodeBuiltPieceIsBuiltOnceAheadAndThenShared()
    {
        var builds = new Dictionary<string, int>();
        foreach (var path in CodeBuiltPaths())
        {
            builds[path] = 0;
            Resources.Register(path, () =>
            {
                builds[path]++;
                return new GameObject(path);
            });
        }

        RunAllSteps();
        // These loads must be answered from what the steps built, so they raise no count.
        var loadedAgain = builds.Keys.Select(p => Resources.Load<GameObject>(p)).ToList();

        Assert.All(builds, b => Assert.True(b.Value == 1, $"{b.Key} was built {b.Value} times"));
        Assert.All(loadedAgain, Assert.NotNull);
    }

    [Fact]
    public void EveryShippedWallTemplateIsReadOnceAhead()
    {
        var read = new List<string>();
        // The loader records the path and still builds the real template, so the steps work as
        // usual.
        Resources.RegisterDataLoader(".json", (path, text) =>
        {
            read.Add(path);
            return WallTemplateLoader.Load(path, text);
        });

        RunAllSteps();
        // Loading the templates again adds to the list if one was not kept, and the comparison
        // below would then find a duplicate.
        foreach (var path in ShippedWallPaths()) Assert.NotNull(Resources.Load<GameObject>(path));

        var shipped = ShippedWallPaths();
        Assert.True(shipped.Count > 600, $"only {shipped.Count} templates found");
        // Both lists are sorted because the order does not matter here, but a missing or repeated
        // path does.
        Assert.Equal(shipped.Order(StringComparer.Ordinal), read.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheWallTemplatePathsFollowTheLoadOrderOfEachFolder()
    {
        var paths = HousePreload.WallTemplatePaths().ToList();

        var folder4x5 = paths.Where(p => p.StartsWith("Walls/4x5/", StringComparison.Ordinal) && !p.Contains("/filled/")).ToList();
        Assert.Equal(Resources.ListFolder("Walls/4x5/"), folder4x5);
        // The filled walls come after the last ordinary wall of their folder.
        Assert.True(paths.IndexOf("Walls/4x5/filled/1") > paths.IndexOf(folder4x5[^1]));
        Assert.Equal(paths.Count, paths.Distinct().Count());
    }

    [Fact]
    public void TheLastStepCollectsOnceEverythingIsBuilt()
    {
        var last = HousePreload.Steps().Last();
        // The count is taken just before the last step, so a collection caused by other work
        // before it is not credited to the step.
        int collections = GC.CollectionCount(GC.MaxGeneration);

        last();

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    [Fact]
    public void TheStepsLeaveTheRunningGameAsItWasAndLogNothingAmiss()
    {
        var root = new GameObject("Scene");
        int roots = World.Roots.Count, components = World.Components.Count;

        RunAllSteps();
        // One frame is run so that anything the steps left waiting for the next frame shows up in
        // the counts.
        EngineLoop.Step(1f / 60f);

        Assert.Equal(roots, World.Roots.Count);
        Assert.Equal(components, World.Components.Count);
        Assert.Same(root, Assert.Single(World.Roots));
        Assert.DoesNotContain(lines, l => l.level != Log.Level.Info);
    }
}
