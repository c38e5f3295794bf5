using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>The debug panel's entry points: win the level, make the next level special or epic, test the offline check.</summary>
public sealed partial class GameplayController
{
    public void OnWin()
    {
        if (!levelStarted) onLevelStarted();
        onLevelCompleted();
    }

    public void ChangeToRareLevel()
    {
        isSpecialLevelNext = true;
        Var.ChangeScene(GameplaySceneName, SceneFadeColor, SceneFadeDamp);
    }

    public void ChangeToEpicLevel()
    {
        isEpicLevelNext = true;
        Var.ChangeScene(GameplaySceneName, SceneFadeColor, SceneFadeDamp);
    }

    /// <summary>Prestige from the debug panel: stored at once; an open city fills its bar, and its bubbles and the city button look again.</summary>
    public void AddPrestige(int prestige)
    {
        Var.setPrestige(Saturating.Add(Var.getPrestige(), prestige));
        if (ui_Cities != null && ui_Cities.activeInHierarchy) Cities?.prestigeChanged();
        refreshCityUpdateAvailableButton();
    }

    /// <summary>
    /// The debug panel's offline time, for the city: every running mine started that much earlier, so it fills as if
    /// the game had been closed that long. The city button looks again at once.
    /// </summary>
    public void SpendOfflineInCity(int seconds)
    {
        var miner = CityInfoDataController.Instance?.miner;
        if (miner == null || seconds <= 0) return;
        var data = CityMiner.miningData;
        foreach (var key in data.Keys.ToArray()) data[key] = Math.Max(0L, data[key] - seconds);
        miner.Save();
        if (ui_Cities != null && ui_Cities.activeInHierarchy) Cities?.minesChanged();
        refreshCityUpdateAvailableButton();
    }

    public void ShowOfflineDebug()
    {
        if (CanShowOfflinePopup()) checkOffline();
        else Log.Error("Can't show offline button!");
    }
}
