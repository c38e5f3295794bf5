using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The desktop's pause and its card of keys: Escape (or the gamepad's Start) during a level opens the pause card over
/// the frozen level; Resume, the back key (the card is a layer of the stack, the settings opened from it a layer above)
/// or Start again close it; Main menu leaves the level for the menu, where the same house waits to be played again from
/// its first wall. F1 or "?" opens the card of keys and buttons anywhere.
/// </summary>
public sealed partial class GameplayController
{
    public PauseCardController? ui_PauseCard;
    public ShortcutsCardController? ui_Shortcuts;
    bool leavingForMenu;

    /// <summary>True while a wall is being painted and nothing is over it: the arrow keys and the gamepad's pushes move the painter.</summary>
    public bool isPaintingWall =>
        levelStarted && !levelCompleted && currentWall is { canPaint: true } && ui_PauseCard is not { isOpen: true } &&
        ui_Shortcuts is not { isOpen: true } && !IsOpen(ui_SettingsLayer) && !Varnel.IsShowingAd;

    /// <summary>True while the level is being played: the moment the pause card may open.</summary>
    bool isPlaying => levelStarted && !levelCompleted && !leavingForMenu && !IsOpen(ui_Slots) && !Varnel.IsShowingAd;

    void readPauseKeys()
    {
        if (Input.GetKeyDown(KeyCode.F1) || Input.GetKeyDown(KeyCode.Question)) ui_Shortcuts?.Toggle();
        if (!Input.GetGamepadButtonDown(GamepadButton.Start)) return;
        if (ui_PauseCard is { isOpen: true }) didSelectPauseResume();
        else openPauseCard();
    }

    /// <summary>Freezes the level under the pause card, when a level is being played.</summary>
    public void openPauseCard()
    {
        if (!isPlaying || ui_PauseCard == null) return;
        ui_PauseCard.Open();
        playSound("press_plus_pop_up");
    }

    public void didSelectPauseResume() => ui_PauseCard?.Close();

    /// <summary>Leaves the level for the menu: the time scale comes back, the scene fades and loads again with the same house.</summary>
    public void didSelectPauseMainMenu()
    {
        if (leavingForMenu) return;
        leavingForMenu = true;
        ui_PauseCard?.Close();
        Var.ChangeScene(GameplaySceneName, SceneFadeColor, SceneFadeDamp);
    }

    void claimArrowsForWalls() => Focus.arrowsClaimed = () => isPaintingWall;

    void releaseArrows() => Focus.arrowsClaimed = null;
}
