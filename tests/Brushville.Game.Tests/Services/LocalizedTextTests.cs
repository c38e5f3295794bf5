/*
 * Looks up texts by key and fills their numbered placeholders with the values passed along,
 * without setting up any services scope or joining the Engine collection.
 */
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Services;

public class LocalizedTextTests
{
    [Theory]
    [InlineData("upgrade", "Upgrade")]
    [InlineData("build", "Build")]
    [InlineData("new_house", "New house")]
    [InlineData("level_n", "Level {0}")]
    [InlineData("level_np", "Level {0}/{1}")]
    [InlineData("total_np", "{0}/{1}")]
    public void KeysWithEmptyValuesGiveTheirTexts(string key, string text) =>
        Assert.Equal(text, Varnel.getLocalizedString(key, "", "", "", "", ""));

    /// <summary>
    /// An empty value leaves its placeholder standing, and inserted text is not scanned again:
    /// "{0}/{1}" with "{1}" and "9" gives "{1}/9", not "9/9".
    /// </summary>
    [Theory]
    [InlineData("level_n", "7", "", "Level 7")]
    [InlineData("level_np", "3", "10", "Level 3/10")]
    [InlineData("total_np", "5", "18", "5/18")]
    [InlineData("level_np", "3", "", "Level 3/{1}")]
    [InlineData("total_np", "{1}", "9", "{1}/9")]
    [InlineData("upgrade", "1", "2", "Upgrade")]
    public void ValuesFillTheirPlaceholders(string key, string val1, string val2, string text) =>
        Assert.Equal(text, Varnel.getLocalizedString(key, val1, val2));

    /// <summary>
    /// Keys match case-sensitively, so "Level_N" misses "level_n" and comes back unchanged, with
    /// the values dropped.
    /// </summary>
    [Theory]
    [InlineData("no_such_key")]
    [InlineData("Level_N")]
    [InlineData("")]
    public void MissingKeyReadsAsItself(string key) => Assert.Equal(key, Varnel.getLocalizedString(key, "1", "2"));
}
