/*
 * Wraps the UI factory so that a bubble's parts are anchored to their parent's centre and
 * positioned as offsets from it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Content.Effects;

/// <summary>Small builders for the parts of the city's bubbles: centred pictures and labels under a parent.</summary>
public static class BubbleParts
{
    static readonly Vector2 Center = new(0.5f, 0.5f);

    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Color color, Image.Shape shape, Texture2D? texture = null)
    {
        var image = UIFactory.CreateImage(name, parent, Center, Center, position, size, color, shape, texture);
        // Pictures let the pointer through by default; a caller that wants taps turns this back
        // on, as the mine bubble's track does.
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color color, Color outline)
    {
        var label = UIFactory.CreateText(name, parent, Center, Center, position, size, text, fontSize, color);
        label.outlineColor = outline;
        // The outline grows with the font size: 60 gives 5.
        label.outlineWidth = fontSize / 12f;
        label.bestFit = true;
        return label;
    }
}
