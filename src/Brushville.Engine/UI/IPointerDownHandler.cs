namespace Brushville.Engine.UI;

/// <summary>Told when the pointer is pressed on the object or on a UI child of it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
