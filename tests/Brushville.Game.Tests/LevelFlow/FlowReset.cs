using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>A fresh engine, store, resources and services, and the level flow's process-wide flags as at a launch.</summary>
public static class FlowReset
{
    public static void All()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Resources.ClearCache();
        GameContent.Register();
        Varnel.Reset();
        GameplayController.isSpecialLevelNext = false;
        GameplayController.isEpicLevelNext = false;
        Var.offline_gems_initial_check = false;
    }
}
