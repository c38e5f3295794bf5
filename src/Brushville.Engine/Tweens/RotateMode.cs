namespace Brushville.Engine.Tweens;

/// <summary>How a rotation tween gets from its start to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way on each axis (never more than 180°); a relative amount is turned as given.</summary>
    Fast,
    /// <summary>The Euler angles are interpolated as numbers, so 0 → 360 or 0 → 720 makes full turns.</summary>
    FastBeyond360,
    /// <summary>Turns by the given Euler amount about the object's own axes, starting from its current rotation.</summary>
    LocalAxisAdd,
}
