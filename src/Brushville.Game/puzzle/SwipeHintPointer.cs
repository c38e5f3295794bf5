using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Points the swipe hint at a move that paints: the fingertip glides one way, again and again, toward the one arrow
/// left on, along the track for a move to the side and up or down within the hint for a move up or down.
/// </summary>
public sealed class SwipeHintPointer : Component
{
    /// <summary>How far the fingertip glides from the middle to each side, across and up or down.</summary>
    public float glideAcross = 150f, glideUpDown = 40f;
    public float glideSeconds = 0.9f;
    /// <summary>Where the arrows stand from the middle, across and up or down.</summary>
    public float arrowAcross = 215f, arrowUpDown = 58f;

    public Transform? track, finger, arrow, otherArrow;

    public MOVE_SIDE side { get; private set; }

    /// <summary>The fingertip's glide, kept to be played again toward the next move.</summary>
    Tween? glideTween;

    /// <summary>Shows <paramref name="move"/>; the same move again leaves the running glide alone.</summary>
    public void Point(MOVE_SIDE move)
    {
        if (move == MOVE_SIDE.UNKNOWN || move == side || finger == null) return;
        side = move;
        bool across = move is MOVE_SIDE.LEFT or MOVE_SIDE.RIGHT;
        var toward = move switch
        {
            MOVE_SIDE.RIGHT => Vector2.UnitX,
            MOVE_SIDE.LEFT => -Vector2.UnitX,
            MOVE_SIDE.UP => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        track?.gameObject.SetActive(across);
        otherArrow?.gameObject.SetActive(false);
        if (arrow != null)
        {
            arrow.localPosition = new Vector3(toward * (across ? arrowAcross : arrowUpDown), 0f);
            arrow.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(toward.Y, toward.X) * Mathf.Rad2Deg);
        }
        float glide = across ? glideAcross : glideUpDown;
        var from = new Vector3(-toward * glide, 0f);
        var to = new Vector3(toward * glide, 0f);
        finger.KillTweens();
        finger.localPosition = from;
        if (glideTween != null && ReferenceEquals(glideTween.target, finger) && glideTween.duration == glideSeconds && glideTween.Reuse()) glideTween.ChangeEndValue(to);
        else glideTween = finger.TweenLocalMove(to, glideSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The moves in the order they are weighed: the first of two that paint as many wins.</summary>
    static readonly MOVE_SIDE[] Moves = [MOVE_SIDE.RIGHT, MOVE_SIDE.LEFT, MOVE_SIDE.UP, MOVE_SIDE.DOWN];

    /// <summary>The move from the painter's cell that paints the most cells not yet painted; UNKNOWN when none does.</summary>
    public static MOVE_SIDE PaintingMove(BoardController board)
    {
        if (board.painter is not { } at) return MOVE_SIDE.UNKNOWN;
        var best = MOVE_SIDE.UNKNOWN;
        int most = 0;
        foreach (var move in Moves)
        {
            int fresh = board.UnpaintedOnPathFrom(at.x_pos, at.z_pos, move);
            if (fresh > most)
            {
                most = fresh;
                best = move;
            }
        }
        return best;
    }
}
