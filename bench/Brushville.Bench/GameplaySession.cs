using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Content.Effects;
using Brushville.Game.Content.HouseSkins;
using Brushville.Game.Scenes;
using Brushville.Game.Services;

namespace Brushville.Bench;

/// <summary>
/// The game on the headless host in a temporary data folder, opened straight into the gameplay scene with the
/// consent question already answered, so that a benchmark starts on the first house with the level begun (or,
/// when asked, on the main menu over that house).
/// </summary>
public sealed class GameplaySession : IDisposable
{
    const int FramesToOpen = 600;
    static readonly TimeSpan WorkAheadTimeout = TimeSpan.FromMinutes(2);

    readonly string dataFolder;

    public HeadlessHost host { get; }

    public GameplaySession(int seed = 1, bool startLevel = true)
    {
        dataFolder = Directory.CreateTempSubdirectory("brushville-bench-").FullName;
        EngineLoop.ResetAll();
        Application.persistentDataPath = dataFolder;
        KeyValueStore.Open(dataFolder);
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 1);
        KeyValueStore.SetInt(ConsentState.AcceptedKey, 1);
        GameRandom.Seed(seed);
        host = new HeadlessHost(540, 960);
        GameBoot.Start(GameBoot.GameplayScene);
        if (startLevel) StartLevel();
        else WaitForHouse();
        WaitForWorkAhead();
    }

    /// <summary>
    /// Waits until the pictures and sounds made ahead on workers at the game's first start are all made, so that the
    /// frames measured are the game's own and not shared with that one-off work (and the garbage it leaves).
    /// </summary>
    static void WaitForWorkAhead()
    {
        GameplayAhead.Start().Wait(WorkAheadTimeout);
        var until = DateTime.UtcNow + WorkAheadTimeout;
        while (HouseSkinTextures.IsPaintingAhead && DateTime.UtcNow < until) Thread.Sleep(20);
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>The gameplay scene's controller (a new one after every reload of the scene).</summary>
    public GameplayController controller =>
        World.Components.OfType<GameplayController>().SingleOrDefault(c => !c.gameObject.IsDestroyed)
        ?? throw new InvalidOperationException("the gameplay scene has no controller");

    /// <summary>Waits until the scene's house stands on the main menu.</summary>
    public GameplayController WaitForHouse()
    {
        if (!host.RunUntil(() => World.Components.OfType<GameplayController>().Any(c => c.house != null && !c.gameObject.IsDestroyed), FramesToOpen))
            throw new InvalidOperationException("the gameplay scene did not build its house");
        return controller;
    }

    /// <summary>Waits for the scene's house, then presses play as the menu's button does.</summary>
    public GameplayController StartLevel()
    {
        var flow = WaitForHouse();
        flow.didSelectMenuPlayButton();
        host.Step();
        return flow;
    }

    /// <summary>Loads the gameplay scene anew, as the next level does, and starts its level.</summary>
    public GameplayController Reload()
    {
        SceneManager.LoadSceneNow(GameplayController.GameplaySceneName);
        return StartLevel();
    }

    public void Dispose()
    {
        Application.RaiseQuitting();
        KeyValueStore.Close();
        EngineLoop.ResetAll();
        Directory.Delete(dataFolder, recursive: true);
    }
}
