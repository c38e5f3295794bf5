using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// The player's "Smooth edges" graphics setting, kept under <see cref="SmoothEdgesKey"/>: 1 on, 0 off, absent (or
/// anything else) automatic, which means on where a graphics card draws and off on a software renderer. The window
/// follows the setting through <see cref="QualitySettings"/>.
/// </summary>
public static class SmoothEdgesSetting
{
    public const string SmoothEdgesKey = "smooth_edges";

    /// <summary>The stored choice: true (1), false (0), or null when the player has not chosen.</summary>
    public static bool? storedChoice() => KeyValueStore.GetInt(SmoothEdgesKey, -1) switch
    {
        1 => true,
        0 => false,
        _ => null,
    };

    /// <summary>Hands the stored choice to the window (at start, before it opens).</summary>
    public static void load() => QualitySettings.smoothEdgesChoice = storedChoice();

    /// <summary>Whether edges are smoothed now: as the window was told to draw, else as chosen, else automatic.</summary>
    public static bool is_smoothEdgesEnabled() =>
        QualitySettings.smoothEdgesForced ?? storedChoice() ?? QualitySettings.smoothEdgesByDefault;

    /// <summary>False while the window was told on its command line to draw one way only.</summary>
    public static bool isAdjustable() => QualitySettings.smoothEdgesForced == null;

    /// <summary>Stores the player's choice and hands it to the window.</summary>
    public static void setSmoothEdgesEnabled(bool state)
    {
        KeyValueStore.SetInt(SmoothEdgesKey, state ? 1 : 0);
        QualitySettings.smoothEdgesChoice = state;
    }
}
