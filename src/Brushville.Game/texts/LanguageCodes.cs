using Brushville.Game.Config;

namespace Brushville.Game.Texts;

/// <summary>Each language's code: the name of its text file and of the command line's choice.</summary>
public static class LanguageCodes
{
    static readonly (VarnelLanguage language, string code)[] All =
    [
        (VarnelLanguage.English, "en"),
        (VarnelLanguage.German, "de"),
        (VarnelLanguage.French, "fr"),
        (VarnelLanguage.Spanish, "es"),
        (VarnelLanguage.Italian, "it"),
        (VarnelLanguage.PortugueseBrazil, "pt-BR"),
        (VarnelLanguage.Polish, "pl"),
        (VarnelLanguage.Turkish, "tr"),
        (VarnelLanguage.Russian, "ru"),
        (VarnelLanguage.Japanese, "ja"),
        (VarnelLanguage.ChineseSimplified, "zh-Hans"),
    ];

    /// <summary>Every language in the order the settings offer them.</summary>
    public static IEnumerable<VarnelLanguage> Languages => All.Select(l => l.language);

    /// <summary>Every language's code, in the same order.</summary>
    public static IEnumerable<string> Codes => All.Select(l => l.code);

    public static string CodeOf(VarnelLanguage language) => All.First(l => l.language == language).code;

    /// <summary>The language after this one, the last followed by the first.</summary>
    public static VarnelLanguage Next(VarnelLanguage language) => All[(Array.FindIndex(All, l => l.language == language) + 1) % All.Length].language;

    /// <summary>
    /// The language of a code exactly as listed (any case), or of a system locale name such as "de_DE.UTF-8", "pt-BR",
    /// "zh_CN" or "ja": its language part, with Portuguese read as Brazil's and Chinese as Simplified. False for the
    /// rest, and for the "C" and "POSIX" locales, which name no language.
    /// </summary>
    public static bool TryParse(string? name, out VarnelLanguage language)
    {
        language = VarnelLanguage.English;
        if (string.IsNullOrWhiteSpace(name)) return false;
        var trimmed = name.Trim();
        foreach (var l in All)
            if (string.Equals(l.code, trimmed, StringComparison.OrdinalIgnoreCase)) { language = l.language; return true; }
        var part = trimmed.Split('.', '@')[0].Replace('_', '-');
        var head = part.Split('-')[0].ToLowerInvariant();
        if (head is "pt") { language = VarnelLanguage.PortugueseBrazil; return true; }
        if (head is "zh") { language = VarnelLanguage.ChineseSimplified; return true; }
        foreach (var l in All)
            if (l.code == head) { language = l.language; return true; }
        return false;
    }
}
