using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>
/// A curve through points, straight or Catmull-Rom, sampled <c>resolution</c> times per segment so that a point
/// can be found by the fraction of the curve's length travelled (even speed along the whole path).
/// </summary>
sealed class PathCurve
{
    readonly Vector3[] points;
    readonly PathType type;
    readonly int resolution;
    readonly float[] lengths;

    public PathCurve(Vector3[] points, PathType type, int resolution)
    {
        this.points = points;
        this.type = type;
        this.resolution = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        int segments = points.Length - 1;
        lengths = new float[Math.Max(0, segments) * this.resolution + 1];
        var previous = points[0];
        for (int i = 1; i < lengths.Length; i++)
        {
            var p = Evaluate(i / (float)this.resolution);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    public float Length => lengths[^1];

    /// <summary>The point after <paramref name="fraction"/> (0 to 1) of the curve's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (lengths.Length == 1) return points[0];
        float target = Math.Clamp(fraction, 0f, 1f) * Length;
        int lo = 0, hi = lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (lengths[mid] <= target) lo = mid;
            else hi = mid;
        }
        float span = lengths[hi] - lengths[lo];
        float w = span > 0f ? Math.Clamp((target - lengths[lo]) / span, 0f, 1f) : 0f;
        return Evaluate((lo + w) / resolution);
    }

    /// <summary>The point at curve parameter <paramref name="u"/>: segment index plus the fraction inside it.</summary>
    Vector3 Evaluate(float u)
    {
        int segments = points.Length - 1;
        int seg = Math.Clamp((int)u, 0, segments - 1);
        float t = Math.Clamp(u - seg, 0f, 1f);
        var p1 = points[seg];
        var p2 = points[seg + 1];
        if (type == PathType.Linear) return Vector3.Lerp(p1, p2, t);
        // The ends are continued by mirroring the neighbouring point.
        var p0 = seg > 0 ? points[seg - 1] : 2f * p1 - p2;
        var p3 = seg + 2 < points.Length ? points[seg + 2] : 2f * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
