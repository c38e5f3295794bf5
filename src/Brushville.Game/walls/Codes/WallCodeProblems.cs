using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Walls.Codes;

/// <summary>The text table's key of each way a share code fails, and its line in English for the command line.</summary>
public static class WallCodeProblems
{
    public static string KeyOf(WallCodeProblem problem) => problem switch
    {
        WallCodeProblem.Empty => "wall_code_empty",
        WallCodeProblem.TooLong => "wall_code_too_long",
        WallCodeProblem.NotACode => "wall_code_not_a_code",
        WallCodeProblem.NewerVersion => "wall_code_newer_version",
        WallCodeProblem.Typo => "wall_code_typo",
        WallCodeProblem.CutShort => "wall_code_cut_short",
        WallCodeProblem.Extra => "wall_code_extra",
        WallCodeProblem.Broken => "wall_code_broken",
        WallCodeProblem.TooLarge => "wall_code_too_large",
        WallCodeProblem.Unpaintable => "wall_code_unpaintable",
        _ => throw new ArgumentOutOfRangeException(nameof(problem), problem, null),
    };

    /// <summary>The line in English, whatever the player's language: what the command line and WallForge print.</summary>
    public static string English(WallCodeProblem problem) =>
        LocalizedTexts.TableOf(VarnelLanguage.English).TryGet(KeyOf(problem), out var line) ? line : KeyOf(problem);
}
