using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// One pointer's press on the UI, from down to up: which objects took the press, the click and the drag,
/// and when the press became a drag. Presses and releases arrive from the frame's UI pass.
/// </summary>
sealed class PointerTracker
{
    /// <summary>The data of the press in progress, or null. One object serves every press of this pointer in turn.</summary>
    PointerEventData? data;
    readonly PointerEventData pressData = new();
    GameObject? clickTarget;

    public bool isPressed => data != null;
    public int pointerId => data?.pointerId ?? EventSystem.MousePointerId;

    public void Press(int pointerId, Vector2 position)
    {
        if (data != null) Cancel();
        var hit = EventSystem.Raycast(position);
        var e = pressData;
        e.Begin(pointerId, position, hit);
        data = e;
        clickTarget = EventRouting.FindHandler<IPointerClickHandler>(hit);
        e.pointerPress = EventRouting.FindHandler<IPointerDownHandler>(hit) ?? clickTarget;
        e.pointerDrag = EventRouting.FindHandler<IDragHandler>(hit);
        EventRouting.Execute<IPointerDownHandler>(e.pointerPress, static (h, d) => h.OnPointerDown(d), e);
    }

    public void Move(Vector2 position)
    {
        if (data is not { } e) return;
        e.delta = position - e.position;
        e.position = position;
        if (e.pointerDrag is { } target && !e.dragging && Vector2.Distance(position, e.pressPosition) >= EventSystem.dragThreshold)
        {
            e.dragging = true;
            if (e.pointerPress != target)
            {
                EventRouting.Execute<IPointerUpHandler>(e.pointerPress, static (h, d) => h.OnPointerUp(d), e);
                e.pointerPress = null;
                e.eligibleForClick = false;
            }
            EventRouting.Execute<IBeginDragHandler>(target, static (h, d) => h.OnBeginDrag(d), e);
        }
        if (e.dragging && e.delta != Vector2.Zero) EventRouting.Execute<IDragHandler>(e.pointerDrag, static (h, d) => h.OnDrag(d), e);
    }

    public void Release(Vector2 position)
    {
        if (data is not { } e) return;
        Move(position);
        var hit = EventSystem.Raycast(position);
        e.pointerCurrentRaycast = hit;
        EventRouting.Execute<IPointerUpHandler>(e.pointerPress, static (h, d) => h.OnPointerUp(d), e);
        if (e.eligibleForClick && clickTarget != null && EventRouting.FindHandler<IPointerClickHandler>(hit) == clickTarget &&
            CanvasGroup.InteractableAt(clickTarget))
            EventRouting.Execute<IPointerClickHandler>(clickTarget, static (h, d) => h.OnPointerClick(d), e);
        if (e.dragging) EventRouting.Execute<IEndDragHandler>(e.pointerDrag, static (h, d) => h.OnEndDrag(d), e);
        Clear();
    }

    /// <summary>Ends a press without a click (the pointer vanished, or the run was reset).</summary>
    public void Cancel()
    {
        if (data is not { } e) return;
        e.eligibleForClick = false;
        EventRouting.Execute<IPointerUpHandler>(e.pointerPress, static (h, d) => h.OnPointerUp(d), e);
        if (e.dragging) EventRouting.Execute<IEndDragHandler>(e.pointerDrag, static (h, d) => h.OnEndDrag(d), e);
        Clear();
    }

    public void Clear()
    {
        data = null;
        clickTarget = null;
    }
}
