/*
 * Tests SwipeSolver in three ways: against small walls with known answers, against the exhaustive
 * BruteForce search on seeded random walls, and with a tight state limit. RandomGrid supplies the
 * random walls here and in PaintDeficitTests.
 */
using Brushville.WallForge.Scoring;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Scoring;

public sealed class SwipeSolverTests
{
    /// <summary>
    /// Each row holds the wall, its fewest swipes and its number of stops, the start included. For
    /// ".#." over "S.." the swipes are up, down, right, up, and the stops are the four ends of the
    /// slides. An unsolvable wall scores −1 swipes.
    /// </summary>
    public static IEnumerable<object[]> KnownWalls() => new[]
    {
        new object[] { new[] { "S" }, 0, 1 },
        new object[] { new[] { "S.." }, 1, 2 },
        new object[] { new[] { "...", "S##" }, 2, 3 },
        new object[] { new[] { ".#.", "S.." }, 4, 4 },
        new object[] { new[] { "...", ".#.", "S.." }, 4, 4 },
        new object[] { new[] { "S#." }, -1, 1 },
    };

    [Theory]
    [MemberData(nameof(KnownWalls))]
    public void KnownSmallWallsScoreTheirFewestSwipesAndTheirStops(string[] wall, int swipes, int stops)
    {
        var score = SwipeSolver.Score(AsciiWall.Grid(wall));
        Assert.Equal(swipes, score.Swipes);
        Assert.Equal(stops, score.Stops);
        Assert.True(score.Exact);
    }

    [Fact]
    public void TheFirstLessonTakesFourSwipes()
    {
        var lesson = Brushville.WallForge.Generation.TemplateFile.Parse(File.ReadAllText(ShippedResources.FileOf("Walls/4x4/1")));
        Assert.Equal(4, SwipeSolver.Score(WallGrid.FromTemplate(lesson)).Swipes);
    }

    /// <summary>
    /// Each further swipe can multiply the sequences BruteForce tries by four, up to 1,048,576 at
    /// length 10, so raising this slows the test sharply.
    /// </summary>
    const int Longest = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSearchFindsTheSameFewestSwipesAsTryingEverySequence(int seed)
    {
        var random = new Random(seed);
        int compared = 0;
        for (int n = 0; n < 60; n++)
        {
            var grid = RandomGrid(random, 4, 4, 0.3);
            var score = SwipeSolver.Score(grid);
            int brute = BruteForce.FewestSwipes(grid, Longest);
            // BruteForce gives −1 both for an unsolvable wall and for one that needs more than
            // Longest swipes, so both cases meet here. They do not count as compared, and the
            // check after the loop makes sure enough solvable walls remain.
            if (score.Swipes > Longest || !score.Solved)
            {
                Assert.Equal(-1, brute);
                continue;
            }
            Assert.Equal(brute, score.Swipes);
            compared++;
        }
        Assert.True(compared > 10, $"only {compared} solvable walls were compared");
    }

    [Fact]
    public void ABoundedSearchStillFindsASolutionButSaysItMayNotBeTheShortest()
    {
        var grid = AsciiWall.Grid(
            "......",
            "..##..",
            "..##..",
            "....S#",
            "#.....");
        var full = SwipeSolver.Score(grid);
        // With room for just two states the search cannot prove its answer shortest, so the result
        // may be longer than the full one but never shorter.
        var bounded = SwipeSolver.Score(grid, stateLimit: 2);
        Assert.True(full.Exact);
        Assert.False(bounded.Exact);
        Assert.True(bounded.Solved);
        Assert.True(bounded.Swipes >= full.Swipes);
    }

    /// <summary>
    /// Cells are drawn column by column and the start is then picked from the free ones, so
    /// changing the order of the draws changes the walls each seed gives. A fully blocked wall gets
    /// (0, 0) opened, so there is a start to pick.
    /// </summary>
    internal static WallGrid RandomGrid(Random random, int rows, int columns, double blockedShare)
    {
        var blocked = new bool[columns, rows];
        for (int x = 0; x < columns; x++)
            for (int z = 0; z < rows; z++)
                blocked[x, z] = random.NextDouble() < blockedShare;
        var free = new List<(int, int)>();
        for (int x = 0; x < columns; x++)
            for (int z = 0; z < rows; z++)
                if (!blocked[x, z]) free.Add((x, z));
        if (free.Count == 0)
        {
            blocked[0, 0] = false;
            free.Add((0, 0));
        }
        return new WallGrid(blocked, free[random.Next(free.Count)]);
    }
}
