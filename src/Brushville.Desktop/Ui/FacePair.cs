using Brushville.Game.Config;

namespace Brushville.Desktop.Ui;

/// <summary>
/// The one or two faces a language's texts are drawn with, and the widths they give without a window. A text's size
/// is the height of the first face's line (ascent to descent), as raylib sizes a face; the second face is drawn with
/// the same em as the first and on the same baseline.
/// </summary>
public sealed class FacePair
{
    public FaceMetrics Latin { get; }
    public FaceMetrics? Cjk { get; }

    FacePair(FaceMetrics latin, FaceMetrics? cjk)
    {
        Latin = latin;
        Cjk = cjk;
    }

    /// <summary>The shipped faces of a language; null when the first cannot be read.</summary>
    public static FacePair? Load(VarnelLanguage language, bool bold)
    {
        var latin = FaceMetrics.Read(ShippedFonts.LatinFile(bold));
        if (latin == null) return null;
        var cjkFile = ShippedFonts.CjkFile(language, bold);
        return new FacePair(latin, cjkFile == null ? null : FaceMetrics.Read(cjkFile));
    }

    /// <summary>The em of the first face for a text size of 1.</summary>
    public float EmPerSize => (float)Latin.UnitsPerEm / (Latin.Ascent - Latin.Descent);

    /// <summary>Whether a character is drawn from the second face.</summary>
    public bool FromCjk(int codepoint) => Cjk != null && codepoint >= ShippedFonts.CjkStart && Cjk.Has(codepoint);

    /// <summary>The size to load the second face at so that its em matches the first's at <paramref name="size"/>.</summary>
    public float CjkSizeFor(float size) => Cjk == null ? size : size * EmPerSize * (Cjk.Ascent - Cjk.Descent) / Cjk.UnitsPerEm;

    /// <summary>How far the second face's glyphs move up (in pixels at <paramref name="size"/>) to stand on the first's baseline.</summary>
    public float CjkRaise(float size) => Cjk == null ? 0f
        : size * EmPerSize * ((float)Cjk.Ascent / Cjk.UnitsPerEm - (float)Latin.Ascent / Latin.UnitsPerEm);

    /// <summary>The width of a text at a size, as the window draws it.</summary>
    public float Measure(string s, float size)
    {
        float width = 0f;
        foreach (var rune in s.EnumerateRunes())
        {
            int c = rune.Value;
            width += FromCjk(c)
                ? (float)Cjk!.Advance(c) / Cjk.UnitsPerEm * EmPerSize * size
                : (float)Latin.Advance(c) / (Latin.Ascent - Latin.Descent) * size;
        }
        return width;
    }
}
