using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>A fresh engine, store, resources and services, and no pending debug requests of the level flow.</summary>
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
    }
}
