namespace Brushville.Engine.Tweens;

/// <summary>One entry of a sequence's timeline: a tween over [start, end], or a callback at start.</summary>
sealed class SequenceItem
{
    public float start, end;
    public Tween? tween;
    public Action? callback;
}
