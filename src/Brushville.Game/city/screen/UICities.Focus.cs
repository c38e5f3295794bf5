using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Bubbles;

namespace Brushville.Game.City.Screen;

/// <summary>The street's plots and their mine bubbles as targets of the keyboard and gamepad focus while the city is open.</summary>
public sealed partial class UICities
{
    readonly List<IFocusTarget> plotTargets = new();

    /// <summary>The mine bubble targets of the plots, by plot index.</summary>
    public readonly List<CityMineFocus> mineTargets = new();

    /// <summary>Every plot's touch area, the build spot's and every plot's mine bubble take the focus while the city is open.</summary>
    void registerPlotTargets()
    {
        unregisterPlotTargets();
        for (int i = 0; i < houseSlots.Count; i++)
        {
            if (houseSlots[i].GetComponentInChildren<SlotIndexScript>(true) is { } area) plotTargets.Add(PlotTarget(area.gameObject));
            mineTargets.Add(new CityMineFocus(this, i));
        }
        if (emptySlot?.colideBox is { } spot) plotTargets.Add(PlotTarget(spot.gameObject));
        plotTargets.AddRange(mineTargets);
        foreach (var target in plotTargets) Focus.Register(target);
    }

    void unregisterPlotTargets()
    {
        foreach (var target in plotTargets) Focus.Unregister(target);
        plotTargets.Clear();
        mineTargets.Clear();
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
