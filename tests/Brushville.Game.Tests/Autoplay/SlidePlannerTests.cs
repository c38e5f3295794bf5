/*
 * Checks that SlidePlanner finds move lists that paint a whole wall, from tiny drawn grids to the
 * shipped templates, generated walls and a real board. Grid turns drawn rows into the planner's
 * input, Plan calls the planner with nothing painted, and PaintsAll replays the result with its
 * own version of the slide rule, so the planner is not judged by its own code.
 */
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.Puzzle;

namespace Brushville.Game.Tests.Autoplay;

[Collection("Engine")]
public sealed class SlidePlannerTests
{
    /// <summary>Rows from the top, '#' an obstacle, 'S' the start, '.' a free cell.</summary>
    static (bool[,] blocked, (int x, int y) start) Grid(params string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var blocked = new bool[w, h];
        (int, int) start = (0, 0);
        for (int r = 0; r < h; r++)
            for (int x = 0; x < w; x++)
            {
                // Rows are drawn from the top but y grows upwards: of three rows, the first
                // becomes y = 2 and the last y = 0.
                int y = h - 1 - r;
                blocked[x, y] = rows[r][x] == '#';
                if (rows[r][x] == 'S') start = (x, y);
            }
        return (blocked, start);
    }

    /// <summary>Plays the moves by the slide rule and returns whether every free cell ended painted.</summary>
    static bool PaintsAll(bool[,] blocked, (int x, int y) start, IEnumerable<MOVE_SIDE> moves)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        var painted = new bool[w, h];
        var (x, y) = start;
        // The start cell counts as painted before the first move.
        painted[x, y] = true;
        foreach (var side in moves)
        {
            var (dx, dy) = side switch
            {
                MOVE_SIDE.UP => (0, 1), MOVE_SIDE.DOWN => (0, -1), MOVE_SIDE.RIGHT => (1, 0), _ => (-1, 0),
            };
            // A slide runs on until the edge or an obstacle stops it and paints each cell it
            // crosses; a blocked move leaves the position unchanged.
            while (x + dx >= 0 && y + dy >= 0 && x + dx < w && y + dy < h && !blocked[x + dx, y + dy])
            {
                x += dx;
                y += dy;
                painted[x, y] = true;
            }
        }
        for (int i = 0; i < w; i++)
            for (int j = 0; j < h; j++)
                if (!blocked[i, j] && !painted[i, j]) return false;
        return true;
    }

    static List<MOVE_SIDE>? Plan(bool[,] blocked, (int x, int y) start, int limit = SlidePlanner.DefaultStateLimit) =>
        SlidePlanner.Plan(blocked, new bool[blocked.GetLength(0), blocked.GetLength(1)], start, limit);

    [Fact]
    public void ACorridorTakesOneSlide()
    {
        var (blocked, start) = Grid("S....");
        Assert.Equal(new[] { MOVE_SIDE.RIGHT }, Plan(blocked, start));
    }

    [Fact]
    public void ThePlanHasTheFewestMoves()
    {
        // A ring around a block: three slides from a corner leave one side, so four are needed.
        var (blocked, start) = Grid(
            "...",
            ".#.",
            "S..");
        var plan = Plan(blocked, start)!;
        Assert.Equal(4, plan.Count);
        Assert.True(PaintsAll(blocked, start, plan));
    }

    [Fact]
    public void AWallThatCannotBeFinishedHasNoPlan()
    {
        // In an open 3 × 3 wall the slides stop only in the corners, so the middle cell is never crossed.
        var (blocked, start) = Grid("...", "...", "S..");
        Assert.Null(Plan(blocked, start));
    }

    [Fact]
    public void CellsPaintedAlreadyNeedNoMoves()
    {
        var (blocked, start) = Grid("S.#", "..#");
        var painted = new bool[3, 2];
        painted[1, 1] = painted[1, 0] = true;
        var plan = SlidePlanner.Plan(blocked, painted, start)!;
        // The start is (0, 1), and only (0, 0) below it is left, so one slide down is enough. The
        // start itself was not marked, which shows that the planner counts it as painted.
        Assert.Single(plan);
        // The first index is x, so the last pair is the blocked column, which needs no paint.
        Assert.Empty(SlidePlanner.Plan(blocked, new[,] { { true, true }, { true, true }, { false, false } }, start)!);
    }

    /// <summary>
    /// Yields one case for each folder directly under Walls, so a new size is tested without a
    /// change here.
    /// </summary>
    public static IEnumerable<object[]> TemplateFolders() =>
        Directory.GetDirectories(Path.Combine(Resources.DataRoot, "Walls")).Select(d => new object[] { Path.GetFileName(d) });

    [Theory]
    [MemberData(nameof(TemplateFolders))]
    public void EveryShippedTemplateIsFinishedByItsPlan(string size)
    {
        var files = Directory.GetFiles(Path.Combine(Resources.DataRoot, "Walls", size), "*.json", SearchOption.AllDirectories);
        // Without this check an empty folder would pass with nothing tested.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var t = JsonSerializer.Deserialize<WallTemplate>(File.ReadAllText(file))!;
            var blocked = new bool[t.columns, t.rows];
            (int, int) start = (0, 0);
            foreach (var o in t.objects)
            {
                // The start entry only gives the starting cell and blocks nothing.
                if (o.tag == WallTemplate.StartTag) { start = (o.x, o.z); continue; }
                // An object with neither size leaves its cell free. If only one size is given the
                // other counts as 1: size_x 2 at (3, 1) blocks (3, 1) and (4, 1).
                if (o.size_x == null && o.size_y == null) continue;
                for (int x = o.x; x < o.x + (o.size_x ?? 1); x++)
                    for (int z = o.z; z < o.z + (o.size_y ?? 1); z++) blocked[x, z] = true;
            }
            var plan = Plan(blocked, start);
            // The file path is the failure message, so a failing template can be found.
            Assert.True(plan != null && PaintsAll(blocked, start, plan), file);
        }
    }

    [Theory]
    [InlineData(12, 10, 1)]
    [InlineData(9, 7, 2)]
    [InlineData(5, 5, 3)]
    [InlineData(12, 8, 4)]
    public void GeneratedWallsAreFinishedByTheirPlanAndTheFallbackFinishesThemToo(int height, int width, int seed)
    {
        // The seed makes the generated wall the same on each run.
        GameRandom.Seed(seed);
        var generator = new Generator(width, height, 1f);
        generator.Generate();
        var blocked = generator.GetRawMapArrayBool();
        // The generator's start is turned into a corner of the grid: 0 stays 0, anything else
        // becomes the last column or row.
        var start = (generator.startPointX == 0 ? 0 : width - 1, generator.startPointY == 0 ? 0 : height - 1);
        var best = Plan(blocked, start)!;
        // A limit of one state cuts the search short and forces the fallback, which may take more
        // moves but must still paint everything.
        var fallback = Plan(blocked, start, limit: 1)!;
        Assert.True(PaintsAll(blocked, start, best));
        Assert.True(PaintsAll(blocked, start, fallback));
        Assert.True(best.Count <= fallback.Count);
    }

    [Fact]
    public void ABoardIsFinishedByPlayingItsPlan()
    {
        var f = new WallFixture(4, 3, (0, 0), ("Window_2x1", 1, 1, 2, 1));
        var plan = SlidePlanner.Plan(f.Board)!;
        Assert.NotEmpty(plan);
        foreach (var side in plan) f.Move(side);
        // Tiles covered by the window are used and never painted, so each tile must be one or the
        // other.
        Assert.All(f.Board.tiles, t => Assert.True(t.isUsed || t.isPainted));
    }
}
