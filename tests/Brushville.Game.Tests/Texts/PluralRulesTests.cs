/*
 * Checks plural forms in two steps: PluralRules names the form for a language and number, then
 * LocalizedTexts.Plural must deliver the sentence in that form with the number filled in. The
 * first theory passes the language as an argument. The second sets the static current language,
 * which Dispose returns to English.
 */
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;

namespace Brushville.Game.Tests.Texts;

[Collection("Engine")]
public sealed class PluralRulesTests : IDisposable
{
    public void Dispose() => LocalizedTexts.SetLanguage(VarnelLanguage.English);

    /// <summary>
    /// Russian goes by the last digit except in the teens: 21 is "one" but 11 is "many", 24 is
    /// "few" but 13 is "many". Polish keeps "one" for 1 alone, so 21 is "many". French counts 0 as
    /// "one", and Japanese has "other" even for 1.
    /// </summary>
    [Theory]
    [InlineData(VarnelLanguage.English, 1, "one")]
    [InlineData(VarnelLanguage.English, 0, "other")]
    [InlineData(VarnelLanguage.English, 2, "other")]
    [InlineData(VarnelLanguage.French, 0, "one")]
    [InlineData(VarnelLanguage.PortugueseBrazil, 1, "one")]
    [InlineData(VarnelLanguage.German, 21, "other")]
    [InlineData(VarnelLanguage.Russian, 1, "one")]
    [InlineData(VarnelLanguage.Russian, 21, "one")]
    [InlineData(VarnelLanguage.Russian, 11, "many")]
    [InlineData(VarnelLanguage.Russian, 3, "few")]
    [InlineData(VarnelLanguage.Russian, 24, "few")]
    [InlineData(VarnelLanguage.Russian, 13, "many")]
    [InlineData(VarnelLanguage.Russian, 5, "many")]
    [InlineData(VarnelLanguage.Russian, 0, "many")]
    [InlineData(VarnelLanguage.Polish, 1, "one")]
    [InlineData(VarnelLanguage.Polish, 21, "many")]
    [InlineData(VarnelLanguage.Polish, 22, "few")]
    [InlineData(VarnelLanguage.Polish, 12, "many")]
    [InlineData(VarnelLanguage.Japanese, 1, "other")]
    [InlineData(VarnelLanguage.ChineseSimplified, 2, "other")]
    public void ANumberTakesTheFormOfItsLanguage(VarnelLanguage language, int n, string form) =>
        Assert.Equal(form, PluralRules.FormOf(language, n));

    [Theory]
    [InlineData(VarnelLanguage.English, 1, "Away for 1 minute")]
    [InlineData(VarnelLanguage.English, 7, "Away for 7 minutes")]
    [InlineData(VarnelLanguage.Russian, 1, "Тебя не было 1 минуту")]
    [InlineData(VarnelLanguage.Russian, 3, "Тебя не было 3 минуты")]
    [InlineData(VarnelLanguage.Russian, 5, "Тебя не было 5 минут")]
    [InlineData(VarnelLanguage.Japanese, 5, "5分ぶりです")]
    public void ACountedTextReadsInTheRightForm(VarnelLanguage language, int minutes, string text)
    {
        // Plural takes no language, so the current one must be set first.
        LocalizedTexts.SetLanguage(language);
        Assert.Equal(text, LocalizedTexts.Plural("away_minutes", minutes));
    }
}
