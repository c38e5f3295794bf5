using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Bubbles;

namespace Brushville.Game.City.Screen;

/// <summary>The street's plots as targets of the keyboard and gamepad focus while the city is open.</summary>
public sealed partial class UICities
{
    readonly List<CityPlotFocus> plotTargets = new();

    /// <summary>Every plot's touch area, and the build spot's, takes the focus while the city is open.</summary>
    void registerPlotTargets()
    {
        plotTargets.Clear();
        foreach (var slot in houseSlots)
            if (slot.GetComponentInChildren<SlotIndexScript>(true) is { } area) plotTargets.Add(PlotTarget(area.gameObject));
        if (emptySlot?.colideBox is { } spot) plotTargets.Add(PlotTarget(spot.gameObject));
        foreach (var target in plotTargets) Focus.Register(target);
    }

    void unregisterPlotTargets()
    {
        foreach (var target in plotTargets) Focus.Unregister(target);
        plotTargets.Clear();
    }

    CityPlotFocus PlotTarget(GameObject area)
    {
        var target = area.GetComponent<CityPlotFocus>() ?? area.AddComponent<CityPlotFocus>();
        target.city = this;
        return target;
    }

    /// <summary>A press on a plot from the focus: the plot is selected as a tap on it would select it.</summary>
    public void selectPlotFromFocus(GameObject area)
    {
        openHouseCustomize(area);
        playSound("press_plus_pop_up");
    }
}
