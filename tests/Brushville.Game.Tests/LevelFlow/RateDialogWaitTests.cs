/*
 * Checks when the Android rate dialog may open and when its stars begin to take taps. Three tests
 * start from a scene loaded under the consent dialog, then answer it and let time pass with
 * nothing else going on, with a finger held down, or with the level started. They read both the
 * dialog's active state and the stored androidRateShowed, which turns 1 only when the dialog has
 * opened. The last test lets the dialog open normally and times two taps on a star.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>The phone's rate dialog opens alone, when the screen is quiet, and takes no tap meant for something else.</summary>
[Collection("Engine")]
public sealed class RateDialogWaitTests
{
    /// <summary>
    /// A phone at level 3 whose rate dialog is still owed, started again while the consent dialog (asked again from the
    /// settings) is on screen: the scene asks for the rate dialog at its start.
    /// </summary>
    static FlowScope StartedUnderTheConsentDialog()
    {
        // The flag starts at 1 so that the first scene opens no rate dialog. It goes back to 0
        // only once consent is needed again, and the reload then makes the scene ask while the
        // consent dialog is up.
        var scope = new FlowScope(RuntimePlatform.Android, level: 3, store: () => KeyValueStore.SetInt("androidRateShowed", 1));
        Varnel.revokeGdprConsent();
        scope.host.Step();
        KeyValueStore.SetInt("androidRateShowed", 0);
        SceneManager.LoadSceneNow(GameBoot.GameplayScene);
        scope.host.Step();
        return scope;
    }

    [Fact]
    public void TheDialogWaitsForTheConsentDialogAndOpensAMomentAfterItClosed()
    {
        using var scope = StartedUnderTheConsentDialog();
        var rate = scope.Flow.ui_AndroidRateLayer!;
        scope.host.RunSeconds(1f);
        Assert.True(Varnel.ConsentNeeded);
        Assert.False(rate.activeSelf);
        Assert.Equal(0, KeyValueStore.GetInt("androidRateShowed"));

        Varnel.AnswerConsent(true);
        scope.host.Step();
        // One frame after the answer is too soon: the quiet time has to pass first, and the extra
        // 0.1 second below keeps the check off its exact edge.
        Assert.False(rate.activeSelf);
        scope.host.RunSeconds(GameplayController.RateDialogQuietSeconds + 0.1f);
        Assert.True(rate.activeSelf);
        Assert.Equal(1, KeyValueStore.GetInt("androidRateShowed"));
    }

    [Fact]
    public void TheDialogWaitsWhileAFingerIsDown()
    {
        using var scope = StartedUnderTheConsentDialog();
        Varnel.AnswerConsent(true);
        var finger = new System.Numerics.Vector2(270, 300);
        scope.host.Press(finger);
        scope.host.RunSeconds(1f);
        Assert.False(scope.Flow.ui_AndroidRateLayer!.activeSelf);
        scope.host.Release(finger);
        // Only two frames are allowed after the release, so lifting the finger must not begin
        // another full quiet wait.
        scope.host.Step(2);
        Assert.True(scope.Flow.ui_AndroidRateLayer.activeSelf);
    }

    [Fact]
    public void OnceTheLevelStartedTheDialogStaysClosedAndIsOwedForLater()
    {
        using var scope = StartedUnderTheConsentDialog();
        Varnel.AnswerConsent(true);
        scope.Flow.didSelectMenuPlayButton();
        scope.host.RunSeconds(1f);
        Assert.False(scope.Flow.ui_AndroidRateLayer!.activeSelf);
        Assert.Equal(0, KeyValueStore.GetInt("androidRateShowed"));
    }

    [Fact]
    public void ATapRightAfterTheDialogOpenedPicksNoStarAndALaterOneDoes()
    {
        using var scope = new FlowScope(RuntimePlatform.Android, level: 3);
        var rate = scope.Flow.ui_AndroidRateLayer!.GetComponent<AndroidRateController>()!;
        Assert.True(scope.host.RunUntil(() => rate.gameObject.activeSelf, 60), "the dialog never opened");
        scope.host.RunSeconds(AndroidRateController.PopSeconds);
        // The last star is used because picking it makes selectedStars equal to the number of
        // stars, which tells a counted tap from an ignored one.
        var star = rate.stars[^1].GetComponent<Button>()!;
        var point = Brushville.Game.Tests.Shell.ShellTestScope.CenterOf(star);
        scope.Click(point);
        Assert.NotEqual(rate.stars.Count, rate.selectedStars);

        scope.host.RunSeconds(AndroidRateController.ArmSeconds);
        Assert.True(ScreenTargets.TryGetPressPoint(star, out point));
        scope.Click(point);
        Assert.Equal(rate.stars.Count, rate.selectedStars);
    }
}
