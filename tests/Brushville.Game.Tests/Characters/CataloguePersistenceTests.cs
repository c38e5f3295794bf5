/*
 * Covers how the character catalogue is saved, loaded and merged with its defaults. Tests write a
 * text with Var.SetCharactersData, start a catalogue, which loads at once, and compare both its
 * entries and the text it writes back. The store must therefore be filled before
 * CatalogueScope.Start. Relaunch starts a second catalogue from what the first one stored. The
 * save is a pair of parallel arrays, m_keys and m_values, matched by position.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.Characters;

[Collection("Engine")]
public sealed class CataloguePersistenceTests : IDisposable
{
    readonly CatalogueScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Starts the catalogue again as the next launch of the game would, from what is stored now.</summary>
    CharacterInfoController Relaunch()
    {
        scope.Relaunch();
        return CatalogueScope.Start();
    }

    /// <summary>
    /// Builds one saved entry exactly as the serializer writes it. Field order and spacing matter
    /// because the tests search for and replace this text literally: Entry(4, false, 1) has
    /// adsWatched 0, type 4, locked false and lockType 1.
    /// </summary>
    static string Entry(int type, bool locked, int lockType, int adsWatched = 0) =>
        $"{{\"adsWatched\":{adsWatched},\"type\":{type},\"locked\":{(locked ? "true" : "false")},\"lockType\":{lockType}}}";

    [Fact]
    public void UnlocksAndWatchedAdvertisementsAreKeptForTheNextLaunch()
    {
        var catalogue = CatalogueScope.Start();
        catalogue.Unlock(CHARACTER_TYPE.PIG);
        catalogue.OnAdWatch(CHARACTER_TYPE.CRAB);
        catalogue.OnAdWatch(CHARACTER_TYPE.CRAB);

        var next = Relaunch();

        Assert.False(next.characters[CHARACTER_TYPE.PIG].locked);
        Assert.Equal(2, next.characters[CHARACTER_TYPE.CRAB].adsWatched);
        // Two watched advertisements are counted but do not unlock the crab.
        Assert.True(next.characters[CHARACTER_TYPE.CRAB].locked);
        // The two are the sponge, unlocked from the start, and the pig.
        Assert.Equal(2, next.GetUnlockedCharacterCount());
        Assert.Equal(JsonUtility.ToJson(catalogue.characters), Var.GetCharactersData());
    }

    [Fact]
    public void UnlockAndAdvertisementsAreSavedAtOnce()
    {
        var catalogue = CatalogueScope.Start();

        catalogue.Unlock(CHARACTER_TYPE.FOX);
        Assert.Contains(Entry(4, false, 1), Var.GetCharactersData());

        catalogue.OnAdWatch(CHARACTER_TYPE.DOG);
        Assert.Contains(Entry(18, true, 1, adsWatched: 1), Var.GetCharactersData());
    }

    [Fact]
    public void UnlockKeepsTheLockType()
    {
        var catalogue = CatalogueScope.Start();

        catalogue.Unlock(CHARACTER_TYPE.BEE);

        var bee = catalogue.characters[CHARACTER_TYPE.BEE];
        Assert.Equal(LockType.LockedBySlots, bee.lockType);
        // The lock type is still LockedBySlots, so the answer has to depend on the locked flag
        // too.
        Assert.False(bee.IsLockedBySlots());
        Assert.False(bee.IsLocked());
    }

    [Fact]
    public void ASaveOfAnOlderVersionWithFewerCharactersMergesWhatItHoldsAndGainsTheRest()
    {
        Var.SetCharactersData("{\"m_keys\":[1,4,5],\"m_values\":["
            + Entry(1, false, 0) + "," + Entry(4, false, 1) + "," + Entry(5, true, 1, adsWatched: 3) + "]}");

        var catalogue = CatalogueScope.Start();

        Assert.Equal(18, catalogue.characters.Count);
        Assert.False(catalogue.characters[CHARACTER_TYPE.FOX].locked);
        Assert.Equal(3, catalogue.characters[CHARACTER_TYPE.CACTUS].adsWatched);
        // The catalogue order begins with types 1, 4 and 5, the three in the save, so skipping
        // three leaves the fifteen characters that keep their defaults.
        Assert.All(catalogue.characters.Values.Skip(3), c => Assert.True(c.IsLockedBySlots()));
        // The expected text is the default one with two entries swapped; the saved sponge equals
        // its default and needs no replacement.
        var expected = DefaultCatalogueText.Full
            .Replace(Entry(4, true, 1), Entry(4, false, 1))
            .Replace(Entry(5, true, 1), Entry(5, true, 1, adsWatched: 3));
        Assert.Equal(expected, Var.GetCharactersData());
        Assert.DoesNotContain("failed to load", scope.logLines);
    }

    [Fact]
    public void ASaveInAnotherOrderMergesByTypeAndIsRewrittenInCatalogueOrder()
    {
        Var.SetCharactersData("{\"m_keys\":[22,1,9],\"m_values\":["
            + Entry(22, false, 1) + "," + Entry(1, false, 0) + "," + Entry(9, true, 1, adsWatched: 4) + "]}");

        var catalogue = CatalogueScope.Start();

        Assert.Equal(CHARACTER_TYPE.SPONGE, catalogue.characters.Keys[0]);
        Assert.Equal(CHARACTER_TYPE.LION, catalogue.characters.Keys[^1]);
        Assert.False(catalogue.characters[CHARACTER_TYPE.LION].locked);
        Assert.Equal(4, catalogue.characters[CHARACTER_TYPE.BEE].adsWatched);
        // Catalogue order is not numeric: 9 comes before 7, and 22, first in the save, is written
        // last.
        Assert.StartsWith("{\"m_keys\":[1,4,5,6,8,9,7,10,14,18,15,17,20,21,16,13,19,22]", Var.GetCharactersData(), StringComparison.Ordinal);
        Assert.EndsWith(Entry(22, false, 1) + "]}", Var.GetCharactersData(), StringComparison.Ordinal);
    }

    [Fact]
    public void ASavedLockTypeIsIgnored()
    {
        // The saved lock types, 2 for the fox and 1 for the sponge, differ from the catalogue's 1
        // and 0. Only the locked flag and the advertisement count are taken over, so the fox keeps
        // its 9 while its type is written back as 1.
        Var.SetCharactersData("{\"m_keys\":[4,1],\"m_values\":[" + Entry(4, true, 2, adsWatched: 9) + "," + Entry(1, false, 1) + "]}");

        var catalogue = CatalogueScope.Start();

        Assert.Equal(LockType.LockedBySlots, catalogue.characters[CHARACTER_TYPE.FOX].lockType);
        Assert.Equal(LockType.Unlocked, catalogue.characters[CHARACTER_TYPE.SPONGE].lockType);
        Assert.True(catalogue.characters[CHARACTER_TYPE.FOX].IsLockedBySlots());
        Assert.Contains(Entry(4, true, 1, adsWatched: 9), Var.GetCharactersData());
    }

    [Fact]
    public void ASavedTypeThatTheCatalogueDoesNotHoldIsIgnored()
    {
        // Type 12, the fish, is a valid enum value without a place in the catalogue. Its entry is
        // dropped, and the fox after it must still be merged.
        Var.SetCharactersData("{\"m_keys\":[12,4],\"m_values\":[" + Entry(12, false, 1) + "," + Entry(4, false, 1) + "]}");

        var catalogue = CatalogueScope.Start();

        Assert.False(catalogue.characters.ContainsKey(CHARACTER_TYPE.FISH));
        Assert.Equal(18, catalogue.characters.Count);
        Assert.False(catalogue.characters[CHARACTER_TYPE.FOX].locked);
    }

    /// <summary>
    /// Covers text that is empty, not JSON or cut short, and JSON whose root is an array, null or a
    /// number instead of an object.
    /// </summary>
    public static TheoryData<string> UnreadableTexts => new()
    {
        "",
        "not json",
        "{\"m_keys\":[1,4],",
        "[1,4,5]",
        "null",
        "42",
    };

    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void AnUnreadableSaveKeepsTheDefaultsLogsAndIsOverwritten(string stored)
    {
        Var.SetCharactersData(stored);

        var catalogue = CatalogueScope.Start();

        Assert.Contains("failed to load", scope.logLines);
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());
        Assert.Equal(DefaultCatalogueText.Full, Var.GetCharactersData());
    }

    /// <summary>
    /// One key too many, one value too many, and no values at all. The texts parse, so nothing is
    /// logged, and even the fox, whose key and value do line up, stays locked.
    /// </summary>
    public static TheoryData<string> MismatchedArrays => new()
    {
        "{\"m_keys\":[4,5],\"m_values\":[" + Entry(4, false, 1) + "]}",
        "{\"m_keys\":[4],\"m_values\":[" + Entry(4, false, 1) + "," + Entry(5, false, 1) + "]}",
        "{\"m_keys\":[4,5,6],\"m_values\":[]}",
    };

    [Theory]
    [MemberData(nameof(MismatchedArrays))]
    public void ArraysOfDifferentLengthsMergeNothingAndLogNothing(string stored)
    {
        Var.SetCharactersData(stored);

        var catalogue = CatalogueScope.Start();

        Assert.DoesNotContain("failed to load", scope.logLines);
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());
        Assert.Equal(DefaultCatalogueText.Full, Var.GetCharactersData());
    }

    [Fact]
    public void LoadMergesIntoWhatTheCatalogueHoldsNow()
    {
        var catalogue = CatalogueScope.Start();
        catalogue.Unlock(CHARACTER_TYPE.STAR);
        // Changes memory only; the store still says unlocked, so Load has to bring that back.
        catalogue.characters[CHARACTER_TYPE.STAR].locked = true;

        catalogue.Load();

        Assert.False(catalogue.characters[CHARACTER_TYPE.STAR].locked);
    }

    /// <summary>
    /// The fox and the lion start locked and the fish is not in the catalogue, yet each can be
    /// stored as the selection.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.FOX)]
    [InlineData(CHARACTER_TYPE.LION)]
    [InlineData(CHARACTER_TYPE.FISH)]
    public void SelectingStoresTheTypeWithoutUnlockingIt(CHARACTER_TYPE type)
    {
        var catalogue = CatalogueScope.Start();
        var unlockedBefore = catalogue.GetUnlockedCharacterCount();

        catalogue.SelectCharacter(type);

        // Reads the raw key, whose exact spelling is part of the saved data: under another name,
        // stored selections would no longer be found.
        Assert.Equal((int)type, KeyValueStore.GetInt("selectetCharacter"));
        Assert.Equal((int)type, Var.getCurrentCharacterType());
        Assert.Equal(unlockedBefore, catalogue.GetUnlockedCharacterCount());
    }

    [Fact]
    public void TheSelectionOutlivesTheCatalogue()
    {
        CatalogueScope.Start().SelectCharacter(CHARACTER_TYPE.OWL);

        // The new catalogue is not used directly; starting it must leave the stored selection
        // unchanged.
        Relaunch();

        Assert.Equal((int)CHARACTER_TYPE.OWL, Var.GetSelectedCharacter());
    }
}
