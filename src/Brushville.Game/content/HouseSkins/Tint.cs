using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Colour helpers for painting façades.</summary>
static class Tint
{
    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Towards white by <paramref name="t"/> (0 keeps the colour).</summary>
    public static Color Lighter(Color c, float t) => Color.Lerp(c, Color.white, t);

    /// <summary>Towards black by <paramref name="t"/> (0 keeps the colour).</summary>
    public static Color Darker(Color c, float t) => Color.Lerp(c, Color.black, t);

    /// <summary>Lighter for positive <paramref name="t"/>, darker for negative.</summary>
    public static Color Shade(Color c, float t) => t >= 0 ? Lighter(c, t) : Darker(c, -t);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>
    /// A raised moulding inside <paramref name="a"/>: a light edge at the top and left, a dark edge at the bottom
    /// and right, each <paramref name="width"/> wide, so that the light of the scene seems to fall from the upper left.
    /// A negative <paramref name="strength"/> makes it a recess instead, lit at the bottom and right.
    /// </summary>
    public static Color Bevel(Color c, Area a, float x, float z, float width, float strength = 0.22f)
    {
        float left = x - a.x0, right = a.x1 - x, bottom = z - a.z0, top = a.z1 - z;
        float near = MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
        if (near >= width) return c;
        bool lit = MathF.Min(left, top) <= MathF.Min(right, bottom);
        if (strength < 0) lit = !lit;
        float t = (1 - near / width) * MathF.Abs(strength);
        return lit ? Lighter(c, t) : Darker(c, t);
    }
}
