using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Autoplay;

namespace Brushville.Desktop;

/// <summary>
/// Input handed to the window by the autoplay bot instead of the real mouse, keys and gamepad: a pointer in the engine's
/// screen pixels (origin lower left), the primary button, the keys and gamepad buttons tapped for the next frame and
/// the gamepad's stick.
/// </summary>
public sealed class InjectedInput : IAutoplayInput
{
    readonly List<KeyCode> taps = new();
    readonly List<GamepadButton> padTaps = new();

    public Vector2 pointer { get; private set; }
    public bool pressed { get; private set; }
    public bool gamepadConnected { get; private set; }
    public Vector2 stick { get; private set; }

    public void MovePointer(Vector2 point) => pointer = point;
    public void SetPressed(bool value) => pressed = value;
    public void TapKey(KeyCode key) => taps.Add(key);
    public void ConnectGamepad(bool connected) => gamepadConnected = connected;
    public void TapPad(GamepadButton button) => padTaps.Add(button);
    public void SetStick(Vector2 lean) => stick = lean;

    /// <summary>The keys tapped since the last frame, once.</summary>
    public IReadOnlyList<KeyCode> TakeTaps()
    {
        var keys = taps.ToArray();
        taps.Clear();
        return keys;
    }

    /// <summary>The gamepad buttons tapped since the last frame, once.</summary>
    public IReadOnlyList<GamepadButton> TakePadButtons()
    {
        var buttons = padTaps.ToArray();
        padTaps.Clear();
        return buttons;
    }
}
