using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The triangles that cover an image: its shape's outline inside its rectangle, cut down to the filled part.
/// The drawer transforms them to the screen; tests measure them. Curves take as many corners as their size on the
/// screen needs (<c>pixelsPerUnit</c>: window pixels per unit of the rectangle), so a small window draws fewer.
/// </summary>
public static class ImageMesh
{
    [ThreadStatic] static List<Vector2>? outlineBuffer, clipBuffer, fanBuffer;

    /// <summary>Appends triangles (three vertices each) covering the visible part of the image within <paramref name="rect"/>.</summary>
    public static void Build(Image image, Rect rect, List<UIVertex> triangles, float pixelsPerUnit = 1f)
    {
        var area = AreaOf(image, rect);
        if (IsRadialPart(image))
        {
            if (area.width <= 0 || area.height <= 0) return;
            var outline = outlineBuffer ??= new List<Vector2>();
            outline.Clear();
            AddOutline(image.shape, image.cornerRadius, area, pixelsPerUnit, outline);
            EmitRadial(outline, area, image.fillOrigin, image.fillClockwise, image.fillAmount, triangles);
            return;
        }
        var visible = clipBuffer ??= new List<Vector2>();
        if (VisibleOutline(image, area, pixelsPerUnit, visible)) EmitConvexFan(visible, area, triangles);
    }

    /// <summary>
    /// The outline of what the image covers within <paramref name="rect"/>, counter-clockwise (y up), for drawing a
    /// soft rim round it; false when it covers nothing, or a radial fill cuts it into a shape that is not convex.
    /// </summary>
    public static bool TryGetOutline(Image image, Rect rect, List<Vector2> outline, float pixelsPerUnit = 1f)
    {
        outline.Clear();
        return !IsRadialPart(image) && VisibleOutline(image, AreaOf(image, rect), pixelsPerUnit, outline);
    }

    /// <summary>Where the image's shape lies in its rectangle: all of it, or the part of its texture's aspect.</summary>
    static Rect AreaOf(Image image, Rect rect) =>
        image.preserveAspect && image.texture is { } tex ? FitAspect(rect, tex.width / (float)tex.height) : rect;

    /// <summary>True for a radial fill that shows part of the shape, which is not convex.</summary>
    static bool IsRadialPart(Image image) =>
        image.type == Image.Type.Filled && image.fillMethod == Image.FillMethod.Radial360 && image.fillAmount > 0f && image.fillAmount < 1f;

    /// <summary>The convex outline of what an image without a radial part fill covers in <paramref name="area"/>; false when it covers nothing.</summary>
    static bool VisibleOutline(Image image, Rect area, float pixelsPerUnit, List<Vector2> outline)
    {
        outline.Clear();
        if (area.width <= 0 || area.height <= 0) return false;
        bool filled = image.type == Image.Type.Filled;
        if (filled && image.fillAmount <= 0f) return false;
        if (!filled || image.fillAmount >= 1f)
        {
            AddOutline(image.shape, image.cornerRadius, area, pixelsPerUnit, outline);
            return true;
        }
        var whole = outlineBuffer ??= new List<Vector2>();
        whole.Clear();
        AddOutline(image.shape, image.cornerRadius, area, pixelsPerUnit, whole);
        ClipAxis(whole, area, image.fillMethod, image.fillOrigin, image.fillAmount, outline);
        return outline.Count >= 3;
    }

    /// <summary>The largest rectangle of the given aspect (width ÷ height) centred inside <paramref name="rect"/>.</summary>
    public static Rect FitAspect(Rect rect, float aspect)
    {
        if (aspect <= 0 || rect.height <= 0) return rect;
        float w = rect.width, h = rect.height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rect(rect.center - new Vector2(w, h) / 2f, new Vector2(w, h));
    }

    /// <summary>The convex outline of a shape, counter-clockwise: a corner every 4 pixels round a circle, every 5 round a rounded corner, within limits.</summary>
    static void AddOutline(Image.Shape shape, float cornerRadius, Rect r, float pixelsPerUnit, List<Vector2> points)
    {
        switch (shape)
        {
            case Image.Shape.Circle:
            {
                int n = Math.Clamp((int)MathF.Ceiling(MathF.Max(r.width, r.height) * pixelsPerUnit / 4f), 24, 96);
                var c = r.center;
                for (int i = 0; i < n; i++)
                {
                    float a = MathF.Tau * i / n;
                    points.Add(c + new Vector2(MathF.Cos(a) * r.width / 2f, MathF.Sin(a) * r.height / 2f));
                }
                break;
            }
            case Image.Shape.Rounded when cornerRadius > 0f:
            {
                float rad = MathF.Min(cornerRadius, MathF.Min(r.width, r.height) / 2f);
                int n = Math.Clamp((int)MathF.Ceiling(rad * pixelsPerUnit / 5f), 3, 16);
                AddArc(points, new Vector2(r.xMax - rad, r.yMin + rad), rad, -90f, n);
                AddArc(points, new Vector2(r.xMax - rad, r.yMax - rad), rad, 0f, n);
                AddArc(points, new Vector2(r.xMin + rad, r.yMax - rad), rad, 90f, n);
                AddArc(points, new Vector2(r.xMin + rad, r.yMin + rad), rad, 180f, n);
                break;
            }
            default:
                points.Add(new Vector2(r.xMin, r.yMin));
                points.Add(new Vector2(r.xMax, r.yMin));
                points.Add(new Vector2(r.xMax, r.yMax));
                points.Add(new Vector2(r.xMin, r.yMax));
                break;
        }
    }

