using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// Lines up the active child rectangles in sibling order, one after another, <see cref="spacing"/> apart: a column
/// (top to bottom) or a row (left to right). The line of children sits inside this rectangle less its
/// <see cref="padding"/>, placed by <see cref="alignment"/> both along the line and across it; inactive children take
/// no room, so the others close up. Each child is pinned to one point of this rectangle and keeps its own size unless
/// <see cref="childWidth"/> or <see cref="childHeight"/> gives every child that size. With <see cref="fitContent"/>
/// this rectangle takes the line's length (padding included). It arranges again at the end of every frame, and at
/// once on <see cref="Arrange"/>.
/// </summary>
public sealed class StackLayout : Component
{
    public RectTransform.Axis axis = RectTransform.Axis.Vertical;
    public float spacing = 20f;
    public RectPadding padding;
    public TextAnchor alignment = TextAnchor.UpperCenter;
    /// <summary>When set, every placed child is made this wide.</summary>
    public float? childWidth;
    /// <summary>When set, every placed child is made this tall.</summary>
    public float? childHeight;
    /// <summary>When set, this rectangle's length along the line follows its children.</summary>
    public bool fitContent;

    bool vertical => axis == RectTransform.Axis.Vertical;

    public override void LateUpdate() => Arrange();

    /// <summary>The line's length along <see cref="axis"/>: the active children, the spaces between them and the padding.</summary>
    public float Measure()
    {
        float line = 0f;
        int count = 0;
        foreach (var child in transform.children)
        {
            if (Placed(child) is not { } rect) continue;
            line += Extent(rect);
            count++;
        }
        if (count > 1) line += (count - 1) * spacing;
        return line + (vertical ? padding.vertical : padding.horizontal);
    }

    /// <summary>Sizes and places every active child now.</summary>
    public void Arrange()
    {
        foreach (var child in transform.children)
            if (Placed(child) is { } rect) Size(rect);
        float length = Measure();
        var own = gameObject.GetComponent<RectTransform>();
        if (fitContent && own != null)
            own.sizeDelta = vertical ? new Vector2(own.sizeDelta.X, length) : new Vector2(length, own.sizeDelta.Y);

        var point = AnchorOf(alignment);
        float line = length - (vertical ? padding.vertical : padding.horizontal);
        float start = vertical ? LineTop(point.Y, line) : LineLeft(point.X, line);
        float across = vertical ? CrossX(point.X) : CrossY(point.Y);
        float along = 0f;
        foreach (var child in transform.children)
        {
            if (Placed(child) is not { } rect) continue;
            float extent = Extent(rect);
            rect.anchorMin = rect.anchorMax = rect.pivot = point;
            rect.anchoredPosition = vertical
                ? new Vector2(across, start - along - (1f - point.Y) * extent)
                : new Vector2(start + along + point.X * extent, across);
            along += extent + spacing;
        }
    }

    /// <summary>The point of the rectangle an alignment pins its children to, as fractions (x from the left, y from the bottom).</summary>
    public static Vector2 AnchorOf(TextAnchor alignment)
    {
        int index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, 1f - index / 3 * 0.5f);
    }

    /// <summary>Where the column's top edge lies, relative to the pinned point.</summary>
    float LineTop(float pointY, float line) => pointY switch
    {
        1f => -padding.top,
        0f => padding.bottom + line,
        _ => line / 2f + (padding.bottom - padding.top) / 2f,
    };

    /// <summary>Where the row's left edge lies, relative to the pinned point.</summary>
    float LineLeft(float pointX, float line) => pointX switch
    {
        0f => padding.left,
        1f => -padding.right - line,
        _ => -line / 2f + (padding.left - padding.right) / 2f,
    };

    float CrossX(float pointX) => pointX switch
    {
        0f => padding.left,
        1f => -padding.right,
        _ => (padding.left - padding.right) / 2f,
    };

    float CrossY(float pointY) => pointY switch
    {
        1f => -padding.top,
        0f => padding.bottom,
        _ => (padding.bottom - padding.top) / 2f,
    };

    void Size(RectTransform rect)
    {
        var size = rect.sizeDelta;
        rect.sizeDelta = new Vector2(childWidth ?? size.X, childHeight ?? size.Y);
    }

    static RectTransform? Placed(Transform child) =>
        child.gameObject.activeSelf ? child.gameObject.GetComponent<RectTransform>() : null;

    float Extent(RectTransform rect) => vertical ? rect.sizeDelta.Y : rect.sizeDelta.X;
}
