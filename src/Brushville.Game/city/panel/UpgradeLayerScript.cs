using System.Globalization;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.Config;

namespace Brushville.Game.City.Panel;

/// <summary>The bottom panel's upgrade layer: the house card and the area card of the selected plot.</summary>
public sealed class UpgradeLayerScript : Component
{
    /// <summary>The number of garden stages of a plot, answered by the city screen while it is open.</summary>
    public static Func<int, int>? getGardenMaxLevelCount;

    public GameObject? topImage;
    public GameObject? bg;
    public int lastSelectedAreaIndex = -1;
    public Text? houseBarLabel;
    public Text? areaBarLabel;
    public Button? houseUpgradeButton;
    public Button? areaUpgradeButton;

    public void openLayer()
    {
        topImage?.SetActive(true);
        bg?.SetActive(true);
    }

    public void closeLayer()
    {
        topImage?.SetActive(false);
        bg?.SetActive(false);
    }

    /// <summary>
    /// Shows the levels of plot <paramref name="selectedIndex"/>'s house and garden on the two cards; the garden counts
    /// from 1 (no stage yet) out of its stages + 1, and a plot without a house reads "new house" on both.
    /// </summary>
    public void refreshLayer(int selectedIndex)
    {
        lastSelectedAreaIndex = selectedIndex;
        var city = CityInfoDataController.Instance;
        if (city == null) return;
        int level = city.getHouseUpgradeLevel(selectedIndex);
        int max = CityBuilderInfo.getHouseMaxLevel(selectedIndex + 1);
        if (houseBarLabel != null)
            houseBarLabel.text = level > 0
                ? string.Format(CultureInfo.InvariantCulture, Varnel.getLocalizedString("level_np"), level, max)
                : Varnel.getLocalizedString("new_house");
        int stages = getGardenMaxLevelCount?.Invoke(selectedIndex) ?? 0;
        int area = Math.Min(city.getHouseGardenUpgradeLevel(selectedIndex), stages);
        if (areaBarLabel != null)
            areaBarLabel.text = level > 0
                ? string.Format(CultureInfo.InvariantCulture, Varnel.getLocalizedString("level_np"), area + 1, stages + 1)
                : Varnel.getLocalizedString("new_house");
    }
}
