using System.Globalization;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.City.Prestige;

/// <summary>
/// The player's prestige level, cut from the prestige value by the configured table of increments: entry k is the
/// experience from level k + 1 to level k + 2. The table is read afresh on every query.
/// </summary>
public static class PrestigeLevelsFromLauncher
{
    /// <summary>The table parsed at the last query.</summary>
    public static PrestigeLevels? prestigeLevels;

    /// <summary>
    /// The level of the stored prestige, with the prestige itself, the total at which the level began and the size of
    /// the level. Past the last entry the level is the number of entries + 1, begins at their sum, and its size is the
    /// whole prestige.
    /// </summary>
    public static int GetLevelData(out int prestige_points, out int previous_level_value, out int prestige_max_on_this_level) =>
        GetLevelData(Var.getPrestige(), out prestige_points, out previous_level_value, out prestige_max_on_this_level);

    /// <summary>The same for a given prestige value.</summary>
    public static int GetLevelData(int prestige, out int prestige_points, out int previous_level_value, out int prestige_max_on_this_level)
    {
        prestige_points = prestige;
        prestige_max_on_this_level = prestige;
        previous_level_value = 0;
        prestigeLevels = Var.ParseJson<PrestigeLevels>(Varnel.gameConfig.city_prestige_levels);
        var values = prestigeLevels.prestige_values ?? [];
        for (int k = 0; k < values.Length; k++)
        {
            int v = ParseEntry(values[k]);
            if ((long)prestige - previous_level_value < v)
            {
                prestige_max_on_this_level = v;
                return k + 1;
            }
            previous_level_value = Saturating.Add(previous_level_value, v);
        }
        return values.Length + 1;
    }

    /// <summary>The level of the stored prestige.</summary>
    public static int GetCurrentLevel() => GetLevelData(out _, out _, out _);

    /// <summary>
    /// How full the prestige bar stands: the prestige gained within the level over the level's size. A level of no
    /// size (no table and no prestige yet) stands empty.
    /// </summary>
    public static float GetLevelFill(int now, int max, int prev_value) =>
        max > 0 ? ((float)now - prev_value) / max : 0f;

    /// <summary>An entry as a number of points; text that is not a whole number counts as 0.</summary>
    static int ParseEntry(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
