/*
 * Checks the level reward arithmetic from two wall sizes, without booting a game.
 */
using System.Numerics;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

public sealed class LevelRewardTests
{
    /// <summary>
    /// Third row: 1.5 × (6 + (5 + 8) / 2) is 18.75, truncated to 18, plus 10 gives 28.
    /// </summary>
    [Theory]
    [InlineData(2f, 4, 5, 4, 28)]
    [InlineData(2f, 7, 5, 4, 31)]
    [InlineData(1.5f, 5, 6, 8, 28)]
    [InlineData(3f, 4, 4, 4, 34)]
    [InlineData(1f, 5, 5, 6, 20)]
    public void TheRewardIsTheMultiplierTimesHeightPlusMeanWidthTruncatedPlus10(float multiplier, int firstColumns, int rows, int secondColumns, int reward)
    {
        var first = new Vector3(firstColumns, 1, rows);
        var second = new Vector3(secondColumns, 1, rows);
        Assert.Equal(reward, GameplayController.LevelReward(multiplier, first, second));
    }
}
