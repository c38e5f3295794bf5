/*
 * Clicks the two tabs of the bottom panel in turn and checks that each shows its own layer and
 * hides the other's background.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Panel;

namespace Brushville.Game.Tests.City;

/// <summary>The bottom panel's two tabs: a press on the tab behind brings its layer to the front, and back again.</summary>
[Collection("Engine")]
public sealed class PanelTabsTests
{
    [Fact]
    public void TheTabsSwitchBetweenTheUpgradeAndTheCustomizeLayer()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(0));
        // The panel has to finish sliding in before the clicks, which need the tabs in their final
        // place.
        run.host.RunSeconds(0.7f);
        var panel = city.bottomController!;
        Button TabNamed(string name) => panel.transform.Find("Tabs/" + name)!.GetComponent<Button>()!;
        // Drops the sounds of opening the city, so that the one found below comes from the tab.
        AudioSystem.Reset();

        run.scope.Click(TabNamed("CustomizeTab"));

        Assert.True(panel.customizeLayer!.bg!.activeSelf);
        Assert.False(panel.upgradeLayer!.bg!.activeSelf);
        // Of two siblings the one with the higher index is drawn later, and so in front.
        Assert.True(panel.customizeLayer.transform.GetSiblingIndex() > panel.upgradeLayer.transform.GetSiblingIndex());
        Assert.Contains(AudioSystem.Played, p => p.clip == "tab_switch");

        run.scope.Click(TabNamed("UpgradeTab"));

        Assert.True(panel.upgradeLayer.bg.activeSelf);
        Assert.False(panel.customizeLayer.bg.activeSelf);
        Assert.True(panel.upgradeLayer.houseUpgradeButton!.gameObject.activeInHierarchy);
    }
}
