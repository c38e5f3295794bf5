using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Rect = Brushville.Engine.UI.Rect;

namespace Brushville.Game.City.Screen;

/// <summary>
/// A plot of the street as the keyboard and gamepad focus see it: the screen rectangle of its touch area, pressable
/// like a tap on it while the street is shown and no plot is selected. Moving the focus past the last plot on screen
/// slides the street.
/// </summary>
public sealed class CityPlotFocus : Component, IFocusTarget
{
    public UICities? city;

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (city == null || !IsAlive(city) || !city.gameObject.activeInHierarchy || !gameObject.activeInHierarchy) return false;
        if (city.isPlotSelected || city.cam == null || city.touchLimiter is { activeSelf: true } || !IsPlotShown()) return false;
        var box = GetComponent<BoxCollider>();
        if (box == null) return false;
        var toWorld = transform.localToWorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var local = box.center + box.size * 0.5f * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var at = city.cam.WorldToScreenPoint(Vector3.Transform(local, toWorld));
            if (at.Z <= 0f) return false;
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        screen = new Rect(min, max - min);
        // Only the street's own drag region may lie over it: any other part of the interface covers it.
        var hit = EventSystem.Raycast(screen.center);
        return hit == null || (city.scroll != null && hit.transform.IsChildOf(city.scroll.transform));
    }

    /// <summary>A built house's plot, or the build spot.</summary>
    bool IsPlotShown()
    {
        if (city!.emptySlot?.colideBox?.gameObject == gameObject) return true;
        int index = GetComponent<Bubbles.SlotIndexScript>()?.index ?? -1;
        return index >= 0 && index < city.houseSlots.Count && city.houseSlots[index].addedHouse;
    }

    public void PressFromFocus() => city?.selectPlotFromFocus(gameObject);

    public IFocusPager? focusPager => city?.scroll;

    public GameObject focusOwner => city?.gameObject ?? gameObject;
}
