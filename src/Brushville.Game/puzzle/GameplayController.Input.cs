using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The scene's own input: the back key (Escape, the phone's back button) on the menu, and presses and drags on the
/// scene that turn the finished house. The walls read their swipes themselves.
/// </summary>
public sealed partial class GameplayController
{
    /// <summary>
    /// The back key (Escape, or the gamepad's east button) closes the top-most layer first: the cross-promotion page,
    /// the card of keys, the debug panel, then the slot machine (as its continue or no-thanks button, once no spin
    /// runs), then the settings opened over the pause card and the pause card itself. During a level it opens the pause
    /// card. Otherwise, before the level starts and while the rate dialog is not open, it closes the settings, steps
    /// back out of the city (a selected plot first, then the city itself) or closes the character screen when open,
    /// else closes or opens the exit question. It is read before the pointer's test for the interface, so that it
    /// works wherever the pointer rests.
    /// </summary>
    void readBackKey()
    {
        if (Input.GetBackDown()) onBackKey();
    }

    public void onBackKey()
    {
        if (Varnel.CrossPromoOpen)
        {
            Varnel.CloseCrossPromo();
            return;
        }
        if (ui_Shortcuts is { isOpen: true })
        {
            ui_Shortcuts.Close();
            return;
        }
        if (IsOpen(ui_Debug))
        {
            ui_Debug!.Hide();
            return;
        }
        if (IsOpen(ui_Slots))
        {
            ui_Slots!.OnBackKey();
            return;
        }
        if (consumeBackKeyForPause()) return;
        if (levelStarted)
        {
            openPauseCard();
            return;
        }
        if (IsOpen(ui_AndroidRateLayer)) return;
        if (IsOpen(ui_SettingsLayer)) didSelectSettingsBack();
        else if (IsOpen(ui_Cities))
        {
            if (Cities?.consumeBackKey() != true) didSelectCitiesBackButton();
        }
        else if (ui_Characters is { IsOpen: true }) ui_Characters.Close();
        else if (IsOpen(ui_ExitLayer)) didSelectExitLayerNo();
        else openExitLayer();
    }

    /// <summary>Presses and drags that do not start on the interface; on a phone the first touch only.</summary>
    void readRotationInput()
    {
        if (!Var.IsMobile())
        {
            if (EventSystem.IsPointerOverUI()) return;
            if (Input.GetMouseButtonDown(0)) touch_begin(Input.mousePosition);
            else if (Input.GetMouseButton(0)) touch_moved(Input.mousePosition);
            return;
        }
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (EventSystem.IsPointerOverUI(touch.fingerId)) return;
        var point = new Vector3(touch.position, 0);
        if (touch.phase == TouchPhase.Began) touch_begin(point);
        else if (touch.phase == TouchPhase.Moved) touch_moved(point);
    }
}
