/*
 * Builds the popup shown when a plot needs a higher prestige level, and returns it hidden. The
 * caller holds the returned script, puts the required level into its text and activates its object
 * to show it. Closing merely deactivates that object, so one popup can be built once and opened
 * again and again.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Scenes;

/// <summary>
/// The city's popups: the not-enough popup (a dim backdrop and a card asking for the prestige level the plot needs, with
/// an OK button) and the notice of a purchase that could not be saved.
/// </summary>
public static class CityPopupBuilder
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static UINotEnough NotEnough(Transform parent)
    {
        var root = UIFactory.CreateFill("NotEnoughPopup", parent);
        var popup = root.gameObject.AddComponent<UINotEnough>();
        // Made before the window so that it lies behind it; its button closes the popup when the
        // dimmed area is pressed.
        var backdrop = ShellUI.Backdrop("Backdrop", root.transform, ShellColors.Backdrop);
        var close = backdrop.gameObject.AddComponent<Button>();
        close.onClick.AddListener(() => root.gameObject.SetActive(false));

        var window = ShellUI.Card("Window", root.transform, Vector2.Zero, new Vector2(820f, 720f), ShellColors.Cream, 60f);
        popup._window = window.gameObject;
        var face = ShellUI.FaceOf(window);
        ShellUI.InkLabel("Title", face, new Vector2(0f, 230f), new Vector2(720f, 90f), Varnel.getLocalizedString("not_yet"), 76f);
        ShellUI.InkLabel("Need", face, new Vector2(0f, 130f), new Vector2(720f, 70f), Varnel.getLocalizedString("plot_opens_at"), 44f);
        var star = ShellIcons.Star("Star", face, new Vector2(0f, -10f), 210f, ShellColors.Gold);
        star.raycastTarget = false;
        // A child of the star, so the number moves and hides with it.
        popup.text = ShellUI.WhiteLabel("Level", star.transform, new Vector2(0f, -6f), new Vector2(140f, 110f), "1", 86f);
        popup.text.outlineColor = ShellColors.Darker(ShellColors.Gold, 0.55f);
        var ok = ShellUI.Button("OkButton", face, Middle, new Vector2(0f, -220f), new Vector2(360f, 130f), ShellColors.Mint, Varnel.getLocalizedString("ok"), 64f);
        ok.onClick.AddListener(() => root.gameObject.SetActive(false));
        // Hidden last, once the whole tree and the script's references are in place.
        root.gameObject.SetActive(false);
        return popup;
    }
}
