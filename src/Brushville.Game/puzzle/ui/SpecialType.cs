namespace Brushville.Game.Puzzle.UI;

/// <summary>The kind of a level as the level screens show it.</summary>
public enum SpecialType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
}
