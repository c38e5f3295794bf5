using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.State;

namespace Brushville.Game.City.Bubbles;

/// <summary>The touch area of a plot: its plot index, and the "upgrade" bubble over the plot's house.</summary>
public sealed class SlotIndexScript : SlotScript
{
    public int index;

    /// <summary>The player has at least the price of the house's next step, the house is below its top level, and the bubble has a point to float over.</summary>
    public override bool CanShowDialog()
    {
        var city = CityInfoDataController.Instance;
        if (city == null || _lastReference == null || !GameObject.IsAlive(_lastReference.gameObject)) return false;
        int level = city.getHouseUpgradeLevel(index);
        return level < CityBuilderInfo.getHouseMaxLevel(index + 1) && Var.getGems() >= CityBuilderInfo.getHousePrice(index + 1, level);
    }
}
