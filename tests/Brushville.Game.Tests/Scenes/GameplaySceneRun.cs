using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Tests.Shell;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Scenes;

/// <summary>
/// "GameplayScene" loaded in a fresh run with the services started and consent answered, one frame played.
/// <paramref name="beforeStart"/> prepares the store and the data folder before the services and the scene start.
/// </summary>
public sealed class GameplaySceneRun : IDisposable
{
    public ShellTestScope scope { get; }
    public GameplayController flow { get; }
    public HeadlessHost host => scope.host;

    public GameplaySceneRun(string gameSettingsJson = "{}", RuntimePlatform platform = RuntimePlatform.Desktop,
        Action<ShellTestScope>? beforeStart = null)
    {
        scope = new ShellTestScope(platform);
        ShellTestScope.ConsentAlreadyAnswered();
        beforeStart?.Invoke(scope);
        scope.StartServicesWithSettings(gameSettingsJson);
        ServicesOverlay.Create();
        SceneManager.Register(GameBoot.GameplayScene, GameplaySceneBuilder.Build);
        SceneManager.LoadSceneNow(GameBoot.GameplayScene);
        host.Step();
        flow = GameObject.FindObjectOfType<GameplayController>()!;
    }

    public void Dispose() => scope.Dispose();
}
