using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.City.Panel;

/// <summary>The bottom panel of the city that slides in when a plot is selected: the upgrade layer and the customize layer as tabs.</summary>
public sealed class BottomController : Component
{
    public UpgradeLayerScript? upgradeLayer;
    public CustomizeLayerScript? customizeLayer;
    /// <summary>The tab buttons: the tab of the layer in front is hidden under its title, so only the other one shows.</summary>
    public GameObject? upgradeTab, customizeTab;

    /// <summary>Refreshes the upgrade layer for the selected plot.</summary>
    public void openLayer(int selectedIndex) => upgradeLayer?.refreshLayer(selectedIndex);

    /// <summary>The upgrade layer in front.</summary>
    public void didSelectUpgradeButton()
    {
        customizeLayer?.transform.SetSiblingIndex(1);
        upgradeLayer?.transform.SetSiblingIndex(2);
        upgradeLayer?.openLayer();
        customizeLayer?.closeLayer();
        ShowTabOf(customizeTab, upgradeTab);
        SoundSingleton.Instance?.playSound("tab_switch");
    }

    /// <summary>The customize layer in front.</summary>
    public void didSelectCustomizeButton()
    {
        upgradeLayer?.transform.SetSiblingIndex(1);
        customizeLayer?.transform.SetSiblingIndex(2);
        customizeLayer?.openLayer();
        upgradeLayer?.closeLayer();
        ShowTabOf(upgradeTab, customizeTab);
        SoundSingleton.Instance?.playSound("tab_switch");
    }

    static void ShowTabOf(GameObject? behind, GameObject? inFront)
    {
        behind?.SetActive(true);
        inFront?.SetActive(false);
    }
}
