using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// The rows of a camera's view that solid convex items cover from the left edge to the right one. A closed convex
/// solid seen from outside covers every pixel inside the outline of its corners on the screen, so the rows that
/// this outline spans from side to side are the solid's own (less a pixel at each end, for the rasterizer's
/// rounding), within the view. An item counts only when every corner lies in front of the camera between its near and far sides,
/// so nothing of it is clipped and the camera is not inside it. Where several items cover overlapping rows they
/// join; of rows that do not touch, the larger stretch is kept.
/// </summary>
public sealed class ViewCover
{
    Vector2[] points = new Vector2[64];
    Vector2[] hull = new Vector2[130];

    /// <summary>The covered rows as clip-space heights (−1 the bottom of the view, 1 its top); none when <see cref="bottom"/> ≥ <see cref="top"/>.</summary>
    public float bottom { get; private set; } = 1f;
    public float top { get; private set; } = -1f;

    public bool Any => bottom < top;

    public void Clear() => (bottom, top) = (1f, -1f);

    /// <summary>Adds the rows covered by <paramref name="mesh"/> placed by <paramref name="toClip"/> (its world matrix times the view and projection), in a view <paramref name="pixelRows"/> high.</summary>
    public void Add(Mesh mesh, in Matrix4x4 toClip, int pixelRows)
    {
        var vertices = mesh.vertices;
        if (vertices.Length < 3) return;
        if (points.Length < vertices.Length) points = new Vector2[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var c = Vector4.Transform(new Vector4(vertices[i], 1f), toClip);
            if (!(c.W > 0f) || c.Z < -c.W || c.Z > c.W) return;
            points[i] = new Vector2(c.X / c.W, c.Y / c.W);
        }
        int corners = Hull(vertices.Length);
        if (!Crossing(corners, -1f, out float lowLeft, out float highLeft) || !Crossing(corners, 1f, out float lowRight, out float highRight)) return;
        float pixel = 2f / Math.Max(1, pixelRows);
        float low = MathF.Max(MathF.Max(lowLeft, lowRight) + pixel, -1f), high = MathF.Min(MathF.Min(highLeft, highRight) - pixel, 1f);
        if (low >= high) return;
        if (!Any || (low <= top && high >= bottom)) (bottom, top) = Any ? (MathF.Min(bottom, low), MathF.Max(top, high)) : (low, high);
        else if (high - low > top - bottom) (bottom, top) = (low, high);
    }

    /// <summary>The convex outline of the first <paramref name="n"/> points, corner after corner (Andrew's monotone chain); returns its corner count.</summary>
    int Hull(int n)
    {
        Array.Sort(points, 0, n, ByXThenY.Instance);
        if (hull.Length < 2 * n + 1) hull = new Vector2[2 * n + 1];
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0f) k--;
            hull[k++] = points[i];
        }
        for (int i = n - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0f) k--;
            hull[k++] = points[i];
        }
        return Math.Max(1, k - 1);
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>Where the outline crosses the upright line at <paramref name="x"/>: the lowest and highest heights; false when it misses.</summary>
    bool Crossing(int corners, float x, out float low, out float high)
    {
        low = float.MaxValue;
        high = float.MinValue;
        for (int i = 0; i < corners; i++)
        {
            var a = hull[i];
            var b = hull[(i + 1) % corners];
            if (a.X == x) (low, high) = (MathF.Min(low, a.Y), MathF.Max(high, a.Y));
            if ((a.X - x) * (b.X - x) < 0f)
            {
                float y = a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            }
        }
        return low <= high;
    }

    sealed class ByXThenY : IComparer<Vector2>
    {
        public static readonly ByXThenY Instance = new();
        public int Compare(Vector2 a, Vector2 b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y);
    }
}
