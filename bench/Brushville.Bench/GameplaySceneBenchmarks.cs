using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;

namespace Brushville.Bench;

/// <summary>
/// The gameplay scene as the game opens it, on the headless host in a temporary data folder with the level
/// begun: one frame of its update while the player keeps swiping, and the two draw lists the desktop builds from
/// it every frame.
/// </summary>
[MemoryDiagnoser]
public class GameplaySceneBenchmarks
{
    /// <summary>Frames from one swipe to the next: longer than the longest slide on the first wall.</summary>
    const int SwipeEvery = 12;
    const float SwipePixels = 40f;
    static readonly Vector2 Centre = new(270, 480);
    static readonly Vector2[] SwipeDirections = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    readonly DrawList drawList = new();
    readonly List<UIDrawItem> uiItems = new();
    GameplaySession session = null!;
    HeadlessHost host = null!;
    WallController wall = null!;
    Camera camera = null!;
    int frame;

    [GlobalSetup]
    public void OpenGameplayScene()
    {
        session = new GameplaySession();
        host = session.host;
        wall = session.controller.currentWall ?? throw new InvalidOperationException("the gameplay scene has no wall");
        camera = Camera.main ?? throw new InvalidOperationException("the gameplay scene has no main camera");
    }

    [GlobalCleanup]
    public void CloseGameplayScene() => session.Dispose();

    /// <summary>
    /// One headless frame (input, then the engine's step of 1/60 s). Every few frames a mouse drag swipes the
    /// painter round the wall; before each swipe the wall's paint is wiped so that the wall is never finished.
    /// </summary>
    [Benchmark]
    public void Frame()
    {
        int phase = frame % SwipeEvery;
        if (phase == 0)
        {
            KeepWallUnfinished();
            host.Press(Centre);
        }
        else if (phase == 1) host.MovePointer(Centre + SwipePixels * SwipeDirections[frame / SwipeEvery % SwipeDirections.Length]);
        else if (phase == 2) host.Release();
        host.Step();
        frame++;
    }

    [Benchmark]
    public int BuildDrawList()
    {
        drawList.Build(camera);
        return drawList.Count;
    }

    [Benchmark]
    public int CollectUIDrawList()
    {
        UIDrawList.Collect(uiItems);
        return uiItems.Count;
    }

    void KeepWallUnfinished()
    {
        var board = wall.board!;
        var painter = board.painter!;
        foreach (var tile in board.tiles)
            if (tile.x_pos != painter.x_pos || tile.z_pos != painter.z_pos) tile.isPainted = false;
    }
}
