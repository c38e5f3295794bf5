namespace Brushville.Engine;

/// <summary>Outside text as it may stand in one log line: control characters replaced, and cut to a readable length.</summary>
public static class LogText
{
    /// <summary>The usual longest quote of outside text in a log line.</summary>
    public const int QuoteLength = 200;

    public static string Cut(string text, int maxLength = QuoteLength)
    {
        var chars = text.Length > maxLength ? text[..maxLength].ToCharArray() : text.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (char.IsControl(chars[i])) chars[i] = '?';
        return new string(chars) + (text.Length > maxLength ? "…" : "");
    }
}
