using System.Numerics;

namespace Brushville.IconForge;

/// <summary>One shape of the icon and its paint: a colour (red, green, blue, alpha from 0 to 1) at each point.</summary>
public sealed record Layer(Shape Shape, Func<Vector2, Vector4> Paint)
{
    public Layer(Shape shape, Vector4 colour) : this(shape, _ => colour)
    {
    }
}
