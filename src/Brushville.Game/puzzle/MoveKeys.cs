using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The painter's keys: the arrows and W, A, S, D, and the gamepad's stick or direction pad (one move a push).</summary>
public static class MoveKeys
{
    /// <summary>The side asked for this frame: Up, Down, Right, Left in that order, else the gamepad's push; <see cref="MOVE_SIDE.UNKNOWN"/> for none.</summary>
    public static MOVE_SIDE SideThisFrame()
    {
        if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.W)) return MOVE_SIDE.UP;
        if (Input.GetKeyDown(KeyCode.DownArrow) || Input.GetKeyDown(KeyCode.S)) return MOVE_SIDE.DOWN;
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.D)) return MOVE_SIDE.RIGHT;
        if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.A)) return MOVE_SIDE.LEFT;
        return Input.gamepadPush switch
        {
            PushDirection.Up => MOVE_SIDE.UP,
            PushDirection.Down => MOVE_SIDE.DOWN,
            PushDirection.Right => MOVE_SIDE.RIGHT,
            PushDirection.Left => MOVE_SIDE.LEFT,
            _ => MOVE_SIDE.UNKNOWN,
        };
    }
}
