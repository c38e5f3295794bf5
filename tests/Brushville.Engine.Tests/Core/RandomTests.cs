/*
 * Checks the bounds of GameRandom.Range and that a seed fixes the sequence, seeding the shared
 * generator before drawing from it.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class RandomTests
{
    [Fact]
    public void IntegerRangeExcludesTheUpperBoundAndFloatRangeIncludesBoth()
    {
        GameRandom.Seed(7);
        // With 2000 draws from three values, one that can come up is practically sure to, so the
        // set shows both that 3 occurs and that 4 does not.
        var ints = Enumerable.Range(0, 2000).Select(_ => GameRandom.Range(1, 4)).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, ints);
        for (int i = 0; i < 2000; i++)
        {
            var f = GameRandom.Range(0.5f, 1f);
            Assert.InRange(f, 0.5f, 1f);
        }
        // An empty range gives its lower bound instead of failing.
        Assert.Equal(5, GameRandom.Range(5, 5));
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        GameRandom.Seed(42);
        var a = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        GameRandom.Seed(42);
        var b = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        Assert.Equal(a, b);
    }
}
