using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Puzzle.UI;

/// <summary>The endless gentle pulse of a button that leads on.</summary>
public sealed class NextButtonScript : Component
{
    public const float PulseScale = 0.925f;
    public const float PulseSeconds = 0.5f;

    /// <summary>The part that pulses.</summary>
    public Transform? content;

    public void animate()
    {
        if (content == null) return;
        content.KillTweens();
        content.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
