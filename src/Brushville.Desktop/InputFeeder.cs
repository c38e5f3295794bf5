/*
 * Feed is called once a frame and takes its values either from the injected input or from raylib,
 * never a mix of both. Mouse, keys and typed text go to Input first, then the gamepad. On an
 * emulated touch platform the same pointer and button, whichever source they came from, are
 * finally turned into at most one touch.
 */
using System.Numerics;
using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// Hands the window's mouse, wheel, keys and first gamepad to the engine's input each frame, the pointer in pixels of
/// the drawing area counted from its lower left corner. With an injected input (the autoplay bot) that input stands in
/// for all of them.
/// </summary>
sealed class InputFeeder
{
    /// <summary>
    /// Enter and KpEnter both map to Return, so either one counts as that key.
    /// </summary>
    static readonly (KeyboardKey key, KeyCode code)[] keys =
    [
        (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
        (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return), (KeyboardKey.F1, KeyCode.F1), (KeyboardKey.F12, KeyCode.F12),
        (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
        (KeyboardKey.W, KeyCode.W), (KeyboardKey.A, KeyCode.A), (KeyboardKey.S, KeyCode.S), (KeyboardKey.D, KeyCode.D),
        (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.LeftControl, KeyCode.LeftControl),
        (KeyboardKey.RightControl, KeyCode.RightControl), (KeyboardKey.C, KeyCode.C), (KeyboardKey.V, KeyCode.V),
        (KeyboardKey.Y, KeyCode.Y), (KeyboardKey.Z, KeyCode.Z),
    ];

    /// <summary>The most characters taken from the window in one frame.</summary>
    const int MaxTypedPerFrame = 64;

    readonly List<KeyCode> held = new();
    readonly System.Text.StringBuilder typed = new();
    /// <summary>
    /// Reused every frame, so its single element is overwritten by the next touch.
    /// </summary>
    readonly Touch[] oneTouch = new Touch[1];
    readonly TouchEmulator? emulator;
    readonly InjectedInput? injected;
    readonly GamepadReader gamepad = new();

    /// <param name="emulateTouch">On a phone platform the mouse also drives one finger.</param>
    /// <param name="injected">Input that replaces the window's mouse and keys, or null.</param>
    public InputFeeder(bool emulateTouch, InjectedInput? injected = null)
    {
        if (emulateTouch) emulator = new TouchEmulator();
        this.injected = injected;
    }

    public void Feed()
    {
        var (pointer, primary) = injected != null ? (injected.pointer, injected.pressed) : WindowMouse();
        Input.SetMouse(pointer, primary, injected != null ? Vector2.Zero : Raylib.GetMouseWheelMoveV());
        Input.SetSecondaryButton(injected == null && Raylib.IsMouseButtonDown(MouseButton.Right));
        if (injected != null)
        {
            // Held keys and typed text are emptied because the bot only taps. TakeTaps and
            // TakePadButtons clear their lists as they are read, so a tap reaches the engine in
            // one frame only.
            Input.SetKeys(Array.Empty<KeyCode>());
            Input.SetTyped("");
            foreach (var code in injected.TakeTaps()) Input.PressKey(code);
            Input.SetGamepad(injected.gamepadConnected, injected.TakePadButtons(), injected.stick);
        }
        else
        {
            FeedKeys();
            gamepad.Feed();
        }

        if (emulator == null) return;
        // No touch from the emulator sends an empty array, which replaces the finger of the frame
        // before.
        if (emulator.Next(pointer, primary) is { } touch)
        {
            oneTouch[0] = touch;
            Input.SetTouches(oneTouch);
        }
        else Input.SetTouches(Array.Empty<Touch>());
    }

    static (Vector2 pointer, bool primary) WindowMouse()
    {
        var mouse = Raylib.GetMousePosition();
        // Scales window units to drawing pixels: an 800 by 600 window with a 1600 by 1200 Screen
        // doubles both, so mouse (100, 50) becomes (200, 1100) once y is flipped. Max keeps a
        // window of size zero from dividing by zero.
        float toPixelsX = (float)Screen.width / Math.Max(1, Raylib.GetScreenWidth());
        float toPixelsY = (float)Screen.height / Math.Max(1, Raylib.GetScreenHeight());
        return (new Vector2(mouse.X * toPixelsX, Screen.height - mouse.Y * toPixelsY), Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    void FeedKeys()
    {
        held.Clear();
        foreach (var (key, code) in keys)
            if (Raylib.IsKeyDown(key)) held.Add(code);
        Input.SetKeys(held);
        // Draining raylib's queue of presses catches a key that went down and up again between two
        // frames, which IsKeyDown above would miss.
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
            foreach (var (key, code) in keys)
                if (key == pressed) Input.PressKey(code);
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // Taken from the character, not a key, since the key that types it depends on the
            // keyboard layout.
            if (c == '?') Input.PressKey(KeyCode.Question);
            // Control characters are dropped, and so are surrogate values, on which
            // ConvertFromUtf32 would throw. Past the limit the loop still empties the queue, so
            // the excess does not spill into the next frame.
            if (typed.Length < MaxTypedPerFrame && c is >= 32 and < 0x110000 and not (>= 0xD800 and < 0xE000)) typed.Append(char.ConvertFromUtf32(c));
        }
        Input.SetTyped(typed.ToString());
    }
}
