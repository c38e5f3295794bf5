/*
 * Checks the loading scene, which goes on to the gameplay scene once three conditions hold: the
 * bar is full, the services have started and the consent question is answered. BuildLoadingScene
 * sets up a chosen mix of these, and the tests then let time pass and look for a Fader, whose
 * presence means that the scene change has begun.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class LoadingControllerTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The order matters: the consent answer is stored before the services start, and the overlay
    /// with its dialog exists before the loading scene is built. With consentShown the question is
    /// left open.
    /// </summary>
    LoadingController BuildLoadingScene(bool servicesReady, bool consentShown)
    {
        if (!consentShown) ShellTestScope.ConsentAlreadyAnswered();
        if (servicesReady) scope.StartServices();
        ServicesOverlay.Create();
        LoadingSceneBuilder.Build();
        return GameObject.FindObjectOfType<LoadingController>()!;
    }

    /// <summary>
    /// The bar needs 2.25 seconds, so 2.0 is too early and 2.4 is enough. The second and third rows
    /// have a full bar but lack the services or the consent.
    /// </summary>
    [Theory]
    [InlineData(2.0f, true, false, false)]
    [InlineData(3.0f, false, false, false)]
    [InlineData(3.0f, true, true, false)]
    [InlineData(2.4f, true, false, true)]
    [InlineData(3.0f, true, false, true)]
    public void TheGameplaySceneFadesInOnlyAfterTheBarTheServicesAndTheConsent(float seconds, bool servicesReady, bool consentShown, bool fades)
    {
        var loading = BuildLoadingScene(servicesReady, consentShown);
        Assert.Equal(consentShown, loading.consentScreen!.activeInHierarchy);

        scope.host.RunSeconds(seconds);

        Assert.Equal(fades, GameObject.FindObjectOfType<Fader>() != null);
        Assert.Equal(!fades, loading.loading);
        Assert.Equal(seconds >= LoadingController.FillSeconds, loading.ui_loading_finished);
        // The banner does not wait for the bar: in the first row it has already started at 2.0
        // seconds.
        Assert.Equal(servicesReady && !consentShown, loading.started_loading_banner);
    }

    [Fact]
    public void TheFadeGoesToTheGameplaySceneInNearBlackWithItsDamp()
    {
        BuildLoadingScene(servicesReady: true, consentShown: false);

        scope.host.RunSeconds(2.4f);

        var fader = Assert.Single(GameObject.FindObjectsOfType<Fader>());
        Assert.Equal(GameBoot.GameplayScene, fader.fadeScene);
        Assert.Equal(new Color(0.05f, 0.05f, 0.05f, 1f), fader.fadeColor);
        Assert.Equal(3.25f, fader.fadeDamp);
        Assert.Equal(60, Application.targetFrameRate);
    }

    [Fact]
    public void TheBarFillsLinearlyOverTwoAndAQuarterSeconds()
    {
        var loading = BuildLoadingScene(servicesReady: true, consentShown: false);
        var bar = loading.fill_image!;

        scope.host.RunSeconds(LoadingController.FillSeconds / 2f);
        // The range leaves room for time advancing in whole frames, which need not land on the
        // exact half.
        Assert.InRange(bar.fillAmount, 0.47f, 0.53f);
        Assert.False(loading.ui_loading_finished);

        scope.host.RunSeconds(LoadingController.FillSeconds / 2f + 0.05f);
        Assert.Equal(1f, bar.fillAmount);
        Assert.True(loading.ui_loading_finished);
    }

    [Fact]
    public void AnsweringTheConsentDialogLetsTheLoadingGoOn()
    {
        var loading = BuildLoadingScene(servicesReady: true, consentShown: true);
        // Four seconds are well past the filling of the bar, so the open question is all that
        // still holds back the fade.
        scope.host.RunSeconds(4f);
        Assert.Null(GameObject.FindObjectOfType<Fader>());

        var dialog = GameObject.FindObjectOfType<ServicesOverlay>()!.consentDialog!;
        scope.Click(dialog.acceptButton!);

        Assert.False(Varnel.ConsentNeeded);
        Assert.False(dialog.gameObject.activeSelf);
        Assert.NotNull(GameObject.FindObjectOfType<Fader>());
        Assert.False(loading.loading);
    }
}
