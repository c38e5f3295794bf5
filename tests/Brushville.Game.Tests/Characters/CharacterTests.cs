/*
 * Checks the rules of a single Character without a catalogue or a running engine. The constructor
 * derives the locked flag from the lock type, yet the two can part ways afterwards, and the lock
 * tests combine them. IsAdRequired adds the number of advertisements watched, Copy takes over
 * saved progress, and ToString gives a fixed text.
 */
using Brushville.Game.Characters;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.Characters;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(LockType.Unlocked, false)]
    [InlineData(LockType.LockedBySlots, true)]
    [InlineData(LockType.LockedByAd, true)]
    public void ANewCharacterIsLockedUnlessItsLockTypeIsUnlocked(LockType lockType, bool locked)
    {
        var character = new Character(CHARACTER_TYPE.OWL, lockType, 3);

        Assert.Equal(locked, character.locked);
        Assert.Equal(CHARACTER_TYPE.OWL, character.type);
        Assert.Equal(lockType, character.lockType);
        Assert.Equal(3, character.adsWatched);
    }

    /// <summary>
    /// The flag alone is not enough: with lock type Unlocked, even a set flag leaves all three
    /// tests false. A cleared flag likewise overrides either kind of lock.
    /// </summary>
    [Theory]
    [InlineData(true, LockType.Unlocked, false, false, false)]
    [InlineData(true, LockType.LockedBySlots, true, true, false)]
    [InlineData(true, LockType.LockedByAd, true, false, true)]
    [InlineData(false, LockType.Unlocked, false, false, false)]
    [InlineData(false, LockType.LockedBySlots, false, false, false)]
    [InlineData(false, LockType.LockedByAd, false, false, false)]
    public void TheLockTestsNeedTheFlagAndTheirLockType(bool locked, LockType lockType, bool isLocked, bool bySlots, bool byAd)
    {
        // The initialiser runs after the constructor and replaces the flag derived there, which
        // makes pairs such as a set flag with Unlocked possible.
        var character = new Character(CHARACTER_TYPE.FOX, lockType, 0) { locked = locked };

        Assert.Equal(isLocked, character.IsLocked());
        Assert.Equal(bySlots, character.IsLockedBySlots());
        Assert.Equal(byAd, character.IsLockedByAd());
    }

    /// <summary>
    /// An advertisement is required only while the count is below the requirement: 4 of 5 still
    /// needs one, 5 of 5 does not. A requirement of 0 is met from the start, and a cleared flag or
    /// a slot lock rules advertisements out.
    /// </summary>
    [Theory]
    [InlineData(LockType.LockedByAd, true, 0, 5, true)]
    [InlineData(LockType.LockedByAd, true, 4, 5, true)]
    [InlineData(LockType.LockedByAd, true, 5, 5, false)]
    [InlineData(LockType.LockedByAd, true, 9, 5, false)]
    [InlineData(LockType.LockedByAd, true, 0, 0, false)]
    [InlineData(LockType.LockedByAd, false, 0, 5, false)]
    [InlineData(LockType.LockedBySlots, true, 0, 5, false)]
    public void AdvertisementsAreRequiredUntilEnoughWereWatched(LockType lockType, bool locked, int watched, int required, bool expected)
    {
        var character = new Character(CHARACTER_TYPE.BEE, lockType, watched) { locked = locked };

        Assert.Equal(expected, character.IsAdRequired(required));
    }

    [Fact]
    public void CopyTakesTheSavedProgressButNeverTheLockType()
    {
        var character = new Character(CHARACTER_TYPE.FOX, LockType.LockedBySlots, 0);
        // Each value differs from the target's, so a field that Copy leaves out shows up.
        var saved = new Character(CHARACTER_TYPE.PIG, LockType.LockedByAd, 7) { locked = false };

        character.Copy(saved);

        Assert.False(character.locked);
        Assert.Equal(CHARACTER_TYPE.PIG, character.type);
        Assert.Equal(7, character.adsWatched);
        // The lock type stays with the target, so saved data cannot change how a character is
        // unlocked.
        Assert.Equal(LockType.LockedBySlots, character.lockType);
    }

    /// <summary>
    /// The flag is written as True or False and both enums by name, and there is no colon after
    /// type.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.SPONGE, LockType.Unlocked, 0, "locked: False adsWatched: 0 type SPONGE lock: Unlocked")]
    [InlineData(CHARACTER_TYPE.LION, LockType.LockedBySlots, 2, "locked: True adsWatched: 2 type LION lock: LockedBySlots")]
    [InlineData(CHARACTER_TYPE.BALOON, LockType.LockedByAd, 11, "locked: True adsWatched: 11 type BALOON lock: LockedByAd")]
    public void ToStringNamesTheFlagTheCountTheTypeAndTheLock(CHARACTER_TYPE type, LockType lockType, int watched, string expected)
    {
        Assert.Equal(expected, new Character(type, lockType, watched).ToString());
    }
}
