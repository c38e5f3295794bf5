using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The hands of the autoplay bot: what a person does with the mouse (or a finger), the keys and a gamepad, handed to
/// the host, which feeds it into the engine's input before the next frame like any other input.
/// </summary>
public interface IAutoplayInput
{
    /// <summary>Moves the pointer to a screen point (pixels, origin lower left).</summary>
    void MovePointer(Vector2 point);

    /// <summary>Holds the primary button (or the finger) down, or lets it go.</summary>
    void SetPressed(bool pressed);

    /// <summary>Taps a key during the next frame.</summary>
    void TapKey(KeyCode key);

    /// <summary>Plugs a gamepad in, or pulls it out.</summary>
    void ConnectGamepad(bool connected);

    /// <summary>Holds a gamepad button down during the next frame.</summary>
    void TapPad(GamepadButton button);

    /// <summary>Leans the gamepad's left stick (each axis −1 to 1, y up) until it is moved again.</summary>
    void SetStick(Vector2 lean);
}
