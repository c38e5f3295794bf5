using System.Globalization;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;

namespace Brushville.Game.Shell;

/// <summary>
/// The player's language, kept under <see cref="LanguageKey"/> as its code once the player has chosen one in the
/// settings. Until then the system's language is taken (the interface culture, else the locale variables), English
/// where the game does not speak it; a language given on the command line goes before both for that run.
/// </summary>
public static class LanguageSetting
{
    public const string LanguageKey = "language";

    /// <summary>The language the host was told to start in, or null.</summary>
    public static VarnelLanguage? commandLineChoice;

    /// <summary>The stored choice, or null when the player has not chosen (or the stored code is not one of ours).</summary>
    public static VarnelLanguage? storedChoice() =>
        LanguageCodes.TryParse(KeyValueStore.GetString(LanguageKey), out var language) ? language : null;

    /// <summary>
    /// The name of the system's interface language as the host reads it from the system, or null (the game runs with
    /// invariant globalization, so the interface culture names no language unless the host finds one).
    /// </summary>
    public static Func<string?> systemLocaleName = () => null;

    /// <summary>
    /// The system's language: the interface culture (or the host's reading of the system's language), else LC_ALL,
    /// LC_MESSAGES and LANG in that order; null when none is ours.
    /// </summary>
    public static VarnelLanguage? systemLanguage(string? cultureName, Func<string, string?> environment)
    {
        if (LanguageCodes.TryParse(cultureName, out var fromCulture)) return fromCulture;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = environment(name);
            if (string.IsNullOrEmpty(value)) continue;
            return LanguageCodes.TryParse(value, out var fromLocale) ? fromLocale : null;
        }
        return null;
    }

    /// <summary>The language a run starts in.</summary>
    public static VarnelLanguage startLanguage() =>
        commandLineChoice ?? storedChoice() ?? systemLanguage(UiCultureName(), Environment.GetEnvironmentVariable) ?? VarnelLanguage.English;

    static string? UiCultureName() => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : systemLocaleName();

    /// <summary>Gives the texts (and the services' own texts) the language a run starts in.</summary>
    public static void load()
    {
        var language = startLanguage();
        apply(language);
        Log.Info($"Texts in {LanguageCodes.CodeOf(language)}");
    }

    /// <summary>The player's choice: stored, and every text from now on in that language.</summary>
    public static void setLanguage(VarnelLanguage language)
    {
        KeyValueStore.SetString(LanguageKey, LanguageCodes.CodeOf(language));
        apply(language);
    }

    static void apply(VarnelLanguage language)
    {
        LocalizedTexts.SetLanguage(language);
        if (Varnel.startConfig != null) Varnel.startConfig.overrideSystemLanguage = language;
    }
}
