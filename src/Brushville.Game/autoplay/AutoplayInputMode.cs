namespace Brushville.Game.Autoplay;

/// <summary>The one input the bot plays with: the mouse (a finger on a phone), the keyboard, or a gamepad.</summary>
public enum AutoplayInputMode { Mouse, Keyboard, Gamepad }
