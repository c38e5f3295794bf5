using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// The input of the current frame: pointer, mouse buttons, wheel, keys, touches and one gamepad. The host fills it
/// before each frame (the desktop from raylib, the headless host from a script). Screen coordinates start at the lower
/// left; a stick's y is positive upward.
/// </summary>
public static class Input
{
    static readonly bool[] buttonHeld = new bool[3], buttonDown = new bool[3], buttonUp = new bool[3];
    static readonly HashSet<KeyCode> keysDown = new(), keysHeld = new(), keysNow = new();
    static readonly List<Touch> touches = new();
    static readonly HashSet<GamepadButton> padDown = new(), padHeld = new(), padNow = new();
    static readonly StickGate stickGate = new();

    public static Vector3 mousePosition { get; private set; }
    /// <summary>The characters typed this frame, in order.</summary>
    public static string inputString { get; private set; } = "";
    public static Vector2 mouseScrollDelta { get; private set; }
    public static bool mousePresent { get; set; } = true;

    /// <summary>True when the pointer moved, a mouse button changed or the wheel turned this frame.</summary>
    public static bool mouseUsed { get; private set; }

    /// <summary>The device of the last key, button, stick push or mouse move.</summary>
    public static InputDevice lastDevice { get; private set; }

    public static bool gamepadConnected { get; private set; }

    /// <summary>The left stick, each axis −1 to 1, y up.</summary>
    public static Vector2 leftStick { get; private set; }

    /// <summary>The push of the left stick or the direction pad this frame: one per push (see <see cref="StickGate"/>).</summary>
    public static PushDirection gamepadPush { get; private set; }

    public static bool GetGamepadButtonDown(GamepadButton button) => padDown.Contains(button);
    public static bool GetGamepadButton(GamepadButton button) => padHeld.Contains(button);

    /// <summary>The back key of every screen this frame: Escape, or the gamepad's east button.</summary>
    public static bool GetBackDown() => GetKeyDown(KeyCode.Escape) || GetGamepadButtonDown(GamepadButton.East);

    /// <summary>True while either Shift key is held.</summary>
    public static bool shiftHeld => GetKey(KeyCode.LeftShift) || GetKey(KeyCode.RightShift);

    public static bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && buttonDown[button];
    public static bool GetMouseButton(int button) => button is >= 0 and < 3 && buttonHeld[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && buttonUp[button];
    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    public static bool GetKey(KeyCode key) => keysHeld.Contains(key);
    public static int touchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];

    /// <summary>Sets the pointer and the primary button for this frame; down and up follow from the last frame.</summary>
    public static void SetMouse(Vector2 position, bool primaryHeld, Vector2 scroll = default)
    {
        var moved = new Vector3(position, 0) != mousePosition;
        mouseUsed = moved || scroll != Vector2.Zero || primaryHeld != buttonHeld[0];
        if (mouseUsed) lastDevice = InputDevice.Mouse;
        mousePosition = new Vector3(position, 0);
        mouseScrollDelta = scroll;
        buttonDown[0] = primaryHeld && !buttonHeld[0];
        buttonUp[0] = !primaryHeld && buttonHeld[0];
        buttonHeld[0] = primaryHeld;
    }

    /// <summary>Sets the secondary (right) button for this frame; down and up follow from the last frame.</summary>
    public static void SetSecondaryButton(bool held)
    {
        buttonDown[1] = held && !buttonHeld[1];
        buttonUp[1] = !held && buttonHeld[1];
        buttonHeld[1] = held;
    }

    /// <summary>Sets the characters typed this frame.</summary>
    public static void SetTyped(string text) => inputString = text;

    /// <summary>Whether either control key is held.</summary>
    public static bool control => GetKey(KeyCode.LeftControl) || GetKey(KeyCode.RightControl);

    /// <summary>Sets the keys held this frame; keys not held last frame count as pressed this frame.</summary>
    public static void SetKeys(IEnumerable<KeyCode> held)
    {
        keysDown.Clear();
        keysNow.Clear();
        keysNow.UnionWith(held);
        foreach (var k in keysNow) if (!keysHeld.Contains(k)) keysDown.Add(k);
        keysHeld.Clear();
        keysHeld.UnionWith(keysNow);
        if (keysDown.Count > 0) lastDevice = InputDevice.Keyboard;
    }

    /// <summary>Presses a key for this frame only (scripted input).</summary>
    public static void PressKey(KeyCode key)
    {
        keysDown.Add(key);
        lastDevice = InputDevice.Keyboard;
    }

    /// <summary>
    /// Sets the gamepad for this frame: whether one is connected, the buttons held and the left stick; buttons not held
    /// last frame count as pressed this frame. A direction pad button pressed this frame is a push, else the stick's.
    /// </summary>
    public static void SetGamepad(bool connected, IEnumerable<GamepadButton> held, Vector2 stick)
    {
        gamepadConnected = connected;
        padDown.Clear();
        padNow.Clear();
        if (connected) padNow.UnionWith(held);
        foreach (var b in padNow) if (!padHeld.Contains(b)) padDown.Add(b);
        padHeld.Clear();
        padHeld.UnionWith(padNow);
        leftStick = connected ? stick : Vector2.Zero;
        var stickPush = stickGate.Next(leftStick);
        gamepadPush = padDown.Contains(GamepadButton.DpadUp) ? PushDirection.Up
            : padDown.Contains(GamepadButton.DpadDown) ? PushDirection.Down
            : padDown.Contains(GamepadButton.DpadLeft) ? PushDirection.Left
            : padDown.Contains(GamepadButton.DpadRight) ? PushDirection.Right
            : stickPush;
        if (padDown.Count > 0 || gamepadPush != PushDirection.None) lastDevice = InputDevice.Gamepad;
    }

    public static void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    /// <summary>Forgets everything (a new run or test).</summary>
    public static void Reset()
    {
        Array.Clear(buttonHeld); Array.Clear(buttonDown); Array.Clear(buttonUp);
        keysDown.Clear(); keysHeld.Clear(); touches.Clear();
        padDown.Clear(); padHeld.Clear(); stickGate.Reset();
        gamepadConnected = false; leftStick = default; gamepadPush = PushDirection.None;
        mousePosition = default; mouseScrollDelta = default; inputString = ""; mouseUsed = false; lastDevice = InputDevice.None;
        mousePresent = true;
    }
}
