using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>One laid-out line of a text: its characters, its width and the local position of its upper left corner (y up).</summary>
public readonly record struct TextLine(string text, float width, Vector2 topLeft);
