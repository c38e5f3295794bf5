using System.Numerics;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

/// <summary>
/// A board plays its painter's turn, slides, paints and landing again on later moves: a slide after others looks,
/// paints and lands frame for frame as the same slide on a fresh board.
/// </summary>
[Collection("Engine")]
public sealed class RepeatedSlideTests
{
    /// <summary>The painter's pose, the painted cells and whether it still moves, frame by frame from the swipe until the landing has settled.</summary>
    static List<(Vector3, Quaternion, Vector3, string, bool)> Trace(WallFixture f, MOVE_SIDE side)
    {
        var trace = new List<(Vector3, Quaternion, Vector3, string, bool)>();
        var painter = f.Board.painter!.transform;
        f.Board.MovePainter(side);
        for (int i = 0; i < 120; i++)
        {
            f.Host.Step();
            var painted = string.Concat(f.Board.tiles.Select(t => t.isPainted ? '#' : '.'));
            trace.Add((painter.localPosition, painter.localRotation, painter.localScale, painted, f.Board.painterIsMovingNow));
        }
        return trace;
    }

    public static TheoryData<int, int, MOVE_SIDE[], MOVE_SIDE, int> Walks => new()
    {
        { 4, 1, [MOVE_SIDE.RIGHT, MOVE_SIDE.LEFT], MOVE_SIDE.RIGHT, 0 },
        { 4, 1, [MOVE_SIDE.RIGHT, MOVE_SIDE.LEFT], MOVE_SIDE.RIGHT, 1 },
        { 4, 1, [MOVE_SIDE.RIGHT, MOVE_SIDE.LEFT, MOVE_SIDE.RIGHT, MOVE_SIDE.LEFT], MOVE_SIDE.RIGHT, 0 },
        { 4, 3, [MOVE_SIDE.UP, MOVE_SIDE.RIGHT, MOVE_SIDE.DOWN, MOVE_SIDE.LEFT], MOVE_SIDE.UP, 0 },
        { 4, 3, [MOVE_SIDE.RIGHT, MOVE_SIDE.UP, MOVE_SIDE.LEFT, MOVE_SIDE.DOWN], MOVE_SIDE.RIGHT, 1 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void ASlideAfterOthersPlaysAsOnAFreshBoard(int columns, int rows, MOVE_SIDE[] before, MOVE_SIDE side, int hitAnimation)
    {
        Varnel.gameConfig.new_hit_animation = hitAnimation;
        try
        {
            var fresh = new WallFixture(columns, rows, (0, 0));
            var unpainted = fresh.Board.tiles.Select(t => t.isPainted).ToArray();
            var expected = Trace(fresh, side);

            var played = new WallFixture(columns, rows, (0, 0));
            foreach (var move in before)
            {
                played.Move(move);
                played.Host.RunSeconds(1f);
                var standsOn = WallFixture.LocalPosition(played.Tile(played.PainterCell.x, played.PainterCell.z));
                var at = played.Board.painter!.transform.localPosition;
                Assert.Equal((standsOn.X, standsOn.Z), (at.X, at.Z));
            }
            Assert.Equal((0, 0), played.PainterCell);
            for (int i = 0; i < unpainted.Length; i++) played.Board.tiles[i].isPainted = unpainted[i];

            Assert.Equal(expected, Trace(played, side));
        }
        finally { Varnel.gameConfig.new_hit_animation = 1; }
    }
}
