namespace Brushville.Game.Puzzle;

/// <summary>How large a wall the game builds: the level, the template files and the player's own walls keep to it.</summary>
public static class WallSizeLimits
{
    /// <summary>The largest side of a wall the game draws: 12 rows, the tallest height of the width table (whose widest is 10).</summary>
    public const int LargestDrawnSide = 12;

    /// <summary>Room above the largest drawn wall left for hand-made templates.</summary>
    public const int SideMargin = 4;

    /// <summary>The most rows or columns a wall may have; a larger wall is refused like a missing template.</summary>
    public const int MaxSide = LargestDrawnSide + SideMargin;

    /// <summary>Whether a board of this many rows and columns is one the game builds: 1 to <see cref="MaxSide"/> each way.</summary>
    public static bool IsBuildableSize(int rows, int columns) => rows is >= 1 and <= MaxSide && columns is >= 1 and <= MaxSide;
}
