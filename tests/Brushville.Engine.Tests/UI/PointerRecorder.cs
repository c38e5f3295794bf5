/*
 * Adds a short word to one list for each pointer or drag callback, so the order of the list is the
 * order of delivery. Nothing here clears it, so events add up as long as the component is used.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>Writes down the pointer events that reach its object.</summary>
sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> events = new();

    public void OnPointerDown(PointerEventData eventData) => events.Add("down");
    public void OnPointerUp(PointerEventData eventData) => events.Add("up");
    public void OnPointerClick(PointerEventData eventData) => events.Add("click");
    public void OnBeginDrag(PointerEventData eventData) => events.Add("begin");
    public void OnDrag(PointerEventData eventData) => events.Add("drag");
    public void OnEndDrag(PointerEventData eventData) => events.Add("end");
}
