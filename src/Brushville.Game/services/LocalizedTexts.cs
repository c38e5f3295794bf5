using System.Globalization;
using System.Text;
using Brushville.Game.Config;
using Brushville.Game.Texts;

namespace Brushville.Game.Services;

/// <summary>
/// The game's texts by key, in the player's language, from one JSON file a language ("Texts/de.json"); a key the
/// language lacks reads as English, a key English lacks reads as itself. Values fill the placeholders {0} to {4}; a
/// placeholder whose value is empty stays in the text, so a caller may ask for the format text and fill it in itself.
/// </summary>
public static class LocalizedTexts
{
    static readonly Dictionary<VarnelLanguage, TextTable> tables = new();

    /// <summary>Where the text files are: "Texts" beside the program.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Texts");

    /// <summary>The language texts are given in now.</summary>
    public static VarnelLanguage Language { get; private set; } = VarnelLanguage.English;

    /// <summary>Counts the changes of language, so that a host can tell when to load other glyphs.</summary>
    public static int Version { get; private set; }

    public static void SetLanguage(VarnelLanguage language)
    {
        if (language == Language) return;
        Language = language;
        Version++;
    }

    /// <summary>The table of a language, read once.</summary>
    public static TextTable TableOf(VarnelLanguage language)
    {
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = TextTable.Read(Path.Combine(Folder, LanguageCodes.CodeOf(language) + ".json"));
        return table;
    }

    /// <summary>Forgets the tables read, so that they are read again from <see cref="Folder"/>.</summary>
    public static void Reload() => tables.Clear();

    public static string Get(string key, params string?[] values) => Fill(Raw(key), values);

    /// <summary>
    /// A counted text in the form the language gives <paramref name="count"/> ("key_one", "key_few", "key_many",
    /// falling back to "key_other"), with the count in {0} and the further values in {1} onwards.
    /// </summary>
    public static string Plural(string key, long count, params string?[] values)
    {
        var form = key + "_" + PluralRules.FormOf(Language, count);
        var text = Has(Language, form) ? Raw(form) : Raw(key + "_other");
        return Fill(text, [count.ToString(CultureInfo.InvariantCulture), .. values]);
    }

    /// <summary>Every character the current language's texts use, with those of the English fallback.</summary>
    public static IEnumerable<int> Characters()
    {
        var set = new HashSet<int>();
        foreach (var table in new[] { TableOf(VarnelLanguage.English), TableOf(Language) })
            foreach (var text in table.Texts.Values)
                foreach (var rune in text.EnumerateRunes()) set.Add(rune.Value);
        return set;
    }

    static bool Has(VarnelLanguage language, string key) => TableOf(language).TryGet(key, out _);

    static string Raw(string key) =>
        TableOf(Language).TryGet(key, out var text) || TableOf(VarnelLanguage.English).TryGet(key, out text) ? text : key;

    /// <summary>
    /// Works in one pass from left to right and does not scan inserted values again, so a value
    /// that itself contains {1} appears as written. "Level {0}/{1}" with only "3" given becomes
    /// "Level 3/{1}".
    /// </summary>
    static string Fill(string text, string?[] values)
    {
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '{' && i + 2 < text.Length && text[i + 2] == '}')
            {
                // A single character is the whole index: '0' gives 0, while a letter such as 'a'
                // gives 49 and fails the range check below unless that many values were passed.
                int index = text[i + 1] - '0';
                if (index >= 0 && index < values.Length && !string.IsNullOrEmpty(values[index]))
                {
                    result.Append(values[index]);
                    // Together with the loop's own i++ this steps over the three characters of the
                    // placeholder.
                    i += 2;
                    continue;
                }
            }
            // An unfilled placeholder also ends up here: its opening brace is copied now, the rest
            // on the next turns.
            result.Append(text[i]);
        }
        return result.ToString();
    }
}
