namespace Brushville.Engine.UI;

/// <summary>Told when the pointer that was pressed on the object is released, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
