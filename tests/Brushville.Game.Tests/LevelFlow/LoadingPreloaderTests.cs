/*
 * Checks how LoadingPreloader spreads a list of actions over frames: none in the first frame, then
 * as many as the frame budget lets through, with a throwing one logged and passed over. Most tests
 * put a preloader on a bare object with their own steps, move the headless host by whole frames
 * and then read stepsDone and finished. The last one builds the loading scene itself and expects
 * the house steps to be wired in.
 */
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class LoadingPreloaderTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly List<(Log.Level level, string line)> lines = new();

    HeadlessHost host => harness.host;

    /// <summary>
    /// LineWritten is a static event that outlives the test instance, so Dispose must detach this
    /// same handler.
    /// </summary>
    public LoadingPreloaderTests() => Log.LineWritten += Collect;

    void Collect(Log.Level level, string line) => lines.Add((level, line));

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        harness.Dispose();
    }

    LoadingPreloader Preloader(IEnumerable<Action> steps)
    {
        var preloader = new GameObject("Preloader").AddComponent<LoadingPreloader>();
        // Setting the steps after AddComponent is early enough, because no step runs before the
        // host's second frame.
        preloader.steps = () => steps;
        return preloader;
    }

    static IEnumerable<Action> Steps(int count, Action each) => Enumerable.Range(0, count).Select(_ => each);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void StepsLongerThanTheFrameBudgetRunOneAFrame(int frames)
    {
        var slow = TimeSpan.FromMilliseconds(LoadingPreloader.FrameBudgetMilliseconds + 1);
        var preloader = Preloader(Steps(5, () => Thread.Sleep(slow)));

        // The extra frame is the first one, which runs nothing. With 3, four frames pass and 3 of
        // the 5 steps are done, so the preloader is not finished.
        host.Step(1 + frames);

        Assert.Equal(frames, preloader.stepsDone);
        Assert.False(preloader.finished);
    }

    [Fact]
    public void NothingRunsInTheFirstFrameAndQuickStepsAllRunInTheNext()
    {
        int ran = 0;
        var preloader = Preloader(Steps(20, () => ran++));

        host.Step();
        Assert.Equal(0, ran);
        Assert.False(preloader.finished);
        host.Step();

        Assert.Equal(20, ran);
        Assert.Equal(20, preloader.stepsDone);
        Assert.True(preloader.finished);
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheNextStepsStillRun()
    {
        var ran = new List<int>();
        var steps = new Action[] { () => ran.Add(1), () => throw new InvalidOperationException("broken piece"), () => ran.Add(3) };
        var preloader = Preloader(steps);

        host.Step(4);

        Assert.Equal(new[] { 1, 3 }, ran);
        Assert.True(preloader.finished);
        Assert.Contains(lines, l => l.level == Log.Level.Error && l.line.Contains("broken piece"));
    }

    [Fact]
    public void TheLoadingSceneBuildsTheHousePiecesAheadAndFinishesWhileItShows()
    {
        ServicesOverlay.Create();
        LoadingSceneBuilder.Build();
        var preloader = GameObject.FindObjectOfType<LoadingPreloader>()!;

        // Delegates compare by method and target, so this holds only if the scene wired in
        // HousePreload.Steps itself.
        Assert.Equal(HousePreload.Steps, preloader.steps);
        Assert.True(host.RunUntil(() => preloader.finished, 5000));
        Assert.Equal(HousePreload.Steps().Count(), preloader.stepsDone);
    }
}
