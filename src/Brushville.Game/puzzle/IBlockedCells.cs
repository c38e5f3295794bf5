namespace Brushville.Game.Puzzle;

/// <summary>A wall's cells as the slide rule sees them: a cell outside the wall counts as blocked.</summary>
public interface IBlockedCells
{
    bool IsBlocked(int x, int y);
}
