namespace Brushville.Engine;

/// <summary>The gamepad's buttons the game reads, named by place: South is A on most pads, East is B.</summary>
public enum GamepadButton { South, East, West, North, DpadUp, DpadDown, DpadLeft, DpadRight, Start, Select }
