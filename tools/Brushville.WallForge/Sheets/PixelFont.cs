namespace Brushville.WallForge.Sheets;

/// <summary>
/// A tiny font of 3 × 5 pixel glyphs for sheet labels: the digits, "x" between a wall's rows and columns, and "F"
/// for a mostly covered wall. Other characters draw as a gap.
/// </summary>
public static class PixelFont
{
    public const int GlyphWidth = 3, GlyphHeight = 5;

    static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['0'] = new[] { "###", "#.#", "#.#", "#.#", "###" },
        ['1'] = new[] { ".#.", "##.", ".#.", ".#.", "###" },
        ['2'] = new[] { "###", "..#", "###", "#..", "###" },
        ['3'] = new[] { "###", "..#", ".##", "..#", "###" },
        ['4'] = new[] { "#.#", "#.#", "###", "..#", "..#" },
        ['5'] = new[] { "###", "#..", "###", "..#", "###" },
        ['6'] = new[] { "###", "#..", "###", "#.#", "###" },
        ['7'] = new[] { "###", "..#", ".#.", ".#.", ".#." },
        ['8'] = new[] { "###", "#.#", "###", "#.#", "###" },
        ['9'] = new[] { "###", "#.#", "###", "..#", "###" },
        ['x'] = new[] { "...", "#.#", ".#.", "#.#", "..." },
        ['F'] = new[] { "###", "#..", "##.", "#..", "#.." },
    };

    /// <summary>The width in pixels of a text drawn at a scale: glyphs with one pixel between them.</summary>
    public static int Measure(string text, int scale) => text.Length == 0 ? 0 : (text.Length * (GlyphWidth + 1) - 1) * scale;

    public static void Draw(RgbaImage image, string text, int x, int y, int scale, Rgb color)
    {
        foreach (char ch in text)
        {
            if (Glyphs.TryGetValue(ch, out var rows))
                for (int gy = 0; gy < GlyphHeight; gy++)
                    for (int gx = 0; gx < GlyphWidth; gx++)
                        if (rows[gy][gx] == '#') image.FillRectangle(x + gx * scale, y + gy * scale, scale, scale, color);
            x += (GlyphWidth + 1) * scale;
        }
    }
}
