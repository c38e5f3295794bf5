/*
 * Checks the order of winners that UISlots.FindWinner draws from the visits played, the painters
 * unlocked and the configured chances. Draw seeds the generator, asks for the winners, seeds it
 * again and repeats the draws, so a test can work out the expected order from the same numbers.
 * Each rule is tried over many seeds.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class FindWinnerTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>The machine's winners, and the draws it took from the engine's generator, replayed from the same seed.</summary>
    static (List<int> winners, int a, int e) Draw(int seed, int slotsPlayed, int unlocked, int adsWatched = 0)
    {
        GameRandom.Seed(seed);
        var winners = UISlots.FindWinner(slotsPlayed, unlocked, adsWatched);
        GameRandom.Seed(seed);
        // The order counts: a is the first number after the seed and e the second, as FindWinner
        // takes them.
        return (winners, GameRandom.Range(1, 101), GameRandom.Range(0, 2));
    }

    [Fact]
    public void TheDrawsComeFromTheEnginesGeneratorAndFollowTheTable()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var (winners, a, e) = Draw(seed, 3, 0);
            Assert.Equal(SlotWinnerOrder.Order(a, () => e, 3, 10, 10, 40, 70), winners);
        }
    }

    [Fact]
    public void WithOnePainterAndTheSpecialRulesTheTopPrizeIsWonByTheSecondSpin()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var (winners, a, _) = Draw(seed, 2, 1);
            // A draw of 10 wins at once, giving [4]; a draw of 11 gives gems first and then 4.
            Assert.Equal(a <= 10 ? [4] : [SlotWinnerOrder.FirstGems(a), 4], winners);
        }
    }

    [Fact]
    public void WithoutTheSpecialRulesThePainterCountChangesNothing()
    {
        Varnel.gameConfig.slots_special_rules_enabled = 0;
        for (int seed = 0; seed < 100; seed++)
            Assert.Equal(Draw(seed, 2, 0).winners, Draw(seed, 2, 1).winners);
    }

    [Fact]
    public void TheConfiguredChancesAreUsedClamped()
    {
        Varnel.gameConfig.slots_1_spin_chance_for_win = 250;
        // A chance of 250 acts as a certain win, so each order is just [4].
        for (int seed = 0; seed < 50; seed++) Assert.Equal([4], Draw(seed, 5, 9).winners);
        // All three chances go below zero, since a single one left above it could still let the
        // top prize in.
        Varnel.gameConfig.slots_1_spin_chance_for_win = -5;
        Varnel.gameConfig.slots_2_spin_chance_for_win = -5;
        Varnel.gameConfig.slots_3_spin_chance_for_win = -5;
        for (int seed = 0; seed < 50; seed++) Assert.DoesNotContain(UISlots.characterIndex, Draw(seed, 5, 9).winners);
    }

    [Fact]
    public void TheAdvertisementsWatchedDoNotCount()
    {
        for (int seed = 0; seed < 100; seed++)
            Assert.Equal(Draw(seed, 4, 3, adsWatched: 0).winners, Draw(seed, 4, 3, adsWatched: 50).winners);
    }
}
