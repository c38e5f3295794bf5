using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The time away from the game: the last-seen time is stored whenever the game goes to the background (or quits), and
/// on coming back the offline check runs while only the menu is open.
/// </summary>
public sealed partial class GameplayController
{
    /// <summary>True while the player sits on the menu with no other screen open, and offline gems are on.</summary>
    public bool CanShowOfflinePopup() =>
        VarnelConfigAccess.GetOfflineEnabled() == 1 && !levelStarted
        && ui_Menu != null && ui_Menu.gameObject.activeSelf
        && IsClosed(ui_Cities) && ui_LevelCompleted != null && !ui_LevelCompleted.gameObject.activeSelf
        && IsClosed(ui_SettingsLayer) && IsClosed(ui_ExitLayer) && IsClosed(ui_Slots);

    static bool IsClosed(GameObject? layer) => layer != null && !layer.activeSelf;

    /// <summary>Seconds from a stored time to now.</summary>
    public static int GetTimeBetweenLaunches(int previousTime) => VarnelServerTime.GetEpochSeconds() - previousTime;

    /// <summary>
    /// The offline check: measures the time since the last-seen time and stores now as the last-seen time. The popup
    /// that pays for the time away is not part of the scene yet, so nothing opens.
    /// </summary>
    public void checkOffline()
    {
        int previous = Var.getLastTimestamp();
        int elapsed = GetTimeBetweenLaunches(previous);
        Log.Info($"Away for {elapsed} s since the last visit.");
        Var.setLastTimestamp(VarnelServerTime.GetEpochSeconds(), false);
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
