using Brushville.Engine;
using Brushville.Game.Content;

namespace Brushville.Game.Scenes;

/// <summary>How the game is started by a host: what it registers and which scene opens first.</summary>
public static class GameBoot
{
    public const string GameplayScene = "GameplayScene";

    /// <summary>Registers the game's scenes and resources and loads the first scene.</summary>
    public static void Start(string? firstScene = null)
    {
        GameContent.Register();
        SceneManager.Register(GameplayScene, GameplaySceneBuilder.Build);
        SceneManager.LoadSceneNow(firstScene ?? GameplayScene);
    }
}
