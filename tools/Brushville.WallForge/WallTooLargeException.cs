using Brushville.Game.Puzzle;

namespace Brushville.WallForge;

/// <summary>A wall larger than the game builds was asked for or found; the tool refuses it in one line and exits 1.</summary>
public sealed class WallTooLargeException : Exception
{
    public WallTooLargeException(string what, long rows, long columns)
        : base($"{what}: a wall of {rows}x{columns} is larger than the largest wall the game builds, {WallSizeLimits.MaxSide}x{WallSizeLimits.MaxSide}")
    {
    }
}
