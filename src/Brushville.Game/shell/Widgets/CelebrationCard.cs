using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// A moment of its own for good news: over a soft backdrop a ring of turning rays, a card with a ribbon title, a line
/// under it and, if wanted, a picture in the middle (a painter's model), and bright sparkles bursting out. It is a
/// layer of the stack: a tap (once it has popped in) or the back key closes it, and it closes itself after
/// <see cref="StaySeconds"/>.
/// </summary>
public sealed class CelebrationCard : Component
{
    public const float PopSeconds = 0.55f;
    public const float StaySeconds = 3.2f;
    public const float ArmSeconds = 0.5f;
    public const float BurstSeconds = 0.9f;
    public const int SparkleCount = 16;
    static readonly Color[] SparkleColors = { ShellColors.Gold, ShellColors.Pink, ShellColors.Mint, ShellColors.Blue, ShellColors.Lilac };

    public Transform? card;
    public Transform? rays;
    public Text? title;
    public Text? subtitle;
    /// <summary>Where a picture goes (a painter's model); emptied at each showing.</summary>
    public Transform? pictureHolder;
    public readonly List<RectTransform> sparkles = new();
    public CanvasGroup? group;

    bool armed;

    /// <summary>True while the card is on screen.</summary>
    public bool IsShowing => gameObject.activeSelf;

    /// <summary>
    /// Shows the card with <paramref name="titleText"/> and <paramref name="subtitleText"/>; <paramref name="fillPicture"/>
    /// may place a picture (a model) under the holder. The sound plays when given.
    /// </summary>
    public void Show(string titleText, string subtitleText, Action<Transform>? fillPicture = null, string? sound = null)
    {
        if (title != null) title.text = titleText;
        if (subtitle != null) subtitle.text = subtitleText;
        if (pictureHolder != null)
        {
            for (int i = pictureHolder.childCount - 1; i >= 0; i--) GameObject.Destroy(pictureHolder.GetChild(i).gameObject);
            pictureHolder.gameObject.SetActive(fillPicture != null);
            if (fillPicture != null) fillPicture(pictureHolder);
        }
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        if (sound != null) SoundSingleton.Instance?.playSound(sound);
        Animate();
    }

    /// <summary>The card goes: it fades out quickly and hides.</summary>
    public void Hide()
    {
        if (!gameObject.activeSelf) return;
        Tweener.Kill(this);
        armed = false;
        if (group == null)
        {
            gameObject.SetActive(false);
            return;
        }
        var fade = group;
        Tweener.To(() => fade.alpha, a => fade.alpha = a, 0f, 0.2f).OnComplete(() => gameObject.SetActive(false)).SetTarget(this);
    }

    /// <summary>A tap on the backdrop or the card, once it has popped in.</summary>
    public void Tapped()
    {
        if (armed) Hide();
    }

    void Animate()
    {
        Tweener.Kill(this);
        armed = false;
        if (group != null)
        {
            var fade = group;
            fade.alpha = 0f;
            Tweener.To(() => fade.alpha, a => fade.alpha = a, 1f, 0.25f).SetTarget(this);
        }
        if (card != null)
        {
            card.KillTweens();
            card.localScale = Vector3.Zero;
            card.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.6f);
        }
        if (rays != null)
        {
            rays.KillTweens();
            rays.localScale = new Vector3(0.4f);
            rays.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
            rays.TweenLocalRotate(new Vector3(0f, 0f, 360f), 12f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }
        Burst();
        Tweener.DelayedCall(ArmSeconds, () => armed = true, ignoreTimeScale: true).SetTarget(this);
        Tweener.DelayedCall(StaySeconds, Hide, ignoreTimeScale: true).SetTarget(this);
    }

