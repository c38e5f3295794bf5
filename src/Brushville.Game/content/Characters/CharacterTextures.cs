using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// Small pictures for the painters' coloured parts, read whole (scale 1, offset 0). Row 0 is the bottom (v = 0):
/// on an upright part that is its foot, on a sphere its back pole.
/// </summary>
public static class CharacterTextures
{
    const int Width = 32, Height = 64;

    /// <summary>A soft fall of light: the colour a little deeper at v = 0, a little paler at v = 1.</summary>
    public static Texture2D Soft(Color color, string name) => Paint(name, (_, v) => Shade(color, v));

    /// <summary>Bands across v: each (from, to, colour) paints its stretch over the soft base colour.</summary>
    public static Texture2D Bands(Color color, string name, params (float from, float to, Color color)[] bands) =>
        Paint(name, (_, v) =>
        {
            foreach (var band in bands)
                if (v >= band.from && v < band.to) return Shade(band.color, v);
            return Shade(color, v);
        });

    /// <summary>
    /// Wedges around u, one colour after another, the first one centred on u = 0 (and so every one on a multiple of
    /// its width), with white at both ends of v (the poles).
    /// </summary>
    public static Texture2D Wedges(string name, float capSize, params Color[] colors) =>
        Paint(name, (u, v) =>
        {
            if (v < capSize || v > 1 - capSize) return Palette.White;
            return Shade(colors[(int)(u * colors.Length + 0.5f) % colors.Length], v);
        });

    /// <summary>Ribs around u: <paramref name="count"/> pale stripes with deeper grooves between them.</summary>
    public static Texture2D Ribs(Color color, Color groove, int count, string name) =>
        Paint(name, (u, v) =>
        {
            float across = MathF.Abs(MathF.Sin(u * count * MathF.PI));
            return Shade(Color.Lerp(groove, color, MathF.Min(1, across * 1.6f)), v);
        });

    /// <summary>A fluffy speckle of two colours, the same every time it is made.</summary>
    public static Texture2D Fuzz(Color color, Color speckle, string name)
    {
        uint seed = 2166136261u;
        return Paint(name, (_, v) =>
        {
            seed = (seed ^ 0x9E3779B9u) * 16777619u;
            return Shade(Color.Lerp(color, speckle, (seed >> 24) / 255f * 0.55f), v);
        });
    }

    static Color Shade(Color color, float v) =>
        Color.Lerp(Color.Lerp(color, Color.black, 0.08f), Color.Lerp(color, Color.white, 0.16f), v);

    static Texture2D Paint(string name, Func<float, float, Color> colorAt)
    {
        var tex = new Texture2D(Width, Height, name);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                tex.SetPixel(x, y, colorAt((x + 0.5f) / Width, (y + 0.5f) / Height));
        tex.Apply();
        return tex;
    }
}
