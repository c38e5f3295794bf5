using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// One painter character of the catalogue and its lock. The fields are saved in this order; the lock type always
/// comes from the built-in catalogue, never from a save.
/// </summary>
public sealed class Character
{
    /// <summary>How a character is unlocked; the numbers are saved.</summary>
    public enum LockType
    {
        Unlocked = 0,
        LockedBySlots = 1,
        LockedByAd = 2,
    }

    /// <summary>Rewarded advertisements watched toward this character (only counts for <see cref="LockType.LockedByAd"/>).</summary>
    public int adsWatched;
    public CHARACTER_TYPE type;
    /// <summary>True while the character cannot be used; only ever goes from true to false.</summary>
    public bool locked;
    public LockType lockType;

    /// <summary>A character as the catalogue defines it: locked unless its lock type is <see cref="LockType.Unlocked"/>.</summary>
    public Character(CHARACTER_TYPE type, LockType lockType, int watched)
    {
        this.type = type;
        this.lockType = lockType;
        adsWatched = watched;
        locked = lockType != LockType.Unlocked;
    }

    /// <summary>An empty record for the JSON reader to fill.</summary>
    Character()
    {
    }

    public bool IsLocked() => locked && lockType is LockType.LockedBySlots or LockType.LockedByAd;

    public bool IsLockedBySlots() => locked && lockType == LockType.LockedBySlots;

    public bool IsLockedByAd() => locked && lockType == LockType.LockedByAd;

    /// <summary>True while a character locked by advertisements still needs some of the <paramref name="adsRequired"/> advertisements.</summary>
    public bool IsAdRequired(int adsRequired) => IsLockedByAd() && adsWatched < adsRequired;

    /// <summary>Takes the saved progress of another record: its lock flag, type and watched advertisements, not its lock type.</summary>
    public void Copy(Character copy)
    {
        locked = copy.locked;
        type = copy.type;
        adsWatched = copy.adsWatched;
    }

    public override string ToString() => $"locked: {locked} adsWatched: {adsWatched} type {type} lock: {lockType}";
}
