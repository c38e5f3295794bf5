using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// Paints a small picture from a colour rule over the unit square ((0, 0) lower left, (1, 1) upper right), smoothing
/// the edges by sampling each pixel four by four times.
/// </summary>
public static class PaintedTexture
{
    const int Samples = 4;

    public static Texture2D Paint(int width, int height, string name, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture2D(width, height, name) { wrapMode = Texture2D.Wrap.Clamp };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, Average(x, y, width, height, colorAt));
        texture.Apply();
        return texture;
    }

    /// <summary>The mean of the samples, the colour weighted by coverage so that soft edges do not darken.</summary>
    static Color Average(int x, int y, int width, int height, Func<Vector2, Color> colorAt)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
            {
                var c = colorAt(new Vector2((x + (sx + 0.5f) / Samples) / width, (y + (sy + 0.5f) / Samples) / height));
                r += c.r * c.a;
                g += c.g * c.a;
                b += c.b * c.a;
                a += c.a;
            }
        if (a <= 0f) return Color.clear;
        return new Color(r / a, g / a, b / a, a / (Samples * Samples));
    }

    /// <summary>Whether a point lies inside a polygon (even-odd rule, so stars work too).</summary>
    public static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>The polygon grown (or shrunk, below 1) about a centre.</summary>
    public static Vector2[] Scaled(ReadOnlySpan<Vector2> polygon, Vector2 center, float factor)
    {
        var result = new Vector2[polygon.Length];
        for (int i = 0; i < polygon.Length; i++) result[i] = center + (polygon[i] - center) * factor;
        return result;
    }
}
