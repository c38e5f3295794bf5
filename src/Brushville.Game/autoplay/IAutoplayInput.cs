using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The hands of the autoplay bot: what a person does with the mouse (or a finger) and the keys, handed to the host,
/// which feeds it into the engine's input before the next frame like any other input.
/// </summary>
public interface IAutoplayInput
{
    /// <summary>Moves the pointer to a screen point (pixels, origin lower left).</summary>
    void MovePointer(Vector2 point);

    /// <summary>Holds the primary button (or the finger) down, or lets it go.</summary>
    void SetPressed(bool pressed);

    /// <summary>Taps a key during the next frame.</summary>
    void TapKey(KeyCode key);
}
