using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell.Widgets;

/// <summary>When an element shows in an opening sequence (0.1 s a step), with which curve, and whether it then pulses.</summary>
public sealed class Priority : Component
{
    public int value;
    public Ease easing = Ease.Unset;
    public bool yoyo;
}
