using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The time away from the game: the last-seen time is stored whenever the game goes to the background (or quits), and
/// on coming back the offline check runs while only the menu is open; it opens the offline gems popup when the time
/// away pays something. The popup pays its claims itself; the gem counter follows a second later.
/// </summary>
public sealed partial class GameplayController
{
    public const float OfflineGemsRefreshDelay = 1f;

    /// <summary>
    /// True while the player sits on the menu with no other screen open, and offline gems are on. The menu, the level
    /// completed screen, the settings and the exit question must be in the scene; a city builder or slot machine the
    /// scene does not have counts as closed.
    /// </summary>
    public bool CanShowOfflinePopup() =>
        VarnelConfigAccess.GetOfflineEnabled() == 1 && !levelStarted
        && ui_Menu != null && ui_Menu.gameObject.activeSelf
        && ui_LevelCompleted != null && !ui_LevelCompleted.gameObject.activeSelf
        && IsClosed(ui_SettingsLayer) && IsClosed(ui_ExitLayer)
        && !IsOpen(ui_Cities) && !IsOpen(ui_Slots);

    static bool IsClosed(GameObject? layer) => layer != null && !layer.activeSelf;

    /// <summary>Seconds from a stored time to now.</summary>
    public static long GetTimeBetweenLaunches(long previousTime) => VarnelServerTime.GetEpochSeconds() - previousTime;

    /// <summary>
    /// The offline check: after a known last visit, a time away that pays gems opens the popup (not during a level,
    /// not twice); now becomes the last-seen time in any case.
    /// </summary>
    public void checkOffline()
    {
        long previous = Var.getLastTimestamp();
        long elapsed = GetTimeBetweenLaunches(previous);
        int reward = UIOfflineGems.GetReward(elapsed);
        if (previous > 0 && reward > 0 && !levelStarted && ui_OfflineGems != null && !ui_OfflineGems.gameObject.activeSelf)
            ui_OfflineGems.Open(elapsed);
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds(), false);
    }

    /// <summary>The popup paid gems: the counter counts to the new balance a second later.</summary>
    public void offlineGemsPaid(int gems)
    {
        Tweener.DelayedCall(OfflineGemsRefreshDelay, refrehGems).SetTarget(this);
        refreshCityUpdateAvailableButton();
    }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        if (VarnelConfigAccess.GetOfflineEnabled() != 1 || !Var.offline_gems_initial_check) return;
        if (paused) Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds(), false);
        else if (CanShowOfflinePopup()) checkOffline();
    }

    void OnApplicationQuit() => OnApplicationPause(true);
}
