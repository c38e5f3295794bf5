/*
 * Builds each tween from a getter and a setter on the live object and returns it, so callers can
 * chain easing or a delay.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Tweens of a rectangle's anchored position and of a fade group's transparency; the object's transform is the target.</summary>
public static class AnchoredTweens
{
    /// <summary>
    /// Each step rereads the position and replaces X alone, so a Y tween can run on the same
    /// rectangle at once.
    /// </summary>
    public static Tween TweenAnchorPosX(this RectTransform rect, float end, float duration) =>
        Tweener.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, end, duration)
            .SetTarget(rect.transform);

    public static Tween TweenAnchorPosY(this RectTransform rect, float end, float duration) =>
        Tweener.To(() => rect.anchoredPosition.Y, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, end, duration)
            .SetTarget(rect.transform);

    /// <summary>
    /// The target is the group's transform, not the group, so a kill by target must name the
    /// transform.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float end, float duration) =>
        Tweener.To(() => group.alpha, a => group.alpha = a, end, duration).SetTarget(group.transform);
}
