namespace Brushville.Engine.UI;

/// <summary>A filled rectangle of the overlay pass, in screen pixels with the origin at the TOP left.</summary>
public readonly record struct GuiRect(float x, float y, float width, float height, Color color);
