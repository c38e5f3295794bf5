namespace Brushville.Game.Walls.Codes;

/// <summary>Each way a share code can fail to give a wall the game plays.</summary>
public enum WallCodeProblem
{
    Empty,
    TooLong,
    NotACode,
    NewerVersion,
    Typo,
    CutShort,
    Extra,
    Broken,
    TooLarge,
    Unpaintable,
}
