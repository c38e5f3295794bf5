using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>An on/off box of the debug panel: a click flips it; every change of its state is reported to the listeners.</summary>
public sealed class DebugToggle : Component, IPointerClickHandler
{
    readonly List<Action<bool>> listeners = new();
    bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public GameObject? checkmark;

    public UIEvent<bool> onValueChanged => new(listeners);

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            checkmark?.SetActive(value);
            onValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => isOn = !isOn;
}
