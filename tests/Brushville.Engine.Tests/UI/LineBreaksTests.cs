/*
 * Checks where a word may be broken across lines: the expected pieces are joined with bars, so a
 * closing mark, full stop or long vowel sign stays with the character before it, an opening
 * bracket stays with the one after it, and Latin letters hold together.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

public class LineBreaksTests
{
    [Theory]
    [InlineData("Upgrade", "Upgrade")]
    [InlineData("設定", "設|定")]
    [InlineData("ゲームをやめますか？", "ゲー|ム|を|や|め|ま|す|か？")]
    [InlineData("「家」です。", "「家」|で|す。")]
    [InlineData("Brushvilleは", "Brushville|は")]
    [InlineData("", "")]
    public void JapaneseAndChineseBreakBetweenCharactersButNotBeforeClosingMarks(string word, string pieces) =>
        Assert.Equal(pieces, string.Join("|", LineBreaks.Pieces(word)));
}
