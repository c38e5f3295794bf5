/*
 * Checks tweens that move a Transform along waypoints, in local or world space, on curved or
 * straight paths. The starting position is not in the waypoint array; the path begins wherever the
 * object is. Tests either sample the position after each frame through Follow or step to one
 * moment with Frames.Run. Linear easing makes distance along the path proportional to time.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class PathTweenTests
{
    readonly Transform t;

    public PathTweenTests()
    {
        EngineLoop.ResetAll();
        t = new GameObject("gem").transform;
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The list holds positions after each step, so its first entry is already one frame into the
    /// path, not the start.
    /// </summary>
    List<Vector3> Follow(int frames, float seconds)
    {
        var seen = new List<Vector3>();
        for (int i = 0; i < frames; i++)
        {
            EngineLoop.Step(seconds);
            seen.Add(t.localPosition);
        }
        return seen;
    }

    [Fact]
    public void A_curved_path_starts_at_the_current_position_and_passes_every_waypoint()
    {
        t.localPosition = new Vector3(1, 0, 0);
        var middle = new Vector3(3, 0, 0);
        var end = new Vector3(3, 2, 0);
        t.TweenLocalPath(new[] { middle, end }, 1f).SetEase(Ease.Linear);
        // 200 frames of 0.005 s cover the whole second, finely enough for a sample to fall within
        // 0.02 of the middle waypoint.
        var seen = Follow(200, 0.005f);
        float closest = float.MaxValue;
        foreach (var p in seen) closest = MathF.Min(closest, Vector3.Distance(p, middle));
        Assert.True(closest < 0.02f, $"the path misses the middle waypoint by {closest}");
        AssertNear(new Vector3(1, 0, 0), seen[0], 0.03f);
        AssertNear(end, t.localPosition, 1e-4f);
        // Straight segments between these points never go beyond X = 3, so passing 3.01 shows that
        // the path really bends.
        Assert.Contains(seen, p => p.X > 3.01f);
    }

    [Fact]
    public void Speed_along_a_curved_path_is_even_across_short_and_long_segments()
    {
        // The segments are about 1.4 and 5.4 long: timed by segment instead of by length, the speed would differ fourfold.
        t.TweenLocalPath(new[] { new Vector3(1, 1, 0), new Vector3(6, 3, 1) }, 1f).SetEase(Ease.Linear);
        var seen = Follow(100, 0.01f);
        float min = float.MaxValue, max = 0f;
        // Only distances between neighbouring samples are compared; the limit of 1.25 leaves room
        // for small unevenness but not for timing by segment.
        for (int i = 1; i < seen.Count; i++)
        {
            float step = Vector3.Distance(seen[i - 1], seen[i]);
            min = MathF.Min(min, step);
            max = MathF.Max(max, step);
        }
        Assert.True(max / min < 1.25f, $"steps vary from {min} to {max}");
    }

    [Theory]
    [InlineData(0.25f, 1f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, 1f, 2f)]
    public void A_linear_path_moves_along_straight_segments_by_distance(float time, float x, float y)
    {
        t.TweenLocalPath(new[] { new Vector3(1, 0, 0), new Vector3(1, 3, 0) }, 1f, PathType.Linear).SetEase(Ease.Linear);
        // The path is 1 + 3 = 4 units long, so 0.25 s covers one unit and reaches the corner, and
        // 0.5 s reaches (1, 1).
        Frames.Run((int)(time / 0.125f), 0.125f);
        AssertNear(new Vector3(x, y, 0), t.localPosition, 1e-4f);
    }

    [Fact]
    public void A_relative_world_path_is_measured_from_the_start()
    {
        var parent = new GameObject("canvas").transform;
        parent.localPosition = new Vector3(10, 0, 0);
        t.SetParent(parent, false);
        t.localPosition = new Vector3(0, 1, 0);
        // The world start is (10, 1, 0), so the relative point (0, 0, 4) means a world end of (10,
        // 1, 4), which is (0, 1, 4) under the parent.
        t.TweenPath(new[] { new Vector3(0, 0, 4) }, 1f, PathType.Linear).SetRelative().SetEase(Ease.Linear);
        Frames.Run(1, 0.5f);
        AssertNear(new Vector3(10, 1, 2), t.position, 1e-4f);
        Frames.Run(1, 0.5f);
        AssertNear(new Vector3(0, 1, 4), t.localPosition, 1e-4f);
    }
}
