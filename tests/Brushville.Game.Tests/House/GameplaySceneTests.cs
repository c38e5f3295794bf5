/*
 * Builds the whole gameplay scene through GameplaySceneBuilder and checks what the first frame
 * leaves behind. The wall templates are registered in the constructor, before any build, because
 * the house is assembled from them during that frame. One test follows the flow from the menu to a
 * paintable first wall, the other moves the painter on the board itself.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.State;

namespace Brushville.Game.Tests.House;

/// <summary>The gameplay scene as it is composed: the house of the stored level around the camera pivot.</summary>
[Collection("Engine")]
public sealed class GameplaySceneTests : IDisposable
{
    readonly HouseScope scope = new();

    public GameplaySceneTests()
    {
        scope.Template("Walls/4x4/1", 4, 4);
        scope.Template("Walls/4x5/12", 4, 5);
        scope.Template("Walls/4x4/filled/1", 4, 4);
        scope.Template("Walls/4x5/filled/2", 4, 5);
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheSceneBuildsTheHouseAroundThePivotAndFramesItsFirstWall()
    {
        GameplaySceneBuilder.Build();
        // The house and current wall are read only after this step, which runs the scene's first
        // frame.
        new HeadlessHost().Step();
        var flow = GameObject.FindObjectOfType<GameplayController>()!;
        Assert.Equal(Var.getLevel(), flow.level);
        Assert.Equal(new Vector3(4, 4, 5), flow.house!.transform.localScale);
        Assert.Equal(Vector3.Zero, flow.cameraAncer!.transform.position);
        Assert.Equal(Vector3.Zero, flow.house.transform.position);
        Assert.Same(flow.cameraAncer.transform, flow.cam!.transform.parent);
        // The first wall is 4 by 4, so framing it adds nothing to the base distance of 41.
        Assert.Equal(new Vector3(0, 0, -41), flow.cam.transform.localPosition);
        var first = flow.house.walls[0];
        Assert.Same(first, flow.currentWall);
        // Until play is chosen in the menu the wall is framed but locked, and its painter is
        // hidden.
        Assert.False(first.canPaint);
        Assert.False(first.board!.painter!.gameObject.activeSelf);
        flow.didSelectMenuPlayButton();
        Assert.True(first.canPaint);
        Assert.True(first.board.painter.gameObject.activeSelf);
        Assert.All(flow.house.walls.Skip(1), w => Assert.False(w.canPaint));
        Assert.False(flow.ground_epic!.activeSelf);
        Assert.True(flow.ground!.activeSelf);
        Assert.Equal(flow.house.transform.Find("HouseBase")!.position.Y - 0.82f, flow.ground.transform.position.Y, 4);
    }

    [Fact]
    public void TheFirstWallIsPlayableFromTheScene()
    {
        GameplaySceneBuilder.Build();
        var flow = GameObject.FindObjectOfType<GameplayController>()!;
        var host = new HeadlessHost { FixedDelta = 0.01f };
        host.Step();
        var board = flow.currentWall!.board!;
        board.MovePainter(MOVE_SIDE.RIGHT);
        host.RunUntil(() => !board.painterIsMovingNow, 500);
        // The painter starts at (0, 0) and slides to the last of four columns, index 3.
        Assert.Equal((3, 0), (board.painter!.x_pos, board.painter.z_pos));
    }
}
