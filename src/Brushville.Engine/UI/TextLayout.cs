/*
 * Breaks a label's text into lines, picks the size to draw it at and gives each line a position in
 * the label's rectangle. Compute is the way in: it wraps at the set size, tries smaller sizes when
 * a best-fit text overflows, and hands the chosen lines to Place. Wrapping depends on the size, so
 * each size tried is wrapped anew and the lines kept are those measured at the final size.
 */
using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>A text broken into lines and placed in its rectangle, at the size it is drawn with.</summary>
public sealed class TextLayout
{
    readonly List<TextLine> _lines;

    TextLayout(float fontSize, float lineHeight, List<TextLine> lines)
    {
        this.fontSize = fontSize;
        this.lineHeight = lineHeight;
        _lines = lines;
    }

    /// <summary>The size the characters are drawn with (smaller than the text's size when shrunk to fit).</summary>
    public float fontSize { get; }
    public float lineHeight { get; }
    public IReadOnlyList<TextLine> lines => _lines;
    public float height => _lines.Count * lineHeight;

    /// <summary>Lays a text out in a local rectangle; with <paramref name="fit"/> a best-fit text is shrunk until it fits.</summary>
    public static TextLayout Compute(Text text, Rect rect, bool fit = true)
    {
        float size = text.fontSize;
        var lines = Wrap(text, rect.width, size);
        if (fit && text.bestFit && !Fits(text, rect, lines, size))
        {
            // Binary search over whole sizes: a set size of 48 with a minimum of 10 searches 10 to
            // 47, trying 28 first. It relies on smaller sizes fitting whenever a larger one does.
            int low = (int)MathF.Ceiling(MathF.Max(1f, text.minFontSize)), high = (int)MathF.Floor(size) - 1;
            // The smallest size is the fallback, kept even if the text still overflows there.
            size = low;
            lines = Wrap(text, rect.width, size);
            while (low <= high)
            {
                int mid = (low + high) / 2;
                var trial = Wrap(text, rect.width, mid);
                if (Fits(text, rect, trial, mid)) { size = mid; lines = trial; low = mid + 1; }
                else high = mid - 1;
            }
        }
        return Place(text, rect, lines, size);
    }

    static bool Fits(Text text, Rect rect, List<(string text, float width)> lines, float size)
    {
        // The 0.01 slack keeps rounding from rejecting an exact fit.
        if (lines.Count * size * text.lineSpacing > rect.height + 0.01f) return false;
        foreach (var (_, width) in lines) if (width > rect.width + 0.01f) return false;
        return true;
    }

    static List<(string text, float width)> Wrap(Text text, float maxWidth, float size)
    {
        var result = new List<(string, float)>();
        foreach (var paragraph in text.text.Split('\n'))
        {
            if (!text.wrap) { result.Add((paragraph, Text.Measure(paragraph, size, text.bold))); continue; }
            string current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var pieces = LineBreaks.Pieces(word);
                for (int p = 0; p < pieces.Count; p++)
                {
                    var candidate = current.Length == 0 ? pieces[p] : current + (p == 0 ? " " : "") + pieces[p];
                    // A piece that starts a line is taken even when wider than the limit, so such
                    // a line can overflow and only a smaller size helps.
                    if (current.Length == 0 || Text.Measure(candidate, size, text.bold) <= maxWidth) { current = candidate; continue; }
                    result.Add((current, Text.Measure(current, size, text.bold)));
                    current = pieces[p];
                }
            }
            // Added even when empty, so a blank line keeps its height and an empty text still has
            // one line.
            result.Add((current, Text.Measure(current, size, text.bold)));
        }
        return result;
    }

    static TextLayout Place(Text text, Rect rect, List<(string text, float width)> wrapped, float size)
    {
        float lineHeight = size * text.lineSpacing;
        float blockHeight = wrapped.Count * lineHeight;
        // Relies on the enum's numbering: three columns per row, left to right, rows from the top.
        int column = (int)text.alignment % 3, row = (int)text.alignment / 3;
        float top = row switch
        {
            0 => rect.yMax,
            1 => rect.center.Y + blockHeight / 2f,
            _ => rect.yMin + blockHeight,
        };
        float glyphInset = (lineHeight - size) / 2f;
        var lines = new List<TextLine>(wrapped.Count);
        for (int i = 0; i < wrapped.Count; i++)
        {
            var (s, width) = wrapped[i];
            float x = column switch
            {
                0 => rect.xMin,
                1 => rect.center.X - width / 2f,
                _ => rect.xMax - width,
            };
            lines.Add(new TextLine(s, width, new Vector2(x, top - i * lineHeight - glyphInset)));
        }
        return new TextLayout(size, lineHeight, lines);
    }
}
