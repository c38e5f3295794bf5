namespace Brushville.Engine.UI;

/// <summary>Told when the pointer is pressed and released over the object without dragging it away.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
