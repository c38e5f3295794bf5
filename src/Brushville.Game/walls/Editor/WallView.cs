using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The wall of the wall scene drawn as in play: built from its template, with its tiles, house objects and the
/// painter on its start, framed by the camera; and the way back from a point of the window to a cell.
/// </summary>
public sealed class WallView
{
    public static readonly Color UnreachableColor = new(0.93f, 0.25f, 0.3f, 1f);

    readonly Transform parent;
    readonly Camera camera;
    readonly CameraFraming framing;

    public WallController? wall { get; private set; }

    public WallView(Transform parent, Camera camera, CameraFraming framing)
    {
        this.parent = parent;
        this.camera = camera;
        this.framing = framing;
    }

    /// <summary>Replaces the drawn wall by this one; its painter shows on the start, still unless <paramref name="play"/>.</summary>
    public WallController Show(WallTemplate template, bool play)
    {
        if (wall != null) GameObject.Destroy(wall.gameObject);
        var built = WallTemplateLoader.Build("PlayerWall", template);
        built.transform.SetParent(parent, false);
        built.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
        var controller = built.GetComponent<WallController>()!;
        controller.canPaint = play;
        controller.prepare();
        controller.hideBoard();
        if (controller.board?.painter != null) controller.showPainter(play);
        framing.board = controller.board?.transform;
        wall = controller;
        return controller;
    }

    /// <summary>Marks cells of the drawn wall (a red dot on each), for open cells no swipe reaches.</summary>
    public void Mark(IEnumerable<(int x, int z)> cells)
    {
        if (wall?.board?.tilesParent is not { } tiles) return;
        foreach (var (x, z) in cells)
            Shapes.Ball("Unreachable", tiles, new Vector3(x + 0.5f, 0.12f, z + 0.5f), new Vector3(0.38f, 0.05f, 0.38f), UnreachableColor);
    }

    /// <summary>The cell under a point of the window (pixels, origin lower left), or null off the wall.</summary>
    public (int x, int z)? CellAt(Vector2 screen)
    {
        if (wall?.board?.tilesParent is not { } tiles) return null;
        var ray = camera.ScreenPointToRay(new Vector3(screen, 0f));
        var toLocal = tiles.transform.worldToLocalMatrix;
        var origin = Vector3.Transform(ray.origin, toLocal);
        var direction = Vector3.TransformNormal(ray.direction, toLocal);
        if (MathF.Abs(direction.Y) < 1e-6f) return null;
        float t = -origin.Y / direction.Y;
        if (t < 0f) return null;
        var hit = origin + direction * t;
        int x = (int)MathF.Floor(hit.X), z = (int)MathF.Floor(hit.Z);
        var scale = wall.board.transform.localScale;
        return x >= 0 && z >= 0 && x < (int)scale.X && z < (int)scale.Z ? (x, z) : null;
    }
}
