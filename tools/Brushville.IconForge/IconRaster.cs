/*
 * Turns the layers into pixels by asking every shape for its signed distance at each pixel's
 * centre. The distance becomes a coverage from 0 to 1, which scales the paint's alpha before Over
 * blends it onto the colour so far. Pixels that no layer reaches stay fully transparent.
 */
using System.Numerics;
using Brushville.WallForge.Sheets;

namespace Brushville.IconForge;

/// <summary>Draws the icon's layers into a square image of any size, each edge smoothed over one pixel.</summary>
public static class IconRaster
{
    public static RgbaImage Render(IReadOnlyList<Layer> layers, int size)
    {
        var image = new RgbaImage(size, size, new Rgb(0, 0, 0));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                var colour = Vector4.Zero;
                foreach (var layer in layers)
                {
                    // Multiplying by size turns the distance into pixels: half a pixel inside
                    // gives 1, on the edge 0.5, half a pixel outside 0.
                    float coverage = Math.Clamp(0.5f - layer.Shape.Distance(p) * size, 0f, 1f);
                    if (coverage <= 0f) continue;
                    var paint = layer.Paint(p);
                    colour = Over(colour, paint with { W = paint.W * coverage });
                }
                Store(image.Pixels, (y * size + x) * 4, colour);
            }
        return image;
    }

    /// <summary>Lays <paramref name="top"/> over <paramref name="under"/> (straight, not premultiplied, colours).</summary>
    static Vector4 Over(Vector4 under, Vector4 top)
    {
        float alpha = top.W + under.W * (1f - top.W);
        // Nothing visible in either colour; the division below would be by zero.
        if (alpha <= 0f) return Vector4.Zero;
        var rgb = (new Vector3(top.X, top.Y, top.Z) * top.W + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - top.W)) / alpha;
        return new Vector4(rgb, alpha);
    }

    static void Store(byte[] pixels, int at, Vector4 c)
    {
        pixels[at] = Byte(c.X);
        pixels[at + 1] = Byte(c.Y);
        pixels[at + 2] = Byte(c.Z);
        pixels[at + 3] = Byte(c.W);
    }

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
