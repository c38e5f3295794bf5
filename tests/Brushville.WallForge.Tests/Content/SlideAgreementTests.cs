/*
 * Compares three readings of the same wall files, so that a change to the sliding rules in one
 * place fails here. Each JSON file under Walls becomes one test case. Its template is turned into
 * a WallGrid with a slide table and, separately, into a live board built by the game's loader. The
 * test then walks the grid cell by cell and ends with the verdict on the whole wall.
 */
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Scoring;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Content;

/// <summary>
/// Every shipped wall read three ways, by the game's board, by the game's solvability test and by WallForge, and the
/// three agree: the same used cells, the same slide from every free cell in every direction, the same verdict.
/// </summary>
[Collection("Engine")]
public sealed class SlideAgreementTests
{
    public static IEnumerable<object[]> ShippedWalls() =>
        Directory.GetFiles(Path.Combine(ShippedResources.Root, "Walls"), "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ShippedResources.Root, f)).Order().Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(ShippedWalls))]
    public void TheBoardTheSolverAndWallForgeAgree(string file)
    {
        var template = TemplateFile.Parse(File.ReadAllText(Path.Combine(ShippedResources.Root, file)));
        var grid = WallGrid.FromTemplate(template);
        var slides = SwipeSolver.SlideTableOf(grid);
        var board = BuildBoard(file, template);

        for (int z = 0; z < grid.Rows; z++)
            for (int x = 0; x < grid.Columns; x++)
            {
                Assert.Equal(grid.Blocked[x, z], board.GetTile(x, z)!.isUsed);
                if (grid.Blocked[x, z]) continue;
                int cell = slides.Index(x, z);
                for (int d = 0; d < SlideTable.Sides.Length; d++)
                {
                    var fromBoard = board.PathFrom(x, z, SlideTable.Sides[d]).Select(t => slides.Index(t.x_pos, t.z_pos));
                    // The slide as cell indices, without the cell it starts from: from cell 5 with
                    // stride 1 and length 2 it is 6, 7. A length of 0 gives an empty list, which
                    // the board must match with an empty path.
                    var fromTable = Enumerable.Range(1, slides.Length(cell, d)).Select(k => cell + k * slides.Stride(d));
                    Assert.Equal(fromTable, fromBoard);
                }
            }
        // A deficit of 0 must go with a solvable wall, and any other deficit with an unsolvable
        // one.
        Assert.Equal(PaintDeficit.Of(grid) == 0, SlideSolver.IsSolvable(grid.Blocked, grid.Start));
    }

    static BoardController BuildBoard(string name, WallTemplate template)
    {
        // Engine state and cached resources outlive a test case, so both are cleared before the
        // content is registered and the wall is built.
        EngineLoop.ResetAll();
        Resources.ClearCache();
        GameContent.Register();
        var wall = GameObject.Instantiate(World.BuildTemplate(() => WallTemplateLoader.Build(name, template))).GetComponent<WallController>()!;
        wall.prepare();
        return wall.board!;
    }
}
