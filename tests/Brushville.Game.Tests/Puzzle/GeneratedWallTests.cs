/*
 * Checks the rules that randomly generated walls must keep, over a range of sizes and seeds.
 * GeneratedWall seeds the random source, builds a wall from a template that holds only the
 * painter's start, and runs its two preparation steps. The tests then read the result from the
 * board's tiles and from the names and positions of the children of envirenment. Walls of one
 * house are linked by counters handed from board to board.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class GeneratedWallTests
{
    /// <summary>
    /// Here h counts cells along Z and w along X. Passing the previous board makes this wall the
    /// next one of the same house.
    /// </summary>
    static WallController GeneratedWall(int h, int w, int seed, BoardController? previous = null)
    {
        GameRandom.Seed(seed);
        // The 8 × 8 of the template is not the final size; the grid height and width set on the
        // wall decide it.
        var t = new WallTemplate { rows = 8, columns = 8, is_random_generated = true };
        t.objects.Add(new WallObject { name = "PainterStartPos", tag = WallTemplate.StartTag, x = 0, z = 0, size_x = 1, size_y = 1 });
        var wall = GameObject.Instantiate(World.BuildTemplate(() => WallTemplateLoader.Build("Wall_Dynamic", t))).GetComponent<WallController>()!;
        wall.random_generated_grid_height = h;
        wall.random_generated_grid_width = w;
        if (previous != null)
        {
            // The counters have to be in place before prepareForRandomGenerated, or this wall
            // would be generated as if the house had no boxes yet.
            wall.board!.generated_mailbox_used = previous.generated_mailbox_used;
            wall.board.generated_electricalbox_used = previous.generated_electricalbox_used;
        }
        wall.prepareForRandomGenerated();
        wall.prepare();
        return wall;
    }

    static void Fresh() => GameHarness.StartAfresh();

    /// <summary>
    /// Lists each decoration by name and cell. The painter's start is left out because it sits on a
    /// free cell.
    /// </summary>
    static List<(string name, int x, int z)> Decorations(WallController wall) =>
        wall.envirenment!.transform.children.Where(c => c.gameObject.name != "PainterStartPos")
            .Select(c => (c.gameObject.name, (int)c.localPosition.X, (int)c.localPosition.Z)).ToList();

    [Theory]
    [InlineData(4, 4)]
    [InlineData(6, 7)]
    [InlineData(9, 6)]
    [InlineData(12, 8)]
    public void DecorationsCoverOnlyObstaclesAndOneWindowKindServesAWall(int h, int w)
    {
        for (int seed = 1; seed <= 8; seed++)
        {
            Fresh();
            var wall = GeneratedWall(h, w, seed);
            var board = wall.board!;
            Assert.Equal(new Vector3(w, 0, h), board.transform.localScale);
            Assert.Equal(w * h, board.tiles.Count);
            var decorations = Decorations(wall);
            foreach (var (name, x, z) in decorations)
                Assert.True(board.GetTile(x, z)!.isUsed, $"{name} at ({x}, {z}) lies on a free cell");
            // Used and reserved must agree in both directions once the wall is prepared.
            Assert.All(board.tiles.Where(t => t.isUsed), t => Assert.True(t.isReserwed));
            Assert.All(board.tiles.Where(t => !t.isUsed), t => Assert.False(t.isReserwed));
            var windows = decorations.Where(d => d.name.StartsWith("Window_")).ToList();
            // A wall may lack windows, but it must not mix kinds. Their positions keep off the
            // border: on a wall 4 cells wide only columns 1 and 2 are allowed.
            Assert.True(windows.Select(d => d.name).Distinct().Count() <= 1);
            Assert.All(windows, d => Assert.InRange(d.x, 1, w - 2));
            Assert.All(windows, d => Assert.InRange(d.z, 1, h - 2));
            Assert.All(decorations.Where(d => d.z == 0), d => Assert.Contains(d.name, new[] { "Bush_Small_1x1_T1", "Wood_Bord_Base_1x1" }));
        }
    }

    [Fact]
    public void AHouseGetsAtMostOneMailBoxAndTwoElectricalBoxes()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            Fresh();
            BoardController? previous = null;
            int mail = 0, electrical = 0;
            for (int i = 0; i < 4; i++)
            {
                // Seeds run 10 to 13 for the first house and 20 to 23 for the second, so no wall
                // repeats.
                var wall = GeneratedWall(9, 6, seed * 10 + i, previous);
                var names = Decorations(wall).Select(d => d.name).ToList();
                mail += names.Count(n => n.Contains("Mail"));
                // The spelling has to match the object names; a corrected one would find nothing
                // and the limits would pass unchecked.
                int e = names.Count(n => n.Contains("Electrycal"));
                Assert.True(e <= 1);
                electrical += e;
                previous = wall.board;
            }
            Assert.True(mail <= 1);
            Assert.True(electrical <= 2);
        }
    }

    [Fact]
    public void TheGeneratedLayoutIsPlayable()
    {
        Fresh();
        var wall = GeneratedWall(5, 5, 4);
        var board = wall.board!;
        Assert.True(board.GetTile(0, 0)!.isPainterStartTile);
        Assert.False(board.GetTile(0, 0)!.isUsed);
        // Indexed by X and then Z, as the start cell (0, 0) passed to the solver is.
        var blocked = new bool[5, 5];
        foreach (var t in board.tiles) blocked[t.x_pos, t.z_pos] = t.isUsed;
        Assert.True(Generator.IsSolvable(blocked, (0, 0)));
    }
}
