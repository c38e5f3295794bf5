using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;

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

    /// <summary>How many cells the drawn wall has across and up; (0, 0) before one is drawn.</summary>
    public (int columns, int rows) Size
    {
        get
        {
            if (wall?.board is not { } board) return (0, 0);
            var scale = board.transform.localScale;
            return ((int)scale.X, (int)scale.Z);
        }
    }

    /// <summary>The rectangle a cell of the drawn wall covers on the window (pixels, origin lower left), or null off the wall.</summary>
    public Rect? CellRect(int x, int z)
    {
        var (columns, rows) = Size;
        return x < 0 || z < 0 || x >= columns || z >= rows ? null : ScreenBox(x, z, x + 1, z + 1);
    }

    /// <summary>The rectangle the whole drawn wall covers on the window, or null before one is drawn.</summary>
    public Rect? WallRect()
    {
        var (columns, rows) = Size;
        return columns == 0 || rows == 0 ? null : ScreenBox(0, 0, columns, rows);
    }

    /// <summary>The window's rectangle round the cells from (x0, z0) to (x1, z1), or null when the wall is not in front of the camera.</summary>
    Rect? ScreenBox(int x0, int z0, int x1, int z1)
    {
        if (wall?.board?.tilesParent is not { } tiles) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? x0 : x1, 0f, (corner & 2) == 0 ? z0 : z1);
            var at = camera.WorldToScreenPoint(tiles.transform.TransformPoint(local));
            if (at.Z <= 0f) return null;
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        return new Rect(min, max - min);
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
        var (columns, rows) = Size;
        return x >= 0 && z >= 0 && x < columns && z < rows ? (x, z) : null;
    }
}
