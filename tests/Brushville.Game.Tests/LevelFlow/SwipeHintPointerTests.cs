/*
 * Checks the swipe hint of the tutorial in two ways. Played on the first level, the side it points
 * at must lead over unpainted tiles after each move of the painter. Pointed by hand at each of the
 * four sides, its fingertip and arrow must lie toward that side.
 */
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class SwipeHintPointerTests
{
    /// <summary>
    /// A side counts as useful when the path from the painter's cell holds at least one unpainted
    /// tile.
    /// </summary>
    static void AssertPointsAtAPaintingMove(SwipeHintPointer pointer, BoardController board)
    {
        Assert.NotEqual(MOVE_SIDE.UNKNOWN, pointer.side);
        var at = board.painter!;
        Assert.Contains(board.PathFrom(at.x_pos, at.z_pos, pointer.side), t => !t.isPainted);
    }

    [Fact]
    public void OnTheFirstLevelTheHintPointsAtAMoveThatPaintsAndFollowsThePainter()
    {
        using var scope = new FlowScope();
        scope.Play();
        var wall = scope.Walls[0];
        Assert.True(scope.host.RunUntil(() => wall.canPaint, 600));
        scope.host.Step();
        var pointer = scope.Flow.ui_Tutorial!.GetComponent<SwipeHintPointer>()!;
        var board = wall.board!;

        // Stops early on a finished wall, where no painting move is left to point at. The wait
        // after each move lets the slide end and the hint choose again.
        for (int move = 0; move < 3 && !wall.isFullyPainted; move++)
        {
            AssertPointsAtAPaintingMove(pointer, board);
            board.MovePainter(pointer.side);
            scope.host.RunSeconds(1.5f);
        }
    }

    [Theory]
    [InlineData(MOVE_SIDE.RIGHT, 1f, 0f)]
    [InlineData(MOVE_SIDE.LEFT, -1f, 0f)]
    [InlineData(MOVE_SIDE.UP, 0f, 1f)]
    [InlineData(MOVE_SIDE.DOWN, 0f, -1f)]
    public void TheFingertipGlidesTowardTheMovesSide(MOVE_SIDE side, float x, float y)
    {
        using var scope = new FlowScope();
        var hint = scope.Flow.ui_Tutorial!;
        hint.gameObject.SetActive(true);
        var pointer = hint.GetComponent<SwipeHintPointer>()!;
        pointer.Point(side);
        var start = pointer.finger!.localPosition;
        // Measured at 80 percent of the glide, before it ends.
        scope.host.RunSeconds(pointer.glideSeconds * 0.8f);
        var travelled = pointer.finger.localPosition - start;

        // The dot product gives the travel along the expected side: for LEFT, a travel of (-30, 0)
        // times (-1, 0) is 30, which passes.
        Assert.True(travelled.X * x + travelled.Y * y > 20f, $"the fingertip moved {travelled}");
        Assert.True(pointer.arrow!.localPosition.X * x + pointer.arrow.localPosition.Y * y > 0f);
        Assert.False(pointer.otherArrow!.gameObject.activeSelf);
    }
}
