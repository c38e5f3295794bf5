using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) booted into the gameplay scene on the headless host: the consent answered,
/// advertisements filled as asked.
/// </summary>
public sealed class FlowScope : GameHarness
{
    /// <summary>The scope's data folder, where the settings file lives.</summary>
    public string DataFolder => folder;

    /// <param name="ads">The advertisements' fill: "always", "never" or a percentage.</param>
    /// <param name="config">Changes to the remote configuration, made once the services have started.</param>
    /// <param name="window">The window's size; 540 × 960 when not given.</param>
    /// <param name="settings">More members of the data folder's settings file, written after a comma (for example a list of games).</param>
    public FlowScope(RuntimePlatform platform = RuntimePlatform.Desktop, string ads = "never", int level = 1, Action? store = null,
        Action<VarnelGameConfig>? config = null, (int width, int height)? window = null, string? settings = null)
        : base(platform, window: window)
    {
        WriteGameSettings("{" + AdsMember(ads, 0f, "true") + (settings != null ? "," + settings : "") + "}");
        KeyValueStore.SetInt("level", level);
        store?.Invoke();
        if (config != null)
        {
            VarnelApp.init();
            config(Varnel.gameConfig);
        }
        GameBoot.Start(GameBoot.GameplayScene);
        Varnel.AnswerConsent(true);
        host.Step();
        SceneManager.sceneLoaded += CountLoad;
    }

    void CountLoad(string scene) => Loads++;

    /// <summary>Loads of the scene since the scope started (each one the next level).</summary>
    public int Loads { get; private set; }

    public GameplayController Flow => GameObject.FindObjectOfType<GameplayController>()!;

    public List<WallController> Walls => Flow.house!.walls;

    /// <summary>The play button's handler, then a frame.</summary>
    public void Play()
    {
        Flow.didSelectMenuPlayButton();
        host.Step();
    }

    /// <summary>Waits for the wall to take swipes, paints it whole (the desktop's skip) and lets the flow see it done.</summary>
    public void Finish(WallController wall)
    {
        Assert.True(host.RunUntil(() => wall.canPaint, 600), "the wall never became playable");
        Assert.Same(wall, Flow.currentWall);
        Flow.afterSkipWallVideoReward();
        host.Step(2);
        Assert.True(wall.wallSuccessfullyCompleted);
    }

    /// <summary>Plays the level to its completion screen.</summary>
    public void FinishLevel()
    {
        if (!Flow.levelStarted) Play();
        foreach (var wall in Walls.ToArray()) Finish(wall);
        Assert.True(Flow.levelCompleted);
    }

    /// <summary>The back key (Escape) down for a frame, then up for a frame.</summary>
    public void PressBack()
    {
        host.Key(KeyCode.Escape);
        host.Step(2);
    }
}
