/*
 * Checks which character the catalogue offers as the next unlock, how it counts locked and
 * unlocked characters, and when a character may be used. GetNextUnlock has two paths: with exactly
 * one character unlocked it draws from three fixed options, otherwise it draws from the characters
 * still locked by slots. Tests of the draw seed GameRandom, repeat the expected draw themselves
 * and compare the results, so they depend on the number and order of draws as well as on the
 * catalogue order. Other tests swap in characters with different lock types to separate the locked
 * flag from the lock type.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.Characters;

[Collection("Engine")]
public sealed class CatalogueUnlockTests : IDisposable
{
    /// <summary>
    /// The order counts, because a drawn index is looked up here: 0 must give FOX, 1 PIG and 2 BEE.
    /// </summary>
    static readonly CHARACTER_TYPE[] firstOptions = [CHARACTER_TYPE.FOX, CHARACTER_TYPE.PIG, CHARACTER_TYPE.BEE];

    readonly CatalogueScope scope = new();
    readonly CharacterInfoController catalogue;

    /// <summary>
    /// The scope field is initialised before this body runs, so the catalogue starts in an engine
    /// and store already cleared.
    /// </summary>
    public CatalogueUnlockTests() => catalogue = CatalogueScope.Start();

    public void Dispose() => scope.Dispose();

    void UnlockAll()
    {
        // Unlock changes the character objects and not the set of keys, which is what lets this
        // loop run over Keys meanwhile.
        foreach (var type in catalogue.characters.Keys) catalogue.Unlock(type);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(44)]
    [InlineData(1234)]
    public void WithOneUnlockedTheOfferIsTheFirstUnlockOptionAtTheDrawnIndex(int seed)
    {
        // Seeding twice replays the same sequence: the first draw gives the test its index, and
        // the second seed makes GetNextUnlock draw that same number. The upper bound of Range is
        // exclusive, so the index is 0, 1 or 2.
        GameRandom.Seed(seed);
        var index = GameRandom.Range(0, 3);
        GameRandom.Seed(seed);

        var offer = catalogue.GetNextUnlock();

        Assert.Same(catalogue.characters[firstOptions[index]], offer);
    }

    [Fact]
    public void WithOneUnlockedEachFirstUnlockOptionIsOfferedAThirdOfTheTime()
    {
        // The fixed seed makes the counts repeatable. Each option is expected 1000 times in 3000
        // draws with a standard deviation of about 26, so the allowed 850 to 1150 is wide for an
        // even draw but still catches a skewed one.
        GameRandom.Seed(20240601);
        const int draws = 3000;
        var counts = new Dictionary<CHARACTER_TYPE, int>();
        for (int i = 0; i < draws; i++)
        {
            var type = catalogue.GetNextUnlock()!.type;
            counts[type] = counts.GetValueOrDefault(type) + 1;
        }

        Assert.Equal(firstOptions.OrderBy(t => t), counts.Keys.OrderBy(t => t));
        Assert.All(counts.Values, n => Assert.InRange(n, draws / 3 - 150, draws / 3 + 150));
    }

    [Fact]
    public void WithOneUnlockedTheOfferIgnoresTheLockOfTheOption()
    {
        // Locking the sponge and unlocking the fox keeps the count at one while one of the three
        // options is already unlocked. GetNextUnlock goes by the count alone, so it may still
        // offer the fox.
        catalogue.characters[CHARACTER_TYPE.SPONGE].locked = true;
        catalogue.Unlock(CHARACTER_TYPE.FOX);
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());

        // With a chance of one third per draw, 60 draws miss the fox only about 3 times in 100
        // billion runs.
        var offers = Enumerable.Range(0, 60).Select(_ => catalogue.GetNextUnlock()!).ToList();

        Assert.Contains(offers, c => c.type == CHARACTER_TYPE.FOX && !c.locked);
        Assert.All(offers, c => Assert.Contains(c.type, firstOptions));
    }

    [Fact]
    public void AfterTheFirstWinTheOfferIsAnyCharacterStillLockedBySlots()
    {
        catalogue.Unlock(CHARACTER_TYPE.PIG);
        // The sponge and the pig make two, which ends the fixed options and opens the draw to the
        // slot-locked characters.
        Assert.Equal(2, catalogue.GetUnlockedCharacterCount());
        GameRandom.Seed(99);

        var offered = new HashSet<CHARACTER_TYPE>();
        for (int i = 0; i < 2000; i++)
        {
            var offer = catalogue.GetNextUnlock()!;
            Assert.True(offer.IsLockedBySlots());
            Assert.Same(catalogue.characters[offer.type], offer);
            offered.Add(offer.type);
        }

        var stillLocked = catalogue.characters.Values.Where(c => c.IsLockedBySlots()).Select(c => c.type);
        Assert.Equal(stillLocked.OrderBy(t => t), offered.OrderBy(t => t));
        // Of 18 characters, the sponge and the pig are out, which leaves 16.
        Assert.Equal(16, offered.Count);
    }

    /// <summary>
    /// Each row unlocks at least two characters besides the sponge, so GetNextUnlock takes the
    /// general path and must agree with GetRandomLockedCharacter.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { CHARACTER_TYPE.FOX, CHARACTER_TYPE.COW })]
    [InlineData(17, new[] { CHARACTER_TYPE.FOX, CHARACTER_TYPE.PIG, CHARACTER_TYPE.BEE, CHARACTER_TYPE.LION })]
    [InlineData(300, new[] { CHARACTER_TYPE.CACTUS, CHARACTER_TYPE.BALOON, CHARACTER_TYPE.LADYBUG, CHARACTER_TYPE.DOG, CHARACTER_TYPE.OWL })]
    public void ARandomLockedCharacterIsTheOneAtTheDrawnIndexInCatalogueOrder(int seed, CHARACTER_TYPE[] unlocked)
    {
        foreach (var type in unlocked) catalogue.Unlock(type);
        // The list has to keep the catalogue order, since the drawn index is only meaningful
        // against the same sequence. In the first row 18 characters less the sponge, the fox and
        // the cow leave 15 candidates.
        var candidates = catalogue.characters.Values.Where(c => c.locked && c.lockType == LockType.LockedBySlots).ToList();
        GameRandom.Seed(seed);
        var index = GameRandom.Range(0, candidates.Count);
        GameRandom.Seed(seed);

        Assert.Same(candidates[index], catalogue.GetRandomLockedCharacter());
        // The call above used up a draw, so the seed is set again before the second method is
        // compared.
        GameRandom.Seed(seed);
        Assert.Same(candidates[index], catalogue.GetNextUnlock());
    }

    [Fact]
    public void WithNoCharacterUnlockedTheOfferIsDrawnFromEverySlotLockedCharacter()
    {
        // This sets the flag only; the sponge keeps the lock type Unlocked and so is not a
        // slot-locked candidate. That leaves 17 to offer, and a count of zero does not lead to the
        // three fixed options.
        catalogue.characters[CHARACTER_TYPE.SPONGE].locked = true;
        Assert.Equal(0, catalogue.GetUnlockedCharacterCount());
        GameRandom.Seed(5);

        var offered = Enumerable.Range(0, 2000).Select(_ => catalogue.GetNextUnlock()!.type).ToHashSet();

        Assert.Equal(17, offered.Count);
        Assert.DoesNotContain(CHARACTER_TYPE.SPONGE, offered);
    }

    [Fact]
    public void WithNoSlotLockedCharacterLeftThereIsNoOfferAndNothingIsDrawn()
    {
        UnlockAll();
        GameRandom.Seed(7);
        // Notes the first number after the seed. If either call below drew anything, the last line
        // would get a later number of the sequence instead.
        var expectedNextDraw = GameRandom.Range(0, 1_000_000);
        GameRandom.Seed(7);

        Assert.Null(catalogue.GetRandomLockedCharacter());
        Assert.Null(catalogue.GetNextUnlock());
        Assert.Equal(expectedNextDraw, GameRandom.Range(0, 1_000_000));
    }

    [Fact]
    public void CharactersLockedByAdvertisementsAreNeverTheSlotsPrize()
    {
        // The first two keys, the sponge and the fox, keep their characters. The loop only
        // replaces values under existing keys, because adding or removing keys while running over
        // them would break the enumeration.
        foreach (var type in catalogue.characters.Keys.Skip(2))
            catalogue.characters[type] = new Character(type, LockType.LockedByAd, 0);
        catalogue.Unlock(CHARACTER_TYPE.SPONGE);

        // The fox is the only slot-locked character left, so the result is certain without a seed.
        Assert.Same(catalogue.characters[CHARACTER_TYPE.FOX], catalogue.GetRandomLockedCharacter());
        catalogue.Unlock(CHARACTER_TYPE.FOX);
        Assert.Null(catalogue.GetRandomLockedCharacter());
    }

    [Theory]
    [InlineData(0, 17)]
    [InlineData(1, 16)]
    [InlineData(17, 0)]
    public void CountsFollowTheUnlocks(int unlocks, int slotLocked)
    {
        // Skip(1) starts after the sponge, so each unlock moves one character from the slot-locked
        // count to the unlocked count.
        foreach (var type in catalogue.characters.Keys.Skip(1).Take(unlocks)) catalogue.Unlock(type);

        Assert.Equal(1 + unlocks, catalogue.GetUnlockedCharacterCount());
        Assert.Equal(slotLocked, catalogue.GetCharacterCount(LockType.LockedBySlots));
        Assert.Equal(0, catalogue.GetCharacterCount(LockType.LockedByAd));
        // The sponge has this lock type but is not counted, because GetCharacterCount takes only
        // characters whose locked flag is still set.
        Assert.Equal(0, catalogue.GetCharacterCount(LockType.Unlocked));
    }

    [Fact]
    public void GetCharacterCountCountsOnlyCharactersStillLockedWithThatLockType()
    {
        // The owl counts as locked by advertisements. The crab has the same lock type but a
        // cleared flag, so it adds to the unlocked count alone. The sponge has its flag set and is
        // counted under Unlocked, and the slot-locked characters fall from 17 to 15.
        catalogue.characters[CHARACTER_TYPE.OWL] = new Character(CHARACTER_TYPE.OWL, LockType.LockedByAd, 0);
        catalogue.characters[CHARACTER_TYPE.CRAB] = new Character(CHARACTER_TYPE.CRAB, LockType.LockedByAd, 0) { locked = false };
        catalogue.characters[CHARACTER_TYPE.SPONGE].locked = true;

        Assert.Equal(1, catalogue.GetCharacterCount(LockType.LockedByAd));
        Assert.Equal(15, catalogue.GetCharacterCount(LockType.LockedBySlots));
        Assert.Equal(1, catalogue.GetCharacterCount(LockType.Unlocked));
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());
    }

    [Fact]
    public void ACharacterLockedByAdvertisementsBecomesUsableAtTheRequirementWhileStayingLocked()
    {
        Varnel.gameConfig.character_ads_unlock_requirement = 3;
        catalogue.characters[CHARACTER_TYPE.OWL] = new Character(CHARACTER_TYPE.OWL, LockType.LockedByAd, 0);

        // Usability is checked before each advertisement, so 0, 1 and 2 watched must not be enough
        // and the third must tip it.
        for (int watched = 0; watched < 3; watched++)
        {
            Assert.False(catalogue.IsUsable(CHARACTER_TYPE.OWL));
            catalogue.OnAdWatch(CHARACTER_TYPE.OWL);
        }

        var owl = catalogue.characters[CHARACTER_TYPE.OWL];
        Assert.True(catalogue.IsUsable(CHARACTER_TYPE.OWL));
        Assert.Equal(3, owl.adsWatched);
        // Watching advertisements raises the counter and leaves the flag alone, so code that needs
        // to know whether a character can be played must ask IsUsable, not locked.
        Assert.True(owl.locked);
        Assert.True(owl.IsLocked());
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());
        Assert.Equal(1, catalogue.GetCharacterCount(LockType.LockedByAd));
        // OnAdWatch saves the progress without a further call. Enums are stored as numbers, here
        // 19 for OWL and 2 for LockedByAd, so renumbering them would change the meaning of saved
        // data.
        Assert.Contains("{\"adsWatched\":3,\"type\":19,\"locked\":true,\"lockType\":2}", Var.GetCharactersData());
    }

    /// <summary>
    /// A configured 500 acts as 100, since 99 watched fall short and 100 are enough. A configured
    /// -4 is met with none watched.
    /// </summary>
    [Theory]
    [InlineData(500, 99, false)]
    [InlineData(500, 100, true)]
    [InlineData(-4, 0, true)]
    public void TheAdvertisementRequirementIsTheClampedConfiguration(int configured, int watched, bool usable)
    {
        Varnel.gameConfig.character_ads_unlock_requirement = configured;
        catalogue.characters[CHARACTER_TYPE.OWL] = new Character(CHARACTER_TYPE.OWL, LockType.LockedByAd, watched);

        Assert.Equal(usable, catalogue.IsUsable(CHARACTER_TYPE.OWL));
    }

    [Fact]
    public void SlotLockedCharactersAreUsableOnlyOnceUnlocked()
    {
        Assert.True(catalogue.IsUsable(CHARACTER_TYPE.SPONGE));
        Assert.False(catalogue.IsUsable(CHARACTER_TYPE.TOMATO));

        catalogue.Unlock(CHARACTER_TYPE.TOMATO);

        Assert.True(catalogue.IsUsable(CHARACTER_TYPE.TOMATO));
    }

    [Fact]
    public void TheDisplayOrderListsEveryCharacterOfTheCatalogueInScreenOrder()
    {
        CHARACTER_TYPE[] expected =
        [
            CHARACTER_TYPE.SPONGE, CHARACTER_TYPE.FOX, CHARACTER_TYPE.CACTUS, CHARACTER_TYPE.BALOON, CHARACTER_TYPE.BEE,
            CHARACTER_TYPE.LADYBUG, CHARACTER_TYPE.STAR, CHARACTER_TYPE.PIG, CHARACTER_TYPE.PENGUIN, CHARACTER_TYPE.TOMATO,
            CHARACTER_TYPE.DOG, CHARACTER_TYPE.MONKEY, CHARACTER_TYPE.ROBOT, CHARACTER_TYPE.LION, CHARACTER_TYPE.COW,
            CHARACTER_TYPE.CHICKEN, CHARACTER_TYPE.OWL, CHARACTER_TYPE.CRAB,
        ];

        var order = catalogue.GetDisplayOrder();

        Assert.Equal(expected, order);
        Assert.Equal(catalogue.characters.Count, order.Length);
        // Sorting both sides compares the members without the order, so a character added to the
        // catalogue must be given a place on the screen too.
        Assert.Equal(catalogue.characters.Keys.OrderBy(t => t), order.OrderBy(t => t));
    }

    [Fact]
    public void TheOrderAndOptionsAreNewArraysOnEveryCall()
    {
        var order = catalogue.GetDisplayOrder();
        var options = catalogue.GetFirstUnlockOptions();
        // BUCKED is in neither list, so it would stand out if a later call handed back the same
        // array.
        order[0] = CHARACTER_TYPE.BUCKED;
        options[0] = CHARACTER_TYPE.BUCKED;

        Assert.Equal(CHARACTER_TYPE.SPONGE, catalogue.GetDisplayOrder()[0]);
        Assert.Equal(firstOptions, catalogue.GetFirstUnlockOptions());
    }
}
