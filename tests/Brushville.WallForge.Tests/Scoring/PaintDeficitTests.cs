/*
 * Compares PaintDeficit with the game's own solvability test on random walls, then checks its
 * exact count on walls small enough to verify by eye.
 */
using Brushville.Game.Puzzle;
using Brushville.WallForge.Scoring;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Scoring;

public sealed class PaintDeficitTests
{
    [Theory]
    [InlineData(4, 4, 0.25)]
    [InlineData(5, 7, 0.3)]
    [InlineData(8, 6, 0.2)]
    public void ADeficitOfZeroIsExactlyTheGamesSolvabilityTest(int rows, int columns, double blockedShare)
    {
        // The seed comes from the size, 404 for a 4x4 wall, so a failure repeats with the same
        // walls.
        var random = new Random(rows * 100 + columns);
        int solvable = 0, unsolvable = 0;
        for (int n = 0; n < 300; n++)
        {
            var grid = SwipeSolverTests.RandomGrid(random, rows, columns, blockedShare);
            bool game = Generator.IsSolvable(grid.Blocked, grid.Start);
            Assert.Equal(game, PaintDeficit.Of(grid) == 0);
            if (game) solvable++;
            else unsolvable++;
        }
        // Agreement would prove little if all the walls were of one kind.
        Assert.True(solvable > 0 && unsolvable > 0, $"{solvable} solvable and {unsolvable} unsolvable walls: both kinds must be seen");
    }

    [Fact]
    public void TheDeficitCountsTheCellsNoSlideCrosses()
    {
        // In the open 3x3 wall slides from the corner run along the edges and miss the centre. In
        // "S#." the board cuts off the last cell, and in the ring the slides cross every free
        // cell.
        Assert.Equal(1, PaintDeficit.Of(AsciiWall.Grid("S..", "...", "...")));
        Assert.Equal(1, PaintDeficit.Of(AsciiWall.Grid("S#.")));
        Assert.Equal(0, PaintDeficit.Of(AsciiWall.Grid("...", ".#.", "S..")));
    }
}
