using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Autoplay;

namespace Brushville.Desktop;

/// <summary>
/// Input handed to the window by the autoplay bot instead of the real mouse and keys: a pointer in the engine's screen
/// pixels (origin lower left), the primary button and the keys tapped for the next frame.
/// </summary>
public sealed class InjectedInput : IAutoplayInput
{
    readonly List<KeyCode> taps = new();

    public Vector2 pointer { get; private set; }
    public bool pressed { get; private set; }

    public void MovePointer(Vector2 point) => pointer = point;
    public void SetPressed(bool value) => pressed = value;
    public void TapKey(KeyCode key) => taps.Add(key);

    /// <summary>The keys tapped since the last frame, once.</summary>
    public IReadOnlyList<KeyCode> TakeTaps()
    {
        var keys = taps.ToArray();
        taps.Clear();
        return keys;
    }
}
