namespace Brushville.Game.State;

/// <summary>The game's event hub: screens tell each other about changes without holding references to each other.</summary>
public static class ActionSystem
{
    /// <summary>Follows the last of the two building events raised.</summary>
    public static bool buildingMenuOpen;

    public static event Action OnBuildingSelected;
    public static event Action OnBuildingDeselected;
    public static event Action OnReturnToMenu;
    public static event Action OnGemsUpdated;
    public static event Action OnPainterUpdated;

    static ActionSystem()
    {
        buildingMenuOpen = false;
        OnBuildingSelected = () => buildingMenuOpen = true;
        OnBuildingDeselected = () => buildingMenuOpen = false;
        OnReturnToMenu = () => { };
        OnGemsUpdated = () => { };
        OnPainterUpdated = () => { };
    }

    public static void RaiseBuildingSelected() => OnBuildingSelected();
    public static void RaiseBuildingDeselected() => OnBuildingDeselected();
    public static void RaiseReturnToMenu() => OnReturnToMenu();
    public static void RaiseGemsUpdated() => OnGemsUpdated();
    public static void RaisePainterUpdated() => OnPainterUpdated();
}
