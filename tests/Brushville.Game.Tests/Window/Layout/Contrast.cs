namespace Brushville.Game.Tests.Window.Layout;

/// <summary>
/// Contrast as the web measures it (relative luminance), and what lies behind an element in a picture: the most
/// common colour of its box that is not close to the element's own colour.
/// </summary>
public static class Contrast
{
    static double Channel(byte v)
    {
        double c = v / 255.0;
        return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    public static double Luminance((byte r, byte g, byte b) c) => 0.2126 * Channel(c.r) + 0.7152 * Channel(c.g) + 0.0722 * Channel(c.b);

    public static double Ratio((byte r, byte g, byte b) a, (byte r, byte g, byte b) b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The box of the pixels close to <paramref name="own"/> (the glyphs of a text) inside <paramref name="box"/>, grown by
    /// <paramref name="grow"/> pixels; null when there are none.
    /// </summary>
    public static (int x, int y, int w, int h)? Inked(PngImage picture, (int x, int y, int w, int h) box, (byte r, byte g, byte b) own,
        int grow = 3, int near = 60)
    {
        int x0 = Math.Max(0, box.x), y0 = Math.Max(0, box.y);
        int x1 = Math.Min(picture.Width, box.x + box.w), y1 = Math.Min(picture.Height, box.y + box.h);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = picture[x, y];
                if (Math.Abs(p.r - own.r) + Math.Abs(p.g - own.g) + Math.Abs(p.b - own.b) >= near) continue;
                minX = Math.Min(minX, x);
                minY = Math.Min(minY, y);
                maxX = Math.Max(maxX, x);
                maxY = Math.Max(maxY, y);
            }
        if (maxX < 0) return null;
        return (minX - grow, minY - grow, maxX - minX + 1 + 2 * grow, maxY - minY + 1 + 2 * grow);
    }

    /// <summary>
    /// The most common colour (to 4 levels in 256 per channel) of the pixels in the box farther than <paramref name="apart"/>
    /// from <paramref name="own"/> and, when given, from <paramref name="edge"/> (the text's outline). Around the glyphs of
    /// a text that is the ground it is drawn on.
    /// </summary>
    public static (byte r, byte g, byte b)? Behind(PngImage picture, (int x, int y, int w, int h) box, (byte r, byte g, byte b) own,
        (byte r, byte g, byte b)? edge = null, int apart = 90)
    {
        var counts = new Dictionary<int, int>();
        var sums = new Dictionary<int, (long r, long g, long b)>();
        int x0 = Math.Max(0, box.x), y0 = Math.Max(0, box.y);
        int x1 = Math.Min(picture.Width, box.x + box.w), y1 = Math.Min(picture.Height, box.y + box.h);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = picture[x, y];
                if (Math.Abs(p.r - own.r) + Math.Abs(p.g - own.g) + Math.Abs(p.b - own.b) < apart) continue;
                if (edge is { } e && Math.Abs(p.r - e.r) + Math.Abs(p.g - e.g) + Math.Abs(p.b - e.b) < apart) continue;
                int key = (p.r >> 2) << 12 | (p.g >> 2) << 6 | p.b >> 2;
                counts[key] = counts.GetValueOrDefault(key) + 1;
                var s = sums.GetValueOrDefault(key);
                sums[key] = (s.r + p.r, s.g + p.g, s.b + p.b);
            }
        if (counts.Count == 0) return null;
        var best = counts.MaxBy(kv => kv.Value).Key;
        var (r, g, b) = sums[best];
        int n = counts[best];
        return ((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
