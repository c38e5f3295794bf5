namespace Brushville.Engine.UI;

/// <summary>Room kept free inside a rectangle's edges, in canvas units.</summary>
public readonly record struct RectPadding(float left, float right, float top, float bottom)
{
    /// <summary>The same room on every side.</summary>
    public static RectPadding All(float each) => new(each, each, each, each);

    public float horizontal => left + right;

    public float vertical => top + bottom;
}
