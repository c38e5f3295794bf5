/*
 * Checks how AdFill reads a fill setting and draws from it. The words always and never and whole
 * percentages from 0% to 100% are accepted, while the malformed or out-of-range texts give null.
 */
using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class AdFillTests
{
    [Theory]
    [InlineData("always", 100)]
    [InlineData("never", 0)]
    [InlineData(" Always ", 100)]
    [InlineData("50%", 50)]
    [InlineData("0%", 0)]
    [InlineData("100%", 100)]
    [InlineData("7%", 7)]
    public void ParsesTheFillSettings(string text, int percent) => Assert.Equal(percent, AdFill.Parse(text)!.percent);

    [Theory]
    [InlineData("")]
    [InlineData("sometimes")]
    [InlineData("50")]
    [InlineData("150%")]
    [InlineData("-5%")]
    [InlineData("12.5%")]
    public void RejectsAnythingElse(string text) => Assert.Null(AdFill.Parse(text));

    [Fact]
    public void TheEndsAreCertainAndLeaveTheGeneratorAlone()
    {
        GameRandom.Seed(11);
        var expected = GameRandom.Range(0, 1000000);
        // The same seed again: the final number matches only if none of the 200 draws in between
        // took one from the generator.
        GameRandom.Seed(11);

        Assert.All(Enumerable.Range(0, 100), _ => Assert.True(AdFill.Always.Draw()));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.False(AdFill.Never.Draw()));
        Assert.Equal(expected, GameRandom.Range(0, 1000000));
    }
}
