using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Content.Effects;

/// <summary>The root rectangle of a template that its copies are placed by.</summary>
public static class RectParts
{
    /// <summary>
    /// Gives the object a rectangle of a size that is already laid out, so that a copy placed by moving its
    /// transform keeps that place when the canvas lays it out.
    /// </summary>
    public static RectTransform Sized(GameObject go, Vector2 size)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = Vector2.Zero;
        return rect;
    }
}
