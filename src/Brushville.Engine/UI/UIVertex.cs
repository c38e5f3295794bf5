using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>A corner of a UI triangle: a local position (canvas units) and a texture coordinate (v = 0 at the bottom).</summary>
public readonly record struct UIVertex(Vector2 position, Vector2 uv);
