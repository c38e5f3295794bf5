/*
 * Builds a number texture pixel by pixel: Paint fills the plate and rim, then stamps each digit's
 * glyph as enlarged blocks, centred as a group. NumberPlate uses the result as its face's texture.
 */
using Brushville.Engine;

namespace Brushville.Game.City.Plots;

/// <summary>Paints a house number in bold block digits on a cream plate with a dark rim.</summary>
public static class PlateDigits
{
    const int Width = 64, Height = 40, Rim = 3, Scale = 4;
    static readonly Color Face = Color.FromHex("#FFF6E0");
    static readonly Color Ink = Color.FromHex("#24324A");

    /// <summary>Five columns by seven rows per digit, the top row first.</summary>
    static readonly string[] glyphs =
    [
        "01110100011001110101110011000101110", "00100011000010000100001000010001110",
        "01110100010000100110010001000011111", "11110000010000101110000010000111110",
        "00010001100101010010111110001000010", "11111100001111000001000011000101110",
        "00110010001000011110100011000101110", "11111000010001000100010000100001000",
        "01110100011000101110100011000101110", "01110100011000101111000010001001100",
    ];

    /// <summary>
    /// Makes a new texture on each call. Characters other than ASCII digits are dropped, so "12a"
    /// shows 12 and a text without digits gives an empty plate.
    /// </summary>
    public static Texture2D Paint(string number)
    {
        var texture = new Texture2D(Width, Height, "number_plate_" + number) { filterMode = Texture2D.Filter.Point };
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                texture.SetPixel(x, y, x < Rim || y < Rim || x >= Width - Rim || y >= Height - Rim ? Ink : Face);
        var digits = number.Where(char.IsAsciiDigit).ToArray();
        // A digit is 20 pixels wide with a gap of 2, so the advance is 22. One digit starts at x =
        // 22 and two at x = 11; two are the most that fit between the rims.
        int advance = 6 * Scale - Scale / 2;
        int total = digits.Length * advance - Scale / 2;
        int left = (Width - total) / 2, bottom = (Height - 7 * Scale) / 2;
        for (int d = 0; d < digits.Length; d++)
        {
            var glyph = glyphs[digits[d] - '0'];
            for (int row = 0; row < 7; row++)
                for (int col = 0; col < 5; col++)
                {
                    // Glyph rows run from the top while y grows upwards, hence 6 - row: row 0
                    // lands on y 30 to 33.
                    if (glyph[row * 5 + col] != '1') continue;
                    for (int sy = 0; sy < Scale; sy++)
                        for (int sx = 0; sx < Scale; sx++)
                            texture.SetPixel(left + d * advance + col * Scale + sx, bottom + (6 - row) * Scale + sy, Ink);
                }
        }
        texture.Apply();
        return texture;
    }
}
