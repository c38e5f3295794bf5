/*
 * Forwards each of the bot's actions straight to the headless host, keeping only the last pointer
 * position between calls.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Autoplay;

/// <summary>The bot's input on the headless host: the host's scripted pointer, button, keys and gamepad.</summary>
public sealed class HeadlessAutoplayInput : IAutoplayInput
{
    readonly HeadlessHost host;
    /// <summary>
    /// SetPressed carries no position, so this supplies it: call MovePointer first, or the press
    /// lands at (0, 0), the lower left corner.
    /// </summary>
    Vector2 pointer;

    public HeadlessAutoplayInput(HeadlessHost host) => this.host = host;

    public void MovePointer(Vector2 point)
    {
        pointer = point;
        host.MovePointer(point);
    }

    public void SetPressed(bool pressed)
    {
        if (pressed) host.Press(pointer);
        else host.Release(pointer);
    }

    public void TapKey(KeyCode key) => host.Key(key);
    public void ConnectGamepad(bool connected) => host.GamepadConnected = connected;
    public void TapPad(GamepadButton button) => host.PadButton(button);
    public void SetStick(Vector2 lean) => host.Stick(lean);
}
