using System.Numerics;
using Brushville.Engine;
using Raylib_cs;
using PadButton = Brushville.Engine.GamepadButton;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Brushville.Desktop;

/// <summary>
/// Reads the first gamepad raylib sees into the engine's input each frame: its buttons and left stick (y turned to
/// point up). A pad may be plugged in or pulled out at any time; each change is logged once.
/// </summary>
sealed class GamepadReader
{
    const int Slots = 4;

    static readonly (RaylibButton raylib, PadButton button)[] buttons =
    [
        (RaylibButton.RightFaceDown, PadButton.South), (RaylibButton.RightFaceRight, PadButton.East),
        (RaylibButton.RightFaceLeft, PadButton.West), (RaylibButton.RightFaceUp, PadButton.North),
        (RaylibButton.LeftFaceUp, PadButton.DpadUp), (RaylibButton.LeftFaceDown, PadButton.DpadDown),
        (RaylibButton.LeftFaceLeft, PadButton.DpadLeft), (RaylibButton.LeftFaceRight, PadButton.DpadRight),
        (RaylibButton.MiddleRight, PadButton.Start), (RaylibButton.MiddleLeft, PadButton.Select),
    ];

    readonly List<PadButton> held = new();
    int slot = -1;

    public void Feed()
    {
        int now = FirstAvailable();
        if (now != slot)
        {
            if (now >= 0) Log.Info($"Gamepad connected: {Raylib.GetGamepadName_(now)}");
            else Log.Info("Gamepad disconnected");
            slot = now;
        }
        held.Clear();
        if (slot < 0)
        {
            Input.SetGamepad(false, held, Vector2.Zero);
            return;
        }
        foreach (var (raylib, button) in buttons)
            if (Raylib.IsGamepadButtonDown(slot, raylib)) held.Add(button);
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY));
        Input.SetGamepad(true, held, stick);
    }

    static int FirstAvailable()
    {
        for (int i = 0; i < Slots; i++)
            if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }
}
