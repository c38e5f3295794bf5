/*
 * Plays a level on the headless host to check which key, pointer and stick input reaches the
 * painter. Each test builds its own FlowScope, waits for a wall that accepts painting, sends the
 * input and lets frames pass. The outcome is read either from the painter's cell or from
 * BoardController's movement events. Those events are static, so the tests that subscribe remove
 * their handlers in a finally block.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Autoplay;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>The painter's keys work wherever the pointer rests; the gamepad's stick slides it once a push.</summary>
[Collection("Engine")]
public sealed class PainterKeysTests
{
    /// <summary>
    /// The last arm catches what remains, which for the four sides is RIGHT with letters.
    /// </summary>
    static KeyCode KeyFor(MOVE_SIDE side, bool letters) => (side, letters) switch
    {
        (MOVE_SIDE.UP, false) => KeyCode.UpArrow,
        (MOVE_SIDE.DOWN, false) => KeyCode.DownArrow,
        (MOVE_SIDE.LEFT, false) => KeyCode.LeftArrow,
        (MOVE_SIDE.RIGHT, false) => KeyCode.RightArrow,
        (MOVE_SIDE.UP, true) => KeyCode.W,
        (MOVE_SIDE.DOWN, true) => KeyCode.S,
        (MOVE_SIDE.LEFT, true) => KeyCode.A,
        _ => KeyCode.D,
    };

    static WallController PlayableWall(FlowScope scope)
    {
        scope.Play();
        var wall = scope.Walls[0];
        // Both conditions matter: the wall must accept painting, and the painter must stand still
        // so that its cell is a firm starting point.
        Assert.True(scope.host.RunUntil(() => wall.canPaint && !wall.board!.painterIsMovingNow, 600));
        return wall;
    }

    /// <summary>A side the painter can slide from where it stands.</summary>
    static MOVE_SIDE FreeSide(WallController wall)
    {
        var board = wall.board!;
        // Takes the first side with at least one cell to slide over, so UP wins when several are
        // free.
        foreach (var side in new[] { MOVE_SIDE.UP, MOVE_SIDE.DOWN, MOVE_SIDE.LEFT, MOVE_SIDE.RIGHT })
            if (board.PathFrom(board.painter!.x_pos, board.painter.z_pos, side).Count > 0) return side;
        throw new InvalidOperationException("the painter cannot move");
    }

    /// <summary>A screen point on SKIP WALL, slid in as it is when its advertisement is ready.</summary>
    static Vector2 PointOverAButton(FlowScope scope)
    {
        scope.Flow.ui_Gameplay!.showSkipWallButton();
        // Gives the button time to finish sliding in, as its rectangle is read on the next line.
        scope.host.Step(90);
        var target = Focus.Targets().First(t => t.target.focusOwner.name == "SkipWallButton").rect;
        // Makes sure that the point really hits something in the UI before a test relies on it.
        Assert.NotNull(EventSystem.Raycast(target.center));
        return target.center;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ArrowsAndLettersMoveThePainterWhileThePointerRestsOnAButton(bool letters)
    {
        using var scope = new FlowScope();
        var wall = PlayableWall(scope);
        scope.host.MovePointer(PointOverAButton(scope));
        scope.host.Step();
        // Guards the premise: with the pointer off the UI the test would pass without proving
        // anything.
        Assert.True(EventSystem.IsPointerOverUI());
        var start = (wall.board!.painter!.x_pos, wall.board.painter.z_pos);
        scope.host.Key(KeyFor(FreeSide(wall), letters));
        // The slide has to begin before the wait below, which would otherwise find the painter at
        // rest and return at once.
        scope.host.Step();
        Assert.True(scope.host.RunUntil(() => !wall.board.painterIsMovingNow, 300));
        Assert.NotEqual(start, (wall.board.painter.x_pos, wall.board.painter.z_pos));
    }

    [Fact]
    public void APressThatBeginsOnAButtonStillStartsNoSwipe()
    {
        using var scope = new FlowScope();
        var wall = PlayableWall(scope);
        var over = PointOverAButton(scope);
        int moves = 0;
        void Count(MOVE_SIDE _) => moves++;
        // Counting failed moves too catches a swipe that got through but ran into a wall.
        BoardController.onSuccessMovement += Count;
        BoardController.onFailedMovement += Count;
        try
        {
            scope.host.Press(over);
            scope.host.Step();
            // Drags 200 away with the pointer still held. The swipe must be refused because of
            // where the press began, not where it ends.
            scope.host.MovePointer(over + new Vector2(0f, -200f));
            scope.host.Step(3);
            scope.host.Release();
            scope.host.Step();
        }
        finally
        {
            BoardController.onSuccessMovement -= Count;
            BoardController.onFailedMovement -= Count;
        }
        Assert.Equal(0, moves);
    }

    [Fact]
    public void TheStickSlidesThePainterOnceAPushAndAgainOnlyAfterComingBack()
    {
        using var scope = new FlowScope();
        var wall = PlayableWall(scope);
        scope.host.GamepadConnected = true;
        var sides = new List<MOVE_SIDE>();
        void Count(MOVE_SIDE side) => sides.Add(side);
        BoardController.onSuccessMovement += Count;
        BoardController.onFailedMovement += Count;
        try
        {
            var side = FreeSide(wall);
            var lean = side switch
            {
                MOVE_SIDE.UP => Vector2.UnitY,
                MOVE_SIDE.DOWN => -Vector2.UnitY,
                MOVE_SIDE.LEFT => -Vector2.UnitX,
                _ => Vector2.UnitX,
            };
            // A lean of 0.4 is too slight to count as a push, so thirty frames of it must cause no
            // move.
            scope.host.Stick(lean * 0.4f);
            scope.host.Step(30);
            Assert.Empty(sides);
            scope.host.Stick(lean * AutoplayBot.StickLean);
            // Holds the push far longer than one frame; a stick that repeated while held would add
            // more sides to the list.
            scope.host.Step(120);
            Assert.Equal(new[] { side }, sides);
            // Centring the stick for a frame ends the first push, so that the next lean counts as
            // a new one.
            scope.host.Stick(Vector2.Zero);
            scope.host.Step();
            // Pushes the opposite way. Failed moves are recorded as well, so the count reaches 2
            // whether or not that way is free.
            scope.host.Stick(-lean * AutoplayBot.StickLean);
            scope.host.Step(120);
            Assert.Equal(2, sides.Count);
        }
        finally
        {
            BoardController.onSuccessMovement -= Count;
            BoardController.onFailedMovement -= Count;
        }
    }
}
