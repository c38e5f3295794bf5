using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Walls.Menu;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the main menu over the first wall: a full-screen play button carrying the pulsing "tap to play" hint,
/// the logo at the top, the settings button in the upper corner, the character button and the city button
/// side by side in the lower right, and the cross-promotion box in the lower left.
/// </summary>
public static class MenuBuilder
{
    /// <summary>Height of the middle of "Tap to play" above the window's bottom edge, in canvas units.</summary>
    public const float TapToPlayY = 420f;

    public static UIMenu Build(Transform canvas, GameplayController flow)
    {
        var root = UIFactory.CreateFill("UIMenu", canvas);
        var menu = root.gameObject.AddComponent<UIMenu>();

        menu.playButton = PlayButton(root.transform, menu);
        menu.playButton.onClick.AddListener(flow.didSelectMenuPlayButton);

        menu.logo = BrushvilleLogo.Build(root.transform, new Vector2(0.5f, 1f), new Vector2(0f, -410f));
        menu.logo.transform.localScale = new Vector3(0.9f);

        menu.settings = ShellUI.RoundButton("SettingsButton", root.transform, Vector2.One, new Vector2(-110f, -110f), 150f, ShellColors.Violet);
        menu.settings.gameObject.AddComponent<CanvasGroup>();
        LayoutTag.On(menu.settings, "settings_button");
        ShellIcons.Gear(ShellUI.FaceOf(menu.settings), 92f, Color.white, ShellColors.Violet);
        menu.settings.onClick.AddListener(flow.didSelectMenuSettings);

        var characters = ShellUI.RoundButton("CharactersButton", root.transform, new Vector2(1f, 0f), new Vector2(-150f, 170f), 200f, ShellColors.Violet);
        characters.gameObject.AddComponent<CanvasGroup>();
        LayoutTag.On(characters, "character_button");
        var face = ShellUI.FaceOf(characters);
        ChosenPainterIcon.Build(face, ShellIcons.SpongeFace(face, 130f).gameObject, 150f);
        menu.characters = characters.gameObject;
        characters.onClick.AddListener(flow.didSelectMenuCharactersButton);

        // Beside the character button, below the "tap to play" hint and the house.
        menu.myCityButton = ShellUI.RoundButton("MyCityButton", root.transform, new Vector2(1f, 0f), new Vector2(-370f, 170f), 200f, ShellColors.DeepBlue);
        menu.myCityButton.gameObject.AddComponent<CanvasGroup>();
        LayoutTag.On(menu.myCityButton, "city_button");
        CityButtonBadge.Attach(menu.myCityButton);
        menu.myCityButton.onClick.AddListener(flow.didSelectMenuMyCityButton);

        menu.crossPromo = CrossPromoTile.Build(root.transform, Vector2.Zero, new Vector2(160f, 185f));
        menu.wallEntries = WallMenuEntries.Build(root.transform).gameObject;
        return menu;
    }

    /// <summary>The whole screen is the play button; its hint is a pulsing pill near the bottom.</summary>
    static Button PlayButton(Transform menu, UIMenu owner)
    {
        var area = UIFactory.CreateWindowCover("PlayButton", menu, Color.clear);
        area.gameObject.AddComponent<CanvasGroup>();
        var button = area.gameObject.AddComponent<Button>();

        var hint = ShellUI.Card("TapToPlay", area.transform, Vector2.Zero, new Vector2(560f, 150f), ShellColors.Coral, 70f);
        hint.rectTransform.anchorMin = hint.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        // Above the row of corner buttons, so that they and the city button's badge stay clear of it in any window.
        hint.rectTransform.anchoredPosition = new Vector2(0f, TapToPlayY);
        var label = ShellUI.WhiteLabel("Text", ShellUI.FaceOf(hint), Vector2.Zero, new Vector2(500f, 110f), Varnel.getLocalizedString("tap_to_play"), 76f);
        label.color = ShellColors.TextOn(ShellColors.Coral);
        label.outlineColor = ShellColors.OutlineFor(label.color, ShellColors.Coral);
        var pulse = hint.gameObject.AddComponent<YoYoButton>();
        pulse.amount = 1.07f;
        pulse.time = 0.7f;
        pulse.playOnStart = true;
        owner.tap_to_play = hint;
        LayoutTag.On(hint, "play_button", pressable: true);
        return button;
    }
}
