using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Rect = Brushville.Engine.UI.Rect;

namespace Brushville.Game.City.Screen;

/// <summary>
/// The mine bubble of one plot as the keyboard and gamepad focus see it: whichever bubble the plot has now, pressable
/// like a tap on it (a full mine pays, one still filling shows its clock) while the street is shown.
/// </summary>
public sealed class CityMineFocus : IFocusTarget
{
    readonly UICities city;

    public int index { get; }

    public CityMineFocus(UICities city, int index)
    {
        this.city = city;
        this.index = index;
    }

    Miner? Bubble =>
        CityInfoDataController.Instance?.miner?.dialogs.TryGetValue(index, out var bubble) == true && bubble is Miner miner && Component.IsAlive(miner)
            ? miner : null;

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (!Component.IsAlive(city) || !city.gameObject.activeInHierarchy || city.isPlotSelected) return false;
        if (Bubble is not { } miner || !miner.gameObject.activeInHierarchy || miner.transform.localScale.X <= 0f) return false;
        return miner.GetComponent<RectTransform>() is { } rect && rect.TryGetScreenBounds(out screen) && screen.width >= 1f && screen.height >= 1f;
    }

    public void PressFromFocus() => Bubble?.OnClick();

    public IFocusPager? focusPager => city.scroll;

    public GameObject focusOwner => city.gameObject;
}
