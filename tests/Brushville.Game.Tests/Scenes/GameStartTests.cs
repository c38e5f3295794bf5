/*
 * Tests which scene the game starts in and whether the services' consent dialog appears there.
 * Each test calls GameBoot.Start, by default for the loading scene or with a scene name, lets time
 * pass on the scope's host and looks for the controllers found in that scene. Whether consent was
 * answered beforehand decides if loading goes on to the menu.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Shell;
using Brushville.Game.Shell.ServiceScreens;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Scenes;

[Collection("Engine")]
public sealed class GameStartTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheGameStartsInTheLoadingSceneAndFadesIntoTheMenu()
    {
        // Must come before the start, since an unanswered consent dialog keeps the game in the
        // loading scene.
        ShellTestScope.ConsentAlreadyAnswered();
        GameBoot.Start();
        Assert.Equal(GameBoot.LoadingScene, SceneManager.activeSceneName);
        Assert.NotNull(GameObject.FindObjectOfType<LoadingController>());

        scope.host.RunSeconds(2f);
        Assert.Equal(GameBoot.LoadingScene, SceneManager.activeSceneName);

        // Loading still shows after two seconds; the change to the menu may then take up to 600
        // frames.
        Assert.True(scope.host.RunUntil(() => SceneManager.activeSceneName == GameBoot.GameplayScene, 600));
        Assert.NotNull(GameObject.FindObjectOfType<UIMenu>());
        Assert.NotNull(GameObject.FindObjectOfType<ServicesOverlay>());
    }

    [Fact]
    public void OnAFreshInstallationTheConsentDialogHoldsTheLoadingScene()
    {
        GameBoot.Start();
        scope.host.RunSeconds(5f);

        Assert.True(Varnel.ConsentNeeded);
        Assert.Equal(GameBoot.LoadingScene, SceneManager.activeSceneName);
        Assert.True(GameObject.FindObjectOfType<ServicesOverlay>()!.consentDialog!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheWallPreviewStartsByNameWithoutTheServicesDialogs()
    {
        // Consent is unanswered here too, yet this scene must come up without the services
        // overlay.
        GameBoot.Start(GameBoot.ComposerScene);
        scope.host.Step();
        Assert.Equal(GameBoot.ComposerScene, SceneManager.activeSceneName);
        Assert.NotNull(GameObject.FindObjectOfType<ComposerController>());
        Assert.Null(GameObject.FindObjectOfType<ServicesOverlay>());
    }

    [Fact]
    public void StartingInTheGameplaySceneShowsTheServicesDialogs()
    {
        // Skipping the loading scene must not skip the question: with consent unanswered, the
        // dialog is up after one frame.
        GameBoot.Start(GameBoot.GameplayScene);
        scope.host.Step();
        Assert.NotNull(GameObject.FindObjectOfType<UIMenu>());
        Assert.True(GameObject.FindObjectOfType<ServicesOverlay>()!.consentDialog!.gameObject.activeInHierarchy);
    }
}
