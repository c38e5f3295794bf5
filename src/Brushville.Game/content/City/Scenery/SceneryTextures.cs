/*
 * Paints two small pictures pixel by pixel, giving each pixel a brightness and an alpha worked out
 * from its place in the picture. Each builder runs on the first read of its property, and the Lazy
 * then hands out that same texture, so callers share one copy. Row 0 is the bottom of the picture.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>The street's painted pictures: a fluffy cloud and a balloon on its string, white to be tinted.</summary>
public static class SceneryTextures
{
    static readonly Lazy<Texture2D> cloud = new(BuildCloud);
    static readonly Lazy<Texture2D> balloon = new(BuildBalloon);

    public static Texture2D Cloud => cloud.Value;
    public static Texture2D Balloon => balloon.Value;

    /// <summary>Five soft round puffs on a flat bottom, 128 × 64.</summary>
    static Texture2D BuildCloud()
    {
        const int w = 128, h = 64;
        var tex = new Texture2D(w, h, "Cloud");
        var puffs = new[] { (0.22f, 0.36f, 0.17f), (0.4f, 0.5f, 0.24f), (0.6f, 0.48f, 0.22f), (0.78f, 0.36f, 0.16f), (0.5f, 0.3f, 0.2f) };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Samples at pixel centres, so u and v stay strictly between 0 and 1.
                float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
                float inside = 0;
                foreach (var (cx, cy, r) in puffs)
                {
                    // The picture is twice as wide as high, so halving the vertical distance keeps
                    // the puffs round. Taking the largest value merges overlapping puffs without a
                    // seam.
                    float dx = u - cx, dy = (v - cy) * 0.5f;
                    inside = MathF.Max(inside, Mathf.Clamp01((r - MathF.Sqrt(dx * dx + dy * dy)) * 40f));
                }
                // Cuts the puffs off flat: alpha is zero up to v = 0.16 and full from about 0.193.
                float bottom = Mathf.Clamp01((v - 0.16f) * 30f);
                float shade = 0.9f + 0.1f * v;
                tex.SetPixel(x, y, new Color(shade, shade, 1f, inside * bottom));
            }
        tex.Apply();
        return tex;
    }

    /// <summary>An oval balloon with a shine, a knot and a short string, 64 × 64, white to take the particle's colour.</summary>
    static Texture2D BuildBalloon()
    {
        const int size = 64;
        var tex = new Texture2D(size, size, "Balloon");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size, v = (y + 0.5f) / size;
                float dx = (u - 0.5f) / 0.3f, dy = (v - 0.62f) / 0.34f;
                float body = Mathf.Clamp01((1f - MathF.Sqrt(dx * dx + dy * dy)) * 12f);
                // The knot spans v 0.22 to 0.29, bridging the thread, which ends at 0.24, and the
                // oval, which starts at 0.28.
                float knot = MathF.Abs(u - 0.5f) < 0.04f && v > 0.22f && v < 0.29f ? 1f : 0f;
                float thread = MathF.Abs(u - 0.5f - 0.03f * MathF.Sin(v * 20f)) < 0.012f && v < 0.24f ? 0.8f : 0f;
                float sx = (u - 0.4f) / 0.07f, sy = (v - 0.75f) / 0.1f;
                float shine = Mathf.Clamp01((1f - MathF.Sqrt(sx * sx + sy * sy)) * 3f);
                float shade = 0.82f + 0.18f * Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                float a = MathF.Max(body, MathF.Max(knot, thread));
                // Thread pixels below the oval turn grey. Elsewhere the shine is capped at 1: at
                // its centre, 0.91 + 0.6 would overshoot.
                float c = thread > 0 && body == 0 ? 0.7f : MathF.Min(1f, shade + shine * 0.6f);
                tex.SetPixel(x, y, new Color(c, c, c, a));
            }
        tex.Apply();
        return tex;
    }
}
