using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The paint of the cell a slide reaches at a given step: a wait of that step's time, then the cell painted. Kept by
/// its board to be played again for the same step of a later slide; the board is its target.
/// </summary>
sealed class CellPaint
{
    readonly Sequence sequence;
    TileController cell;
    Color color;

    public BoardController board { get; }
    public int step { get; }

    public CellPaint(BoardController board, int step, TileController cell, Color color)
    {
        this.board = board;
        this.step = step;
        this.cell = cell;
        this.color = color;
        sequence = Tweener.Sequence()
            .AppendInterval(step * BoardController.StepSeconds + BoardController.PaintDelaySeconds)
            .AppendCallback(Paint)
            .SetTarget(board);
    }

    /// <summary>Paints another cell at this step's time; false, changing nothing, while the last run still waits.</summary>
    public bool Replay(TileController cell, Color color)
    {
        if (!sequence.Reuse()) return false;
        this.cell = cell;
        this.color = color;
        return true;
    }

    void Paint()
    {
        cell.isPainted = true;
        board.PaintTile(cell, color);
    }
}
