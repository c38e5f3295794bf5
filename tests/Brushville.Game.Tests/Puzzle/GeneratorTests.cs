/*
 * Checks the layout generator, the direction picker its walk uses and the solvability test, all
 * without building a wall. Generator draws from GameRandom, so tests that generate seed it first
 * and then call Generate before reading the map. AvailableDirections is filled by hand with
 * neighbour values, and IsSolvable is given small maps drawn as text.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class GeneratorTests
{
    public static IEnumerable<object[]> Sizes()
    {
        var widths = new Dictionary<int, (int, int)>
        {
            // The key is a height and the pair its lowest and highest width, both included: height
            // 4 gives widths 4 to 7. The rows are yielded as width and then height, to match the
            // test's parameters.
            [4] = (4, 7), [5] = (5, 10), [6] = (6, 8), [7] = (5, 8), [8] = (6, 9), [9] = (5, 7), [10] = (7, 10), [11] = (6, 8), [12] = (7, 8),
        };
        foreach (var (h, (lo, hi)) in widths)
            for (int w = lo; w <= hi; w++) yield return new object[] { w, h };
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AcceptedLayoutsKeepTheirPromises(int w, int h)
    {
        for (int seed = 0; seed < 12; seed++)
        {
            // Mixing the size into the seed gives different sizes different random runs; 4 × 4
            // starts from 128.
            GameRandom.Seed(seed * 7919 + w * 31 + h);
            var g = new Generator(w, h, 1f);
            g.Generate();
            Assert.Equal(Generator.Free, g.GetTile(0, 0));
            // The wall limit holds only if the generator did not use up its attempts; a 4 × 4 map
            // may then have at most 6 walls, as 16 / 2.5 is 6.4. Solvability is required in both
            // cases.
            if (g.failures < g.maxFailures) Assert.True(g.CountWalls() < w * h / 2.5f);
            Assert.True(Generator.IsSolvable(g.GetRawMapArrayBool(), (0, 0)));
            var blocks = g.GetMapInBlocks();
            Assert.Contains(new System.Numerics.Vector2(0, 0), blocks.pathBlocks);
            Assert.Equal(w * h, blocks.pathBlocks.Count + blocks.wallBlocks.Count);
        }
    }

    [Fact]
    public void BlocksAreListedColumnByColumn()
    {
        GameRandom.Seed(3);
        var g = new Generator(4, 5, 1f);
        g.Generate();
        var all = g.GetMapInBlocks();
        // Sorted by x and then y, the list must equal itself, so code that reads the blocks can
        // rely on that order.
        Assert.Equal(all.pathBlocks.OrderBy(p => p.X).ThenBy(p => p.Y), all.pathBlocks);
        Assert.Equal(all.wallBlocks.OrderBy(p => p.X).ThenBy(p => p.Y), all.wallBlocks);
        Assert.All(all.wallBlocks, p => Assert.NotEqual(Generator.Free, g.GetTile((int)p.X, (int)p.Y)));
    }

    [Fact]
    public void AFreshMapIsAllUnvisitedAndOutsideReadsMinusTwo()
    {
        var g = new Generator(5, 6, 1f);
        // Unvisited cells count as walls, so a map that has not been generated counts all 5 × 6 =
        // 30.
        Assert.Equal(30, g.CountWalls());
        Assert.Equal(30, g.maxSteps);
        Assert.Equal(Generator.Outside, g.GetTile(-1, 0));
        Assert.Equal(Generator.Outside, g.GetTile(5, 0));
        // Writing outside the map is ignored without an exception, and the count stays as it was.
        g.SetTile(9, 9, 0);
        Assert.Equal(30, g.CountWalls());
    }

    /// <summary>
    /// Reaching the assertion is half of the test: Generate must not loop for ever on such a
    /// difficulty.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ADifficultyOfZeroOrLessStillEnds(float difficulty)
    {
        GameRandom.Seed(1);
        var g = new Generator(4, 4, difficulty);
        g.Generate();
        Assert.True(Generator.IsSolvable(g.GetRawMapArrayBool(), (0, 0)));
    }

    [Fact]
    public void WithNoOpenDirectionTheWalkGetsNone()
    {
        var a = new AvailableDirections();
        Assert.Equal(DIRECTION.NONE, a.GetRandom());
        a.up = true;
        // Only one direction is open, so the random choice has a certain result.
        Assert.Equal(DIRECTION.UP, a.GetRandom());
        // The count leaves out the direction passed in: without UP nothing is left, while NONE
        // takes nothing away.
        Assert.Equal(0, a.GetRotationsAvailable(DIRECTION.UP));
        Assert.Equal(1, a.GetRotationsAvailable(DIRECTION.NONE));
        a.RemoveDirection(DIRECTION.NONE);
        Assert.True(a.up);
    }

    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(-2, false, false)]
    public void DirectionTestsReadTheNeighbour(int tile, bool open, bool passable)
    {
        // The other three neighbours are closed, so what is read for the left depends on the tile
        // under test alone.
        var a = new AvailableDirections { leftTile = tile, upTile = 1, downTile = 1, rightTile = 1 };
        a.SetupValues();
        Assert.Equal(open, a.left);
        Assert.Equal(tile is -1 or 0, a.CanContinue(DIRECTION.LEFT));
        // After this call a tile of 0 counts as open too, where SetupValues opened only -1.
        // CanContinue is therefore checked before it.
        a.FlipForFirst();
        Assert.Equal(passable, a.left);
        Assert.False(a.CanContinue(DIRECTION.NONE));
    }

    /// <summary>
    /// In the open 4 × 4 map slides from the corner only run along the rim and never cross the four
    /// inner cells, so it is refused; the ring around one block is covered by going round.
    /// </summary>
    [Theory]
    [InlineData(new[] { "..", ".." }, true)]
    [InlineData(new[] { "...", ".#.", "..." }, true)]
    [InlineData(new[] { "....", "....", "....", "...." }, false)]
    [InlineData(new[] { ".#", "#." }, false)]
    [InlineData(new[] { ".#.", "...", "##." }, false)]
    public void SolvabilityFollowsTheSlideRule(string[] rows, bool expected)
    {
        // Each string is one y and each character one x, so the start (0, 0) is the first
        // character of the first string.
        int h = rows.Length, w = rows[0].Length;
        var blocked = new bool[w, h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                blocked[x, y] = rows[y][x] == '#';
        Assert.Equal(expected, Generator.IsSolvable(blocked, (0, 0)));
    }
}
