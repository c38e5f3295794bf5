/*
 * Pins the number sequence of an animated counter by calling CounterStep.Next until it lands on
 * the target.
 */
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.Shell;

public sealed class CounterStepTests
{
    /// <summary>
    /// The exact comparison with the target can end the loop because Next snaps to it within one;
    /// the limit of 500 stops a sequence that never arrives. The cast drops fractions, as in 27.1
    /// shown as 27.
    /// </summary>
    static List<int> Shown(float from, float to)
    {
        var shown = new List<int>();
        float now = from;
        for (int i = 0; i < 500 && now != to; i++)
        {
            now = CounterStep.Next(now, to);
            shown.Add((int)now);
        }
        return shown;
    }

    [Fact]
    public void CountingUpToAHundredShowsTheKnownSteps() =>
        Assert.Equal(new[] { 10, 19, 27, 34, 40, 46, 52, 56, 61, 65, 68, 71, 74, 77, 79, 81, 83, 84, 86, 87, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99, 100 },
            Shown(0, 100));

    [Fact]
    public void CountingDownNearTheTargetGoesOneByOne() =>
        Assert.Equal(new[] { 49, 48, 47, 46, 45, 44, 43, 42, 41, 40 }, Shown(50, 40));

    [Theory]
    [InlineData(50f, 50f, 50f)]
    [InlineData(50f, 49.5f, 49.5f)]
    [InlineData(10f, 10.75f, 10.75f)]
    public void WithinOneItSnapsToTheTarget(float from, float to, float expected) => Assert.Equal(expected, CounterStep.Next(from, to));
}
