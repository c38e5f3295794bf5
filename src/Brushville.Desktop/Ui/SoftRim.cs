using System.Numerics;
using Brushville.Engine.UI;
using Raylib_cs;
using Image = Brushville.Engine.UI.Image;

namespace Brushville.Desktop.Ui;

/// <summary>
/// A soft edge for a plain shape in a window without multisampling: a band one pixel wide round the shape's outline,
/// fading from the shape's colour to clear, drawn right after the shape in the same batch. It takes the place of the
/// samples a multisampled window would spend on the edge, at the cost of a thin strip of pixels.
/// </summary>
public static class SoftRim
{
    /// <summary>How far the rim reaches beyond the outline, in window pixels.</summary>
    const float Width = 1f;
    /// <summary>The longest a sharp corner's rim may stick out, in rim widths.</summary>
    const float MaxMiter = 2f;

    static readonly List<Vector2> outline = new();
    static readonly List<Vector2> screen = new();
    static readonly List<Vector2> outer = new();

    internal static void Draw(Image image, in UIDrawItem item, float screenHeight, UiFont? font)
    {
        if (font == null || !font.TryGetWhite(out var atlas, out var white)) return;
        if (!ImageMesh.TryGetOutline(image, item.rect, outline, UiRenderer.PixelsPerUnit(item.localToScreen)) || outline.Count < 3) return;
        screen.Clear();
        for (int i = 0; i < outline.Count; i++)
        {
            var p = Vector2.Transform(outline[i], item.localToScreen);
            screen.Add(new Vector2(p.X, screenHeight - p.Y));
        }
        OuterEdge(screen, outer);
        var c = UiColors.ToRaylib(item.color);
        int n = screen.Count;
        Rlgl.CheckRenderBatchLimit(n * 4);
        Rlgl.SetTexture(atlas);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.TexCoord2f(white.X, white.Y);
        for (int i = 0; i < n; i++)
        {
            int next = (i + 1) % n;
            Corner(screen[i], c, c.A);
            Corner(outer[i], c, 0);
            Corner(outer[next], c, 0);
            Corner(screen[next], c, c.A);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The rim's outer edge round a convex outline (either way round), one point a corner: out along both edges'
    /// normals by the rim's width, mitred, and held short at sharp corners.
    /// </summary>
    public static void OuterEdge(IReadOnlyList<Vector2> outline, List<Vector2> outer)
    {
        outer.Clear();
        int n = outline.Count;
        float turn = SignedArea(outline) < 0 ? -1f : 1f;
        for (int i = 0; i < n; i++) outer.Add(Outward(outline[(i + n - 1) % n], outline[i], outline[(i + 1) % n], turn));
    }

    static Vector2 Outward(Vector2 before, Vector2 at, Vector2 after, float turn)
    {
        var a = EdgeNormal(before, at, turn);
        var b = EdgeNormal(at, after, turn);
        if (a == Vector2.Zero) return at + b * Width;
        if (b == Vector2.Zero) return at + a * Width;
        var sum = a + b;
        if (sum.LengthSquared() < 1e-8f) return at + a * Width;
        var miter = Vector2.Normalize(sum);
        float scale = MathF.Min(1f / MathF.Max(Vector2.Dot(miter, a), 1e-3f), MaxMiter);
        return at + miter * (Width * scale);
    }

    /// <summary>The unit normal of an edge pointing out of the shape (the outline turns the way <paramref name="turn"/> says).</summary>
    static Vector2 EdgeNormal(Vector2 from, Vector2 to, float turn)
    {
        var d = to - from;
        float length = d.Length();
        if (length < 1e-6f) return Vector2.Zero;
        return new Vector2(d.Y, -d.X) * (turn / length);
    }

    static float SignedArea(IReadOnlyList<Vector2> points)
    {
        float sum = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2f;
    }

    static void Corner(Vector2 p, Raylib_cs.Color c, byte alpha)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, alpha);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
