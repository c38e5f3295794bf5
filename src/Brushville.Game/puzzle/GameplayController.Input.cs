using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The scene's own input: the back key (Escape, the phone's back button, the gamepad's B), and presses and drags on the
/// scene that turn the finished house. The walls read their swipes themselves.
/// </summary>
public sealed partial class GameplayController
{
    /// <summary>
    /// The back key (Escape, or the gamepad's east button) goes to the layer stack: the top-most open layer closes (or,
    /// while it must stay, swallows the key) and nothing under it is touched. With no layer open, on the menu before
    /// the level starts, it opens the exit question; during a level it opens the pause card. It is read before the
    /// pointer's test for the interface, so that it works wherever the pointer rests.
    /// </summary>
    void readBackKey()
    {
        if (Input.GetBackDown()) onBackKey();
    }

    public void onBackKey()
    {
        if (LayerStack.Back()) return;
        if (!levelStarted) openExitLayer();
        else openPauseCard();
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
