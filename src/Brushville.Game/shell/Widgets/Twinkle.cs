using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>A sparkle that fades in and out over and over, each at its own moment.</summary>
public sealed class Twinkle : Component
{
    public override void Awake()
    {
        var image = gameObject.GetComponent<Image>();
        if (image == null) return;
        image.color = Color.white.WithAlpha(0);
        float wait = GameRandom.Range(0.5f, 1f);
        Tweener.Sequence()
            .Insert(wait, Tweener.ToAlpha(() => image.color, c => image.color = c, 1f, 0.3f))
            .Append(Tweener.ToAlpha(() => image.color, c => image.color = c, 0f, 0.3f))
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(image);
    }
}
