/*
 * Describes the icon as a list of layers that IconRaster paints in order, so a later entry covers
 * an earlier one. Coordinates are fractions of the picture with y pointing down, which lets one
 * description serve every pixel size. Most parts come as a pair, the grown shape in ink and then
 * the shape itself; swapping the two would hide the colour under the ink.
 */
using System.Numerics;

namespace Brushville.IconForge;

/// <summary>
/// The game's icon: the yellow sponge painter beside a little house whose wall it has half painted pink, on a
/// rounded tile of evening sky over a green hill. Shapes are listed back to front; each dark outline is the shape
/// grown a little and laid behind it.
/// </summary>
public static class IconPicture
{
    static readonly Vector4 Ink = Rgb(0x3b, 0x2a, 0x4a);
    static readonly Vector4 SkyTop = Rgb(0x8f, 0xd3, 0xf7), SkyBottom = Rgb(0xff, 0xd9, 0xb3);
    static readonly Vector4 Hill = Rgb(0x7c, 0xcf, 0x6a);
    static readonly Vector4 Wall = Rgb(0xff, 0xf4, 0xdc), Paint = Rgb(0xff, 0x7a, 0x9c);
    static readonly Vector4 Roof = Rgb(0xe8, 0x55, 0x4d), Door = Rgb(0x8a, 0x55, 0x3d), Glass = Rgb(0x9c, 0xdc, 0xff);
    static readonly Vector4 Sponge = Rgb(0xff, 0xd4, 0x3b), SpongeHole = Rgb(0xf0, 0xb4, 0x22), White = Rgb(0xff, 0xff, 0xff);

    const float Outline = 0.022f;

    public static IReadOnlyList<Layer> Layers()
    {
        var tile = Shape.Box(0.03f, 0.03f, 0.97f, 0.97f, 0.21f);
        var wall = Shape.Box(0.16f, 0.44f, 0.62f, 0.82f, 0.02f);
        // The eaves stick out 0.06 past the wall on both sides, and the base lies 0.03 below the
        // wall's top edge, so no sky shows between them.
        var roof = Shape.Triangle(new Vector2(0.10f, 0.47f), new Vector2(0.68f, 0.47f), new Vector2(0.39f, 0.17f), 0.02f);
        var sponge = Shape.Box(0.55f, 0.50f, 0.89f, 0.86f, 0.07f);
        // The sky blends from top to bottom colour between y = 0.1 and 0.8; at 0.45 it is an even
        // mix. The hill is the cap of a large circle, its top at 1.55 - 0.75 = 0.80, cut to the
        // tile.
        var layers = new List<Layer>
        {
            new(tile, p => Vector4.Lerp(SkyTop, SkyBottom, Math.Clamp((p.Y - 0.1f) / 0.7f, 0f, 1f))),
            new(Shape.Circle(0.5f, 1.55f, 0.75f).Within(tile), Hill),
            new(wall.Grown(Outline), Ink),
            new(wall, Wall),
            new(Shape.Box(0.16f, 0.44f, 0.40f, 0.82f).Within(wall), Paint),
            new(Shape.Box(0.22f, 0.54f, 0.32f, 0.64f, 0.015f).Grown(Outline * 0.7f), Ink),
            new(Shape.Box(0.22f, 0.54f, 0.32f, 0.64f, 0.015f), Glass),
            new(Shape.Box(0.40f, 0.60f, 0.52f, 0.82f, 0.03f).Grown(Outline * 0.7f), Ink),
            new(Shape.Box(0.40f, 0.60f, 0.52f, 0.82f, 0.03f), Door),
            new(roof.Grown(Outline), Ink),
            new(roof, Roof),
            new(sponge.Grown(Outline), Ink),
            new(sponge, Sponge),
            new(Shape.Circle(0.62f, 0.79f, 0.022f), SpongeHole),
            new(Shape.Circle(0.83f, 0.56f, 0.018f), SpongeHole),
            new(Shape.Circle(0.84f, 0.78f, 0.026f), SpongeHole),
        };
        // The eyes sit 0.065 to either side of x = 0.72, the middle of the sponge.
        foreach (var x in new[] { 0.655f, 0.785f })
        {
            layers.Add(new(Shape.Circle(x, 0.62f, 0.048f), Ink));
            layers.Add(new(Shape.Circle(x, 0.62f, 0.036f), White));
            layers.Add(new(Shape.Circle(x + 0.008f, 0.627f, 0.019f), Ink));
        }
        layers.Add(new(Shape.Smile(0.72f, 0.68f, 0.07f, 0.024f), Ink));
        return layers;
    }

    static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
