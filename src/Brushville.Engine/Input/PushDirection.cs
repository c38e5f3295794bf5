namespace Brushville.Engine;

/// <summary>One push of a stick or a direction pad: a single step one way.</summary>
public enum PushDirection { None, Up, Down, Left, Right }
