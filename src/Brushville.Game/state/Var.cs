using System.Globalization;
using Brushville.Engine;

namespace Brushville.Game.State;

/// <summary>
/// The player's progress in the key-value store, the puzzle's shared tables, the scene change behind a fade
/// and the platform tests. Every accessor reads or writes the store on each call; nothing is cached.
/// </summary>
public static partial class Var
{
    /// <summary>True once the gameplay scene started in this process (the offline-gems check runs once per launch).</summary>
    public static bool offline_gems_initial_check;

    public const string DefaultDeveloperFacebookUrl = "https://www.facebook.com/brushvillegame";
    public const string DefaultDeveloperInstagramUrl = "https://www.instagram.com/brushvillegame";
    public const string DefaultPublisherFacebookUrl = "https://www.facebook.com/brushvillepublishing";
    public const string DefaultPublisherInstagramUrl = "https://www.instagram.com/brushvillepublishing";

    /// <summary>The social pages' web addresses, opened off the phones; the "social" object of the settings files replaces them at start.</summary>
    public static string developerFacebookUrl = DefaultDeveloperFacebookUrl;
    public static string developerInstagramUrl = DefaultDeveloperInstagramUrl;
    public static string publisherFacebookUrl = DefaultPublisherFacebookUrl;
    public static string publisherInstagramUrl = DefaultPublisherInstagramUrl;

    /// <summary>The key of the last-seen time in 64 bits, as decimal text, so that it keeps counting past 2038.</summary>
    public const string LastTimestampTextKey = "lastTimestamp64";

    public static int getLevel() => KeyValueStore.GetInt("level", 1, 1);
    public static void setLevel(int level) => KeyValueStore.SetInt("level", level);
    public static int getGems() => KeyValueStore.GetInt("gems", 0, 0);
    public static void setGems(int gems) => KeyValueStore.SetInt("gems", gems);
    /// <summary>Adds to the gem balance; the sum stops at the largest 32-bit count instead of wrapping, and never falls below 0.</summary>
    public static void addGems(int gems) => setGems(Math.Max(0, Saturating.Add(getGems(), gems)));
    /// <summary>The reward of a completed level whose claim has not paid yet; stored with the level, so that a game closed before the claim pays it at the next start.</summary>
    public static int getUnclaimedLevelReward() => KeyValueStore.GetInt("unclaimedLevelReward", 0, 0);
    public static void setUnclaimedLevelReward(int gems) => KeyValueStore.SetInt("unclaimedLevelReward", gems);
    public static int getPrestige() => KeyValueStore.GetInt("prestige", 0, 0);
    public static void setPrestige(int p) => KeyValueStore.SetInt("prestige", p);
    public static int getSpecialLevelCounter() => KeyValueStore.GetInt("specialLevelCounter", 0, 0);
    public static void setSpecialLevelCounter(int count) => KeyValueStore.SetInt("specialLevelCounter", count);
    public static int getSpecialLevelCooldown() => KeyValueStore.GetInt("specialLevelCooldown", 0);
    public static void setSpecialLevelCooldown(int cooldown) => KeyValueStore.SetInt("specialLevelCooldown", cooldown);
    public static int getLevelPlayedForSpecialLevel() => KeyValueStore.GetInt("levelPlayedForSpecialLevel", 0, 0);
    public static void setLevelPlayedForSpecialLevel(int val) => KeyValueStore.SetInt("levelPlayedForSpecialLevel", val);
    public static int getEpicLevelCounter() => KeyValueStore.GetInt("epicLevelCounter", 0, 0);
    public static void setEpicLevelCounter(int count) => KeyValueStore.SetInt("epicLevelCounter", count);
    public static int getEpicLevelCooldown() => KeyValueStore.GetInt("epicLevelCooldown", 0);
    public static void setEpicLevelCooldown(int cooldown) => KeyValueStore.SetInt("epicLevelCooldown", cooldown);

    /// <summary>
    /// Seconds since 1970 at the last offline check or pause: the later of the 64-bit text key and the 32-bit key that
    /// stores written before it hold.
    /// </summary>
    public static long getLastTimestamp()
    {
        long seconds = KeyValueStore.GetInt("lastTimestamp", 0);
        var text = KeyValueStore.GetString(LastTimestampTextKey, "");
        if (text.Length > 0)
        {
            if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var wide)) seconds = Math.Max(seconds, wide);
            else Log.Warning($"key-value store: \"{LastTimestampTextKey}\" holds \"{text}\", not a number of seconds; ignored");
        }
        return seconds;
    }

    /// <summary>
    /// Writes only a later time, so the stored time never goes back — except for the debug panel, which writes any
    /// time, smaller or below 0. The time goes to the 64-bit text key, and to the 32-bit key as long as it fits there.
    /// </summary>
    public static void setLastTimestamp(long timestamp, bool debug)
    {
        if (getLastTimestamp() >= timestamp && !debug) return;
        KeyValueStore.SetString(LastTimestampTextKey, timestamp.ToString(CultureInfo.InvariantCulture));
        if (timestamp is >= int.MinValue and <= int.MaxValue) KeyValueStore.SetInt("lastTimestamp", (int)timestamp);
    }

    public static string GetCharactersData() => KeyValueStore.GetString("characterData", "");
    public static void SetCharactersData(string data) => KeyValueStore.SetString("characterData", data);
    public static string GetMiningData() => KeyValueStore.GetString("miningData", "");
    public static void SetMiningData(string data) => KeyValueStore.SetString("miningData", data);
    public static int GetSelectedCharacter() => KeyValueStore.GetInt("selectetCharacter", (int)CHARACTER_TYPE.SPONGE);
    public static void SetSelectedCharacter(int type) => KeyValueStore.SetInt("selectetCharacter", type);
    public static int GetSlotsPlayed() => KeyValueStore.GetInt("slotsPlayed", 0, 0);
    public static void SetSlotsPlayed(int count) => KeyValueStore.SetInt("slotsPlayed", count);
    public static int GetSpinAdWatched() => KeyValueStore.GetInt("spinAdsWatched", 0, 0);
    public static void SetSpinAdWatched(int count) => KeyValueStore.SetInt("spinAdsWatched", count);

    /// <summary>The social reward flag; the key is the name of the social action.</summary>
    public static int getSocialRewarded<TAction>(TAction type) where TAction : struct, Enum => KeyValueStore.GetInt(type.ToString(), 0);
    public static void setSocialRewarded<TAction>(TAction type, int state) where TAction : struct, Enum => KeyValueStore.SetInt(type.ToString(), state);

    public static int getCurrentCharacterType() => GetSelectedCharacter();

    public static bool IsAndroid() => Application.platform == RuntimePlatform.Android;
    public static bool IsIos() => Application.platform == RuntimePlatform.IPhone;
    public static bool IsMobile() => IsAndroid() || IsIos();

    /// <summary>Sets the layer of an object and, depth first, of every descendant; an absent object is ignored.</summary>
    public static void setLayerRecursively(GameObject? obj, int newLayer)
    {
        if (obj == null) return;
        obj.layer = newLayer;
        foreach (var child in obj.transform.children) setLayerRecursively(child.gameObject, newLayer);
    }
}
