/*
 * Animates a quaternion through Euler angles. Startup reads the current rotation and fixes the
 * change in degrees; Render scales that change by the eased progress and passes the resulting
 * rotation to the setter. Each frame is computed from the stored start, so rounding errors don't
 * build up.
 */
using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>A rotation tween given in Euler degrees, following a <see cref="RotateMode"/>.</summary>
sealed class EulerRotationTween : Tween
{
    readonly Func<Quaternion> getter;
    readonly Action<Quaternion> setter;
    Vector3 endEuler;
    readonly RotateMode mode;
    Quaternion startRotation;
    Vector3 startEuler, change;

    public EulerRotationTween(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 endEuler, float duration, RotateMode mode)
        : base(duration, Tweener.DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endEuler = endEuler;
        this.mode = mode;
    }

    private protected override void Startup()
    {
        startRotation = getter();
        // In this mode endEuler is itself the turn, and startEuler is not needed because Render
        // builds on startRotation.
        if (mode == RotateMode.LocalAxisAdd)
        {
            change = endEuler;
            return;
        }
        startEuler = Mathf.ToEuler(startRotation);
        if (isRelative)
        {
            change = endEuler;
            return;
        }
        change = endEuler - startEuler;
        if (mode == RotateMode.Fast)
            change = new Vector3(Shortest(endEuler.X, startEuler.X), Shortest(endEuler.Y, startEuler.Y), Shortest(endEuler.Z, startEuler.Z));
    }

    private protected override bool TrySetEnd(Vector3 end)
    {
        endEuler = end;
        return true;
    }

    /// <summary>The turn from one angle to another, between -180° and 180°.</summary>
    static float Shortest(float to, float from)
    {
        // The remainder keeps its sign and stays within 360° of zero, so one correction is enough:
        // from 350° to 10° gives -340, then 20.
        float delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }

    private protected override void Render(TweenMode mode)
    {
        var turned = change * (Increments + EasedFraction());
        // Multiplying on the right turns about the object's own axes.
        setter(this.mode == RotateMode.LocalAxisAdd
            ? Quaternion.Normalize(startRotation * Mathf.Euler(turned))
            : Mathf.Euler(startEuler + turned));
    }
}
