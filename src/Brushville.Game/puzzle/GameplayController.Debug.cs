using Brushville.Engine;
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

    public void ShowOfflineDebug()
    {
        if (CanShowOfflinePopup()) checkOffline();
        else Log.Error("Can't show offline button!");
    }
}
