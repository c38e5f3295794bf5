/*
 * Checks rotation tweens: how each RotateMode chooses its way to the target, and how relative,
 * looping, world and quaternion rotations behave. Single-axis turns are read as a heading through
 * Yaw. End states and tilted rotations are compared as quaternions, because a full turn looks the
 * same as no turn. For that reason the tests also sample partway, where the route taken shows.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class RotationTweenTests
{
    readonly Transform t;

    public RotationTweenTests()
    {
        EngineLoop.ResetAll();
        t = new GameObject("painter").transform;
    }

    /// <summary>The heading of the forward axis about the vertical, in degrees from +z toward +x, in [0, 360).</summary>
    static float Yaw(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        float deg = MathF.Atan2(f.X, f.Z) * Mathf.Rad2Deg;
        // Rounding can leave a heading of zero slightly negative; such values become 0 instead of
        // jumping to nearly 360, while a real -90 becomes 270.
        return deg < -0.01f ? deg + 360f : MathF.Max(deg, 0f);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the absolute dot product is
    /// compared; the limit of 0.9999 allows about 1.6 degrees of difference.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.InRange(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual))), 0.9999f, 1.0001f);

    [Theory]
    [InlineData(RotateMode.FastBeyond360, 360f, 90f)]
    [InlineData(RotateMode.FastBeyond360, 720f, 180f)]
    [InlineData(RotateMode.FastBeyond360, -360f, 270f)]
    [InlineData(RotateMode.Fast, 360f, 90f)]
    [InlineData(RotateMode.LocalAxisAdd, 720f, 180f)]
    public void Relative_rotations_make_full_turns(RotateMode mode, float degrees, float yawAtQuarter)
    {
        var turned = new List<float>();
        t.TweenLocalRotate(new Vector3(0, degrees, 0), 1f, mode).SetRelative().SetEase(Ease.Linear)
            .OnUpdate(() => turned.Add(Yaw(t.localRotation)));
        Frames.Run(1, 0.25f);
        // The quarter-way sample proves the turn, since the end equals the start: 720 degrees has
        // reached 180 here, and -360 has reached -90, read as 270.
        Assert.Equal(yawAtQuarter, Yaw(t.localRotation), 2);
        Frames.Run(3, 0.25f);
        AssertSameRotation(Quaternion.Identity, t.localRotation);
        // Four frames give four OnUpdate calls, the finishing frame included.
        Assert.Equal(4, turned.Count);
    }

    [Fact]
    public void FastBeyond360_runs_the_angles_as_numbers()
    {
        t.TweenLocalRotate(new Vector3(0, 720, 0), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        // At 720 degrees per second, 0.125 s is 90 degrees and 0.375 s is 270.
        Frames.Run(1, 0.125f);
        Assert.Equal(90f, Yaw(t.localRotation), 2);
        Frames.Run(2, 0.125f);
        Assert.Equal(270f, Yaw(t.localRotation), 2);
    }

    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 360f, 0f)]
    [InlineData(90f, 300f, 15f)]
    public void Fast_takes_the_shortest_way(float from, float to, float yawHalfway)
    {
        t.localEulerAngles = new Vector3(0, from, 0);
        t.TweenLocalRotate(new Vector3(0, to, 0), 1f).SetEase(Ease.Linear);
        // From 90 to 300 the short way is -150 degrees, so halfway is 90 - 75 = 15; from 0 to 360
        // nothing turns.
        Frames.Run(1, 0.5f);
        Assert.Equal(yawHalfway, Yaw(t.localRotation), 2);
        Frames.Run(1, 0.5f);
        AssertSameRotation(Mathf.Euler(0, to, 0), t.localRotation);
    }

    [Fact]
    public void An_endless_incremental_local_axis_spin_keeps_turning_about_the_object_own_axis()
    {
        var tilt = Mathf.Euler(30, 0, 0);
        t.localRotation = tilt;
        t.TweenLocalRotate(new Vector3(0, 0, 90), 1f, RotateMode.LocalAxisAdd).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
        Frames.Run(10, 0.25f);
        // The right-hand factor is applied first, so the spin is about the object's own z axis and
        // the tilt stays outside it. 2.5 s at 90 degrees per second is 225.
        AssertSameRotation(tilt * Mathf.Euler(0, 0, 225), t.localRotation);
        Frames.Run(30, 0.25f);
        AssertSameRotation(tilt * Mathf.Euler(0, 0, 900), t.localRotation);
    }

    [Fact]
    public void World_rotation_tweens_turn_the_world_rotation()
    {
        var parent = new GameObject("pivot").transform;
        parent.localEulerAngles = new Vector3(0, 90, 0);
        t.SetParent(parent, false);
        // The parent's 90 degrees make the world heading start at 90, so halfway to 180 is 135,
        // and the local heading ends at 180 - 90 = 90.
        t.TweenRotate(new Vector3(0, 180, 0), 1f).SetEase(Ease.Linear);
        Frames.Run(1, 0.5f);
        Assert.Equal(135f, Yaw(t.rotation), 2);
        Frames.Run(1, 0.5f);
        Assert.Equal(180f, Yaw(t.rotation), 2);
        Assert.Equal(90f, Yaw(t.localRotation), 2);
    }

    [Fact]
    public void Quaternion_rotations_interpolate_spherically()
    {
        t.TweenLocalRotateQuaternion(Mathf.Euler(0, 90, 0), 1f).SetEase(Ease.Linear);
        Frames.Run(1, 0.5f);
        AssertSameRotation(Mathf.Euler(0, 45, 0), t.localRotation);
        Frames.Run(1, 0.5f);
        AssertSameRotation(Mathf.Euler(0, 90, 0), t.localRotation);
    }
}
