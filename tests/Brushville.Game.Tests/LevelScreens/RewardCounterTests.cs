/*
 * Checks how the gem counter of the level completed screen climbs to a new count, and when the
 * reward bounces. The constructor builds the screen for each test, and the tests call
 * refreshGemsCount directly, without animate. The running value currentGems and the text of
 * countLabel can end apart, because whole steps may stop short of the count while the label still
 * takes it exactly.
 */
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class RewardCounterTests : IDisposable
{
    readonly LevelScreensScope scope = new();
    readonly UILevelCompleted screen;

    public RewardCounterTests() => screen = LevelScreensBuilder.BuildLevelCompleted(scope.canvas.transform);

    public void Dispose() => scope.Dispose();

    /// <summary>Runs the counter in frames of 0.01 s and collects each value of <see cref="UILevelCompleted.currentGems"/> it passes through.</summary>
    List<int> CountedSteps(float seconds)
    {
        var seen = new List<int>();
        int last = screen.currentGems;
        // Looks once per frame; ticks are three frames apart, so no two merge into one recorded
        // value.
        for (float t = 0; t < seconds; t += scope.host.FixedDelta)
        {
            scope.host.Step();
            if (screen.currentGems != last) seen.Add(screen.currentGems);
            last = screen.currentGems;
        }
        return seen;
    }

    /// <summary>
    /// The step is the difference divided by the ticks, rounded down. From 25 to 75 there are 50
    /// gems over 30 ticks, so the step is 1 and the value stops at 55, while the label reads 75.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 25, 1, 25)]
    [InlineData(25, 75, 30, 1, 55)]
    [InlineData(0, 100, 30, 3, 90)]
    [InlineData(0, 28, 28, 1, 28)]
    [InlineData(10, 11, 1, 1, 11)]
    public void TheCounterRunsAtMostThirtyTicksOfTheWholeStepAndTheLabelEndsOnTheCount(int from, int count, int ticks, int step, int endGems)
    {
        screen.currentGems = from;
        screen.refreshGemsCount(count, false);
        var steps = CountedSteps(1.5f);

        Assert.Equal(ticks, steps.Count);
        Assert.Equal(Enumerable.Range(1, ticks).Select(k => from + k * step), steps);
        Assert.Equal(endGems, screen.currentGems);
        Assert.Equal(count.ToString(), screen.countLabel!.text);
    }

    [Fact]
    public void TicksComeThreeHundredthsOfASecondApart()
    {
        screen.refreshGemsCount(25, false);
        // The first tick falls on the first frame and the rest follow every third: frame 31 gives
        // 1 + 30/3 = 11, frame 71 gives 1 + 23 = 24, and frame 75 reaches 25.
        scope.host.Step();
        Assert.Equal(1, screen.currentGems);
        scope.host.Step(30);
        Assert.Equal(11, screen.currentGems);
        Assert.Equal("11", screen.countLabel!.text);
        scope.host.Step(40);
        Assert.Equal(24, screen.currentGems);
        Assert.Equal("24", screen.countLabel.text);
        scope.host.Step(4);
        Assert.Equal("25", screen.countLabel.text);
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(40, 10)]
    public void NoCountUpOrDownMeansNoChange(int from, int count)
    {
        screen.currentGems = from;
        // Set by hand so that, for a count of 10, any write to the label would show.
        screen.countLabel!.text = "40";
        screen.refreshGemsCount(count, true);
        scope.Run(1f);
        Assert.Equal(from, screen.currentGems);
        Assert.Equal("40", screen.countLabel.text);
    }

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 1f)]
    public void OnlyAnAnimatedCountBouncesTheReward(bool animated, float scaleAtOnce)
    {
        screen.refreshGemsCount(30, animated);
        // Read before any frame runs: an animated count shrinks the reward to 0.8 within the call
        // itself.
        Assert.Equal(scaleAtOnce, LevelScreensScope.Scale(screen.rewardField!), 3);
        scope.Run(0.1f);
        if (animated) Assert.NotEqual(0.8f, LevelScreensScope.Scale(screen.rewardField!), 3);
        scope.Run(0.5f);
        Assert.Equal(1f, LevelScreensScope.Scale(screen.rewardField!), 3);
    }
}
