using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// A short line of text in a dark pill that pops up, stays a moment and fades away ("35 more gems needed"). It takes
/// no presses; a new message replaces the one on screen.
/// </summary>
public sealed class ShortNotice : Component
{
    public const float PopSeconds = 0.3f;
    public const float StaySeconds = 1.6f;
    public const float FadeSeconds = 0.35f;
    static readonly Color Pill = Color.FromHex("#3B3052");

    public Text? label;
    public CanvasGroup? group;

    /// <summary>Shows <paramref name="text"/>: the pill pops in, stays for <see cref="StaySeconds"/> and fades out.</summary>
    public void Show(string text)
    {
        if (label != null) label.text = text;
        gameObject.SetActive(true);
        var t = transform;
        t.KillTweens();
        Tweener.Kill(this);
        t.localScale = new Vector3(0.6f);
        t.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
        if (group == null) return;
        var fade = group;
        fade.alpha = 1f;
        Tweener.Sequence()
            .AppendInterval(PopSeconds + StaySeconds)
            .Append(Tweener.To(() => fade.alpha, a => fade.alpha = a, 0f, FadeSeconds))
            .AppendCallback(() => gameObject.SetActive(false))
            .SetTarget(this);
    }

    /// <summary>Builds the notice, hidden, at <paramref name="position"/> from the middle of <paramref name="parent"/>.</summary>
    public static ShortNotice Build(Transform parent, Vector2 position)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var pill = UIFactory.CreateImage("ShortNotice", parent, middle, middle, position, new Vector2(760f, 120f), Pill, Image.Shape.Rounded);
        pill.cornerRadius = 60f;
        pill.raycastTarget = false;
        var notice = pill.gameObject.AddComponent<ShortNotice>();
        notice.group = pill.gameObject.AddComponent<CanvasGroup>();
        notice.group.blocksRaycasts = false;
        notice.label = ShellUI.Label("Text", pill.transform, Vector2.Zero, new Vector2(700f, 96f), "", 52f, Color.white, Color.clear, 0f);
        notice.label.raycastTarget = false;
        pill.gameObject.SetActive(false);
        return notice;
    }
}
