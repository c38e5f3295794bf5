using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>The services' consent dialog: on screen while <see cref="Varnel.ConsentNeeded"/>; accept and decline answer it.</summary>
public sealed class ConsentDialog : Component
{
    public GameObject? card;
    public Button? acceptButton;
    public Button? declineButton;

    /// <summary>Shows the dialog while consent is needed and hides it once answered; it pops in when it appears.</summary>
    public void Refresh()
    {
        bool needed = Varnel.ConsentNeeded;
        if (gameObject.activeSelf == needed) return;
        gameObject.SetActive(needed);
        if (needed && card != null)
        {
            card.transform.KillTweens();
            card.transform.localScale = new Vector3(0.6f);
            card.transform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>The player's answer; the dialog closes at once.</summary>
    public void Answer(bool accepted)
    {
        Varnel.AnswerConsent(accepted);
        Refresh();
    }

    /// <summary>
    /// The back key on the dialog: asked again from the settings, the earlier answer stands; asked for the first time,
    /// it counts as a decline, since nothing was agreed to.
    /// </summary>
    public void Dismiss()
    {
        Varnel.DismissConsent();
        Refresh();
    }

    /// <summary>Builds the dialog under the services' canvas, hidden until <see cref="Refresh"/> finds consent needed.</summary>
    public static ConsentDialog Build(Transform parent)
    {
        var root = UIFactory.CreateFill("ConsentDialog", parent);
        root.gameObject.SetActive(false);
        var dialog = root.gameObject.AddComponent<ConsentDialog>();
        ShellUI.Backdrop("Backdrop", root.transform, ShellColors.Backdrop);

        var card = ShellUI.Card("Card", root.transform, Vector2.Zero, new Vector2(900f, 1040f), ShellColors.Cream, 64f);
        card.rectTransform.fitInParent = true;
        dialog.card = card.gameObject;
        var badge = UIFactory.CreateImage("Badge", card.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 400f),
            new Vector2(190f, 190f), ShellColors.Lilac, Image.Shape.Circle);
        badge.raycastTarget = false;
        ShellIcons.Lock(badge.transform, 110f, Color.white, ShellColors.Lilac);
        ShellUI.InkLabel("Title", card.transform, new Vector2(0f, 230f), new Vector2(780f, 110f), Varnel.getLocalizedString("consent_title"), 80f);
        var body = ShellUI.InkLabel("Body", card.transform, new Vector2(0f, 40f), new Vector2(760f, 250f), Varnel.getLocalizedString("consent_body"), 46f);
        body.color = ShellColors.InkSoft;

        dialog.acceptButton = ShellUI.Button("AcceptButton", card.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -190f),
            new Vector2(620f, 150f), ShellColors.Mint, Varnel.getLocalizedString("accept"), 68f);
        dialog.acceptButton.onClick.AddListener(() => dialog.Answer(true));
        dialog.declineButton = ShellUI.Button("DeclineButton", card.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -370f),
            new Vector2(460f, 120f), ShellColors.Grey, Varnel.getLocalizedString("decline"), 56f);
        dialog.declineButton.onClick.AddListener(() => dialog.Answer(false));
        if (ShellUI.FaceOf(dialog.declineButton).GetComponentInChildren<Text>(includeInactive: true) is { } declineLabel)
        {
            declineLabel.color = ShellColors.Ink;
            declineLabel.outlineWidth = 0f;
        }
        UILayer.On(dialog.gameObject, dialog.Dismiss);
        return dialog;
    }
}
