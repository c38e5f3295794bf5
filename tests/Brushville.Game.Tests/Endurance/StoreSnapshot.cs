using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// One version of the player's store file as the game itself reads it: loaded by the game's own key-value store in
/// a scratch folder (so that a file the game would set aside shows up as a fault), with the progress it holds (the gems
/// without those of the social tokens, and the prestige the city's purchases paid) and the faults found in it. The store touches the engine's statics, so reading belongs to the "Engine" collection.
/// </summary>
public sealed record StoreSnapshot(int Level, int Gems, int LevelsPlayed, int SpecialCount, int EpicCount, int Owed, int Prestige, IReadOnlyList<string> Faults)
{
    static readonly string[] WallKeys = ["wall_1", "wall_2", "wall_3", "wall_4"];
    static readonly string[] PreviousWallKeys = ["previous_wall_1", "previous_wall_2", "previous_wall_3", "previous_wall_4"];

    /// <summary>Reads the text of a store file; <paramref name="scratch"/> is an empty folder the reading may use.</summary>
    public static StoreSnapshot Read(string text, string scratch)
    {
        var path = Path.Combine(scratch, KeyValueStore.FileName);
        File.WriteAllText(path, text);
        var faults = new List<string>();
        void Listen(Log.Level level, string message)
        {
            if (level != Log.Level.Info) faults.Add($"the store logged while loading: {message}");
        }
        Log.LineWritten += Listen;
        try
        {
            KeyValueStore.Open(scratch);
            if (File.Exists(path + CorruptFile.Suffix) || !File.Exists(path)) faults.Add("the store set the file aside as unreadable");
            faults.AddRange(FramePairFaults());
            faults.AddRange(CharacterFaults());
            return new StoreSnapshot(Var.getLevel(), Var.getGems() - TokenGems(), Var.getLevelPlayedForSpecialLevel(),
                Var.getSpecialLevelCounter(), Var.getEpicLevelCounter(), Var.getUnclaimedLevelReward(), Var.getPrestige(), faults);
        }
        finally
        {
            KeyValueStore.Close();
            Log.LineWritten -= Listen;
            foreach (var file in Directory.GetFiles(scratch)) File.Delete(file);
        }
    }

    /// <summary>
    /// Keys the game writes in one frame must agree: the level and the count of levels played are raised together
    /// when a level is completed, the four walls of a house are stored and cleared together, and the completed
    /// special and epic levels are among the levels played.
    /// </summary>
    static IEnumerable<string> FramePairFaults()
    {
        int level = Var.getLevel(), played = Var.getLevelPlayedForSpecialLevel();
        if (played != level - 1) yield return $"level {level} but {played} levels played";
        int rare = Var.getSpecialLevelCounter() + Var.getEpicLevelCounter();
        if (rare > played) yield return $"{rare} special and epic levels completed of {played} played";
        if (WallKeys.Select(k => KeyValueStore.GetString(k).Length > 0).Distinct().Count() > 1)
            yield return "the current house's walls are stored only in part: " + string.Join(", ", WallKeys.Select(k => KeyValueStore.GetString(k)));
        if (PreviousWallKeys.Select(KeyValueStore.HasKey).Distinct().Count() > 1 || PreviousWallKeys.Any(k => KeyValueStore.HasKey(k) && KeyValueStore.GetString(k).Length == 0))
            yield return "the previous house's walls are stored only in part";
    }

    /// <summary>
    /// The gems the paid social tokens brought, at the default reward. A token's key and its gems are stored in the same
    /// frame, so every version's gems less these are the gems of the levels alone.
    /// </summary>
    static int TokenGems() =>
        Enum.GetValues<SocialButton.SocialAction>().Count(a => a != SocialButton.SocialAction.Invalid && Var.getSocialRewarded(a) != 0) * SocialReward;

    const int SocialReward = 25;

    /// <summary>The stored characters, when there are any, must parse as the character screen parses them.</summary>
    static IEnumerable<string> CharacterFaults()
    {
        var data = Var.GetCharactersData();
        if (data.Length == 0) return [];
        bool parsed = false;
        Var.ParseJson<CharacterInfoController.CharacterDictionary>(data, (_, success) => parsed = success);
        return parsed ? [] : ["the stored characters do not parse: " + data];
    }
}
