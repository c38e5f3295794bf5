using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// What the game asks of the UI's pointer handling: which UI element lies under a screen point, and whether
/// the pointer is over the UI (the walls ignore swipes that start over buttons).
/// </summary>
public static class EventSystem
{
    /// <summary>The id of the mouse pointer in <see cref="PointerEventData.pointerId"/>.</summary>
    public const int MousePointerId = -1;

    /// <summary>The pressable object (one with a click handler) under the mouse this frame, or null; never set on a phone.</summary>
    public static GameObject? hoveredPressable { get; internal set; }

    /// <summary>True when the mouse rests on a pressable object that takes presses now (the hand cursor's moment).</summary>
    public static bool pointerOverPressable =>
        hoveredPressable is { } h && !h.IsDestroyed && (h.GetComponent<Button>()?.IsInteractable() ?? CanvasGroup.InteractableAt(h));

    /// <summary>Screen pixels a press must move before it becomes a drag.</summary>
    public static float dragThreshold { get; set; } = DefaultDragThreshold;

    const float DefaultDragThreshold = 10f;

    /// <summary>Nothing hovered and the drag threshold as it starts.</summary>
    internal static void Reset()
    {
        hoveredPressable = null;
        dragThreshold = DefaultDragThreshold;
    }

    /// <summary>The top-most pointer-catching UI object under a screen point (pixels, origin lower left), or null.</summary>
    public static GameObject? Raycast(Vector2 screenPoint)
    {
        var items = UIDrawList.Current;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.graphic.raycastTarget || !item.blocksRaycasts) continue;
            if (item.canvas.renderMode == Canvas.RenderMode.WorldSpace && item.canvas.worldCamera == null) continue;
            if (item.Contains(screenPoint)) return item.graphic.gameObject;
        }
        return null;
    }

    /// <summary>True when the mouse pointer (or, without a mouse, the first touch) is over a pointer-catching UI element.</summary>
    public static bool IsPointerOverUI()
    {
        if (Input.mousePresent) return Raycast(ToVector2(Input.mousePosition)) != null;
        return Input.touchCount > 0 && Raycast(Input.GetTouch(0).position) != null;
    }

    /// <summary>True when the touch with this finger (or the mouse for <see cref="MousePointerId"/>) is over a pointer-catching UI element.</summary>
    public static bool IsPointerOverUI(int fingerId)
    {
        if (fingerId == MousePointerId) return Raycast(ToVector2(Input.mousePosition)) != null;
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId == fingerId) return Raycast(touch.position) != null;
        }
        return false;
    }

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
