using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.City;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the offline gems popup under a canvas (1080 × 1920 units) and returns it inactive, its buttons wired to
/// its own claims and close: a dim backdrop, and a cream card with a "WELCOME BACK!" ribbon, the time away, the gem
/// reward on a panel, the plain claim and the claim x3 in the same place below it (one shows at a time), and a round
/// close button in the card's upper right corner, under the ribbon.
/// </summary>
public static class OfflineGemsBuilder
{
    public static string Title => Varnel.getLocalizedString("welcome_back");
    public static string ClaimText => Varnel.getLocalizedString("claim");

    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 ButtonPosition = new(0f, -300f);
    static readonly Vector2 X3Size = new(640f, 190f);

    public static UIOfflineGems Build(Transform canvas)
    {
        var root = UIFactory.CreateFill("UIOfflineGems", canvas);
        root.gameObject.SetActive(false);
        var popup = root.gameObject.AddComponent<UIOfflineGems>();

        var backdrop = ShellUI.Backdrop("BG", root.transform, ShellColors.Backdrop);
        popup._canvasGroupBG = backdrop.gameObject.AddComponent<CanvasGroup>();

        var window = UIFactory.CreateRect("Window", root.transform, Middle, Middle, new Vector2(0f, 20f), new Vector2(940f, 1160f)).transform;
        window.GetComponent<RectTransform>()!.fitInParent = true;
        popup._window = window;
        ShellUI.Card("Card", window, new Vector2(0f, 20f), new Vector2(900f, 960f), ShellColors.Cream, 70f);
        ScreenParts.Ribbon("Ribbon", window, Middle, new Vector2(0f, 500f), new Vector2(860f, 190f), SpecialType.Normal, Title, 80f);
        var away = ShellUI.InkLabel("AwayTxt", window, new Vector2(0f, 330f), new Vector2(560f, 80f), "", 52f);
        away.color = ShellColors.InkSoft;
        popup.awayTxt = away;

        BuildReward(window, popup);
        popup._claim = ClaimButton(window, popup);
        popup._claimX3 = ClaimX3Button(window, popup);
        popup._exit = ExitButton(window, popup);
        UILayer.On(popup.gameObject, popup.OnBackKey);
        return popup;
    }

    /// <summary>A pale panel with the big gem on the left and the counted-up reward beside it.</summary>
    static void BuildReward(Transform window, UIOfflineGems popup)
    {
        var size = new Vector2(660f, 280f);
        var field = UIFactory.CreateRect("RewardField", window, Middle, Middle, new Vector2(0f, 60f), size).transform;
        ScreenParts.Rounded("Panel", field, Vector2.Zero, size, Color.FromHex("#D8F0FA")).raycastTarget = false;
        var gem = UIFactory.CreateImage("Gem", field, Middle, Middle, new Vector2(-170f, 6f), new Vector2(200f, 200f), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;
        popup.gem = gem.transform;
        popup.gemsTxt = ScreenParts.Label("GemsTxt", field, new Vector2(95f, 0f), new Vector2(360f, 190f), "0", 150f, ScreenColors.RewardInk, Color.white);
    }

    static Button ClaimButton(Transform window, UIOfflineGems popup)
    {
        var button = ScreenParts.Button("Claim", window, Middle, ButtonPosition, new Vector2(600f, 180f),
            GradientTexture.Vertical("Offline claim", ScreenColors.ClaimTop, ScreenColors.ClaimBottom), ClaimText, 86f);
        Prepare(button);
        // The plain claim is only ever locked while it fades out after its press; it keeps its colours then.
        button.disabledColor = Color.white;
        button.onClick.AddListener(popup.Claim);
        return button;
    }

    /// <summary>The orange claim with an "x3" bubble, the advertisement badges in its corner and, in their place while it waits for one, a dark disc with the spinning ring.</summary>
    static Button ClaimX3Button(Transform window, UIOfflineGems popup)
    {
        var button = ScreenParts.Button("ClaimX3", window, Middle, ButtonPosition, X3Size,
            GradientTexture.Vertical("Offline claim x3", ScreenColors.X3Top, ScreenColors.X3Bottom), "", 0f);
        var content = ScreenParts.Content(button);
        ScreenParts.Label("Text", content, new Vector2(-70f, 0f), new Vector2(360f, 130f), ClaimText, 86f);
        var bubble = UIFactory.CreateImage("X3Bubble", content, Middle, Middle, new Vector2(215f, 0f), new Vector2(150f, 150f), Color.white, Image.Shape.Circle);
        bubble.raycastTarget = false;
        ScreenParts.Label("X3Txt", bubble.transform, Vector2.Zero, new Vector2(124f, 100f), "x" + UIOfflineGems.AdMultiplier, 76f,
            ShellColors.Darker(ScreenColors.X3Bottom, 0.45f), Color.white);

        var corner = new Vector2(-X3Size.X / 2f + 40f, X3Size.Y / 2f - 20f);
        popup._ios = ScreenParts.Badge("Ios", content, corner, ios: true);
        popup._android = ScreenParts.Badge("Android", content, corner, ios: false);
        var spinner = UIFactory.CreateImage("Spinner", content, Middle, Middle, corner, new Vector2(80f, 80f), ShellColors.Ink, Image.Shape.Circle);
        spinner.raycastTarget = false;
        var ring = UIFactory.CreateImage("Ring", spinner.transform, Middle, Middle, Vector2.Zero, new Vector2(62f, 62f), Color.white, Image.Shape.Rect,
            OfflineGemsPictures.Spinner);
        ring.raycastTarget = false;
        popup._spinner = spinner.gameObject;

        Prepare(button);
        button.disabledColor = new Color(0.85f, 0.82f, 0.88f, 1f);
        button.gameObject.SetActive(false);
        button.onClick.AddListener(popup.ClaimX3);
        return button;
    }

    /// <summary>The round close button: its own image carries the whole picture, so that fading the image fades the button.</summary>
    static Button ExitButton(Transform window, UIOfflineGems popup)
    {
        var image = UIFactory.CreateImage("Exit", window, Middle, Middle, new Vector2(370f, 335f), new Vector2(120f, 120f), Color.white,
            Image.Shape.Rect, OfflineGemsPictures.CloseButton);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        image.gameObject.AddComponent<CanvasGroup>();
        image.gameObject.AddComponent<ButtonScale>();
        button.onClick.AddListener(popup.Close);
        return button;
    }

    /// <summary>A claim button's fade group and its press feedback on the face.</summary>
    static void Prepare(Button button)
    {
        button.gameObject.AddComponent<CanvasGroup>();
        button.gameObject.AddComponent<ButtonScale>().content_sprite = ScreenParts.Content(button).gameObject;
    }
}
