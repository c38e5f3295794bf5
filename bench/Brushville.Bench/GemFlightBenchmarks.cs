using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Bench;

/// <summary>
/// One gameplay frame at the end of a level while the reward's 150 gems fly to the counter. Before each run the
/// gameplay scene is loaded anew, its level is completed and the reward claimed as the claim button does (the reward
/// multiplier is raised so that the claim sends the most gems that fly at once); the run's frames all fall in the
/// stretch where every gem has left and none has landed.
/// </summary>
[MemoryDiagnoser]
public class GemFlightBenchmarks
{
    /// <summary>Frames from the claim to the moment the last gem has set off (its delay is at most 0.5 s).</summary>
    const int FramesToTakeOff = 31;
    /// <summary>Frames measured per run: every gem flies at least 0.8 s, so none lands before frame 48.</summary>
    const int FramesPerRun = 16;
    /// <summary>Frames for the level completed screen to come up before the claim.</summary>
    const int FramesToClaim = 30;
    const float RewardMultiplier = 100f;

    GameplaySession session = null!;

    /// <summary>
    /// Claims and flights played before measuring, so that the frame's code has been compiled to its final form (a
    /// run plays only 16 of these frames, too few for the runtime's tiered compiler to be done after a few runs).
    /// </summary>
    const int RunsToWarm = 25;

    [GlobalSetup]
    public void OpenScene()
    {
        session = new GameplaySession();
        for (int i = 0; i < RunsToWarm; i++)
        {
            ClaimLevelReward();
            FrameWithGemsInFlight();
        }
    }

    [GlobalCleanup]
    public void CloseScene() => session.Dispose();

    [IterationSetup]
    public void ClaimLevelReward()
    {
        Varnel.gameConfig.level_completed_reward_multiplier = RewardMultiplier;
        var flow = session.Reload();
        flow.onLevelCompleted();
        session.host.Step(FramesToClaim);
        flow.didSelectLevelCompletedClaimButton();
        session.host.Step(FramesToTakeOff);
        int flying = GemsInFlight(flow);
        if (flying != GameplayController.MaxFlyingGems)
            throw new InvalidOperationException($"{flying} gems are in flight instead of {GameplayController.MaxFlyingGems}");
        // The reload's garbage is collected here, not in the middle of the frames measured.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [Benchmark(OperationsPerInvoke = FramesPerRun)]
    public void FrameWithGemsInFlight() => session.host.Step(FramesPerRun);

    /// <summary>The gems under the level completed screen that have set off and not yet landed.</summary>
    static int GemsInFlight(GameplayController flow)
    {
        var screen = flow.ui_LevelCompleted!.transform;
        var gemName = flow.gemTemplate!.name;
        int n = 0;
        foreach (var child in screen.children)
            if (child.gameObject.name == gemName && child.gameObject.activeSelf && child.localScale.X > 0f) n++;
        return n;
    }
}
