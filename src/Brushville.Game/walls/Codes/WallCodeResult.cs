using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls.Codes;

/// <summary>What reading a share code gave: the wall, or the one way the code failed.</summary>
public sealed record WallCodeResult(WallTemplate? Wall, WallCodeProblem? Problem)
{
    public bool Ok => Wall != null;

    /// <summary>Why there is no wall, in English (the command line's and WallForge's line); null when there is one.</summary>
    public string? Error => Problem is { } p ? WallCodeProblems.English(p) : null;

    public static WallCodeResult Fail(WallCodeProblem problem) => new(null, problem);
}
