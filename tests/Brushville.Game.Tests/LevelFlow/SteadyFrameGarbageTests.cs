using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>
/// Frames in which the player only looks make no garbage: the main menu over the house, a wall waiting for a swipe,
/// and the level's reward flying to the counter. Each is measured over frames of the same stretch after the first.
/// </summary>
[Collection("Engine")]
public sealed class SteadyFrameGarbageTests
{
    const int FramesMeasured = 12;

    public static TheoryData<string> Stretches => new() { "menu", "wall waiting", "gems flying" };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void AFrameWhileThePlayerOnlyLooksAllocatesNothing(string stretch)
    {
        using var scope = new FlowScope(config: c => c.level_completed_reward_multiplier = 100f);
        Assert.True(scope.host.RunUntil(() => scope.Flow.house != null, 600), "the house was not built");
        switch (stretch)
        {
            case "menu":
                scope.host.Step(240);
                break;
            case "wall waiting":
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
        scope.host.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        scope.host.Step(FramesMeasured);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
