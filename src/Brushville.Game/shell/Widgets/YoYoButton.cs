using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell.Widgets;

/// <summary>A gentle endless pulse of an object's scale.</summary>
public sealed class YoYoButton : Component
{
    public float amount = 1.05f;
    public float time = 0.4f;
    public bool relative;
    public bool playOnStart;

    public override void Start()
    {
        if (playOnStart) Play();
    }

    /// <summary>
    /// The uniform scale goes to <see cref="amount"/> (added to the current scale when relative) and back, without end;
    /// with reduced motion it stays still.
    /// </summary>
    public void Play()
    {
        if (ComfortSettings.reducedMotion) return;
        float target = relative ? transform.localScale.X + amount : amount;
        transform.TweenScale(target, time).SetLoops(-1, LoopType.Yoyo);
    }
}
