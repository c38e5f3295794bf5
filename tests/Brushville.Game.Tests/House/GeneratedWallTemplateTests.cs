/*
 * Checks the generated wall prefab and the boards made from it, loading the real Wall_Dynamic data
 * that HouseScope copies into its temporary root.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

/// <summary>The shipped template of generated walls, "Walls/Wall_Dynamic".</summary>
[Collection("Engine")]
public sealed class GeneratedWallTemplateTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheGeneratedWallTemplateIsMarkedAndStartsInTheCorner()
    {
        var template = Resources.Load<GameObject>(GameplayController.GeneratedWallPath)!;
        var wall = template.GetComponent<WallController>()!;
        Assert.True(wall.is_random_generated);
        // Single also fails when there is no start marker or more than one.
        var start = template.transform.Find("Environment")!.children.Single(c => c.gameObject.tag == "PainterStartPos");
        Assert.Equal(Vector3.Zero, start.localPosition);
    }

    [Theory]
    [InlineData(5, 8)]
    [InlineData(12, 7)]
    public void AGeneratedWallTakesTheSizeItIsGivenAndThePainterStartsAtTheCorner(int rows, int columns)
    {
        // The seed comes from the size, so each case generates the same level on every run.
        GameRandom.Seed(rows * columns);
        var wall = GameObject.Instantiate(Resources.Load<GameObject>(GameplayController.GeneratedWallPath)!).GetComponent<WallController>()!;
        wall.random_generated_grid_height = rows;
        wall.random_generated_grid_width = columns;
        // The size must be set before this call, and the level generated before prepare builds the
        // board. Rows become Height and columns Width, so case (5, 8) gives a board 8 wide and 5
        // high.
        wall.prepareForRandomGenerated();
        wall.prepare();
        Assert.Equal((columns, rows), (wall.board!.Width, wall.board.Height));
        Assert.Equal((0, 0), (wall.board.painter!.x_pos, wall.board.painter.z_pos));
        Assert.False(wall.board.GetTile(0, 0)!.isUsed);
    }
}
