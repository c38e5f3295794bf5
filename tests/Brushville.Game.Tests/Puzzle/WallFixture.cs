/*
 * Builds a playable wall for the puzzle tests without a scene or a template file. The constructor
 * resets the world, fills a WallTemplate with a start marker and the given objects, instantiates
 * it and prepares the controller. Tests then drive it through Host or Move and read the result
 * from Board, Tile and PainterCell.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Content;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

/// <summary>A wall built from a small template, live in a fresh world, with a host that steps time finely.</summary>
public sealed class WallFixture
{
    public readonly HeadlessHost Host;
    public readonly WallController Wall;
    public BoardController Board => Wall.board!;

    public WallFixture(int columns, int rows, (int x, int z) start, params (string name, int x, int z, int sx, int sy)[] objects)
    {
        GameHarness.StartAfresh();
        // Steps of 5 ms let a test look at a slide while it is under way.
        Host = new HeadlessHost { FixedDelta = 0.005f };
        var template = new WallTemplate { rows = rows, columns = columns };
        // The start is found by its tag; the other objects get none and so only cover cells.
        template.objects.Add(new WallObject { name = "PainterStartPos", tag = WallTemplate.StartTag, x = start.x, z = start.z, size_x = 1, size_y = 1 });
        foreach (var o in objects) template.objects.Add(new WallObject { name = o.name, x = o.x, z = o.z, size_x = o.sx, size_y = o.sy });
        var wallObject = GameObject.Instantiate(World.BuildTemplate(() => WallTemplateLoader.Build("test", template)));
        Wall = wallObject.GetComponent<WallController>()!;
        Wall.prepare();
        Wall.hideBoard();
        Wall.showPainter(false);
    }

    public TileController Tile(int x, int z) => Board.GetTile(x, z)!;

    public (int x, int z) PainterCell => (Board.painter!.x_pos, Board.painter.z_pos);

    /// <summary>Moves and steps time until the slide has landed.</summary>
    public void Move(MOVE_SIDE side)
    {
        Board.MovePainter(side);
        // The limit of 2000 steps is 10 seconds of game time; the 0.05 seconds after it give ten
        // more steps once the painter reports it has stopped.
        Host.RunUntil(() => !Board.painterIsMovingNow, 2000);
        Host.RunSeconds(0.05f);
    }

    public static Vector3 LocalPosition(TileController t) => t.transform.localPosition;
}
