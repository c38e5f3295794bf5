using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Scenes;

/// <summary>
/// Which screens of the gameplay scene are layers of the <see cref="LayerStack"/>, and what the back key does on each:
/// the settings, the exit question, the rate dialog, the offline gems popup, the character screen, the city (a
/// selected plot first) with its not-enough popup, the slot machine, the debug panel, the pause card and the card of keys.
/// </summary>
public static class GameplayLayers
{
    public static void Register(GameplayController flow)
    {
        if (flow.ui_SettingsLayer != null) UILayer.On(flow.ui_SettingsLayer, flow.didSelectSettingsBack);
        if (flow.ui_ExitLayer != null) UILayer.On(flow.ui_ExitLayer, flow.didSelectExitLayerNo);
        if (flow.ui_AndroidRateLayer != null) UILayer.On(flow.ui_AndroidRateLayer, flow.didSelectAndroidRateClose);
        if (flow.ui_OfflineGems is { } offline) UILayer.On(offline.gameObject, offline.OnBackKey);
        if (flow.ui_Characters is { } characters) UILayer.On(characters.gameObject, characters.Close);
        if (flow.ui_Cities is { } city)
        {
            var screen = city.GetComponent<UICities>();
            UILayer.On(city, () =>
            {
                if (screen?.consumeBackKey() != true) flow.didSelectCitiesBackButton();
            });
            if (screen?.notEnoughPopup is { } popup) UILayer.On(popup.gameObject);
        }
        if (flow.ui_Slots is { } slots) UILayer.On(slots.gameObject, () => slots.OnBackKey());
        if (flow.ui_Debug is { } debug) UILayer.On(debug.gameObject, debug.Hide);
        if (flow.ui_PauseCard is { } pause) UILayer.On(pause.gameObject, flow.didSelectPauseResume);
        if (flow.ui_Shortcuts is { } shortcuts) UILayer.On(shortcuts.gameObject, shortcuts.Close);
    }
}
