using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Panel;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The layers of the city's bottom panel: the upgrade layer with the house card and the garden card, and the
/// customize layer behind it. The cards' buttons stay switched off until spending in the city is built.
/// </summary>
public static class CityPanelBuilder
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Color Sheet = Color.FromHex("#FFF8EE");
    static readonly Color HouseCard = Color.FromHex("#DDF1FF");
    static readonly Color GardenCard = Color.FromHex("#E2F7D9");

    public static UpgradeLayerScript UpgradeLayer(Transform panel)
    {
        var layer = UIFactory.CreateFill("UpgradeLayer", panel);
        var script = layer.gameObject.AddComponent<UpgradeLayerScript>();
        var (top, bg) = SheetOf(layer.transform, "UPGRADE");
        script.topImage = top;
        script.bg = bg;
        (script.houseBarLabel, script.houseUpgradeButton) = Card(bg.transform, "HouseCard", -255f, HouseCard, "HOUSE", Varnel.getLocalizedString("upgrade"));
        (script.areaBarLabel, script.areaUpgradeButton) = Card(bg.transform, "AreaCard", 255f, GardenCard, "GARDEN", Varnel.getLocalizedString("upgrade"));
        return script;
    }

    public static CustomizeLayerScript CustomizeLayer(Transform panel)
    {
        var layer = UIFactory.CreateFill("CustomizeLayer", panel);
        var script = layer.gameObject.AddComponent<CustomizeLayerScript>();
        var (top, bg) = SheetOf(layer.transform, "CUSTOMIZE");
        script.topImage = top;
        script.bg = bg;
        top.SetActive(false);
        bg.SetActive(false);
        return script;
    }

    /// <summary>The layer's sheet and its tab at the top left.</summary>
    static (GameObject top, GameObject bg) SheetOf(Transform layer, string title)
    {
        var bg = UIFactory.CreateImage("BG", layer, Vector2.Zero, Vector2.One, new Vector2(0f, -40f), new Vector2(-20f, -80f), Sheet, Image.Shape.Rounded);
        bg.cornerRadius = 60f;
        var tab = ShellUI.Card("TopImage", layer, Vector2.Zero, new Vector2(360f, 100f), ShellColors.Blue, 40f);
        tab.rectTransform.anchorMin = tab.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        tab.rectTransform.anchoredPosition = new Vector2(0f, -50f);
        var label = ShellUI.WhiteLabel("Title", ShellUI.FaceOf(tab), Vector2.Zero, new Vector2(320f, 80f), title, 54f);
        label.outlineColor = ShellColors.Darker(ShellColors.Blue, 0.45f);
        return (tab.gameObject, bg.gameObject);
    }

    static (Text level, Button button) Card(Transform sheet, string name, float x, Color color, string title, string action)
    {
        var card = ShellUI.Card(name, sheet, new Vector2(x, -20f), new Vector2(470f, 380f), color, 44f);
        var face = ShellUI.FaceOf(card);
        ShellUI.InkLabel("Title", face, new Vector2(0f, 120f), new Vector2(420f, 70f), title, 56f);
        var level = ShellUI.InkLabel("Level", face, new Vector2(0f, 40f), new Vector2(420f, 60f), "", 44f);
        var button = ShellUI.Button("Button", face, Middle, new Vector2(0f, -90f), new Vector2(340f, 120f), ShellColors.Mint, action, 56f);
        button.interactable = false;
        return (level, button);
    }
}
