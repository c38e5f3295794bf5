/*
 * Reads the start rotation in Startup and slerps from it to the end in Render; incremental loops
 * then add the whole start-to-end turn again, which is kept as an axis and an angle.
 */
using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>A rotation tween to a quaternion, the shortest way (spherical interpolation).</summary>
sealed class QuaternionTween : Tween
{
    readonly Func<Quaternion> getter;
    readonly Action<Quaternion> setter;
    readonly Quaternion endValue;
    Quaternion start, end;
    Vector3 stepAxis;
    float stepAngle;

    public QuaternionTween(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration)
        : base(duration, Tweener.DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
    }

    private protected override void Startup()
    {
        start = Quaternion.Normalize(getter());
        end = Quaternion.Normalize(isRelative ? start * endValue : endValue);
        // The turn of one loop, repeated by incremental loops.
        var step = Quaternion.Normalize(end * Quaternion.Inverse(start));
        // q and -q are the same rotation; a W of at least 0 keeps stepAngle within 180°.
        if (step.W < 0f) step = -step;
        float sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - step.W * step.W));
        stepAngle = 2f * MathF.Acos(Math.Clamp(step.W, -1f, 1f));
        // With almost no turn there is no usable axis to divide out, and the angle is near 0, so a
        // fixed unit axis serves.
        stepAxis = sinHalf > 1e-6f ? new Vector3(step.X, step.Y, step.Z) / sinHalf : Vector3.UnitY;
    }

    private protected override void Render(TweenMode mode)
    {
        var q = Quaternion.Normalize(Quaternion.Slerp(start, end, EasedFraction()));
        int increments = Increments;
        // The step is end * inverse(start), so it multiplies from the left; at 90° per loop, loop
        // index 2 adds 180°.
        if (increments > 0) q = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(stepAxis, stepAngle * increments) * q);
        setter(q);
    }
}
