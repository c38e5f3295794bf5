/*
 * Tests what the back key does in the menu: it closes an open dialog first, otherwise toggles the
 * exit question, and is ignored once a level has started. Each test gets a freshly loaded gameplay
 * scene from GameplaySceneRun, brings up a state through its flow controller, presses the key and
 * reads which layers are active. The last tests cover the question's own buttons and its opening
 * movement.
 */
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.Scenes;

[Collection("Engine")]
public sealed class BackKeyTests : IDisposable
{
    readonly GameplaySceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Presses the back key for one frame and lets it go the next.</summary>
    void PressBack()
    {
        run.host.Key(KeyCode.Escape);
        // The second frame lets the key go, so that the next call counts as a new press.
        run.host.Step(2);
    }

    [Fact]
    public void BackClosesTheSettingsWithoutOpeningTheExitQuestion()
    {
        run.flow.didSelectMenuSettings();
        PressBack();
        Assert.False(run.flow.ui_SettingsLayer!.activeSelf);
        Assert.False(run.flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void BackTogglesTheExitQuestion()
    {
        PressBack();
        Assert.True(run.flow.ui_ExitLayer!.activeSelf);
        PressBack();
        Assert.False(run.flow.ui_ExitLayer.activeSelf);
        // The third press shows that closing the question leaves it able to open again.
        PressBack();
        Assert.True(run.flow.ui_ExitLayer.activeSelf);
    }

    [Fact]
    public void BackWorksWhileThePointerRestsOverAButton()
    {
        run.host.MovePointer(ShellCenter(run.flow.ui_Menu!.settings!));
        // The pointer's place over the button is only known to the UI after a frame; the assertion
        // confirms the setup before the key is pressed.
        run.host.Step();
        Assert.True(EventSystem.IsPointerOverUI());
        PressBack();
        Assert.True(run.flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void BackDoesNothingOnceTheLevelStarted()
    {
        run.flow.didSelectMenuPlayButton();
        PressBack();
        Assert.False(run.flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void BackClosesTheRateDialogWithoutOpeningTheExitQuestion()
    {
        // The layer is switched on directly, so the test does not depend on what makes the game
        // ask for a rating.
        run.flow.ui_AndroidRateLayer!.SetActive(true);
        PressBack();
        Assert.False(run.flow.ui_ExitLayer!.activeSelf);
        Assert.False(run.flow.ui_AndroidRateLayer.activeSelf);
    }

    [Fact]
    public void YesQuitsAndNoClosesTheQuestion()
    {
        run.flow.openExitLayer();
        // Lets the popup finish growing before its buttons are clicked.
        run.host.RunSeconds(0.6f);
        var exit = run.flow.ui_ExitLayer!.GetComponent<Brushville.Game.Shell.ExitLayerController>()!;

        run.scope.Click(exit.noButton!);
        Assert.False(run.flow.ui_ExitLayer.activeSelf);
        Assert.False(Application.quitRequested);

        run.flow.openExitLayer();
        run.host.RunSeconds(0.6f);
        run.scope.Click(exit.yesButton!);
        Assert.True(Application.quitRequested);
    }

    [Fact]
    public void TheQuestionPopsIn()
    {
        run.flow.openExitLayer();
        var popup = run.flow.ui_ExitLayer!.GetComponent<Brushville.Game.Shell.ExitLayerController>()!.popup!.transform;
        // Read before any frame passes: opening itself sets the scale to zero, so the popup is not
        // seen at full size first.
        Assert.Equal(0f, popup.localScale.X);
        run.host.RunSeconds(0.6f);
        Assert.Equal(1f, popup.localScale.X, 3);
    }

    static System.Numerics.Vector2 ShellCenter(Component c) => Brushville.Game.Tests.Shell.ShellTestScope.CenterOf(c);
}
