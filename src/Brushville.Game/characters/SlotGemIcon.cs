using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>The gem picture of the slot machine's cells: a cut aqua gem with light crown facets, painted once.</summary>
public static class SlotGemIcon
{
    const int Size = 128;
    const int Samples = 4;

    static readonly Color Rim = Color.FromHex("#1768B8");
    static readonly Color Table = Color.FromHex("#C8F4FF");
    static readonly Color CrownLight = Color.FromHex("#8FE3FF");
    static readonly Color CrownMid = Color.FromHex("#5CD0F7");
    static readonly Color PavilionLight = Color.FromHex("#3CBDF2");
    static readonly Color PavilionDark = Color.FromHex("#1F93DB");
    static readonly Color Glint = Color.FromHex("#FFFFFF");

    static readonly Lazy<Texture2D> texture = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The gem picture, painted once by whoever asks first (a worker painting ahead, or the game).</summary>
    public static Texture2D Texture => texture.Value;

    /// <summary>The gem's facets as triangles in the unit square (y up), drawn in order over the rim.</summary>
    static readonly (Vector2 a, Vector2 b, Vector2 c, Color color)[] Facets =
    [
        (new(0.30f, 0.86f), new(0.70f, 0.86f), new(0.50f, 0.62f), Table),
        (new(0.30f, 0.86f), new(0.08f, 0.62f), new(0.50f, 0.62f), CrownLight),
        (new(0.70f, 0.86f), new(0.92f, 0.62f), new(0.50f, 0.62f), CrownMid),
        (new(0.08f, 0.62f), new(0.30f, 0.62f), new(0.50f, 0.06f), PavilionLight),
        (new(0.30f, 0.62f), new(0.50f, 0.62f), new(0.50f, 0.06f), PavilionDark),
        (new(0.50f, 0.62f), new(0.70f, 0.62f), new(0.50f, 0.06f), PavilionLight),
        (new(0.70f, 0.62f), new(0.92f, 0.62f), new(0.50f, 0.06f), PavilionDark),
        (new(0.33f, 0.82f), new(0.42f, 0.82f), new(0.30f, 0.70f), Glint),
    ];

    static readonly Vector2[] Outline = [new(0.28f, 0.90f), new(0.72f, 0.90f), new(0.97f, 0.62f), new(0.50f, 0.01f), new(0.03f, 0.62f)];

    /// <summary>Paints the gem picture afresh.</summary>
    public static Texture2D Paint()
    {
        var tex = new Texture2D(Size, Size, "slot_gem");
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                tex.SetPixel(x, y, Sample(x, y));
        tex.Apply();
        return tex;
    }

    /// <summary>The pixel's colour averaged over a grid of points inside it, so the edges come out smooth.</summary>
    static Color Sample(int x, int y)
    {
        Vector4 sum = Vector4.Zero;
        for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2((x + (sx + 0.5f) / Samples) / Size, (y + (sy + 0.5f) / Samples) / Size);
                var c = ColorAt(p);
                sum += new Vector4(c.r * c.a, c.g * c.a, c.b * c.a, c.a);
            }
        sum /= Samples * Samples;
        return sum.W <= 0f ? Color.clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W);
    }

    static Color ColorAt(Vector2 p)
    {
        var color = Color.clear;
        if (InsideConvex(Outline, p)) color = Rim;
        foreach (var (a, b, c, facet) in Facets)
            if (InsideTriangle(a, b, c, p)) color = facet;
        return color;
    }

    static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    static bool InsideConvex(Vector2[] polygon, Vector2 p)
    {
        for (int i = 0; i < polygon.Length; i++)
            if (Cross(polygon[(i + 1) % polygon.Length] - polygon[i], p - polygon[i]) > 0) return false;
        return true;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
