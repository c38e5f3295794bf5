using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The settings panel's social row: a caption, then the developer's and the publisher's photo and friends pages as
/// round buttons in two pairs, each pair named below. Each button wears its unpaid token as a dark badge with a gem.
/// </summary>
public static class SocialRowBuilder
{
    /// <summary>Height of the row in canvas units, caption and names included.</summary>
    public const float Height = 350f;
    const float CaptionHeight = 70f;
    const float ButtonDiameter = 150f;
    const float NameHeight = 56f;
    const float PairCentre = 205f;
    const float PairHalfGap = 95f;

    static readonly Color PhotoColor = ShellColors.Pink;
    static readonly Color FriendsColor = ShellColors.Blue;

    /// <summary>Builds the row with its top edge at <paramref name="top"/> on the panel; returns its buttons, left to right.</summary>
    public static List<SocialButtonWithToken> Build(Transform panel, float top)
    {
        var caption = ShellUI.InkLabel("SocialCaption", panel, new Vector2(0f, top - CaptionHeight / 2f), new Vector2(720f, CaptionHeight),
            Varnel.getLocalizedString("social_follow"), 50f);
        caption.raycastTarget = false;
        float buttonsY = top - CaptionHeight - 45f - ButtonDiameter / 2f;
        float namesY = buttonsY - ButtonDiameter / 2f - 20f - NameHeight / 2f;
        var buttons = new List<SocialButtonWithToken>
        {
            Button(panel, new Vector2(-PairCentre - PairHalfGap, buttonsY), SocialButton.SocialAction.DovrinInstagram, photo: true),
            Button(panel, new Vector2(-PairCentre + PairHalfGap, buttonsY), SocialButton.SocialAction.DovrinFacebook, photo: false),
            Button(panel, new Vector2(PairCentre - PairHalfGap, buttonsY), SocialButton.SocialAction.PembrixInstagram, photo: true),
            Button(panel, new Vector2(PairCentre + PairHalfGap, buttonsY), SocialButton.SocialAction.PembrixFacebook, photo: false),
        };
        Name(panel, new Vector2(-PairCentre, namesY), "Dovrin");
        Name(panel, new Vector2(PairCentre, namesY), "Pembrix");
        return buttons;
    }

    static SocialButtonWithToken Button(Transform panel, Vector2 position, SocialButton.SocialAction action, bool photo)
    {
        var color = photo ? PhotoColor : FriendsColor;
        var button = ShellUI.RoundButton(action.ToString() + "Button", panel, new Vector2(0.5f, 0.5f), position, ButtonDiameter, color);
        var face = ShellUI.FaceOf(button);
        if (photo) ShellIcons.Camera(face, 74f, Color.white, color);
        else ShellIcons.LetterF(face, 84f, Color.white);

        var token = ShellUI.Card("Token", button.transform, new Vector2(56f, 62f), new Vector2(140f, 62f), ShellColors.Ink, 31f);
        token.raycastTarget = false;
        var gem = UIFactory.CreateImage("Gem", token.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-42f, 6f),
            new Vector2(54f, 54f), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;
        var value = ShellUI.WhiteLabel("Value", token.transform, new Vector2(22f, 6f), new Vector2(92f, 50f), "+0", 42f);
        value.raycastTarget = false;

        var social = button.gameObject.AddComponent<SocialButtonWithToken>();
        social._type = action;
        social.token = token.gameObject;
        social.tokenIcon = gem.transform;
        return social;
    }

    static void Name(Transform panel, Vector2 position, string name)
    {
        var label = ShellUI.InkLabel("SocialName", panel, position, new Vector2(300f, NameHeight), name, 44f);
        label.raycastTarget = false;
    }
}
