using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>One wall of a house: reads the player's swipes, drives its board, shows the painter and notices completion.</summary>
public sealed class WallController : Component
{
    /// <summary>A swipe needs more than this many inches of travel (the test is distance ÷ dpi × 2 &gt; 0.3).</summary>
    public const float SwipeThreshold = 0.3f;

    public BoardController? board;
    public GameObject? envirenment;
    public GameObject? tilesParent;
    public bool canPaint = true;
    public bool isFullyPainted;
    public bool wallSuccessfullyCompleted;
    public bool is_touched;
    public Vector3 touch_begin_pos;
    public bool is_random_generated;
    public int random_generated_grid_height = 8;
    public int random_generated_grid_width = 8;
    public int random_generated_difficulty = 1;

    public void prepare()
    {
        envirenment = transform.Find("Environment")?.gameObject;
        tilesParent = transform.Find("Tiles")?.gameObject;
        board?.prepare();
    }

    public void prepareForRandomGenerated()
    {
        if (!is_random_generated) return;
        board?.generateRandomLevel(random_generated_grid_height, random_generated_grid_width, random_generated_difficulty);
    }

    /// <summary>Switches off the solid wall surface, so that only the tiles show.</summary>
    public void hideBoard()
    {
        // Only the renderer goes off; the board's object stays active, and with it its components
        // and children.
        var renderer = board?.gameObject.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.enabled = false;
    }

    public void showPainter(bool animated)
    {
        var painter = board?.painter;
        if (board == null || painter == null || board.painterController == null) return;
        painter.gameObject.SetActive(true);
        if (animated)
        {
            painter.transform.localScale = Vector3.Zero;
            painter.transform.TweenScale(1f, 0.4f).SetEase(Ease.OutElastic, 1f, 0.65f);
        }
        else painter.transform.localScale = Vector3.One;
        var tile = board.GetTile(painter.x_pos, painter.z_pos);
        if (tile == null) return;
        // CheckCompletion reads this flag, so the starting cell counts as painted without a move
        // having crossed it.
        tile.isPainted = true;
        board.PaintTile(tile, Var.getWallColor(board.painterController.paintType));
    }

    public void hidePainter()
    {
        var painter = board?.painter;
        if (painter == null) return;
        // A show animation may still be running on this transform; left alive, it would pull the
        // scale up against the shrink. The object is switched off only after the 0.2 second shrink
        // has ended.
        painter.transform.KillTweens();
        Tweener.Sequence()
            .Append(painter.transform.TweenScale(0f, 0.2f).SetEase(Ease.InSine))
            .AppendCallback(() => painter.gameObject.SetActive(false))
            .SetTarget(painter.transform);
    }

    public void updatePainter() => board?.UpdatePainter();

    public override void Update()
    {
        if (!canPaint) return;
        CheckCompletion();
        // A frozen game (the pause card, the debug panel) takes no moves.
        if (Time.timeScale == 0f) return;
        if (!Var.IsMobile()) ReadMouseAndKeys();
        else
        {
            ReadTouch();
            ReadMoveKeys();
        }
    }

    void CheckCompletion()
    {
        // A board without tiles is not done; without this test the loop would find nothing
        // unpainted and report completion.
        if (board == null || board.tiles.Count == 0) return;
        foreach (var t in board.tiles)
            if (!t.isUsed && !t.isPainted) return;
        isFullyPainted = true;
    }

    void ReadTouch()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        bool overUi = EventSystem.IsPointerOverUI(touch.fingerId);
        var point = new Vector3(touch.position, 0);
        switch (touch.phase)
        {
            // A press over the interface does not set is_touched, the flag swipeCheck needs before
            // it measures anything.
            case TouchPhase.Began when !overUi:
                touch_begin_pos = point;
                is_touched = true;
                break;
            case TouchPhase.Moved when !overUi:
                swipeCheck(point);
                break;
            case TouchPhase.Ended when !overUi:
                swipeCheck(point);
                is_touched = false;
                break;
        }
    }

    /// <summary>
    /// The mouse's press, drag and release, unless the pointer is over the interface; else a move key or a gamepad push,
    /// wherever the pointer rests.
    /// </summary>
    void ReadMouseAndKeys()
    {
        bool mouse = Input.GetMouseButtonDown(0) || Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);
        // Without a press, a drag or a release there is nothing to ask the interface about (asking lays out its
        // draw list, which an animation earlier in the frame may have changed).
        if (mouse && !EventSystem.IsPointerOverUI())
        {
            if (Input.GetMouseButtonDown(0))
            {
                touch_begin_pos = Input.mousePosition;
                is_touched = true;
            }
            else if (Input.GetMouseButton(0)) swipeCheck(Input.mousePosition);
            else
            {
                swipeCheck(Input.mousePosition);
                is_touched = false;
            }
            return;
        }
        ReadMoveKeys();
    }

    /// <summary>Up, Down, Right, Left (arrows or W, S, D, A), tested in that order, else the gamepad's push: at most one move a frame.</summary>
    void ReadMoveKeys()
    {
        var side = MoveKeys.SideThisFrame();
        if (side != MOVE_SIDE.UNKNOWN) board?.MovePainter(side);
    }

    /// <summary>Turns the pointer's travel since the reference point into a move once it passes 0.15 inch.</summary>
    public void swipeCheck(Vector3 point)
    {
        if (!is_touched) return;
        float dpi = Screen.dpi;
        MOVE_SIDE side;
        // At 320 dpi the limit is 48 pixels: 48 / 320 × 2 is 0.3, and only more than that counts.
        // X is tested first, so a diagonal drag past the limit on both axes moves sideways.
        if (MathF.Abs(point.X - touch_begin_pos.X) / dpi * 2f > SwipeThreshold)
            side = point.X < touch_begin_pos.X ? MOVE_SIDE.LEFT : MOVE_SIDE.RIGHT;
        else if (MathF.Abs(point.Y - touch_begin_pos.Y) / dpi * 2f > SwipeThreshold)
            side = point.Y < touch_begin_pos.Y ? MOVE_SIDE.DOWN : MOVE_SIDE.UP;
        else return;
        // Restarting the measure here makes the next move need a full new stretch of travel, so
        // one long drag can chain turns; without it each further check would repeat the move.
        touch_begin_pos = point;
        board?.MovePainter(side);
    }
}
