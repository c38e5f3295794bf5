using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// Answers a press on its button made while the button takes none, so that a greyed-out button can say why. What
/// counts is the button's state when the press began: a press that the button took (and that greyed it out) is not one.
/// </summary>
public sealed class DisabledPress : Component, IPointerDownHandler, IPointerClickHandler
{
    public Action? onPressed;

    bool pressedWhileDisabled;

    public void OnPointerDown(PointerEventData eventData) =>
        pressedWhileDisabled = GetComponent<Button>() is { } button && !button.IsInteractable();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!pressedWhileDisabled) return;
        pressedWhileDisabled = false;
        onPressed?.Invoke();
    }
}
