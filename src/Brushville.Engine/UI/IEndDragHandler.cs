namespace Brushville.Engine.UI;

/// <summary>Told when the pointer of a drag that began on the object is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
