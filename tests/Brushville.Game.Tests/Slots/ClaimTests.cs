/*
 * Checks what winning a cell does: gems are added to the balance, a painter is unlocked and
 * selected, and a repeated claim changes nothing. Some tests play a visit through SlotsScene with
 * a fixed winner, others call Init and Claim on a cell directly to reach cases a visit seldom
 * shows. Balances and unlocks are read from the static Var store and the scene's catalogue, so
 * starting gems are set before the claim.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class ClaimTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    static SlotReward.Reward Gems(int index, int amount, bool top = false) => new(index, SlotReward.Reward.Type.Gems, amount, top);

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(3, 150)]
    public void AGemPrizeIsPaidOnceAndTheCounterCountsUpToTheNewBalance(int winner, int amount)
    {
        // A starting balance other than zero shows that the prize is added and does not replace
        // it: 30 and a prize of 50 give 80.
        Var.setGems(30);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [winner, 4];
        scene.SpinToResult();

        Assert.Equal(30 + amount, Var.getGems());
        Assert.Equal(1, scene.Count("slot_stop_coins"));
        // The spin has already claimed this cell, so a second call must leave the balance alone.
        scene.slots._winner!.Claim();
        Assert.Equal(30 + amount, Var.getGems());
        // The balance is paid at once, but the counter lags behind it. Its target catches up after
        // about a second, and the label needs up to another second to count to it.
        Assert.NotEqual(30 + amount, scene.counter.next_coins);
        scene.RunSeconds(1.05f);
        Assert.Equal(30 + amount, scene.counter.next_coins);
        scene.RunSeconds(1f);
        Assert.Equal((30 + amount).ToString(), scene.counterLabel.text);
    }

    [Fact]
    public void ThePainterPrizeIsUnlockedOnceAndBecomesThePainterInUse()
    {
        Var.setGems(30);
        scene.OpenAndSettle();
        var top = scene.CellWithWinner(UISlots.characterIndex);
        // Kept before the spin, because the checks below need to know which painter was on offer.
        var offered = top.GetCharacterReward();
        Assert.NotNull(offered);
        Assert.True(offered.IsLockedBySlots());
        scene.slots._winnersOrder = [UISlots.characterIndex];
        scene.SpinToResult();

        Assert.False(scene.catalogue.characters[offered.type].locked);
        // Unlocking clears only the locked flag; the kind of lock stays on record, so lockType
        // cannot be used to tell whether a painter is available.
        Assert.Equal(Character.LockType.LockedBySlots, scene.catalogue.characters[offered.type].lockType);
        Assert.Equal((int)offered.type, Var.GetSelectedCharacter());
        // The unlock must also be in the saved text, not just in the catalogue in memory.
        Assert.Contains($"\"type\":{(int)offered.type},\"locked\":false", Var.GetCharactersData());
        Assert.True(top._characterWinEffect!.activeSelf);
        Assert.Equal(30, Var.getGems());
        // The painter unlocked from the start plus the one just won. The second Claim must not
        // raise this to 3.
        Assert.Equal(2, scene.catalogue.GetUnlockedCharacterCount());
        top.Claim();
        Assert.Equal(2, scene.catalogue.GetUnlockedCharacterCount());
        Assert.Equal(1, scene.Count("slot_stop_char"));
        Assert.Equal(0, scene.Count("slot_stop_coins"));
    }

    [Fact]
    public void TheFirstPainterOfferedIsOneOfTheFirstUnlockOptions()
    {
        var offers = new HashSet<CHARACTER_TYPE>();
        // The offer is drawn at random, so thirty openings are sampled. Each call to Open deals
        // the cells again, without a Close in between.
        for (int visit = 0; visit < 30; visit++)
        {
            scene.slots.Open();
            offers.Add(scene.CellWithWinner(UISlots.characterIndex).GetCharacterReward()!.type);
        }
        // The first argument is the permitted set: any offer outside it fails, but not each option
        // has to turn up.
        Assert.Subset(new HashSet<CHARACTER_TYPE>(scene.catalogue.GetFirstUnlockOptions()), offers);
    }

    [Fact]
    public void APainterCellShowsTheModelAndNoAmountAndAGemCellShowsTheIconAndItsAmount()
    {
        scene.OpenAndSettle();
        foreach (var cell in scene.slots._rewards)
        {
            var icon = cell.transform.Find("Reward/Icon")!.gameObject;
            var value = cell.transform.Find("Reward/Value")!.gameObject.GetComponent<Text>()!;
            var reward = cell.GetReward()!;
            if (reward.RewardType == SlotReward.Reward.Type.Character)
            {
                Assert.False(icon.activeSelf);
                Assert.Equal("", value.text);
                // The model sits two levels down, under a holder that carries the scale, so the
                // model's own transform is not what sizes it.
                var holder = Assert.Single(cell._objPlaceholder!.children);
                var model = Assert.Single(holder.children);
                // The model is named after the second part of its path, so a path of the form
                // "a/b" gives "b".
                Assert.Equal(CharacterInfoController.GetPathToCharacter(cell.GetCharacterReward()!.type).Split('/')[1], model.gameObject.name);
                Assert.Equal(SlotReward.CharacterScale, holder.localScale);
                Assert.True(cell._objPlaceholder.gameObject.GetComponent<Image>()!.enabled, "the painter is shown as a picture");
            }
            else
            {
                Assert.True(icon.activeSelf);
                Assert.Same(SlotGemIcon.Texture, icon.GetComponent<Image>()!.texture);
                Assert.Equal(reward.Amount.ToString(), value.text);
                Assert.Empty(cell._objPlaceholder!.children);
            }
        }
    }

    [Fact]
    public void WithNoPainterLeftTheTopPrizePaysTheLastAmountAndStillEndsTheVisit()
    {
        // Done before opening, since the prizes are dealt then and a painter still locked would be
        // offered.
        foreach (var character in scene.catalogue.characters.Values) character.locked = false;
        Assert.Null(scene.catalogue.GetRandomLockedCharacter());
        Var.setGems(0);
        scene.OpenAndSettle();

        var top = scene.CellWithWinner(UISlots.characterIndex);
        Assert.Equal(SlotReward.Reward.Type.Gems, top.GetReward()!.RewardType);
        // With no painter to give, the top cell turns into a gem prize of 200 but keeps its prize
        // number, its badge and its power to end the visit.
        Assert.Equal(200, top.GetReward()!.Amount);
        Assert.Null(top.GetCharacterReward());
        Assert.True(top.transform.Find("Reward/Icon")!.gameObject.activeSelf);
        Assert.Equal("200", top.transform.Find("Reward/Value")!.gameObject.GetComponent<Text>()!.text);
        Assert.True(Vector3.Distance(top.transform.localPosition, scene.slots._valuable!.transform.localPosition) < 0.01f, "the badge marks it");

        scene.slots._winnersOrder = [UISlots.characterIndex];
        scene.SpinToResult();
        Assert.Equal(200, Var.getGems());
        Assert.Equal(UISlots.State.Exit, scene.slots._state);
        // No painter was won, so the selected one is unchanged.
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.GetSelectedCharacter());
    }

    [Fact]
    public void ACellGivenAPainterPrizeWithNoPainterLeftPaysGemsInstead()
    {
        foreach (var character in scene.catalogue.characters.Values) character.locked = false;
        var cell = scene.slots._rewards[0];
        int completions = 0;
        Var.setGems(5);

        // The last argument is the gem amount to pay when no painter can be given. It replaces the
        // prize's own amount of 1, so the balance goes from 5 to 205, while index 3 is kept.
        cell.Init(new SlotReward.Reward(3, SlotReward.Reward.Type.Character, 1, true), () => completions++, 200);
        Assert.Equal(SlotReward.Reward.Type.Gems, cell.GetReward()!.RewardType);
        Assert.Equal(3, cell.GetRewardIndex());
        Assert.Contains(scene.logLines, l => l.Contains("No painter is left"));
        cell.Claim();
        cell.Claim();

        Assert.Equal(205, Var.getGems());
        // The completion callback follows the same rule as the payment: two claims, one call.
        Assert.Equal(1, completions);
        Assert.True(cell.IsClaimed());
    }

    [Fact]
    public void InitStartsTheCellAfreshAndAGemPrizeEmptiesThePlaceholder()
    {
        scene.OpenAndSettle();
        var top = scene.CellWithWinner(UISlots.characterIndex);
        Assert.NotEmpty(top._objPlaceholder!.children);
        // Both objects are switched on by hand to stand for a cell that was won earlier, so the
        // checks below show that Init switches them off.
        top._claimedObj!.SetActive(true);
        top._characterWinEffect!.SetActive(true);

        top.Init(Gems(0, 75), () => { });
        // One frame is run before the placeholder is checked, to let the old model go.
        scene.Step();

        Assert.Empty(top._objPlaceholder.children);
        Assert.False(top.IsClaimed());
        Assert.False(top._claimedObj.activeSelf);
        Assert.False(top._characterWinEffect.activeSelf);
        Assert.True(top._rewardObj!.activeSelf);
        Assert.Equal("75", top.transform.Find("Reward/Value")!.gameObject.GetComponent<Text>()!.text);
        Assert.False(top._objPlaceholder.gameObject.GetComponent<Image>()!.enabled);
    }
}
