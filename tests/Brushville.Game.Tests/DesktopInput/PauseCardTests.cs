/*
 * Drives the pause card of a level with simulated keys, gamepad buttons and clicks, and checks the
 * card's state together with Time.timeScale. Tests that need a level in play call Playing first,
 * which hands back the flow controller of the current scene; the last test works on the menu and
 * on a finished level instead. Leaving by the main menu loads the scene again, so a flow fetched
 * earlier then belongs to the scene that was left and scope.Flow has to be read anew.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.LevelFlow;
using Var = Brushville.Game.State.Var;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>The pause card freezes a level; Resume, the back key or Start let it run, Main menu leaves it keeping what is stored.</summary>
[Collection("Engine")]
public sealed class PauseCardTests
{
    /// <summary>
    /// Waits until the first wall can be painted, so that the pause falls into play and not into
    /// the level's start. Fails when the wall is not ready within the limit of 600.
    /// </summary>
    static GameplayController Playing(FlowScope scope)
    {
        scope.Play();
        Assert.True(scope.host.RunUntil(() => scope.Walls[0].canPaint, 600));
        return scope.Flow;
    }

    [Fact]
    public void EscapeStopsTheTimeScaleUnderTheCardAndEscapeAgainLetsItRun()
    {
        using var scope = new FlowScope();
        var flow = Playing(scope);
        FocusWalk.Tap(scope.host, KeyCode.Escape);
        Assert.True(flow.ui_PauseCard!.isOpen);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(flow.isPaintingWall);

        // The painter's position is noted before the arrow keys and compared a second later, so a
        // move that was only held back by the pause would show as well.
        var board = scope.Walls[0].board!;
        var start = (board.painter!.x_pos, board.painter.z_pos);
        foreach (var key in new[] { KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow })
            FocusWalk.Tap(scope.host, key);
        scope.host.RunSeconds(1f);
        Assert.Equal(start, (board.painter.x_pos, board.painter.z_pos));

        FocusWalk.Tap(scope.host, KeyCode.Escape);
        Assert.False(flow.ui_PauseCard.isOpen);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(flow.isPaintingWall);
    }

    [Fact]
    public void ResumeFromTheFocusRestartsTheTimeScale()
    {
        using var scope = new FlowScope();
        var flow = Playing(scope);
        FocusWalk.Pad(scope.host, Engine.GamepadButton.Start);
        Assert.True(flow.ui_PauseCard!.isOpen);
        scope.host.RunSeconds(1f);
        // The focus is checked before Return because Return presses whatever holds it; on another
        // button the last two checks would prove nothing about Resume.
        FocusWalk.Tap(scope.host, KeyCode.Tab);
        Assert.Equal("ResumeButton", FocusWalk.Focused);
        FocusWalk.Tap(scope.host, KeyCode.Return);
        Assert.False(flow.ui_PauseCard.isOpen);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ThePromptsShowTheGamepadsButtonsAfterTheGamepadAndTheKeysAfterAKey()
    {
        using var scope = new FlowScope();
        var flow = Playing(scope);
        FocusWalk.Pad(scope.host, Engine.GamepadButton.Start);
        var prompt = flow.ui_PauseCard!.GetComponentsInChildren<Brushville.Game.Shell.Prompts.PromptGlyph>().First();
        Assert.True(prompt.padButton!.activeSelf);
        Assert.False(prompt.keyCap!.activeSelf);
        // Tab serves here only as a key press: the device used last decides which of the two
        // pictures the prompt shows.
        FocusWalk.Tap(scope.host, KeyCode.Tab);
        Assert.False(prompt.padButton.activeSelf);
        Assert.True(prompt.keyCap.activeSelf);
    }

    [Fact]
    public void SettingsOverTheCardCloseFirstThenTheCard()
    {
        using var scope = new FlowScope();
        var flow = Playing(scope);
        flow.openPauseCard();
        scope.host.Step();
        flow.ui_PauseCard!.settingsButton!.onClick.Invoke();
        scope.host.Step();
        Assert.True(flow.ui_SettingsLayer!.activeSelf);
        // This Escape may close only the settings. The time scale stays 0 because the card under
        // them is still open; the gamepad's East button then closes the card and sets it back to
        // 1.
        FocusWalk.Tap(scope.host, KeyCode.Escape);
        Assert.False(flow.ui_SettingsLayer.activeSelf);
        Assert.True(flow.ui_PauseCard.isOpen);
        Assert.Equal(0f, Time.timeScale);
        FocusWalk.Pad(scope.host, Engine.GamepadButton.East);
        Assert.False(flow.ui_PauseCard.isOpen);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void MainMenuReturnsToTheMenuWithTheGemsTheLevelAndTheSameHouse()
    {
        using var scope = new FlowScope(level: 4);
        Var.setGems(321);
        var flow = Playing(scope);
        // The stored texts wall_1 to wall_4 are noted after the level has started and compared
        // after the reload, which shows that the same house is kept and not a new one made.
        var walls = Enumerable.Range(1, 4).Select(i => KeyValueStore.GetString("wall_" + i)).ToArray();
        flow.openPauseCard();
        scope.host.Step();
        flow.ui_PauseCard!.menuButton!.onClick.Invoke();
        Assert.Equal(1f, Time.timeScale);
        // Counted after the click but before any further step, so only a load that happens while
        // the host runs on can end the wait.
        int loads = scope.Loads;
        Assert.True(scope.host.RunUntil(() => scope.Loads > loads, 60 * 10), "the scene never loaded again");
        scope.host.RunSeconds(1f);

        var menu = scope.Flow;
        Assert.NotSame(flow, menu);
        Assert.False(menu.levelStarted);
        Assert.Equal(4, Var.getLevel());
        Assert.Equal(321, Var.getGems());
        Assert.Equal(walls, Enumerable.Range(1, 4).Select(i => KeyValueStore.GetString("wall_" + i)));
        Assert.False(menu.ui_PauseCard!.isOpen);
    }

    [Fact]
    public void TheCardOpensOnlyWhileALevelIsPlayed()
    {
        using var scope = new FlowScope();
        // Start is pressed on the menu, before any level has begun; Escape below covers the other
        // side, after the level is finished.
        FocusWalk.Pad(scope.host, Engine.GamepadButton.Start);
        Assert.False(scope.Flow.ui_PauseCard!.isOpen);
        scope.FinishLevel();
        FocusWalk.Tap(scope.host, KeyCode.Escape);
        Assert.False(scope.Flow.ui_PauseCard.isOpen);
        Assert.Equal(1f, Time.timeScale);
    }
}
