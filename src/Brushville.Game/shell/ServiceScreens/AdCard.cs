/*
 * Shows the state of the services' current advertisement and holds none of its own beyond the
 * widgets. Build makes the hidden card once and wires its button and the back key to Close; after
 * that Refresh compares Varnel.CurrentAd with the card's visibility, shows or hides it and
 * rewrites the texts and ring. Close ends the advertisement in Varnel first and then refreshes, so
 * the card follows the service. There is no Update here: Refresh has to be called from outside for
 * the card to appear and count down.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>
/// The simulated advertisement on screen: a full-screen backdrop that keeps the game from taking input, a card with
/// the place it serves, its countdown in whole seconds and a close button.
/// </summary>
public sealed class AdCard : Component
{
    public GameObject? card;
    public Text? placeText;
    public Text? countdownText;
    public Text? noteText;
    public Image? countdownRing;
    public GameObject? doneMark;
    public Button? closeButton;

    /// <summary>
    /// Found or added by the first Appear and kept for later showings.
    /// </summary>
    CanvasGroup? group;

    /// <summary>Shows the card while an advertisement is on screen and keeps its texts up to date.</summary>
    public void Refresh()
    {
        var ad = Varnel.CurrentAd;
        bool showing = ad != null;
        // Acts only when visibility changes, so the entrance plays once per showing and not on
        // each refresh. An advertisement that follows another with no refresh in between keeps the
        // card up without a new entrance.
        if (gameObject.activeSelf != showing)
        {
            gameObject.SetActive(showing);
            if (showing) Appear();
        }
        if (ad == null) return;
        // The full length depends on the kind and is needed only to turn the seconds left into a
        // share of the ring.
        float total = ad.kind == AdKind.Rewarded ? CurrentAd.RewardedSeconds : CurrentAd.InterstitialSeconds;
        if (placeText != null) placeText.text = Varnel.showPlaceNames ? Varnel.getLocalizedString("ad_place", ad.place) : "";
        // The number empties when the countdown is done, and the check mark on the same plate
        // takes its place.
        if (countdownText != null) countdownText.text = ad.countdownDone ? "" : WholeSeconds(ad.secondsLeft).ToString();
        doneMark?.SetActive(ad.countdownDone);
        // The ring drains as time passes: half the total left gives 0.5. A total of zero gives an
        // empty ring instead of a division by zero.
        if (countdownRing != null) countdownRing.fillAmount = total > 0f ? ad.secondsLeft / total : 0f;
        if (noteText != null) noteText.text = Note(ad);
    }

    /// <summary>The seconds left, counted up to whole seconds (4.2 s left shows 5).</summary>
    public static int WholeSeconds(float secondsLeft) => (int)MathF.Ceiling(MathF.Max(0f, secondsLeft));

    /// <summary>The close button: the advertisement ends (early: without its reward) and the card goes.</summary>
    public void Close()
    {
        // The order matters: Refresh reads CurrentAd, so the advertisement must be ended before
        // the card can hide.
        Varnel.CloseAd();
        Refresh();
    }

    /// <summary>
    /// An interstitial has one note throughout; a rewarded advertisement changes its note once the
    /// countdown is done.
    /// </summary>
    static string Note(CurrentAd ad) => ad.kind != AdKind.Rewarded
        ? Varnel.getLocalizedString("ad_note_interstitial")
        : Varnel.getLocalizedString(ad.countdownDone ? "ad_reward_earned" : "ad_note_rewarded");

    void Appear()
    {
        group ??= gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        var fade = group;
        fade.alpha = 0f;
        Tweener.To(() => fade.alpha, a => fade.alpha = a, 1f, 0.25f).SetEase(Ease.OutSine).SetTarget(fade);
        if (card == null) return;
        // Stops a pop-in still running from an earlier showing, which would otherwise fight the
        // new one over the scale.
        card.transform.KillTweens();
        card.transform.localScale = new Vector3(0.85f);
        card.transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
    }

    /// <summary>Builds the card under the services' canvas, hidden until an advertisement shows.</summary>
    public static AdCard Build(Transform parent)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var root = UIFactory.CreateFill("AdCard", parent);
        // Hidden before the component is added; the first Refresh that finds an advertisement
        // activates it and fills the empty texts.
        root.gameObject.SetActive(false);
        var view = root.gameObject.AddComponent<AdCard>();
        ShellUI.Backdrop("Backdrop", root.transform, new Color(0.16f, 0.12f, 0.26f, 0.88f));

        var card = ShellUI.Card("Card", root.transform, Vector2.Zero, new Vector2(900f, 1260f), ShellColors.Cream, 64f);
        card.rectTransform.fitInParent = true;
        view.card = card.gameObject;
        var ribbon = UIFactory.CreateImage("Ribbon", card.transform, middle, middle, new Vector2(0f, 560f), new Vector2(620f, 130f),
            ShellColors.Butter, Image.Shape.Rounded);
        ribbon.cornerRadius = 50f;
        ribbon.raycastTarget = false;
        var title = ShellUI.WhiteLabel("Title", ribbon.transform, Vector2.Zero, new Vector2(560f, 110f), Varnel.getLocalizedString("ad_title"), 64f);
        // The label starts white, so its colour is replaced by one chosen for the ribbon, and the
        // outline is then derived from that new colour.
        title.color = ShellColors.TextOn(ShellColors.Butter);
        title.outlineColor = ShellColors.OutlineFor(title.color, ShellColors.Butter);

        var picture = UIFactory.CreateImage("Picture", card.transform, middle, middle, new Vector2(0f, 130f), new Vector2(760f, 620f),
            ShellColors.SkyDeep, Image.Shape.Rounded);
        picture.cornerRadius = 24f;
        picture.raycastTarget = false;
        // Clips the hills to the picture. The right one reaches x = 210 + 240 = 450, past the
        // picture's edge at 380, and both extend below its bottom.
        picture.gameObject.AddComponent<RectMask>();
        foreach (var (x, y, d) in new[] { (-250f, -250f, 420f), (210f, -280f, 480f) })
        {
            var hill = UIFactory.CreateImage("Hill", picture.transform, middle, middle, new Vector2(x, y), new Vector2(d, d * 0.5f),
                ShellColors.Mint, Image.Shape.Circle);
            hill.raycastTarget = false;
        }
        // The ring is stacked discs, so creation order matters: plate, grey track, gold fill, then
        // a cream hole. The hole's 200 against 268 leaves a band 34 wide.
        var plate = UIFactory.CreateImage("RingPlate", picture.transform, middle, middle, new Vector2(0f, 40f), new Vector2(300f, 300f),
            ShellColors.Cream, Image.Shape.Circle);
        plate.raycastTarget = false;
        var track = UIFactory.CreateImage("RingTrack", plate.transform, middle, middle, Vector2.Zero, new Vector2(268f, 268f), ShellColors.Grey, Image.Shape.Circle);
        track.raycastTarget = false;
        var ring = UIFactory.CreateImage("Ring", plate.transform, middle, middle, Vector2.Zero, new Vector2(268f, 268f), ShellColors.Gold, Image.Shape.Circle);
        // Radial filling from the top is what makes the fillAmount set in Refresh show as an arc.
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillOrigin = Image.Origin360Top;
        ring.raycastTarget = false;
        view.countdownRing = ring;
        var hole = UIFactory.CreateImage("RingHole", plate.transform, middle, middle, Vector2.Zero, new Vector2(200f, 200f), ShellColors.Cream, Image.Shape.Circle);
        hole.raycastTarget = false;
        view.countdownText = ShellUI.InkLabel("Countdown", plate.transform, new Vector2(0f, 4f), new Vector2(180f, 150f), "", 110f);
        view.doneMark = ShellIcons.Check(plate.transform, 130f, ShellColors.Mint).gameObject;

        view.placeText = ShellUI.InkLabel("Place", card.transform, new Vector2(0f, -270f), new Vector2(780f, 70f), "", 40f);
        view.placeText.color = ShellColors.InkSoft;
        view.noteText = ShellUI.InkLabel("Note", card.transform, new Vector2(0f, -360f), new Vector2(780f, 90f), "", 48f);

        view.closeButton = ShellUI.Button("CloseButton", card.transform, middle, new Vector2(0f, -510f), new Vector2(520f, 140f),
            ShellColors.Coral, Varnel.getLocalizedString("close"), 64f);
        view.closeButton.onClick.AddListener(view.Close);
        // The back key closes the card once its countdown has run out; while it plays, the key is swallowed.
        UILayer.On(view.gameObject, view.Close, () => Varnel.CurrentAd is not { countdownDone: false });
        return view;
    }
}
