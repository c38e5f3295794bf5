/*
 * Follows the choice of language from a locale name to the text shown. LanguageCodes turns a name
 * into a language, LanguageSetting chooses among the command line, the stored choice and the
 * system, and LocalizedTexts serves the text. The command-line choice and the current language are
 * static, so the constructor and Dispose reset them around each case.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Texts;

namespace Brushville.Game.Tests.Texts;

/// <summary>Which language a run speaks: the command line's, else the player's choice, else the system's, else English.</summary>
[Collection("Engine")]
public sealed class LanguageChoiceTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// A choice left over from another test would win over the stored one and hide it.
    /// </summary>
    public LanguageChoiceTests() => LanguageSetting.commandLineChoice = null;

    public void Dispose()
    {
        LanguageSetting.commandLineChoice = null;
        LocalizedTexts.SetLanguage(VarnelLanguage.English);
        harness.Dispose();
    }

    [Theory]
    [InlineData("de_DE.UTF-8", VarnelLanguage.German)]
    [InlineData("pt_PT", VarnelLanguage.PortugueseBrazil)]
    [InlineData("pt-BR", VarnelLanguage.PortugueseBrazil)]
    [InlineData("zh_CN.UTF-8", VarnelLanguage.ChineseSimplified)]
    [InlineData("ZH-HANS", VarnelLanguage.ChineseSimplified)]
    [InlineData("ja_JP.eucJP", VarnelLanguage.Japanese)]
    [InlineData("tr_TR@euro", VarnelLanguage.Turkish)]
    [InlineData("en-GB", VarnelLanguage.English)]
    public void ALocaleNameGivesItsLanguage(string name, VarnelLanguage language)
    {
        // Case, the separator (- or _) and whatever follows a dot or @ make no difference. The
        // region may be replaced: pt_PT gives Brazilian Portuguese.
        Assert.True(LanguageCodes.TryParse(name, out var parsed));
        Assert.Equal(language, parsed);
    }

    [Theory]
    [InlineData("C")]
    [InlineData("POSIX")]
    [InlineData("nl_NL.UTF-8")]
    [InlineData("")]
    public void ALocaleOfNoSpokenLanguageGivesNone(string name) => Assert.False(LanguageCodes.TryParse(name, out _));

    [Theory]
    [InlineData("", "ru_RU.UTF-8", "fr_FR.UTF-8", VarnelLanguage.Russian)]
    [InlineData("", null, "fr_FR.UTF-8", VarnelLanguage.French)]
    [InlineData("pl-PL", null, "fr_FR.UTF-8", VarnelLanguage.Polish)]
    [InlineData("", "C", "fr_FR.UTF-8", null)]
    [InlineData("", null, null, null)]
    public void TheSystemLanguageIsTheCultureElseTheLocale(string culture, string? lcAll, string? lang, VarnelLanguage? expected)
    {
        // The lookup is passed in, so the real environment plays no part; a variable other than
        // these two reads as null.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LANG"] = lang };
        // The culture goes first, then LC_ALL, then LANG. A set LC_ALL ends the search even if it
        // names no language: "C" gives null although LANG is French.
        var found = LanguageSetting.systemLanguage(culture, name => environment.GetValueOrDefault(name));
        Assert.Equal(expected, found);
    }

    [Fact]
    public void TheChoiceIsRememberedAndTheCommandLineGoesFirst()
    {
        LanguageSetting.setLanguage(VarnelLanguage.Italian);
        // The choice is stored as a language code. setLanguage also switches the texts at once,
        // which the Italian "Lingua" below shows.
        Assert.Equal("it", KeyValueStore.GetString(LanguageSetting.LanguageKey));
        Assert.Equal(VarnelLanguage.Italian, LanguageSetting.startLanguage());
        Assert.Equal("Lingua", LocalizedTexts.Get("language"));

        LanguageSetting.commandLineChoice = VarnelLanguage.Japanese;
        Assert.Equal(VarnelLanguage.Japanese, LanguageSetting.startLanguage());
    }

    [Fact]
    public void AStoredCodeThatIsNoLanguageIsIgnored()
    {
        KeyValueStore.SetString(LanguageSetting.LanguageKey, "xx");
        Assert.Null(LanguageSetting.storedChoice());
    }

    [Fact]
    public void ATextTheLanguageLacksReadsInEnglishAndAnUnknownKeyAsItself()
    {
        LocalizedTexts.SetLanguage(VarnelLanguage.German);
        // The argument fills the placeholder, and an unknown key comes back as itself instead of
        // throwing.
        Assert.Equal("Level 4", LocalizedTexts.Get("level_n", "4"));
        Assert.Equal("no_such_text", LocalizedTexts.Get("no_such_text"));
    }
}
