namespace Brushville.Engine;

/// <summary>The keys the game reads.</summary>
public enum KeyCode { None, UpArrow, DownArrow, LeftArrow, RightArrow, Escape, Space, Return, F1, F12, Backspace, LeftControl, RightControl, C, V, Y, Z }
