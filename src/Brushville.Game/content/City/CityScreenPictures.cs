using Brushville.Engine;
using Brushville.Game.Content.Roofs;

namespace Brushville.Game.Content.City;

/// <summary>Small pictures of the city screen: the page dots, white when current and a soft see-through grey otherwise.</summary>
public static class CityScreenPictures
{
    static readonly Lazy<Texture2D> on = new(() => Dot("city_dot_on", new Color(1f, 1f, 1f, 1f), new Color(0.29f, 0.36f, 0.55f, 1f)));
    static readonly Lazy<Texture2D> off = new(() => Dot("city_dot_off", new Color(1f, 1f, 1f, 0.45f), new Color(0.29f, 0.36f, 0.55f, 0.45f)));

    public static Texture2D Dot(bool active) => active ? on.Value : off.Value;

    static Texture2D Dot(string name, Color fill, Color rim) => ProceduralTexture.Paint(32, 32, name, (u, v) =>
    {
        float d = MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f)) * 2f;
        if (d > 1f) return Color.clear;
        return d > 0.72f ? rim : fill;
    });
}