    static void AddArc(List<Vector2> points, Vector2 center, float radius, float startDegrees, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = (startDegrees + 90f * i / segments) * Mathf.Deg2Rad;
            points.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    /// <summary>Keeps the part of a convex outline on the filled side of a line across the axis.</summary>
    static void ClipAxis(List<Vector2> input, Rect r, Image.FillMethod method, int origin, float amount, List<Vector2> output)
    {
        output.Clear();
        bool horizontal = method == Image.FillMethod.Horizontal;
        float low = horizontal ? r.xMin : r.yMin, span = horizontal ? r.width : r.height;
        bool fromLow = origin == 0;
        float limit = fromLow ? low + span * amount : low + span * (1f - amount);
        float Side(Vector2 p) => fromLow ? (horizontal ? p.X : p.Y) - limit : limit - (horizontal ? p.X : p.Y);

        for (int i = 0; i < input.Count; i++)
        {
            var a = input[i];
            var b = input[(i + 1) % input.Count];
            float sa = Side(a), sb = Side(b);
            if (sa <= 0) output.Add(a);
            if ((sa < 0 && sb > 0) || (sa > 0 && sb < 0)) output.Add(Vector2.Lerp(a, b, sa / (sa - sb)));
        }
    }

    /// <summary>The part of the outline swept by a hand turning from the origin around the centre.</summary>
    static void EmitRadial(List<Vector2> outline, Rect r, int origin, bool clockwise, float amount, List<UIVertex> triangles)
    {
        var c = r.center;
        float start = origin switch { 1 => 0f, 2 => MathF.PI / 2f, 3 => MathF.PI, _ => -MathF.PI / 2f };
        float dir = clockwise ? -1f : 1f;
        float sweep = MathF.Tau * amount;

        var fan = fanBuffer ??= new List<Vector2>();
        fan.Clear();
        fan.Add(Boundary(outline, c, start));
        int firstInside = fan.Count;
        foreach (var p in outline)
        {
            float t = Progress(MathF.Atan2(p.Y - c.Y, p.X - c.X), start, dir);
            if (t > 0f && t < sweep) fan.Add(p);
        }
        fan.Sort(firstInside, fan.Count - firstInside, Comparer<Vector2>.Create((a, b) =>
            Progress(MathF.Atan2(a.Y - c.Y, a.X - c.X), start, dir).CompareTo(Progress(MathF.Atan2(b.Y - c.Y, b.X - c.X), start, dir))));
        fan.Add(Boundary(outline, c, start + dir * sweep));

        for (int i = 0; i + 1 < fan.Count; i++) AddTriangle(triangles, r, c, fan[i], fan[i + 1]);
    }

    /// <summary>How far an angle lies past the start, turning in the fill's direction, in [0, 2π).</summary>
    static float Progress(float angle, float start, float dir)
    {
        float t = (angle - start) * dir % MathF.Tau;
        return t < 0 ? t + MathF.Tau : t;
    }

    /// <summary>Where a ray from the centre at an angle leaves the convex outline.</summary>
    static Vector2 Boundary(List<Vector2> outline, Vector2 c, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float best = float.MaxValue;
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var e = outline[(i + 1) % outline.Count] - a;
            float denom = Cross(d, e);
            if (MathF.Abs(denom) < 1e-9f) continue;
            var ac = a - c;
            float s = Cross(ac, e) / denom;
            float u = Cross(ac, d) / denom;
            if (s >= 0f && u >= -1e-5f && u <= 1f + 1e-5f && s < best) best = s;
        }
        return best == float.MaxValue ? c : c + d * best;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Covers a convex polygon with one large triangle between three corners a third of the way round from each
    /// other, then fills the rest by halving each stretch of outline between two corners of a triangle already laid.
    /// The triangles grow small towards the outline, so few of them cross the inside of the shape: a rasterizer
    /// shades the inside about once, where a fan from one corner crosses it with every triangle.
    /// </summary>
    static void EmitConvexFan(List<Vector2> polygon, Rect r, List<UIVertex> triangles)
    {
        int n = polygon.Count;
        if (n < 3) return;
        int b = n / 3, c = 2 * n / 3;
        AddTriangle(triangles, r, polygon[0], polygon[b], polygon[c]);
        Halve(polygon, r, 0, b, triangles);
        Halve(polygon, r, b, c, triangles);
        Halve(polygon, r, c, n, triangles);
    }

    /// <summary>Fills the stretch of outline from corner <paramref name="from"/> to corner <paramref name="to"/> (taken round the polygon) below their chord.</summary>
    static void Halve(List<Vector2> polygon, Rect r, int from, int to, List<UIVertex> triangles)
    {
        if (to - from < 2) return;
        int middle = (from + to) / 2;
        int n = polygon.Count;
        AddTriangle(triangles, r, polygon[from % n], polygon[middle % n], polygon[to % n]);
        Halve(polygon, r, from, middle, triangles);
        Halve(polygon, r, middle, to, triangles);
    }

    static void AddTriangle(List<UIVertex> triangles, Rect r, Vector2 a, Vector2 b, Vector2 c)
    {
        triangles.Add(new UIVertex(a, UV(r, a)));
        triangles.Add(new UIVertex(b, UV(r, b)));
        triangles.Add(new UIVertex(c, UV(r, c)));
    }

    static Vector2 UV(Rect r, Vector2 p) => new((p.X - r.x) / r.width, (p.Y - r.y) / r.height);
}
