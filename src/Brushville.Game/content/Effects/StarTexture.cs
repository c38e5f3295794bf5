using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Effects;

/// <summary>The star as a picture: a plump golden five-pointed star with an orange rim and a lighter heart.</summary>
public static class StarTexture
{
    const int Size = 128;

    static readonly Lazy<Texture2D> texture = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Vector2 Center = new(0.5f, 0.48f);
    static readonly Color Fill = Color.FromHex("#FFD23F");
    static readonly Color Heart = Color.FromHex("#FFE98C");
    static readonly Color Rim = Color.FromHex("#F29A1F");

    public static Texture2D Star => texture.Value;

    /// <summary>The outline of a five-pointed star, point up, in the unit square.</summary>
    public static Vector2[] Points(Vector2 center, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = (i & 1) == 0 ? outer : inner;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    /// <summary>Paints the star picture afresh; the game keeps the one it paints first.</summary>
    public static Texture2D Paint()
    {
        var rim = Points(Center, 0.5f, 0.25f);
        var fill = Points(Center, 0.43f, 0.215f);
        var heart = Points(Center + new Vector2(0, 0.03f), 0.2f, 0.1f);
        return PaintedTexture.Paint(Size, Size, "Star", p =>
            PaintedTexture.Inside(heart, p) ? Heart
            : PaintedTexture.Inside(fill, p) ? Fill
            : PaintedTexture.Inside(rim, p) ? Rim
            : Color.clear);
    }
}
