/*
 * Presses the back key in different states of the level flow and checks what closes, what opens
 * and what stays untouched. Each test boots a fresh FlowScope, brings up a screen through its
 * handler, a click or SetActive, and calls PressBack, which holds Escape for one frame and
 * releases it for the next. The exit question is checked in nearly all of them, because it is what
 * the key opens on the bare menu and so shows a press that fell through an open screen.
 */
using Brushville.Engine;
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class BackKeyTests
{
    [Fact]
    public void OnTheMenuTheBackKeyOpensAndClosesTheExitQuestionAndClosesTheSettings()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        scope.PressBack();
        Assert.True(flow.ui_ExitLayer!.activeSelf);
        scope.PressBack();
        Assert.False(flow.ui_ExitLayer.activeSelf);
        flow.didSelectMenuSettings();
        scope.PressBack();
        // The same press must not go on to open the exit question, hence the second check below.
        Assert.False(flow.ui_SettingsLayer!.activeSelf);
        Assert.False(flow.ui_ExitLayer.activeSelf);
    }

    [Fact]
    public void TheMenusCharacterButtonOpensTheCharacterScreenAndTheBackKeyClosesIt()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        scope.host.RunSeconds(0.5f);
        var button = flow.ui_Menu!.characters!.GetComponent<Brushville.Engine.UI.Button>();
        // Finds a point where the button can be pressed, so the click travels through the pointer
        // input instead of calling the handler directly.
        Assert.True(Brushville.Game.Autoplay.ScreenTargets.TryGetPressPoint(button, out var point));
        scope.Click(point);
        Assert.True(flow.ui_Characters!.IsOpen);
        scope.PressBack();
        Assert.False(flow.ui_Characters.IsOpen);
        Assert.False(flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void DuringALevelTheBackKeyDoesNothing()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        scope.Play();
        // Two presses, so that neither a first one opening something nor a second one acting on it
        // goes unnoticed.
        scope.PressBack();
        scope.PressBack();
        Assert.False(flow.ui_ExitLayer!.activeSelf);
        Assert.False(flow.ui_SettingsLayer!.activeSelf);
        Assert.False(Application.quitRequested);
    }

    [Fact]
    public void WhileTheRateDialogIsOpenTheBackKeyClosesItAndNothingElse()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        flow.ui_AndroidRateLayer!.SetActive(true);
        scope.PressBack();
        Assert.False(flow.ui_AndroidRateLayer.activeSelf);
        Assert.False(flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void TheBackKeyIsReadWhereverThePointerRests()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        Assert.True(Brushville.Game.Autoplay.ScreenTargets.TryGetPressPoint(flow.ui_Menu!.playButton, out var overButton));
        // The pointer is left resting on the play button without a click, to show that hovering a
        // control doesn't swallow the key.
        scope.host.MovePointer(overButton);
        scope.PressBack();
        Assert.True(flow.ui_ExitLayer!.activeSelf);
    }
    [Fact]
    public void WithTheDebugPanelOpenTheBackKeyClosesThePanelAndNothingBehindIt()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        flow.ui_Debug!.Open();
        scope.host.Step();
        scope.PressBack();
        Assert.False(flow.ui_Debug.gameObject.activeSelf);
        Assert.False(flow.ui_ExitLayer!.activeSelf);
        // Time must run at normal speed once the panel is closed, or the game behind it would stay
        // slowed or stopped.
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InTheSlotMachineTheBackKeyWaitsForTheSpinAndThenLeavesAsTheNoThanksOrContinueButton(bool topPrize)
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        scope.FinishLevel();
        var slots = flow.ui_Slots!;
        int closed = 0;
        // Counts the closings, so that leaving twice on one press would fail as well as not
        // leaving at all.
        slots.onClosed += () => closed++;
        slots.Open();
        // Replaces the drawn order before the spin starts, so each case has a known outcome: the
        // character alone, or the prizes 1, 2 and 3.
        slots._winnersOrder = topPrize ? new List<int> { UISlots.characterIndex } : new List<int> { 1, 2, 3 };
        scope.host.RunSeconds(1f);
        slots.OnSpin();
        // This press comes while the reels turn and must be ignored; the machine stays open.
        scope.PressBack();
        Assert.True(slots.gameObject.activeSelf);

        var noThanks = slots.transform.Find("BG/NoThanks")!;
        // && binds tighter than ||, so the wait ends either in the Exit state alone, or once the
        // spin is over and the no-thanks button is active and has grown to at least 0.99 of its
        // size. Pressing earlier could hit a button still growing in.
        Assert.True(scope.host.RunUntil(() => slots._state == UISlots.State.Exit ||
            slots._state != UISlots.State.Spinning && noThanks.gameObject.activeInHierarchy && noThanks.localScale.X >= 0.99f, 60 * 30),
            "the visit never offered a way out");
        scope.PressBack();

        Assert.False(slots.gameObject.activeSelf);
        Assert.Equal(1, closed);
        Assert.False(flow.ui_ExitLayer!.activeSelf);
    }
}
