using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Tests.Walls;

/// <summary>
/// Each way a code fails has its own line: on the screens in the player's language, on the command line in English
/// whatever the player's language.
/// </summary>
[Collection("Engine")]
public sealed class WallCodeLinesTests : IDisposable
{
    public void Dispose() => LocalizedTexts.SetLanguage(VarnelLanguage.English);

    public static TheoryData<WallCodeProblem> Problems() => new(Enum.GetValues<WallCodeProblem>());

    [Theory]
    [MemberData(nameof(Problems))]
    public void AProblemReadsInThePlayersLanguageOnScreenAndInEnglishOnTheCommandLine(WallCodeProblem problem)
    {
        var english = WallTexts.Of(problem);
        LocalizedTexts.SetLanguage(VarnelLanguage.German);
        var german = WallTexts.Of(problem);
        var result = WallCodeResult.Fail(problem);

        Assert.Equal(english, result.Error);
        Assert.NotEqual(english, german);
        Assert.DoesNotContain("wall_code", german);
    }

    [Fact]
    public void EveryProblemHasALineOfItsOwn()
    {
        var lines = Enum.GetValues<WallCodeProblem>().Select(WallTexts.Of).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
        Assert.All(lines, l => Assert.DoesNotContain("wall_code", l));
    }
}
