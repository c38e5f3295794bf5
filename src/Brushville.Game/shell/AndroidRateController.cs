using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;

namespace Brushville.Game.Shell;

/// <summary>
/// The game's own rate dialog: a popup with a row of stars, a rate button and a close button that appears after
/// a delay. <see cref="selectedStars"/> holds the number of stars chosen.
/// </summary>
public sealed class AndroidRateController : Component
{
    /// <summary>The id of the stars' pop-in animations.</summary>
    public const int StarAnimationId = 2226677;
    public const float PopSeconds = 0.5f;
    public const float StarStagger = 0.05f;
    public const float StarScale = 0.9f;

    /// <summary>Seconds after opening before the popup takes presses, so a tap meant for the screen under it is not a rating.</summary>
    public const float ArmSeconds = 0.6f;

    public GameObject? popup;
    public Button? rateButton;
    public Button? closeButton;
    public List<GameObject> stars = new();
    public int selectedStars;

    /// <summary>
    /// Opens the dialog: the popup pops in, then the stars one by one; the close button follows after the remote delay.
    /// The popup lets presses through to the backdrop until it has been on screen for <see cref="ArmSeconds"/>.
    /// </summary>
    public void animate()
    {
        if (popup != null)
        {
            popup.transform.KillTweens();
            popup.transform.localScale = Vector3.Zero;
            var group = popup.GetComponent<CanvasGroup>() ?? popup.AddComponent<CanvasGroup>();
            group.blocksRaycasts = false;
            Tweener.Kill(group);
            Tweener.DelayedCall(ArmSeconds, () => group.blocksRaycasts = true, ignoreTimeScale: true).SetTarget(group);
        }
        if (closeButton != null) closeButton.transform.localScale = Vector3.Zero;
        Tweener.Kill(StarAnimationId);
        foreach (var star in stars)
        {
            star.transform.localScale = Vector3.Zero;
            if (star.GetComponent<Button>() is { } button) button.onClick.AddListener(() => pressedStar(button, true));
        }
        if (popup != null)
            popup.transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f).OnComplete(PopStars);
        if (closeButton != null)
        {
            var close = closeButton.transform;
            Tweener.Sequence()
                .AppendInterval(VarnelConfigAccess.GetAndroidRatePopupCloseDelay())
                .Append(close.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f))
                .SetTarget(close);
        }
        if (stars.Count > 0 && stars[0].GetComponent<Button>() is { } first) pressedStar(first, false);
    }

    /// <summary>A star was chosen: its number becomes the choice; with <paramref name="animate"/> the rate button and the stars show it.</summary>
    public void pressedStar(Button button, bool animate)
    {
        int index = button.GetComponent<StarScript>()?.index ?? 0;
        selectedStars = index;
        if (!animate) return;
        if (rateButton != null)
        {
            rateButton.interactable = true;
            rateButton.GetComponent<AndroidRateButtonHelper>()?.refreshState(true);
        }
        for (int i = 0; i < stars.Count; i++)
            stars[i].GetComponent<StarScript>()?.refreshState(i < index);
    }

    void PopStars()
    {
        for (int i = 0; i < stars.Count; i++)
        {
            var star = stars[i].transform;
            Tweener.Sequence()
                .AppendInterval(i * StarStagger)
                .Append(star.TweenScale(StarScale, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f))
                .SetId(StarAnimationId)
                .SetTarget(star);
        }
    }
}
