using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the rate dialog: a popup with a title, a row of five stars numbered 1 to 5 from the left (all empty at
/// first), a rate button that waits greyed out until a star is chosen, and a round close button in the corner.
/// </summary>
public static class AndroidRateLayerBuilder
{
    public const int StarCount = 5;

    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static AndroidRateController Build(Transform canvas, GameplayController flow)
    {
        var layer = ShellUI.Layer("AndroidRateLayer", canvas);
        var rate = layer.gameObject.AddComponent<AndroidRateController>();
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);

        var popup = ShellUI.Card("Popup", layer.transform, Vector2.Zero, new Vector2(900f, 860f), ShellColors.Cream, 70f);
        rate.popup = popup.gameObject;
        ShellUI.InkLabel("Title", popup.transform, new Vector2(0f, 290f), new Vector2(780f, 110f), Varnel.getLocalizedString("rate_title"), 76f);
        var body = ShellUI.InkLabel("Body", popup.transform, new Vector2(0f, 180f), new Vector2(760f, 90f), Varnel.getLocalizedString("rate_body"), 46f);
        body.color = ShellColors.InkSoft;

        for (int i = 0; i < StarCount; i++) rate.stars.Add(Star(popup.transform, i));

        rate.rateButton = RateButton(popup.transform);
        rate.rateButton.onClick.AddListener(flow.didSelectAndroidRateRate);

        rate.closeButton = ShellUI.RoundButton("CloseButton", popup.transform, Vector2.One, new Vector2(-40f, -40f), 120f, ShellColors.Coral);
        ShellIcons.Cross(ShellUI.FaceOf(rate.closeButton), 56f, Color.white);
        rate.closeButton.onClick.AddListener(flow.didSelectAndroidRateClose);
        UILayer.On(rate.gameObject, flow.didSelectAndroidRateClose);
        return rate;
    }

    /// <summary>Star i from the left, numbered i + 1: a round press area with a filled and an empty look.</summary>
    static GameObject Star(Transform popup, int i)
    {
        var area = UIFactory.CreateImage("Star" + (i + 1), popup, Middle, Middle, new Vector2((i - 2) * 150f, 10f), new Vector2(140f, 140f),
            Color.clear, Image.Shape.Circle);
        area.gameObject.AddComponent<Button>();
        var star = area.gameObject.AddComponent<StarScript>();
        star.index = i + 1;
        star.activeState = StarLook("Filled", area.transform, ShellColors.Gold);
        star.inactiveState = StarLook("Empty", area.transform, ShellColors.Grey);
        star.refreshState(false);
        return area.gameObject;
    }

    /// <summary>A star look: the star in <paramref name="color"/> on a slightly larger darker one, its outline.</summary>
    static GameObject StarLook(string name, Transform star, Color color)
    {
        var outline = ShellIcons.Star(name, star, Vector2.Zero, 150f, ShellColors.Darker(color, 0.22f));
        ShellIcons.Star("Fill", outline.transform, new Vector2(0f, 3f), 126f, color);
        return outline.gameObject;
    }

    /// <summary>The rate button: one lip with a mint "ready" face and a grey "waiting" face; it starts waiting and disabled.</summary>
    static Button RateButton(Transform popup)
    {
        var size = new Vector2(480f, 150f);
        var lip = UIFactory.CreateImage("RateButton", popup, Middle, Middle, new Vector2(0f, -230f), size, ShellColors.Shadow.WithAlpha(0.4f), Image.Shape.Rounded);
        lip.cornerRadius = size.Y / 2.6f;
        var button = lip.gameObject.AddComponent<Button>();
        button.interactable = false;
        var helper = lip.gameObject.AddComponent<AndroidRateButtonHelper>();
        var ready = RateFace("Ready", lip, ShellColors.Mint);
        button.targetGraphic = ready;
        helper.activeState = ready.gameObject;
        helper.inactiveState = RateFace("Waiting", lip, ShellColors.Grey).gameObject;
        helper.refreshState(false);
        return button;
    }

    static Image RateFace(string name, Image lip, Color color)
    {
        var face = UIFactory.CreateImage(name, lip.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, color, Image.Shape.Rounded);
        face.rectTransform.offsetMin = new Vector2(0f, ShellUI.Lip);
        face.cornerRadius = lip.cornerRadius;
        face.raycastTarget = false;
        ShellUI.WhiteLabel("Text", face.transform, Vector2.Zero, new Vector2(400f, 110f), Varnel.getLocalizedString("rate"), 72f);
        return face;
    }
}
