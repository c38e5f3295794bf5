namespace Brushville.Engine;

/// <summary>Which hand the player used last: prompts on screen follow it.</summary>
public enum InputDevice { None, Mouse, Keyboard, Gamepad }
