using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// A horizontal slider of the debug panel: a value between a minimum and a maximum, set by pressing or dragging along
/// its track, shown by a fill and a handle. Every change of the value, also one made by code or by a new minimum or
/// maximum that clamps it, is reported to the listeners. The keyboard and gamepad focus reach it too: a press from
/// the focus moves it a tenth of its range up, and from the maximum back to the minimum.
/// </summary>
public sealed class DebugSlider : Component, IPointerDownHandler, IDragHandler, IFocusTarget
{
    /// <summary>The share of the range one press from the focus moves the value.</summary>
    public const float FocusStep = 0.1f;

    readonly List<Action<float>> listeners = new();
    float _min, _max = 1f, _value;

    /// <summary>The rectangle the pointer slides along.</summary>
    public RectTransform? track;
    /// <summary>Filled along the track up to the value.</summary>
    public Image? fill;
    /// <summary>Moved along the track to the value.</summary>
    public RectTransform? handle;

    public UIEvent<float> onValueChanged => new(listeners);

    public float minValue { get => _min; set { _min = value; Set(_value); } }
    public float maxValue { get => _max; set { _max = value; Set(_value); } }
    public float value { get => _value; set => Set(value); }

    /// <summary>The value's place between the minimum (0) and the maximum (1).</summary>
    public float normalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    public override void OnEnable() => Focus.Register(this);

    public override void OnDisable() => Focus.Unregister(this);

    public void OnPointerDown(PointerEventData eventData) => SlideTo(eventData.position);

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (!isActiveAndEnabled || track == null || !track.TryGetScreenBounds(out screen) || screen.width < 1f) return false;
        var hit = EventSystem.Raycast(screen.center);
        return hit != null && hit.transform.IsChildOf(transform);
    }

    public void PressFromFocus()
    {
        float step = (_max - _min) * FocusStep;
        Set(_value >= _max - step * 0.01f ? _min : MathF.Min(_max, _value + step));
    }

    public IFocusPager? focusPager => null;

    public GameObject focusOwner => gameObject;

    public void OnDrag(PointerEventData eventData) => SlideTo(eventData.position);

    /// <summary>Sets the value under a screen point of the track.</summary>
    public void SlideTo(Vector2 screenPoint)
    {
        if (track == null || !track.ScreenPointToLocal(screenPoint, out var local)) return;
        var r = track.rect;
        float t = r.width > 0f ? Mathf.Clamp01((local.X - r.xMin) / r.width) : 0f;
        Set(_min + (_max - _min) * t);
    }

    void Set(float wanted)
    {
        float clamped = wanted < _min ? _min : wanted > _max ? _max : wanted;
        bool changed = clamped != _value;
        _value = clamped;
        Show();
        if (changed) onValueChanged.Invoke(clamped);
    }

    void Show()
    {
        float t = normalizedValue;
        if (fill != null) fill.fillAmount = t;
        if (handle != null && track != null)
        {
            var r = track.rect;
            handle.anchoredPosition = new Vector2(r.xMin + r.width * t, handle.anchoredPosition.Y);
        }
    }
}
