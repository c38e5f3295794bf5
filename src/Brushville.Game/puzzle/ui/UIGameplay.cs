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
/// The overlay while a level is played: the level bar with the level's number, the ribbon of a special or epic
/// level, and the skip-wall button that slides in from the right edge when it is offered.
/// </summary>
public sealed class UIGameplay : Component
{
    public const string LevelTextKey = "level_n";
    public const float SkipHiddenX = 200f, SkipShownX = -80f;
    public const float SlideSeconds = 0.5f, SlideInPeriod = 0.75f;
    public const float RibbonPopSeconds = 0.5f, RibbonPopPeriod = 0.65f;
    public const float ShrinkSeconds = 0.2f;

    public Text? levelLabel;
    public GameObject? skipWallButton;
    public GameObject? specialRibbon;
    public GameObject? epicRibbon;
    public Transform? levelBar;
    public bool skipButtonShown;

    /// <summary>The skip-wall button was pressed.</summary>
    public event Action? onSkipWall;

    /// <summary>The press the level flow listens to; the builder wires the skip-wall button to it.</summary>
    public void PressSkipWall() => onSkipWall?.Invoke();

    public override void Awake()
    {
        if (levelLabel != null)
            levelLabel.text = Varnel.getLocalizedString(LevelTextKey, Var.getLevel().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Slides the skip-wall button in from beyond the right edge and lets it take presses; a second call while shown does nothing.</summary>
    public void showSkipWallButton()
    {
        if (skipButtonShown || skipWallButton == null) return;
        skipButtonShown = true;
        var rect = skipWallButton.GetComponent<RectTransform>();
        skipWallButton.transform.KillTweens();
        if (rect != null)
        {
            rect.anchoredPosition = rect.anchoredPosition with { X = SkipHiddenX };
            rect.TweenAnchorPosX(SkipShownX, SlideSeconds).SetEase(Ease.OutElastic, 1f, SlideInPeriod);
        }
        SetTakesInput(true);
        skipWallButton.SetActive(true);
    }

    /// <summary>Slides the skip-wall button back out; it stays active, off screen, and takes no presses.</summary>
    public void hideSkipWallButton()
    {
        skipButtonShown = false;
        if (skipWallButton == null) return;
        skipWallButton.transform.KillTweens();
        skipWallButton.GetComponent<RectTransform>()?.TweenAnchorPosX(SkipHiddenX, SlideSeconds).SetEase(Ease.InOutSine);
        SetTakesInput(false);
    }

    public void showSpecialLevelRibbon() => PopIn(specialRibbon);
    public void showEpicLevelRibbon() => PopIn(epicRibbon);
    public void hideSpecialLevelRibbon() => Shrink(specialRibbon?.transform);
    public void hideEpicLevelRibbon() => Shrink(epicRibbon?.transform);
    public void hideLevelBar() => Shrink(levelBar);

    void SetTakesInput(bool takes)
    {
        if (skipWallButton?.GetComponent<Button>() is { } button) button.interactable = takes;
    }

    static void PopIn(GameObject? go)
    {
        if (go == null) return;
        go.SetActive(true);
        var t = go.transform;
        t.KillTweens();
        t.localScale = Vector3.Zero;
        t.TweenScale(1f, RibbonPopSeconds).SetEase(Ease.OutElastic, 1f, RibbonPopPeriod);
    }

    static void Shrink(Transform? t)
    {
        if (t == null) return;
        t.KillTweens();
        t.TweenScale(0f, ShrinkSeconds);
    }
}
