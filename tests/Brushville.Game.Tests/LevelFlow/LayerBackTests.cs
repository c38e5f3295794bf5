/*
 * Covers the layers where back does more than hide a screen: an advertisement that must first run
 * down, a consent card whose answer may be stored, and a popup that may pay out. Each test opens
 * the layer in a fresh FlowScope, presses back, then checks both the layer and the state behind
 * it, such as gems, stored consent or the slot machine. The exit question serves as the sign of a
 * press that went too far. The last test checks the order of LayerStack itself.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;
using Var = Brushville.Game.State.Var;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>The back key reaches the top-most layer and nothing under it.</summary>
[Collection("Engine")]
public sealed class LayerBackTests
{
    static ServicesOverlay Overlay => GameObject.FindObjectOfType<ServicesOverlay>()!;

    [Fact]
    public void BackOnTheAdvertisementOfASpinKeepsTheMachineAndOnceEarnedTheSpinComes()
    {
        // Advertisements must be filled here; with the scope's default of "never" the second spin
        // would have none to show.
        using var scope = new FlowScope(ads: "always");
        scope.FinishLevel();
        var slots = scope.Flow.ui_Slots!;
        slots._winnersOrder = new List<int> { 1, 2, 3 };
        slots.Open();
        scope.host.RunSeconds(1f);
        slots.OnSpin();
        // The first spin is free. When it ends without the top prize the machine offers another
        // for an advertisement, and the next OnSpin shows that instead of turning the reels.
        Assert.True(scope.host.RunUntil(() => slots._state == UISlots.State.AdAvailable, 60 * 20), "the free spin never ended");
        slots.OnSpin();
        scope.host.Step();
        Assert.True(Varnel.IsShowingAd);

        // The countdown is still running, so this press is swallowed: the advertisement stays on
        // top and the machine stays open beneath it.
        scope.PressBack();
        Assert.True(Varnel.IsShowingAd);
        Assert.True(slots.gameObject.activeSelf);
        Assert.Same(Overlay.adCard!.GetComponent<UILayer>(), LayerStack.Top);

        // Once the countdown is done the same key closes the advertisement, and the reward arrives
        // as a spin that starts by itself.
        Assert.True(scope.host.RunUntil(() => Varnel.CurrentAd is { countdownDone: true }, 60 * 40));
        scope.PressBack();
        Assert.False(Varnel.IsShowingAd);
        Assert.True(slots.gameObject.activeSelf);
        Assert.True(scope.host.RunUntil(() => slots._state == UISlots.State.Spinning, 60), "the earned spin never came");
    }

    [Fact]
    public void BackOnThePrivacyCardClosesItAloneAndKeepsTheEarlierAnswer()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        flow.didSelectMenuSettings();
        scope.host.Step();
        flow.ui_SettingsLayer!.GetComponent<Brushville.Game.Shell.SettingsLayerController>()!.Press("privacy");
        scope.host.Step();
        Assert.True(Overlay.consentDialog!.gameObject.activeSelf);

        scope.PressBack();
        Assert.False(Overlay.consentDialog.gameObject.activeSelf);
        Assert.False(Varnel.ConsentNeeded);
        // The scope accepted consent while booting, so 1 is the earlier answer; closing the card
        // by the back key must not turn it into a refusal.
        Assert.Equal(1, KeyValueStore.GetInt(ConsentState.AcceptedKey));
        Assert.True(flow.ui_SettingsLayer.activeSelf);
        Assert.False(flow.ui_ExitLayer!.activeSelf);

        scope.PressBack();
        Assert.False(flow.ui_SettingsLayer.activeSelf);
        Assert.False(flow.ui_ExitLayer.activeSelf);
    }

    [Fact]
    public void BackOnTheFirstConsentDeclinesAndOpensNothingBehindIt()
    {
        using var scope = new FlowScope();
        // Undoes the answer given by the scope, so the dialog comes up as on a first launch. The
        // accepted key is deleted as well, so that whatever is found there later was written by
        // the back press.
        KeyValueStore.SetInt(ConsentState.AnsweredKey, 0);
        Varnel.revokeGdprConsent();
        KeyValueStore.DeleteKey(ConsentState.AcceptedKey);
        scope.host.Step();
        Assert.True(Overlay.consentDialog!.gameObject.activeSelf);

        scope.PressBack();
        Assert.False(Overlay.consentDialog.gameObject.activeSelf);
        // The default of -1 tells a stored refusal (0) from no stored answer at all.
        Assert.Equal(0, KeyValueStore.GetInt(ConsentState.AcceptedKey, -1));
        Assert.False(scope.Flow.ui_ExitLayer!.activeSelf);
    }

    /// <summary>
    /// After 20 minutes (1200 seconds) back takes the plain claim and the gems are added; after 3
    /// hours (10800 seconds) it leaves the balance as it was.
    /// </summary>
    [Theory]
    [InlineData(20 * 60, true)]
    [InlineData(3 * 3600, false)]
    public void BackOnTheOfflinePopupLeavesItByItsWayOutAndOpensNoExitQuestion(long secondsAway, bool paysPlainClaim)
    {
        using var scope = new FlowScope();
        var popup = scope.Flow.ui_OfflineGems!;
        int gemsBefore = Var.getGems();
        popup.Open(secondsAway);
        scope.host.Step();

        scope.PressBack();
        Assert.False(scope.Flow.ui_ExitLayer!.activeSelf);
        // The popup need not vanish at once, so the balance is compared only after it has closed.
        // The exit question is checked both before and after the wait.
        Assert.True(scope.host.RunUntil(() => !popup.gameObject.activeSelf, 60 * 3), "the popup never closed");
        Assert.Equal(paysPlainClaim ? gemsBefore + popup.gems : gemsBefore, Var.getGems());
        Assert.False(scope.Flow.ui_ExitLayer.activeSelf);
    }

    [Fact]
    public void BackOnTheCrossPromotionOverTheExitQuestionClosesThePageOnly()
    {
        using var scope = new FlowScope(settings: "\"more_games\":[{\"title\":\"Lantern Lake\",\"url\":\"https://example.org/lantern\"}]");
        // The exit question opens first and the page second, so the page lies on top and takes the
        // press.
        scope.Flow.openExitLayer();
        Varnel.OpenCrossPromo();
        scope.host.Step();

        scope.PressBack();
        Assert.False(Varnel.CrossPromoOpen);
        Assert.True(scope.Flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void TheMenusLayersAreInTheStackInTheOrderTheyOpened()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        Assert.True(LayerStack.IsEmpty);
        flow.didSelectMenuSettings();
        flow.ui_Characters!.Open();
        scope.host.Step();
        // Layers lists the stack from the bottom up: the settings opened first, the character
        // screen last. Back therefore takes the character screen and leaves the settings.
        Assert.Equal(new Transform?[] { flow.ui_SettingsLayer!.transform, flow.ui_Characters.transform },
            LayerStack.Layers.Select(l => l.layerRoot));
        scope.PressBack();
        Assert.False(flow.ui_Characters.IsOpen);
        Assert.True(flow.ui_SettingsLayer.activeSelf);
    }
}
