using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Puzzle;

/// <summary>
/// One slide of the painter over a given number of cells, kept by its board to be played again on the next slide
/// of that length: the glide to the last cell and then the arrival there, as one sequence whose target is the board.
/// </summary>
sealed class PainterSlide
{
    readonly Sequence sequence;
    readonly Tween glide;
    MOVE_SIDE side;
    TileController last;
    int blink, hit;

    public BoardController board { get; }
    public Transform painter { get; }
    public int cells { get; }

    /// <summary>Starts the slide of <paramref name="cells"/> cells to <paramref name="target"/>, ending on <paramref name="last"/>.</summary>
    public PainterSlide(BoardController board, Transform painter, int cells, Vector3 target, MOVE_SIDE side, TileController last, int blink, int hit)
    {
        this.board = board;
        this.painter = painter;
        this.cells = cells;
        this.side = side;
        this.last = last;
        this.blink = blink;
        this.hit = hit;
        sequence = Tweener.Sequence();
        glide = painter.TweenLocalMove(target, (cells + 1) * BoardController.StepSeconds).SetEase(Ease.Linear);
        sequence.Append(glide).AppendCallback(Arrived).SetTarget(board);
    }

    /// <summary>Plays the slide again toward a new cell; false, changing nothing, while its last run still plays.</summary>
    public bool Replay(Vector3 target, MOVE_SIDE side, TileController last, int blink, int hit)
    {
        if (!sequence.Reuse()) return false;
        glide.ChangeEndValue(target);
        Remember(side, last, blink, hit);
        return true;
    }

    void Remember(MOVE_SIDE side, TileController last, int blink, int hit)
    {
        this.side = side;
        this.last = last;
        this.blink = blink;
        this.hit = hit;
    }

    void Arrived() => board.Arrive(side, last, blink, hit);
}
