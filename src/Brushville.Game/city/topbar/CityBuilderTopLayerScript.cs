using Brushville.Engine;
using Brushville.Game.City.Prestige;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.TopBar;

/// <summary>The city's top bar: the gem counter and the prestige bar.</summary>
public sealed class CityBuilderTopLayerScript : Component
{
    public ItemAmountController? ui_itemAmountController;
    public PristigeBarController? prestigeBarController;
    public GameObject? starTemplate;
    public Transform? houseStarStartPosition;
    public Transform? areaStarStartPosition;

    /// <summary>Raised after the city's gem counter is refreshed, so that the puzzle's own counter follows.</summary>
    public static event Action? onGemsRefresh;

    /// <summary>When the city opens: the gems and the bar at once, without animation.</summary>
    public void prepare()
    {
        ui_itemAmountController?.setItems(Var.getGems(), false);
        refreshPrestigeBar(false, 0);
    }

    /// <summary>The counter counts to the player's gems (it always animates), then the puzzle's counter is told.</summary>
    public void refreshGems(bool animate)
    {
        ui_itemAmountController?.setItems(Var.getGems(), true);
        onGemsRefresh?.Invoke();
    }

    /// <summary>Shows the player's prestige on the bar; nothing without a bar.</summary>
    public void refreshPrestigeBar(bool animate, int startStarsType)
    {
        if (prestigeBarController == null) return;
        var level = PrestigeLevelsFromLauncher.GetLevelData(out var points, out var previous, out var size);
        prestigeBarController.setPrestigeValue(points, size, level, previous, false);
    }
}
