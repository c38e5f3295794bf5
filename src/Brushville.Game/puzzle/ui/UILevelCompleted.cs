using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.State;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Puzzle.UI;

/// <summary>
/// The level completed screen: a ribbon drops in, confetti falls, the gem reward counts up and the bottom buttons
/// pop in one after the other — the plain claim on normal levels, the claim x3 for an advertisement with a later
/// "no thanks" on special levels, the epic claim on epic levels. The buttons only report their presses through the
/// events; the level flow pays the reward and goes on.
/// </summary>
public sealed class UILevelCompleted : Component
{
    public const float PopSeconds = 0.5f;
    public const float PopAmplitude = 1f, PopPeriod = 0.65f;
    public const float FirstPopDelay = 1f, PopStagger = 0.1f;
    public const float EpicClaimDelay = 1f;
    public const float RibbonDropSeconds = 0.75f, RibbonDropPeriod = 0.5f;
    public const int MaxTicks = 30;
    public const float TickSeconds = 0.03f;
    public const float FadeSeconds = 0.4f;
    public const float EpicRibbonBackSeconds = 0.175f;

    public LevelCompletedRibbon? ribbon;
    public GameObject? epicRibbon;
    public ParticleSystem? confetiRain;
    public Button? claimButton;
    /// <summary>Has a child "BtnParent" that pops in.</summary>
    public Button? claimEpic;
    /// <summary>Carries <see cref="claimx3ButtonScript"/> and <see cref="NextButtonScript"/>.</summary>
    public Button? claimx3Button;
    public Transform? noThanksButton;
    /// <summary>The parent of the bottom buttons, with a fade group.</summary>
    public GameObject? bottomButtons;
    public GameObject? rewardField;
    /// <summary>The gem icon from which flying gems start.</summary>
    public GameObject? gem;
    public Text? countLabel;
    public int currentGems;
    public float ribbonStartPos;

    /// <summary>The plain claim button was pressed (and, as the plain claim, the "no thanks" button).</summary>
    public event Action? onClaim;
    /// <summary>The claim x3 button was pressed.</summary>
    public event Action? onClaimX3;
    /// <summary>The epic claim button was pressed.</summary>
    public event Action? onEpicClaim;

    /// <summary>The presses the level flow listens to; the builder wires the buttons to these.</summary>
    public void PressClaim() => onClaim?.Invoke();
    public void PressClaimX3() => onClaimX3?.Invoke();
    public void PressEpicClaim() => onEpicClaim?.Invoke();

    /// <summary>The opening of the screen, called right after it is activated.</summary>
    public void animate(bool isSpecial, bool isEpic)
    {
        if (isSpecial) ribbon?.UpdateColors(SpecialType.Rare);
        ribbonStartPos = Rect(epicRibbon)?.anchoredPosition.Y ?? 0f;
        var drop = isEpic ? epicRibbon : ribbon?.gameObject;

        var popIns = new List<GameObject>();
        if (isEpic) Show(claimEpic, false);
        else
        {
            if (rewardField != null) popIns.Add(rewardField);
            if (claimButton != null) popIns.Add(claimButton.gameObject);
        }
        Show(claimx3Button, false);

        bool onPhone = Var.IsMobile();
        if (isSpecial && ((onPhone && Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3) && !isEpic) || !onPhone))
        {
            Show(claimx3Button, true);
            if (claimx3Button != null) popIns.Add(claimx3Button.gameObject);
            Show(claimButton, false);
            if (noThanksButton != null)
                PopIn(noThanksButton, VarnelConfigAccess.GetNoThanksDelay());
        }
        else if (isEpic)
        {
            rewardField?.SetActive(false);
            Show(claimEpic, true);
            Show(claimButton, false);
            if (claimEpic?.transform.Find("BtnParent") is { } parent) PopIn(parent, EpicClaimDelay);
        }
        else
        {
            Show(claimButton, true);
            claimButton?.GetComponent<NextButtonScript>()?.animate();
        }

        for (int i = 0; i < popIns.Count; i++)
        {
            var entry = popIns[i];
            float delay = i == 0 ? 0f : i * PopStagger + FirstPopDelay;
            var pop = PopIn(entry.transform, delay);
            if (claimx3Button != null && entry == claimx3Button.gameObject)
            {
                var pulse = entry.GetComponent<NextButtonScript>();
                pop.OnComplete(() => pulse?.animate());
            }
        }

        if (drop != null)
        {
            drop.SetActive(true);
            if (Rect(drop) is { } rect)
            {
                rect.transform.KillTweens();
                rect.TweenAnchorPosY(0f, RibbonDropSeconds).SetEase(Ease.OutElastic, 1f, RibbonDropPeriod);
            }
        }

        if (confetiRain != null)
        {
            confetiRain.gameObject.SetActive(true);
            confetiRain.Play();
        }
    }

    /// <summary>Counts the reward label up to <paramref name="count"/> in at most 30 ticks, 0.03 s apart; animated, the reward also bounces.</summary>
    public void refreshGemsCount(int count, bool animated)
    {
        if (animated && rewardField != null)
        {
            var t = rewardField.transform;
            t.KillTweens();
            t.localScale = new Vector3(0.8f);
            t.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic, 1f, 0.25f);
        }

        int diff = count - currentGems;
        int ticks = diff < MaxTicks ? diff : MaxTicks;
        if (ticks <= 0) return;
        int step = diff / ticks;
        object counting = countLabel != null ? countLabel : this;
        Tweener.Kill(counting);
        var sequence = Tweener.Sequence().SetTarget(counting);
        for (int k = 0; k < ticks; k++)
        {
            bool last = k == ticks - 1;
            sequence.InsertCallback(k * TickSeconds, () =>
            {
                currentGems += step;
                if (countLabel != null) countLabel.text = (last ? count : currentGems).ToString(CultureInfo.InvariantCulture);
            });
        }
    }

    /// <summary>Fades the bottom buttons out; for an epic level also the epic claim, and the epic ribbon flies back up.</summary>
    public void hideBottomButtons(bool isEpic)
    {
        if (bottomButtons?.GetComponent<CanvasGroup>() is { } group)
        {
            group.interactable = false;
            group.transform.KillTweens();
            group.TweenFade(0f, FadeSeconds).SetEase(Ease.InOutCubic);
        }
        if (!isEpic) return;
        if (claimEpic != null)
        {
            claimEpic.interactable = false;
            if (claimEpic.GetComponent<CanvasGroup>() is { } epicGroup)
            {
                epicGroup.transform.KillTweens();
                epicGroup.TweenFade(0f, FadeSeconds).SetEase(Ease.InOutCubic);
            }
        }
        if (Rect(epicRibbon) is { } rect)
        {
            rect.transform.KillTweens();
            rect.TweenAnchorPosY(ribbonStartPos, EpicRibbonBackSeconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>Scale 0, then after <paramref name="delay"/> an elastic pop to full size.</summary>
    static Tween PopIn(Transform t, float delay)
    {
        t.KillTweens();
        t.localScale = Vector3.Zero;
        return t.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, PopAmplitude, PopPeriod).SetDelay(delay);
    }

    static void Show(Component? c, bool shown) => c?.gameObject.SetActive(shown);

    static RectTransform? Rect(GameObject? go) => go?.GetComponent<RectTransform>();
}
