using System.Text;

namespace Brushville.Engine.UI;

/// <summary>
/// Where a word may break across lines besides the gaps between words: Japanese and Chinese are written without gaps,
/// so a line may break between any two of their characters, except before closing punctuation or after an opening one.
/// </summary>
public static class LineBreaks
{
    const string NoBreakBefore = "、。，．,.！？!?：；:;）」』】〕〉》ー…〜・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ%";
    const string NoBreakAfter = "（「『【〔〈《";

    /// <summary>The pieces of a word, in order, between which a line may break (the word itself when it may not).</summary>
    public static List<string> Pieces(string word)
    {
        var pieces = new List<string>();
        var piece = new StringBuilder();
        Rune previous = default;
        foreach (var rune in word.EnumerateRunes())
        {
            if (piece.Length > 0 && MayBreakBetween(previous, rune))
            {
                pieces.Add(piece.ToString());
                piece.Clear();
            }
            piece.Append(rune.ToString());
            previous = rune;
        }
        pieces.Add(piece.ToString());
        return pieces;
    }

    static bool MayBreakBetween(Rune before, Rune after) =>
        (IsIdeographic(before) || IsIdeographic(after))
        && !NoBreakBefore.Contains(after.ToString(), StringComparison.Ordinal)
        && !NoBreakAfter.Contains(before.ToString(), StringComparison.Ordinal);

    /// <summary>The CJK radicals, punctuation, kana, ideographs and full-width forms.</summary>
    static bool IsIdeographic(Rune r) => r.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
