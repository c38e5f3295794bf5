namespace Brushville.Engine.UI;

/// <summary>
/// One drawn element of a screen as the layout report gives it: its path from the canvas, its kind ("button", "text",
/// "image" or "toggle"), its box in window pixels with the origin at the top left (clipped to any mask above it),
/// whether the player aims at it, its text and text size in pixels (a button's: its label's), its colour, the
/// outline's colour when it has one, and the name of the heads-up piece it is.
/// </summary>
public sealed record LayoutElement(
    string path,
    string kind,
    Rect rect,
    bool pressable,
    string text,
    float fontPixels,
    Color color,
    Color? outline,
    string? id);
