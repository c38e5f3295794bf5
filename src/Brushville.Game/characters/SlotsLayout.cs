using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>Small builders for the slot machine's screen: elements placed by their centre, relative to their parent's centre.</summary>
internal static class SlotsLayout
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static Transform Group(string name, Transform parent, Vector2 position, Vector2 size) =>
        UIFactory.CreateRect(name, parent, Middle, Middle, position, size).transform;

    /// <summary>A rounded plate that lets the pointer through.</summary>
    public static Image Plate(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius)
    {
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, Image.Shape.Rounded);
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    public static Image Disc(string name, Transform parent, Vector2 position, float diameter, Color color)
    {
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, new Vector2(diameter), color, Image.Shape.Circle);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A bar turned by <paramref name="degrees"/> about its centre.</summary>
    public static Image Bar(string name, Transform parent, Vector2 position, Vector2 size, Color color, float degrees)
    {
        var bar = Plate(name, parent, position, size, color, size.Y / 2f);
        bar.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        return bar;
    }

    /// <summary>A bold label with a soft dark outline, shrunk to fit its box.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color color)
    {
        var label = UIFactory.CreateText(name, parent, Middle, Middle, position, size, text, fontSize, color);
        label.outlineColor = SlotsPalette.Outline;
        label.outlineWidth = fontSize / 14f;
        label.bestFit = true;
        return label;
    }
}
