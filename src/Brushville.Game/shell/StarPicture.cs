/*
 * Builds the star on the first read of Texture and keeps it in a static field, so later reads
 * share it. Draw lays out ten corners, and SignedDistance gives each pixel its distance to that
 * outline, which becomes the pixel's alpha.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>A white five-pointed star with rounded points and soft edges, drawn once into a texture and tinted by each image.</summary>
public static class StarPicture
{
    public const int Resolution = 128;
    const float Outer = 0.44f, Inner = 0.2f, Rounding = 0.04f;

    static Texture2D? texture;

    public static Texture2D Texture => texture ??= Draw();

    static Texture2D Draw()
    {
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Pulled in by Rounding because the distance test below moves the outline out again by
            // as much, which rounds the tips: 0.44 becomes 0.40 here, and the drawn tip still
            // reaches 0.44.
            float radius = (i % 2 == 0 ? Outer : Inner) - Rounding;
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            corners[i] = new Vector2(0.5f, 0.47f) + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        var picture = new Texture2D(Resolution, Resolution, "Star") { wrapMode = Texture2D.Wrap.Clamp };
        for (int y = 0; y < Resolution; y++)
            for (int x = 0; x < Resolution; x++)
            {
                var p = new Vector2((x + 0.5f) / Resolution, (y + 0.5f) / Resolution);
                float edge = SignedDistance(p, corners) - Rounding;
                // Distance in pixels becomes coverage: 0.5 on the outline, 1 from half a pixel
                // inside, 0 from half a pixel outside.
                float alpha = Math.Clamp(0.5f - edge * Resolution, 0f, 1f);
                picture.SetPixel(x, y, Color.white.WithAlpha(alpha));
            }
        picture.Apply();
        return picture;
    }

    /// <summary>Distance from a point to the outline of a polygon: negative inside, positive outside.</summary>
    static float SignedDistance(Vector2 p, Vector2[] polygon)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[j], b = polygon[i], ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(p, a + ab * t));
            // Each edge crossed towards +x flips the side. A level edge fails the first test, so
            // the division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}
