using System.Text;

namespace Brushville.Game.Services;

/// <summary>
/// The game's texts by key, in English. Values fill the placeholders {0} to {4}; a placeholder whose value is empty
/// stays in the text, so a caller may ask for the format text and fill it in itself. An unknown key reads as itself.
/// </summary>
public static class LocalizedTexts
{
    static readonly Dictionary<string, string> English = new()
    {
        ["level_n"] = "Level {0}",
        ["level_np"] = "Level {0}/{1}",
        ["total_np"] = "{0}/{1}",
        ["upgrade"] = "Upgrade",
        ["build"] = "Build",
        ["new_house"] = "New house",
    };

    public static string Get(string key, params string?[] values) =>
        English.TryGetValue(key, out var text) ? Fill(text, values) : key;

    static string Fill(string text, string?[] values)
    {
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '{' && i + 2 < text.Length && text[i + 2] == '}')
            {
                int index = text[i + 1] - '0';
                if (index >= 0 && index < values.Length && !string.IsNullOrEmpty(values[index]))
                {
                    result.Append(values[index]);
                    i += 2;
                    continue;
                }
            }
            result.Append(text[i]);
        }
        return result.ToString();
    }
}
