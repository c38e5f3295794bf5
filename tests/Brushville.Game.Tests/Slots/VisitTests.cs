/*
 * Checks what carries over from one visit to the next and what starts afresh. Opening the machine
 * picks the winner order from the visits counted so far, raises that count, and deals the prizes
 * over the cells again. Each test builds its own SlotsScene, whose constructor clears the
 * key-value store, so visits start from zero and a configuration can be applied before building.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class VisitTests
{
    [Fact]
    public void EveryOpeningCountsAVisitAndTheFirstVisitDecidesBeforeItIsCounted()
    {
        using var scene = new SlotsScene(configure: c =>
        {
            // With 100 for the first visit and 0 for the others, the winner order shows which set
            // of chances was used.
            c.slots_1_spin_chance_for_win_first_time = 100;
            c.slots_1_spin_chance_for_win = 0;
            c.slots_2_spin_chance_for_win = 0;
            c.slots_3_spin_chance_for_win = 0;
            c.slots_special_rules_enabled = 0;
        });
        Assert.False(KeyValueStore.HasKey("slotsPlayed"));

        scene.slots.Open();
        Assert.Equal(1, Var.GetSlotsPlayed());
        // Had the visit been counted before the choice, the ordinary chances of 0 would apply and
        // the character could not be here.
        Assert.Equal([UISlots.characterIndex], scene.slots._winnersOrder);

        scene.slots.Close();
        scene.slots.Open();
        Assert.Equal(2, Var.GetSlotsPlayed());
        // With no chance of the character, the order holds three prizes, none of them the top one.
        Assert.Equal(3, scene.slots._winnersOrder.Count);
        Assert.DoesNotContain(UISlots.characterIndex, scene.slots._winnersOrder);
    }

    [Fact]
    public void TheWinnerOrderCountsThePaintersUnlockedWhenTheMachineOpens()
    {
        using var scene = new SlotsScene();
        // Gets past the first visit, so its separate chance plays no part in the forty openings.
        Var.SetSlotsPlayed(5);
        for (int visit = 0; visit < 40; visit++)
        {
            scene.slots.Open();
            var winners = scene.slots._winnersOrder;
            // Either 4 comes at once or it follows one other prize; a list of three would mean the
            // unlocked painter was not counted.
            Assert.True(winners.SequenceEqual([4]) || winners.Count == 2 && winners[1] == UISlots.characterIndex,
                $"one painter unlocked: the top prize by the second spin, not {string.Join(",", winners)}");
        }
    }

    [Fact]
    public void ANewVisitStartsAfreshWithFreshPrizesAndTheFreeSpin()
    {
        using var scene = new SlotsScene();
        scene.OpenAndSettle();
        // The order is set by hand so that the first visit leaves a claimed cell and a spin count
        // behind to be cleared.
        scene.slots._winnersOrder = [1, 4];
        scene.SpinToResult();
        scene.RunSeconds(0.5f);
        scene.slots.Close();

        scene.OpenAndSettle();
        Assert.Equal(0, scene.slots._spinCount);
        Assert.Equal(UISlots.State.Default, scene.slots._state);
        Assert.Null(scene.slots._winner);
        Assert.All(scene.slots._rewards, c => Assert.False(c.IsClaimed()));
        Assert.Equal(4, scene.slots.defaultRewards.Count);
        Assert.Equal([0, 1, 2, 3], scene.slots.defaultRewards.Select(r => r.Index).Order());
        // The dealt list and the cells must agree position by position, not just hold the same
        // four prizes.
        Assert.Equal(scene.slots.defaultRewards.Select(r => r.Index), scene.slots._rewards.Select(c => c.GetRewardIndex()));
        // Single also fails if two looks are active at once, so the free-spin look must be the
        // only one showing.
        Assert.Same(scene.slots._spinBtn!.defaultBtn, new[] { scene.slots._spinBtn.defaultBtn, scene.slots._spinBtn.android,
            scene.slots._spinBtn.iOS, scene.slots._spinBtn.exit, scene.slots._spinBtn.waiting }.Single(l => l!.activeSelf));
        Assert.True(scene.SpinButton.interactable);
        Assert.False(scene.NoThanks.gameObject.activeSelf);
    }

    [Fact]
    public void ThePrizesAreShuffledOverTheCellsButKeepTheirWinnerNumbers()
    {
        using var scene = new SlotsScene();
        var layouts = new HashSet<string>();
        for (int visit = 0; visit < 20; visit++)
        {
            scene.slots.Open();
            // Each layout is kept as text such as "2,0,3,1", so the set grows only when the prizes
            // change places.
            layouts.Add(string.Join(",", scene.slots._rewards.Select(c => c.GetRewardIndex())));
            foreach (var cell in scene.slots._rewards)
            {
                var reward = cell.GetReward()!;
                // Index 3, winner number 4, is the top prize wherever it lies; indexes 0 to 2 keep
                // 50, 100 and 150 gems.
                Assert.Equal(reward.Index == 3, reward.MostValuable);
                if (!reward.MostValuable) Assert.Equal(new[] { 50, 100, 150 }[reward.Index], reward.Amount);
            }
        }
        // Four prizes have 24 arrangements, so twenty openings that all matched would point to a
        // missing shuffle rather than chance.
        Assert.True(layouts.Count > 1, "the prizes change places from visit to visit");
    }
}
