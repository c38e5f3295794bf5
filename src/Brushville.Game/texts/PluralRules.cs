using Brushville.Game.Config;

namespace Brushville.Game.Texts;

/// <summary>
/// Which plural form a whole number takes in a language, named as translators' tools name them ("one", "few",
/// "many", "other"): a text table holds a counted text as "key_one", "key_few", … with "key_other" always present.
/// </summary>
public static class PluralRules
{
    public static string FormOf(VarnelLanguage language, long n)
    {
        long a = Math.Abs(n), last = a % 10, lastTwo = a % 100;
        return language switch
        {
            VarnelLanguage.Japanese or VarnelLanguage.ChineseSimplified => "other",
            VarnelLanguage.French or VarnelLanguage.PortugueseBrazil => a <= 1 ? "one" : "other",
            VarnelLanguage.Russian => last == 1 && lastTwo != 11 ? "one"
                : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? "few"
                : "many",
            VarnelLanguage.Polish => a == 1 ? "one"
                : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? "few"
                : "many",
            _ => a == 1 ? "one" : "other",
        };
    }
}
