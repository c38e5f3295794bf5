namespace Brushville.Engine;

/// <summary>The keys the game reads; <see cref="Question"/> is the "?" character, whatever key the layout puts it on.</summary>
public enum KeyCode { None, UpArrow, DownArrow, LeftArrow, RightArrow, Escape, Space, Return, F1, F12, Tab, LeftShift, RightShift, W, A, S, D, Question, Backspace, LeftControl, RightControl, C, V, Y, Z }
