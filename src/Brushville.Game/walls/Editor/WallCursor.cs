using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The wall as one stop of the keyboard and gamepad focus, found as the whole wall by Tab and the arrows; once there
/// the ring stands on one cell of it, the cursor. While the
/// focus is on the wall the arrow keys and the gamepad's pushes move the cursor a cell at a time (past the wall's edge
/// they take the focus on to the nearest button that way), and Enter, Space or the gamepad's A use the chosen tool on
/// that cell as a click there does. A click on a cell brings the cursor to it.
/// </summary>
public sealed class WallCursor : Component, IFocusTarget
{
    public WallEditorController? editor;

    /// <summary>The cell the cursor is on: its column and row from the lower left.</summary>
    public (int x, int z) cell { get; private set; }

    bool placed;
    int movedFrame = -1;
    (int x, int z) movedTo;

    public override void OnEnable() => Focus.Register(this);

    public override void OnDisable() => Focus.Unregister(this);

    public IFocusPager? focusPager => null;

    public GameObject focusOwner => gameObject;

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (editor?.view is not { } view || !editor.Editing) return false;
        Keep(view);
        if ((Focus.current == this ? view.CellRect(cell.x, cell.z) : view.WallRect()) is not { } rect) return false;
        screen = rect;
        return true;
    }

    public void PressFromFocus() => editor?.ApplyAt(cell.x, cell.z);

    /// <summary>Puts the cursor on a cell (the one clicked).</summary>
    public void MoveTo(int x, int z)
    {
        placed = true;
        cell = (x, z);
    }

    /// <summary>
    /// Whether the arrows and pushes of this frame are the wall's: the ring is shown on it and the way pressed leads
    /// to another of its cells, which the cursor then goes to.
    /// </summary>
    public bool ClaimsArrows()
    {
        if (!Focus.IsShownOn(this) || editor?.view is not { } view || !editor.Editing) return false;
        var way = Focus.WayPressed();
        if (way == PushDirection.None || Neighbour(view, way) is not { } next) return false;
        movedFrame = Time.frameCount;
        movedTo = next;
        return true;
    }

    public override void Update()
    {
        if (movedFrame == Time.frameCount) cell = movedTo;
    }

    /// <summary>The cell beside the cursor whose middle lies furthest that way on the window, or null at the wall's edge.</summary>
    (int x, int z)? Neighbour(WallView view, PushDirection way)
    {
        var dir = way switch
        {
            PushDirection.Up => Vector2.UnitY,
            PushDirection.Down => -Vector2.UnitY,
            PushDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        if (view.CellRect(cell.x, cell.z) is not { } from) return null;
        (int x, int z)? best = null;
        float furthest = 0.5f * MathF.Min(from.width, from.height);
        foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            if (view.CellRect(cell.x + dx, cell.z + dz) is not { } rect) continue;
            float ahead = Vector2.Dot(rect.center - from.center, dir);
            if (ahead <= furthest) continue;
            furthest = ahead;
            best = (cell.x + dx, cell.z + dz);
        }
        return best;
    }

    /// <summary>Keeps the cursor on the wall: in its middle at first, and inside it after the wall shrinks.</summary>
    void Keep(WallView view)
    {
        var (columns, rows) = view.Size;
        if (columns == 0 || rows == 0) return;
        if (!placed)
        {
            placed = true;
            cell = (columns / 2, rows / 2);
        }
        cell = (Math.Clamp(cell.x, 0, columns - 1), Math.Clamp(cell.z, 0, rows - 1));
    }
}
