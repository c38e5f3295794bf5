/*
 * Names the screen in front by testing the possible ones in a fixed order and returning at the
 * first match. The order is the rule: a layer that can lie over another must be tested before it,
 * or the one beneath is reported.
 */
using Brushville.Engine;
using Brushville.Game.City.Screen;
using Brushville.Game.Puzzle;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Characters;
using Brushville.Game.City;

namespace Brushville.Game.Scenes;

/// <summary>The name of the screen the player looks at: the top-most open layer, else the level's own screen.</summary>
public static class CurrentScreen
{
    public static string Name()
    {
        // These two are tested before the gameplay controller is looked up, so they are reported
        // even while there is none.
        if (Varnel.CurrentAd != null) return "advertisement";
        if (Varnel.ConsentNeeded) return "consent";
        var flow = GameObject.FindObjectOfType<GameplayController>();
        if (flow == null) return "loading";
        if (flow.ui_OfflineGems is { } offline && offline.gameObject.activeSelf) return "offline_gems";
        if (flow.ui_AndroidRateLayer is { activeSelf: true }) return "rate";
        if (flow.ui_ExitLayer is { activeSelf: true }) return "exit_question";
        if (flow.ui_SettingsLayer is { activeSelf: true }) return "settings";
        if (flow.ui_Characters is { IsOpen: true }) return "character_screen";
        if (flow.ui_Slots is { } slots && slots.gameObject.activeSelf) return "slot_machine";
        if (flow.ui_Cities?.GetComponent<UICities>() is { } city && city.gameObject.activeSelf)
            return city.isPlotSelected ? "city_plot" : "city";
        // Completion is tested first, so a finished level whose started flag is still set is not
        // reported as "level".
        if (flow.levelCompleted) return "level_completed";
        return flow.levelStarted ? "level" : "menu";
    }
}
