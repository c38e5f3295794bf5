using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Screen;
using Brushville.Game.City.TopBar;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The way between the puzzle and the city builder: the switches of cameras and canvases, the city's tables read when
/// the scene starts, and the menu's city button that wakes up when something in the city is worth a visit.
/// </summary>
public sealed partial class GameplayController
{
    public GameObject? cameraCityBuilder;
    public GameObject? cityBuildCanvas;
    public GameObject? cityBuildCameraUI;

    UICities? Cities => ui_Cities?.GetComponent<UICities>();

    MyCityButton? CityButton => ui_Menu?.myCityButton?.GetComponent<MyCityButton>();

    /// <summary>When the scene starts, after the city's tables are read: the city button at rest, then its animation chosen.</summary>
    void prepareCityButton()
    {
        CityButton?.prepare();
        refreshCityUpdateAvailableButton();
    }

    public void didSelectMenuMyCityButton()
    {
        cameraCityBuilder?.SetActive(true);
        cam?.SetActive(false);
        cityBuildCameraUI?.SetActive(true);
        cityBuildCanvas?.SetActive(true);
        if (ui_Cities != null)
        {
            ui_Cities.SetActive(true);
            Cities?.animate();
        }
        playSound("my_city_soon");
    }

    public void didSelectCitiesBackButton()
    {
        Cities?.clearSelection();
        cameraCityBuilder?.SetActive(false);
        cam?.SetActive(true);
        cityBuildCameraUI?.SetActive(false);
        ui_Cities?.SetActive(false);
        cityBuildCanvas?.SetActive(false);
        refreshCityUpdateAvailableButton();
        ActionSystem.RaiseReturnToMenu();
        ui_itemAmountController?.setItems(Var.getGems(), false);
        playSound("back_to_main_game");
    }

    /// <summary>The city button's animation: a house that can be built or upgraded with the gems, else a full mine, else none.</summary>
    public void refreshCityUpdateAvailableButton()
    {
        var city = CityInfoDataController.Instance;
        int mines = city?.GetCollectableMines() ?? 0;
        var button = CityButton;
        if (button == null || city == null) return;
        int gems = Var.getGems();
        int built = city.getHousesCount();
        bool affordable = false;
        for (int i = 0; i < built && !affordable; i++)
        {
            int upgrade = city.getHouseUpgradeLevel(i);
            affordable = upgrade != CityBuilderInfo.getHouseMaxLevel(i + 1) && CityBuilderInfo.getHousePrice(i + 1, upgrade) < gems;
        }
        if (!affordable && built < (Cities?.houseSlots.Count ?? 0))
            affordable = CityBuilderInfo.getHousePrice(built + 1, 0) < gems;
        if (affordable) button.enableAnimation(0);
        else if (mines > 0 && VarnelConfigAccess.GetMiningEnabled() != 0) button.enableAnimation(1);
        else button.disableAnimation();
    }
}
