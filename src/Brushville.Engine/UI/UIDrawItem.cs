using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// One graphic to draw this frame: its local rectangle, the map from local space to screen pixels (origin
/// lower left), its final colour (fade groups included), the screen box it is clipped to (when a mask
/// above clips it) and whether it can catch the pointer.
/// </summary>
public readonly record struct UIDrawItem(
    Graphic graphic,
    Canvas canvas,
    Rect rect,
    Matrix3x2 localToScreen,
    Color color,
    bool clipped,
    Rect clip,
    bool blocksRaycasts)
{
    /// <summary>True when the screen point lies on the graphic and inside its clip.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        if (clipped && !clip.Contains(screenPoint)) return false;
        return Matrix3x2.Invert(localToScreen, out var inverse) && rect.Contains(Vector2.Transform(screenPoint, inverse));
    }
}
