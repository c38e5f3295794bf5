namespace Brushville.Engine.UI;

/// <summary>Clips the graphics below it to its rectangle (its box on screen), for drawing and for the pointer.</summary>
public sealed class RectMask : Component
{
}
