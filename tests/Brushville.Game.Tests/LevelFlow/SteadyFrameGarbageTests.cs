using System.Numerics;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>
/// Steady frames make no garbage: the main menu over the house, a wall waiting for a swipe, a wall swiped round and
/// round, and the level's reward flying to the counter. Each is measured over frames of the same stretch after the
/// first (for the swipes, after the painter has made each of its slides once).
/// </summary>
[Collection("Engine")]
public sealed class SteadyFrameGarbageTests
{
    const int FramesMeasured = 12;
    /// <summary>Frames from one swipe to the next: longer than the longest slide on the first wall.</summary>
    const int SwipeEvery = 12;
    /// <summary>Rounds of the four swipes before measuring: enough for every slide of the round to have been made once.</summary>
    const int RoundsToWarm = 10;
    static readonly Vector2 Centre = new(270, 480);
    static readonly Vector2[] SwipeDirections = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    public static TheoryData<string> Stretches => new() { "menu", "wall waiting", "wall swiped", "wall of a later level swiped", "gems flying" };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void AFrameWhileThePlayerOnlyLooksAllocatesNothing(string stretch)
    {
        bool swiped = stretch.EndsWith(" swiped");
        using var scope = new FlowScope(level: stretch == "wall of a later level swiped" ? 2 : 1, config: c => c.level_completed_reward_multiplier = 100f);
        Assert.True(scope.host.RunUntil(() => scope.Flow.house != null, 600), "the house was not built");
        switch (stretch)
        {
            case "menu":
                scope.host.Step(240);
                break;
            case "wall waiting":
            case "wall swiped":
            case "wall of a later level swiped":
                scope.Play();
                Assert.True(scope.host.RunUntil(() => scope.Walls[0].canPaint, 600), "the wall never became playable");
                scope.host.Step(60);
                break;
            case "gems flying":
                scope.FinishLevel();
                scope.host.Step(30);
                scope.Flow.didSelectLevelCompletedClaimButton();
                scope.host.Step(31);
                break;
        }
        Action frames = swiped ? () => SwipeRound(scope) : () => scope.host.Step(FramesMeasured);
        if (swiped)
            for (int i = 0; i < RoundsToWarm; i++) frames();
        else scope.host.Step();
        int slides = 0;
        BoardController.OnSuccessMovement counter = _ => slides++;
        BoardController.onSuccessMovement += counter;
        long allocated;
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally { BoardController.onSuccessMovement -= counter; }

        Assert.Equal(0, allocated);
        if (swiped) Assert.True(slides > 0, "no swipe moved the painter");
        else Assert.Equal(0, slides);
    }

    /// <summary>
    /// Swipes right, up, left and down, one swipe every few frames as a mouse drag; before each swipe the wall's
    /// paint is wiped (but for the painter's cell) so that the wall is never finished.
    /// </summary>
    static void SwipeRound(FlowScope scope)
    {
        var board = scope.Walls[0].board!;
        foreach (var toward in SwipeDirections)
        {
            foreach (var tile in board.tiles)
                if (tile.x_pos != board.painter!.x_pos || tile.z_pos != board.painter.z_pos) tile.isPainted = false;
            scope.host.Press(Centre);
            scope.host.Step();
            scope.host.MovePointer(Centre + 40f * toward);
            scope.host.Step();
            scope.host.Release();
            scope.host.Step(SwipeEvery - 2);
        }
    }
}