    /// <summary>The sparkles leave the middle in a ring and fade as they slow.</summary>
    void Burst()
    {
        for (int i = 0; i < sparkles.Count; i++)
        {
            var sparkle = sparkles[i];
            var image = sparkle.GetComponent<Image>();
            float angle = i * MathF.Tau / sparkles.Count;
            float reach = i % 2 == 0 ? 520f : 400f;
            sparkle.anchoredPosition = Vector2.Zero;
            Tweener.Kill(sparkle);
            Tweener.To(() => sparkle.anchoredPosition, p => sparkle.anchoredPosition = p,
                new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, BurstSeconds).SetEase(Ease.OutCubic).SetTarget(sparkle);
            if (image == null) continue;
            image.color = image.color.WithAlpha(1f);
            Tweener.ToAlpha(() => image.color, c => image.color = c, 0f, BurstSeconds * 0.6f).SetDelay(BurstSeconds * 0.4f).SetTarget(sparkle);
        }
    }

    /// <summary>Builds the card over everything else under <paramref name="parent"/>, hidden until shown.</summary>
    public static CelebrationCard Build(Transform parent)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var root = UIFactory.CreateFill("Celebration", parent);
        var celebration = root.gameObject.AddComponent<CelebrationCard>();
        celebration.group = root.gameObject.AddComponent<CanvasGroup>();
        var backdrop = ShellUI.Backdrop("Backdrop", root.transform, ShellColors.Backdrop);
        var tap = backdrop.gameObject.AddComponent<Button>();
        tap.onClick.AddListener(celebration.Tapped);

        var rays = UIFactory.CreateRect("Rays", root.transform, middle, middle, new Vector2(0f, 60f), new Vector2(1000f, 1000f));
        for (int i = 0; i < 12; i++)
        {
            var ray = UIFactory.CreateImage("Ray", rays.transform, middle, middle, Vector2.Zero, new Vector2(70f, 980f),
                (i % 2 == 0 ? ShellColors.Butter : Color.white).WithAlpha(0.45f), Image.Shape.Rounded);
            ray.cornerRadius = 35f;
            ray.raycastTarget = false;
            ray.transform.localEulerAngles = new Vector3(0f, 0f, i * 15f);
        }
        celebration.rays = rays.transform;

        var sparkles = UIFactory.CreateRect("Sparkles", root.transform, middle, middle, new Vector2(0f, 60f), Vector2.Zero);
        for (int i = 0; i < SparkleCount; i++)
        {
            float d = i % 3 == 0 ? 46f : 30f;
            var sparkle = UIFactory.CreateImage("Sparkle", sparkles.transform, middle, middle, Vector2.Zero, new Vector2(d, d),
                SparkleColors[i % SparkleColors.Length], Image.Shape.Circle);
            sparkle.raycastTarget = false;
            celebration.sparkles.Add(sparkle.rectTransform);
        }

        var card = ShellUI.Card("Card", root.transform, new Vector2(0f, 0f), new Vector2(820f, 640f), ShellColors.Cream, 60f);
        var cardTap = card.gameObject.AddComponent<Button>();
        cardTap.onClick.AddListener(celebration.Tapped);
        celebration.card = card.transform;
        var ribbon = UIFactory.CreateImage("Ribbon", card.transform, middle, middle, new Vector2(0f, 300f), new Vector2(700f, 140f),
            ShellColors.Coral, Image.Shape.Rounded);
        ribbon.cornerRadius = 56f;
        ribbon.raycastTarget = false;
        celebration.title = ShellUI.Label("Title", ribbon.transform, Vector2.Zero, new Vector2(640f, 110f), "", 70f, Color.white,
            ShellColors.Darker(ShellColors.Coral, 0.45f), 5f);
        celebration.pictureHolder = UIFactory.CreateRect("Picture", card.transform, middle, middle, new Vector2(0f, 40f), new Vector2(300f, 300f)).transform;
        celebration.subtitle = ShellUI.InkLabel("Subtitle", card.transform, new Vector2(0f, -220f), new Vector2(740f, 130f), "", 54f);
        root.gameObject.SetActive(false);
        UILayer.On(root.gameObject, celebration.Hide);
        return celebration;
    }
}
