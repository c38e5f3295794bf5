/*
 * Paints the gem by testing each point against layers from front to back: glint, facets, rim, then
 * transparent. Coordinates run from 0 to 1 with y upward. The shared picture is painted on first
 * use, and the Lazy lets worker threads and the game ask for it at once while painting it only
 * once.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Effects;

/// <summary>The gem as a picture: a cut stone in turquoise facets with a dark rim and a white glint.</summary>
public static class GemTexture
{
    const int Size = 128;

    static readonly Lazy<Texture2D> texture = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// These points must stay above Outline and Facets, because static fields are initialised in
    /// the order they are written.
    /// </summary>
    static readonly Vector2 Top1 = new(0.3f, 0.84f), Top2 = new(0.7f, 0.84f);
    static readonly Vector2 Girdle0 = new(0.06f, 0.6f), Girdle1 = new(0.36f, 0.6f), Girdle2 = new(0.64f, 0.6f), Girdle3 = new(0.94f, 0.6f);
    static readonly Vector2 Tip = new(0.5f, 0.07f);
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    static readonly Vector2[] Outline = [Girdle0, Top1, Top2, Girdle3, Tip];

    /// <summary>
    /// Neighbouring facets share corner points, so no gaps open between them; on a shared edge the
    /// first match wins.
    /// </summary>
    static readonly (Vector2[] facet, Color color)[] Facets =
    [
        ([Girdle0, Top1, Girdle1], Color.FromHex("#86EEF4")),
        ([Top1, Top2, Girdle2, Girdle1], Color.FromHex("#C4FAFC")),
        ([Top2, Girdle3, Girdle2], Color.FromHex("#58D2E4")),
        ([Girdle0, Girdle1, Tip], Color.FromHex("#45BEDC")),
        ([Girdle1, Girdle2, Tip], Color.FromHex("#6ADCEE")),
        ([Girdle2, Girdle3, Tip], Color.FromHex("#2E9FCB")),
    ];

    static readonly Color Rim = Color.FromHex("#1F78A8");
    static readonly Vector2 Glint = new(0.36f, 0.74f);

    public static Texture2D Gem => texture.Value;

    /// <summary>Paints the gem picture afresh; the game keeps the one it paints first.</summary>
    public static Texture2D Paint()
    {
        // The enlarged outline shows only where no facet covers it, leaving a thin border.
        var rim = PaintedTexture.Scaled(Outline, Middle, 1.08f);
        return PaintedTexture.Paint(Size, Size, "Gem", p =>
        {
            if (GlintAt(p) is { } glint) return glint;
            foreach (var (facet, color) in Facets)
                if (PaintedTexture.Inside(facet, p)) return color;
            return PaintedTexture.Inside(rim, p) ? Rim : Color.clear;
        });
    }

    /// <summary>A four-pointed sparkle on the upper left facet.</summary>
    static Color? GlintAt(Vector2 p)
    {
        var d = p - Glint;
        // Weighting one axis by 6 makes long thin arms: an offset of (0.08, 0) gives 0.08 and is
        // white, while (0.03, 0.03) gives 0.21 and is not.
        float arms = MathF.Min(MathF.Abs(d.X) * 6f + MathF.Abs(d.Y), MathF.Abs(d.Y) * 6f + MathF.Abs(d.X));
        return arms < 0.09f ? Color.white : null;
    }
}
