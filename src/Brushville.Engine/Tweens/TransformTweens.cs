using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>Tweens of a transform's position, rotation and scale; the transform is each tween's target.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform t, Vector3 end, float duration) =>
        Tweener.To(() => t.position, v => t.position = v, end, duration).SetTarget(t);

    public static Tween TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweener.To(() => t.localPosition, v => t.localPosition = v, end, duration).SetTarget(t);

    public static Tween TweenLocalMoveX(this Transform t, float end, float duration) =>
        Tweener.To(() => t.localPosition.X, x => t.localPosition = t.localPosition with { X = x }, end, duration).SetTarget(t);

    public static Tween TweenLocalMoveY(this Transform t, float end, float duration) =>
        Tweener.To(() => t.localPosition.Y, y => t.localPosition = t.localPosition with { Y = y }, end, duration).SetTarget(t);

    public static Tween TweenLocalMoveZ(this Transform t, float end, float duration) =>
        Tweener.To(() => t.localPosition.Z, z => t.localPosition = t.localPosition with { Z = z }, end, duration).SetTarget(t);

    /// <summary>Moves the world height only.</summary>
    public static Tween TweenMoveY(this Transform t, float end, float duration) =>
        Tweener.To(() => t.position.Y, y => t.position = t.position with { Y = y }, end, duration).SetTarget(t);

    public static Tween TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweener.To(() => t.localScale, v => t.localScale = v, end, duration).SetTarget(t);

    public static Tween TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>Turns the world rotation to Euler angles in degrees.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        new EulerRotationTween(() => t.rotation, q => t.rotation = q, endEuler, duration, mode).SetTarget(t);

    /// <summary>Turns the local rotation to Euler angles in degrees.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        new EulerRotationTween(() => t.localRotation, q => t.localRotation = q, endEuler, duration, mode).SetTarget(t);

    public static Tween TweenLocalRotateQuaternion(this Transform t, Quaternion end, float duration) =>
        new QuaternionTween(() => t.localRotation, q => t.localRotation = q, end, duration).SetTarget(t);

    /// <summary>Follows a path in local space from the local position the tween starts at through the waypoints.</summary>
    public static Tween TweenLocalPath(this Transform t, Vector3[] waypoints, float duration, PathType type = PathType.CatmullRom, int resolution = 10) =>
        new PathTween(() => t.localPosition, v => t.localPosition = v, waypoints, duration, type, resolution).SetTarget(t);

    /// <summary>Follows a path in world space from the position the tween starts at through the waypoints.</summary>
    public static Tween TweenPath(this Transform t, Vector3[] waypoints, float duration, PathType type = PathType.CatmullRom, int resolution = 10) =>
        new PathTween(() => t.position, v => t.position = v, waypoints, duration, type, resolution).SetTarget(t);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees per axis.</summary>
    public static Tween TweenShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        new OffsetTween(t, OffsetChannel.LocalRotation, duration, () => OffsetTrack.Shake(duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Shakes the local position by up to <paramref name="strength"/> per axis.</summary>
    public static Tween TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        new OffsetTween(t, OffsetChannel.LocalPosition, duration, () => OffsetTrack.Shake(duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Punches the local scale toward scale + <paramref name="punch"/> and springs back to it.</summary>
    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new OffsetTween(t, OffsetChannel.LocalScale, duration, () => OffsetTrack.Punch(punch, duration, vibrato, elasticity));

    /// <summary>Kills every tween whose target is this transform; returns how many.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tweener.Kill(t, complete);
}
