using System.Numerics;

namespace Brushville.IconForge;

/// <summary>
/// A flat shape of the icon as a signed distance: negative inside, positive outside, in the icon's own units (the
/// picture spans 0 to 1 both ways, y pointing down). Distances make the edges smooth at any pixel size.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(Vector2 p);

    public static Shape Circle(float x, float y, float radius) => new Field((p) => Vector2.Distance(p, new Vector2(x, y)) - radius);

    /// <summary>A box from (left, top) to (right, bottom) with rounded corners.</summary>
    public static Shape Box(float left, float top, float right, float bottom, float radius = 0f)
    {
        var centre = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        var half = new Vector2((right - left) / 2f - radius, (bottom - top) / 2f - radius);
        return new Field(p =>
        {
            var q = Vector2.Abs(p - centre) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });
    }

    /// <summary>A triangle through three corners, its corners rounded by <paramref name="radius"/>.</summary>
    public static Shape Triangle(Vector2 a, Vector2 b, Vector2 c, float radius = 0f) => new Field(p =>
    {
        float nearest = MathF.Min(EdgeDistance(p, a, b), MathF.Min(EdgeDistance(p, b, c), EdgeDistance(p, c, a)));
        float s0 = Cross(b - a, p - a), s1 = Cross(c - b, p - b), s2 = Cross(a - c, p - c);
        bool inside = (s0 >= 0f && s1 >= 0f && s2 >= 0f) || (s0 <= 0f && s1 <= 0f && s2 <= 0f);
        return (inside ? -nearest : nearest) - radius;
    });

    /// <summary>A ring of the given thickness around a circle, kept only below its centre line: a smile.</summary>
    public static Shape Smile(float x, float y, float radius, float thickness) => new Field(p =>
    {
        float ring = MathF.Abs(Vector2.Distance(p, new Vector2(x, y)) - radius) - thickness / 2f;
        return MathF.Max(ring, y - p.Y);
    });

    /// <summary>What lies inside both shapes.</summary>
    public Shape Within(Shape other) => new Field(p => MathF.Max(Distance(p), other.Distance(p)));

    /// <summary>The shape grown by <paramref name="width"/> all round: behind the shape, its outline.</summary>
    public Shape Grown(float width) => new Field(p => Distance(p) - width);

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    static float EdgeDistance(Vector2 p, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var w = p - from;
        return (w - edge * Math.Clamp(Vector2.Dot(w, edge) / Vector2.Dot(edge, edge), 0f, 1f)).Length();
    }

    sealed class Field(Func<Vector2, float> distance) : Shape
    {
        public override float Distance(Vector2 p) => distance(p);
    }
}
