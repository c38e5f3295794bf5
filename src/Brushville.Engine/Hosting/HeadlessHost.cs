using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// Runs the game without a window: fixed time steps and scripted input. Tests, the autoplay bot and the
/// benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    readonly TouchEmulator emulator = new();
    readonly List<KeyCode> keysThisFrame = new();
    readonly List<GamepadButton> padThisFrame = new();
    Vector2 pointer, scroll, stick;
    bool held, secondaryHeld;
    string typed = "";

    public float FixedDelta { get; set; } = 1f / 60f;

    /// <summary>When true the mouse drives one emulated touch (a phone platform).</summary>
    public bool EmulateTouch { get; set; }

    public HeadlessHost(int width = 540, int height = 960, float dpi = 96f)
    {
        Screen.width = width;
        Screen.height = height;
        Screen.dpi = dpi;
    }

    /// <summary>Moves the pointer (screen pixels, origin lower left).</summary>
    public void MovePointer(Vector2 p) => pointer = p;
    public void Press(Vector2 p) { pointer = p; held = true; }
    public void Release() => held = false;
    public void Release(Vector2 p) { pointer = p; held = false; }
    /// <summary>Presses a key during the next frame.</summary>
    public void Key(KeyCode key) => keysThisFrame.Add(key);
    /// <summary>Holds the secondary (right) button from the next frame on, or lets it go.</summary>
    public void Secondary(Vector2 p, bool down) { pointer = p; secondaryHeld = down; }
    /// <summary>Types characters during the next frame.</summary>
    public void Type(string text) => typed += text;

    /// <summary>Turns the wheel during the next frame (positive y: away from the player).</summary>
    public void Scroll(Vector2 delta) => scroll = delta;

    /// <summary>Whether a gamepad is plugged in.</summary>
    public bool GamepadConnected { get; set; }
    /// <summary>Holds a gamepad button down during the next frame.</summary>
    public void PadButton(GamepadButton button) => padThisFrame.Add(button);
    /// <summary>Leans the left stick (each axis −1 to 1, y up) until it is moved again.</summary>
    public void Stick(Vector2 lean) => stick = lean;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Input.SetMouse(pointer, held, scroll);
            scroll = Vector2.Zero;
            Input.SetSecondaryButton(secondaryHeld);
            Input.SetKeys(keysThisFrame);
            keysThisFrame.Clear();
            Input.SetTyped(typed);
            typed = "";
            Input.SetGamepad(GamepadConnected, padThisFrame, stick);
            padThisFrame.Clear();
            var touch = EmulateTouch ? emulator.Next(pointer, held) : null;
            Input.SetTouches(touch is { } t ? new[] { t } : Array.Empty<Touch>());
            EngineLoop.Step(FixedDelta);
            UI.Gui.RunPass();
        }
    }

    /// <summary>Steps frames until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FixedDelta));
}
