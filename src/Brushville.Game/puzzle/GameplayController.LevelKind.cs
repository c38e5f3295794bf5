using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Which kind of level a scene start plays: normal, special or epic. Special levels come after a random number of
/// levels once the first few were played; epic levels from level 9 on, level 9 always, and an epic level that was
/// left unfinished comes back until it is completed. The counters live in the key-value store.
/// </summary>
public sealed partial class GameplayController
{
    /// <summary>The debug panel's request to make the next loaded level special; consumed at scene start.</summary>
    public static bool isSpecialLevelNext;
    /// <summary>The debug panel's request to make the next loaded level epic; consumed at scene start.</summary>
    public static bool isEpicLevelNext;

    /// <summary>The level that is always epic (when epic levels are on) and never special.</summary>
    public const int FirstEpicLevel = 9;

    /// <summary>
    /// Decides the kind of <paramref name="level"/>, updating the cooldowns in the store, then applies and clears the
    /// debug requests.
    /// </summary>
    public static (bool special, bool epic) ChooseLevelKind(int level)
    {
        bool specialOn = VarnelConfigAccess.GetSpecialLevelEnabled() == 1;
        bool epicOn = VarnelConfigAccess.GetEpicLevelEnabled() == 1;
        bool special = specialOn && SpecialIsDue();

        bool runEpicCheck = level == FirstEpicLevel || !special;
        if (level == FirstEpicLevel) special = false;
        bool epic = runEpicCheck && epicOn && EpicIsDue(level);

        bool pendingEpic = epicOn && KeyValueStore.GetInt("epic_level_show") == 1;
        if (pendingEpic)
        {
            epic = true;
            special = false;
        }

        special = pendingEpic ? isSpecialLevelNext : special || isSpecialLevelNext;
        epic = epic || isEpicLevelNext;
        isSpecialLevelNext = false;
        isEpicLevelNext = false;
        return (special, epic);
    }

    /// <summary>
    /// A cooldown drawn from a (min, max) pair: a whole number from min (or max − 1 when min is not below max)
    /// inclusive to max exclusive.
    /// </summary>
    public static int DrawCooldown(int min, int max)
    {
        int lower = min < max ? min : max - 1;
        return GameRandom.Range(lower, max);
    }

    static int DrawSpecialCooldown() =>
        DrawCooldown(VarnelConfigAccess.GetSpecialLevelMinReq(), VarnelConfigAccess.GetSpecialLevelMaxReq());

    static int DrawEpicCooldown() =>
        DrawCooldown(VarnelConfigAccess.GetEpicLevelMinReq(), VarnelConfigAccess.GetEpicLevelMaxReq());

    /// <summary>Before the first special level: due once enough levels were played; a new cooldown is drawn at every start.</summary>
    static bool SpecialIsDue()
    {
        bool due;
        if (Var.getSpecialLevelCounter() == 0)
            due = Var.getLevelPlayedForSpecialLevel() >= VarnelConfigAccess.GetSpecialLevelFirstShow();
        else if (Var.getSpecialLevelCooldown() <= 0)
            due = true;
        else
            return false;
        if (due) Var.setEpicLevelCooldown(Saturating.Add(Var.getEpicLevelCooldown(), 1));
        Var.setSpecialLevelCooldown(DrawSpecialCooldown());
        return due;
    }

    /// <summary>The first check only sets the epic counters up; afterwards from level 9 on an epic level is due when its cooldown ran out.</summary>
    static bool EpicIsDue(int level)
    {
        if (KeyValueStore.GetInt("epic_setup") == 0)
        {
            KeyValueStore.SetInt("epic_setup", 1);
            Var.setEpicLevelCooldown(DrawEpicCooldown());
            return false;
        }
        if (level < FirstEpicLevel || (Var.getEpicLevelCooldown() > 0 && level != FirstEpicLevel)) return false;
        Var.setSpecialLevelCooldown(DrawSpecialCooldown());
        KeyValueStore.SetInt("epic_level_show", 1);
        Var.setEpicLevelCooldown(DrawEpicCooldown());
        return true;
    }
}
