/*
 * Compares each language's JSON table with the English one, which serves as the reference. Keys
 * are matched by stem, because languages need different plural forms of the same text. PluralRules
 * then tells which forms each language must supply.
 */
using System.Text.RegularExpressions;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;

namespace Brushville.Game.Tests.Texts;

/// <summary>The shipped text tables: every language has every text, with the same placeholders and the plural forms it needs.</summary>
public class TextTableTests
{
    static TextTable English => TableOf(VarnelLanguage.English);

    static TextTable TableOf(VarnelLanguage language) =>
        TextTable.Read(Path.Combine(LocalizedTexts.Folder, LanguageCodes.CodeOf(language) + ".json"));

    public static TheoryData<VarnelLanguage> Languages() => new(LanguageCodes.Languages);

    /// <summary>
    /// Stem cuts these endings off, so an ordinary key must not end in one of them, or it would be
    /// taken for a plural form.
    /// </summary>
    static readonly string[] Forms = ["_one", "_few", "_many", "_other"];

    /// <summary>The key without its plural form ("away_minutes" for "away_minutes_few").</summary>
    static string Stem(string key) => Forms.FirstOrDefault(key.EndsWith) is { } form ? key[..^form.Length] : key;

    /// <summary>
    /// Order and repetition do not count: "{1} of {0}" and "{0}/{1}" both give "{0},{1}".
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(",", Regex.Matches(text, @"\{[0-4]\}").Select(m => m.Value).Distinct().Order());

    [Fact]
    public void EveryLanguageHasATable()
    {
        foreach (var language in LanguageCodes.Languages) Assert.NotEmpty(TableOf(language).Texts);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsThereWithTheSamePlaceholders(VarnelLanguage language)
    {
        var table = TableOf(language);
        var englishStems = English.Texts.Keys.Select(Stem).ToHashSet();
        var stems = table.Texts.Keys.Select(Stem).ToHashSet();
        Assert.Empty(englishStems.Except(stems));
        Assert.Empty(stems.Except(englishStems));
        foreach (var (key, text) in table.Texts)
        {
            // A form English lacks is held against the English "_other": "away_minutes_few" is
            // compared with "away_minutes_other".
            var englishKey = English.Texts.ContainsKey(key) ? key : Stem(key) + "_other";
            Assert.True(Placeholders(text) == Placeholders(English.Texts[englishKey]), $"{language} \"{key}\": {text}");
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} \"{key}\" is empty");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCountedTextHasTheFormsTheLanguageUses(VarnelLanguage language)
    {
        var table = TableOf(language);
        var counted = English.Texts.Keys.Where(k => k.EndsWith("_other")).Select(Stem);
        // The forms are found by trying 0 to 199, which takes in the teens of both hundreds;
        // Russian yields "one", "few" and "many" this way.
        var forms = Enumerable.Range(0, 200).Select(n => PluralRules.FormOf(language, n)).Distinct().ToList();
        foreach (var stem in counted)
            foreach (var form in forms)
                Assert.True(table.TryGet(stem + "_" + form, out _) || form == "other" && table.TryGet(stem + "_other", out _),
                    $"{language} lacks \"{stem}_{form}\"");
    }
}
