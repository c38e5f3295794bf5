using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Lines up the active child rectangles one after another, <see cref="spacing"/> apart: a vertical stack hangs from
/// the top of this rectangle, a horizontal row is centred on it. Children keep their own sizes.
/// </summary>
public sealed class StackLayout : Component
{
    public bool horizontal;
    public float spacing = 20f;

    public override void LateUpdate() => Arrange();

    /// <summary>Places every active child now.</summary>
    public void Arrange()
    {
        var children = transform.children;
        float total = -spacing;
        foreach (var child in children)
            if (Placed(child) is { } rect) total += Extent(rect) + spacing;
        float along = horizontal ? -total / 2f : 0f;
        foreach (var child in children)
        {
            if (Placed(child) is not { } rect) continue;
            float extent = Extent(rect);
            if (horizontal)
            {
                rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
                rect.anchoredPosition = new Vector2(along + extent / 2f, 0f);
            }
            else
            {
                rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 1f);
                rect.anchoredPosition = new Vector2(0f, -along);
            }
            along += extent + spacing;
        }
    }

    static RectTransform? Placed(Transform child) =>
        child.gameObject.activeSelf ? child.gameObject.GetComponent<RectTransform>() : null;

    float Extent(RectTransform rect) => horizontal ? rect.sizeDelta.X : rect.sizeDelta.Y;
}
