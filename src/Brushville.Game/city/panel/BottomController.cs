using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.City.Panel;

/// <summary>The bottom panel of the city that slides in when a plot is selected: the upgrade layer and the customize layer as tabs.</summary>
public sealed class BottomController : Component
{
    public UpgradeLayerScript? upgradeLayer;
    public CustomizeLayerScript? customizeLayer;

    /// <summary>Refreshes the upgrade layer for the selected plot.</summary>
    public void openLayer(int selectedIndex) => upgradeLayer?.refreshLayer(selectedIndex);

    /// <summary>The upgrade layer in front.</summary>
    public void didSelectUpgradeButton()
    {
        customizeLayer?.transform.SetSiblingIndex(1);
        upgradeLayer?.transform.SetSiblingIndex(2);
        upgradeLayer?.openLayer();
        customizeLayer?.closeLayer();
        SoundSingleton.Instance?.playSound("tab_switch");
    }

    /// <summary>The customize layer in front.</summary>
    public void didSelectCustomizeButton()
    {
        upgradeLayer?.transform.SetSiblingIndex(1);
        customizeLayer?.transform.SetSiblingIndex(2);
        customizeLayer?.openLayer();
        upgradeLayer?.closeLayer();
        SoundSingleton.Instance?.playSound("tab_switch");
    }
}
