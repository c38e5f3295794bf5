using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// The input of the current frame: pointer, mouse buttons, keys and touches. The host fills it before each
/// frame (the desktop from raylib, the headless host from a script). Screen coordinates start at the lower left.
/// </summary>
public static class Input
{
    static readonly bool[] buttonHeld = new bool[3], buttonDown = new bool[3], buttonUp = new bool[3];
    static readonly HashSet<KeyCode> keysDown = new(), keysHeld = new(), keysNow = new();
    static readonly List<Touch> touches = new();

    public static Vector3 mousePosition { get; private set; }
    /// <summary>The characters typed this frame, in order.</summary>
    public static string inputString { get; private set; } = "";
    public static Vector2 mouseScrollDelta { get; private set; }
    public static bool mousePresent { get; set; } = true;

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
    }

    /// <summary>Presses a key for this frame only (scripted input).</summary>
    public static void PressKey(KeyCode key) => keysDown.Add(key);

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
        mousePosition = default; mouseScrollDelta = default; inputString = "";
    }
}
