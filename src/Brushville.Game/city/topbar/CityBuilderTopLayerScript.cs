using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Prestige;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.TopBar;

/// <summary>The city's top bar: the gem counter and the prestige bar, into which stars fly after each purchase.</summary>
public sealed class CityBuilderTopLayerScript : Component, IGemsRefresh
{
    public const int StarCount = 25;
    public const string BarStarChild = "star";
    /// <summary>Sideways shift of the stars' curve after a house purchase (type 0) and an area upgrade (type 1).</summary>
    public const float HouseStarOffset = 2f, AreaStarOffset = -5f;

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

    /// <summary>
    /// Shows the player's prestige on the bar; animated, 25 stars fly from the house's (type 0) or the area's (type 1)
    /// star position into the bar's star. Nothing without a bar.
    /// </summary>
    public void refreshPrestigeBar(bool animate, int startStarsType)
    {
        if (prestigeBarController == null) return;
        var start = startStarsType == 1 ? areaStarStartPosition : houseStarStartPosition;
        float offset = startStarsType == 1 ? AreaStarOffset : HouseStarOffset;
        var level = PrestigeLevelsFromLauncher.GetLevelData(out var points, out var previous, out var size);
        prestigeBarController.setPrestigeValue(points, size, level, previous, animate);
        if (!animate) return;
        var bar = prestigeBarController.transform;
        var target = bar.Find(BarStarChild) ?? bar;
        UIEffects.flyToObject(new UIEffects.EffectParams
        {
            startPos = (start ?? bar).position,
            finishPos = target.position,
            itemTemplate = starTemplate,
            parent = prestigeBarController.fill?.transform ?? bar,
            count = StarCount,
            xOffset = offset,
            rotation = new Vector2(180f, 360f),
            size = 1f,
        });
    }
}
