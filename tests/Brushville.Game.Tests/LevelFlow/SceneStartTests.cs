/*
 * Checks the state in which the gameplay scene starts: ground, background colour, dust, sound
 * setting, rate dialog and gem counter. Each test prepares stored values, configuration or the
 * static next-level flags through FlowScope's callbacks, because the scene reads them as it
 * starts. It then inspects the resulting flow, stepping the host only where something needs time.
 * One test also drives a running level through the debug panel's hooks.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class SceneStartTests
{
    [Fact]
    public void ANormalLevelStandsOnTheYellowGroundWithoutDust()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal(BACKGROUND_COLOR.YELLOW, flow.current_bg_color);
        Assert.False(flow.dustParticles!.gameObject.activeSelf);
        Assert.True(flow.ground!.activeSelf);
        Assert.False(flow.ground_epic!.activeSelf);
        Assert.True(Var.offline_gems_initial_check);
        Assert.False(flow.levelStarted);
        // No wall accepts paint while the menu is up and the level has not started.
        Assert.All(scope.Walls, w => Assert.False(w.canPaint));
    }

    [Theory]
    [InlineData(0, BACKGROUND_COLOR.GREEN)]
    [InlineData(1, BACKGROUND_COLOR.VIOLET)]
    [InlineData(5, BACKGROUND_COLOR.BLUE)]
    public void ASpecialLevelTakesTheNextBackgroundOfTheCycleAndRaisesDust(int specialCompleted, BACKGROUND_COLOR background)
    {
        using var scope = new FlowScope(level: 12, store: () =>
        {
            KeyValueStore.SetInt("specialLevelCounter", specialCompleted);
            // The request flag makes the level special whatever the cooldowns say, so the stored
            // counter serves only to pick the background: 0 gives green, 1 violet and 5 blue.
            GameplayController.isSpecialLevelNext = true;
        });
        var flow = scope.Flow;
        Assert.True(flow.isSpecialLevelNow);
        Assert.Equal(background, flow.current_bg_color);
        Assert.True(flow.dustParticles!.gameObject.activeSelf);
        Assert.True(flow.dustParticles.isPlaying);
        Assert.All(scope.Walls, w => Assert.True(w.board!.house_is_special));
    }

    [Fact]
    public void AnEpicLevelStandsOnTheEpicGround()
    {
        using var scope = new FlowScope(level: 12, store: () => GameplayController.isEpicLevelNext = true);
        var flow = scope.Flow;
        Assert.True(flow.isEpicLevelNow);
        Assert.Equal(BACKGROUND_COLOR.EPIC_VIOLET, flow.current_bg_color);
        Assert.True(flow.ground_epic!.activeSelf);
        Assert.False(flow.ground!.activeSelf);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void TheRemoteSoundSettingDecidesOncePerInstallation(int remote, int alreadyDecided, bool soundOn)
    {
        // Sound is stored as on in each row, so only the remote setting can turn it off. With
        // remote 0 and nothing decided it goes off; with abTestSounds already 1 the same remote 0
        // is ignored and sound stays on.
        using var scope = new FlowScope(store: () =>
        {
            KeyValueStore.SetInt("abTestSounds", alreadyDecided);
            KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, 1);
        }, config: c => c.sound_enabled = remote);
        Assert.Equal(1, KeyValueStore.GetInt("abTestSounds"));
        Assert.Equal(soundOn, SoundSingleton.Instance!.is_soundEnabled());
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, 3, 0, true)]
    [InlineData(RuntimePlatform.Android, 2, 0, false)]
    [InlineData(RuntimePlatform.Android, 3, 1, false)]
    [InlineData(RuntimePlatform.Desktop, 3, 0, false)]
    public void OnAndroidTheRateDialogOpensOnceAfterTheConfiguredLevel(RuntimePlatform platform, int level, int shown, bool opens)
    {
        using var scope = new FlowScope(platform, level: level, store: () => KeyValueStore.SetInt("androidRateShowed", shown));
        scope.host.RunSeconds(GameplayController.RateDialogQuietSeconds + 0.1f);
        Assert.Equal(opens, scope.Flow.ui_AndroidRateLayer!.activeSelf);
        // The flag ends at 1 if the dialog opened now or had been shown before. On Android at
        // level 2 with 0 stored, neither holds, so it stays 0 and the dialog is still owed.
        Assert.Equal(opens || shown == 1 ? 1 : 0, KeyValueStore.GetInt("androidRateShowed"));
    }

    [Fact]
    public void TheRateDialogWaitsForTheAdvertisementOnScreenAndOpensWhenItCloses()
    {
        // The config callback changes no setting here. It is used to put an interstitial on screen
        // early, so that the advertisement already covers the first frames checked below.
        using var scope = new FlowScope(RuntimePlatform.Android, "always", level: 3, config: _ =>
            Assert.True(Varnel.showInterstitial(VarnelApp.AdInterstitialLevelCompleted)));
        var rate = scope.Flow.ui_AndroidRateLayer!;
        scope.host.Step(3);
        Assert.True(Varnel.IsShowingAd);
        Assert.False(rate.activeSelf);

        Varnel.CloseAd();
        scope.host.Step();
        // Closing the advertisement does not open the dialog at once; the quiet time must run out
        // after it.
        Assert.False(rate.activeSelf);
        scope.host.RunSeconds(GameplayController.RateDialogQuietSeconds + 0.1f);

        Assert.True(rate.activeSelf);
        Assert.False(Varnel.IsShowingAd);
    }

    [Fact]
    public void TheDebugPanelsHooksReachTheLevelFlow()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        var debug = GameObject.FindObjectOfType<Brushville.Game.Characters.DebugUI>(includeInactive: true)!;
        debug.addGems!(40);
        Assert.Equal(40, Var.getGems());
        debug.win!();
        Assert.True(flow.levelCompleted);
        debug.changeToRareLevel!();
        scope.host.RunSeconds(1.5f);
        // The rare-level hook loads the scene anew, so scope.Flow now returns another controller
        // while the local variable still holds the old one.
        Assert.NotSame(flow, scope.Flow);
        Assert.True(scope.Flow.isSpecialLevelNow);
        // The request is used up by the level it produced, so it cannot make the following level
        // special too.
        Assert.False(GameplayController.isSpecialLevelNext);
    }

    [Fact]
    public void TheGemCounterShowsTheStoredGems()
    {
        using var scope = new FlowScope(store: () => Var.setGems(345));
        Assert.Equal("345", scope.Flow.ui_itemAmountController!._amount_label!.text);
    }
}
