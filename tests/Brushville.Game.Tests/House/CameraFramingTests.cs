/*
 * Checks how GameplayController frames a wall: how far back the camera goes for its size, and
 * which wall shows its tiles and decoration. The camera starts at local Z -41, the distance that
 * belongs to a 4 by 4 wall. Instant moves are read straight after the call, animated ones after
 * stepping a HeadlessHost.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class CameraFramingTests : IDisposable
{
    /// <summary>
    /// Must stay above the other fields: initializers run in order, and the scope resets the engine
    /// before the flow and camera are created in it.
    /// </summary>
    readonly HouseScope scope = new();
    readonly GameplayController flow = HouseScope.Flow(20);
    readonly GameObject cam = new("Main Camera");

    public CameraFramingTests()
    {
        cam.transform.localPosition = new Vector3(0.5f, 2, -41);
        flow.cam = cam;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Tiles past 4 on the longer side cost 5 units each for columns and 4 for rows, and the first
    /// wall adds 3 per tile. So 7 by 5 gives -41 - 3 * 5 = -56, or -65 as first wall.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false, -45)]
    [InlineData(7, 5, false, -56)]
    [InlineData(4, 4, false, -41)]
    [InlineData(4, 4, true, -41)]
    [InlineData(4, 5, true, -48)]
    [InlineData(7, 5, true, -65)]
    [InlineData(5, 9, false, -61)]
    [InlineData(10, 12, true, -97)]
    public void TheCameraDistanceGrowsWithTheWallsLongerSide(int columns, int rows, bool firstWall, float distance)
    {
        flow.scaleCamera(new Vector2(columns, rows), 1, false, firstWall);
        Assert.Equal(new Vector3(0.5f, 2, distance), cam.transform.localPosition);
    }

    [Fact]
    public void TheBiggestWallSizeOnlyGrows()
    {
        flow.scaleCamera(new Vector2(7, 5), 1, false, true);
        flow.scaleCamera(new Vector2(4, 9), 1, false, false);
        flow.scaleCamera(new Vector2(5, 4), 1, false, false);
        // Width and height keep separate maxima, while the camera follows just the last wall, 5 by
        // 4.
        Assert.Equal(new Vector2(7, 9), flow.biggestWallSize);
        Assert.Equal(-41 - 5, cam.transform.localPosition.Z);
    }

    [Fact]
    public void AnAnimatedMoveTakesAWallTurnPerPositionAndANewMoveReplacesIt()
    {
        var host = new HeadlessHost { FixedDelta = 0.01f };
        flow.scaleCamera(new Vector2(7, 5), 2, true, false);
        Assert.True(Tweener.IsTweening(GameplayController.CameraDistanceTweenId));
        host.RunSeconds(0.65f);
        Assert.InRange(cam.transform.localPosition.Z, -55f, -42f);
        host.RunSeconds(0.7f);
        Assert.Equal(-56f, cam.transform.localPosition.Z, 3);
        Assert.False(Tweener.IsTweening(GameplayController.CameraDistanceTweenId));

        flow.scaleCamera(new Vector2(4, 4), 1, true, false);
        host.RunSeconds(0.3f);
        // The instant move must also end the running tween, or the next second would pull the
        // camera back to -41.
        flow.scaleCamera(new Vector2(6, 4), 1, false, false);
        host.RunSeconds(1f);
        Assert.Equal(-51f, cam.transform.localPosition.Z, 3);
    }

    [Fact]
    public void FramingAnotherWallStandsItsDecorationUpAndFlattensTheOthers()
    {
        GameRandom.Seed(2);
        flow.prepareHouse();
        var walls = flow.house!.walls;
        var host = new HeadlessHost { FixedDelta = 0.01f };
        flow.scaleCurrentWall(walls[1], true);
        Assert.Same(walls[1], flow.currentWall);
        Assert.True(walls[1].tilesParent!.activeSelf);
        // Tiles switch at once; only the decoration's height is animated.
        Assert.False(walls[0].tilesParent!.activeSelf);
        host.RunSeconds(0.3f);
        Assert.InRange(walls[1].envirenment!.transform.localScale.Y, 0.01f, 0.99f);
        Assert.InRange(walls[0].envirenment!.transform.localScale.Y, 0.01f, 0.99f);
        host.RunSeconds(0.5f);
        Assert.Equal(1f, walls[1].envirenment!.transform.localScale.Y, 4);
        Assert.All(new[] { walls[0], walls[2], walls[3] }, w => Assert.Equal(0f, w.envirenment!.transform.localScale.Y, 4));
        Assert.All(new[] { walls[0], walls[2], walls[3] }, w => Assert.False(w.tilesParent!.activeSelf));

        flow.scaleCurrentWall(walls[2], false);
        Assert.Equal(Vector3.One, walls[2].envirenment!.transform.localScale);
        Assert.Equal(new Vector3(1, 0, 1), walls[1].envirenment!.transform.localScale);
    }
}
