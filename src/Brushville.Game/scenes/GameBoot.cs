using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Shell.ServiceScreens;
using Brushville.Game.State;

namespace Brushville.Game.Scenes;

/// <summary>How the game is started by a host: what it registers and which scene opens first.</summary>
public static class GameBoot
{
    public const string LoadingScene = SceneNames.Loading;
    public const string GameplayScene = SceneNames.Gameplay;
    public const string ComposerScene = SceneNames.Composer;
    public const string SceneryScene = SceneNames.Scenery;

    /// <summary>
    /// Starts the services, hands the player's graphics setting to the host, registers the game's scenes and resources
    /// and loads the first scene (the loading scene unless told). The services' dialogs are drawn when the game itself
    /// starts; the wall preview and a host's own check scenes run without them.
    /// </summary>
    public static void Start(string? firstScene = null)
    {
        LanguageSetting.load();
        VarnelApp.init();
        SmoothEdgesSetting.load();
        InterfaceSizeSetting.load();
        var services = new GameObject("Services");
        services.AddComponent<VarnelTicker>();
        GameObject.DontDestroyOnLoad(services);
        if (firstScene is null or LoadingScene or GameplayScene or WallEditorSceneBuilder.SceneName) ServicesOverlay.Create();
        GameContent.Register();
        new GameObject("CharacterInfoController").AddComponent<CharacterInfoController>();
        SceneManager.Register(LoadingScene, LoadingSceneBuilder.Build);
        SceneManager.Register(GameplayScene, GameplaySceneBuilder.Build);
        SceneManager.Register(ComposerScene, ComposerSceneBuilder.Build);
        SceneManager.Register(SceneryScene, ScenerySceneBuilder.Build);
        SceneManager.Register(WallEditorSceneBuilder.SceneName, WallEditorSceneBuilder.Build);
        SceneManager.LoadSceneNow(firstScene ?? LoadingScene);
    }
}
