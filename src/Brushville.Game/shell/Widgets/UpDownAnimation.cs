using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell.Widgets;

/// <summary>An endless bob: the local y moves to <see cref="moveY"/> and back; none with reduced motion.</summary>
public sealed class UpDownAnimation : Component
{
    public float moveY = 5f;
    public float duration = 0.7f;

    public override void Start()
    {
        if (ComfortSettings.reducedMotion) return;
        transform.TweenLocalMoveY(moveY, duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
