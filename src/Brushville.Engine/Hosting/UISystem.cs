using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine;

/// <summary>
/// The frame's pass of the UI toolkit: the canvases are laid out for the window, then presses, releases and
/// drags are cast against them and delivered to their handlers, the mouse's hover is found and the focus keys are read.
/// The pointer is the primary mouse button, or on a phone the first touch.
/// </summary>
static class UISystem
{
    static readonly PointerTracker tracker = new();
    static int lastFrame = -1;

    public static void ProcessInput()
    {
        if (Time.frameCount <= lastFrame) Reset();
        lastFrame = Time.frameCount;
        UIDrawList.LayOut();
        if (Application.platform is RuntimePlatform.Android or RuntimePlatform.IPhone) ProcessTouch();
        else
        {
            ProcessMouse();
            ProcessHover();
        }
        Focus.Process();
    }

    /// <summary>The pressable object under the mouse, for the hover feedback and the hand cursor.</summary>
    static void ProcessHover()
    {
        var hit = Input.mousePresent ? EventSystem.Raycast(new Vector2(Input.mousePosition.X, Input.mousePosition.Y)) : null;
        EventSystem.hoveredPressable = EventRouting.FindHandler<IPointerClickHandler>(hit);
    }

    /// <summary>Forgets a press in progress without telling anyone (a fresh run: its objects are gone).</summary>
    internal static void Reset()
    {
        tracker.Clear();
        lastFrame = -1;
        EventSystem.Reset();
        Focus.Reset();
    }

    static void ProcessMouse()
    {
        var p = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (Input.GetMouseButtonDown(0)) tracker.Press(EventSystem.MousePointerId, p);
        else if (!tracker.isPressed) return;
        else if (Input.GetMouseButtonUp(0)) tracker.Release(p);
        else if (Input.GetMouseButton(0)) tracker.Move(p);
        else tracker.Cancel();
    }

    static void ProcessTouch()
    {
        if (Input.touchCount == 0)
        {
            tracker.Cancel();
            return;
        }
        var touch = Input.GetTouch(0);
        if (tracker.isPressed && tracker.pointerId != touch.fingerId) tracker.Cancel();
        switch (touch.phase)
        {
            case TouchPhase.Began: tracker.Press(touch.fingerId, touch.position); break;
            case TouchPhase.Moved or TouchPhase.Stationary: tracker.Move(touch.position); break;
            case TouchPhase.Ended: tracker.Release(touch.position); break;
            default: tracker.Cancel(); break;
        }
    }
}
