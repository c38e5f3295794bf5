using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>
/// The game's logo: the word "Brushville" in big bold outlined letters over a painted stroke of overlapping rounded
/// blobs with drips, and the brush that painted it resting at the stroke's end.
/// </summary>
public static class BrushvilleLogo
{
    public const string Word = "Brushville";
    public static readonly Vector2 Size = new(1000f, 440f);

    static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Builds the logo under <paramref name="parent"/>, placed by an anchor and a position as any rectangle. The returned image is the logo's see-through root (it catches
    /// no pointer); it carries a fade group, so the whole logo fades with the group's alpha.
    /// </summary>
    public static Image Build(Transform parent, Vector2 anchor, Vector2 position)
    {
        var root = UIFactory.CreateImage("Logo", parent, anchor, anchor, position, Size, Color.clear);
        root.raycastTarget = false;
        root.gameObject.AddComponent<CanvasGroup>();
        Stroke(root.transform);
        Brush(root.transform);
        var shadow = ShellUI.Label("WordShadow", root.transform, new Vector2(0f, 8f), new Vector2(960f, 240f), Word, 176f,
            ShellColors.Shadow.WithAlpha(0.35f), ShellColors.Shadow.WithAlpha(0.35f), 13f);
        shadow.minFontSize = 100f;
        var word = ShellUI.Label("Word", root.transform, new Vector2(0f, 22f), new Vector2(960f, 240f), Word, 176f,
            Color.white, ShellColors.Outline, 13f);
        word.minFontSize = 100f;
        return root;
    }

    static void Stroke(Transform root)
    {
        var paint = ShellColors.PaintPink;
        for (int i = 0; i < 9; i++)
        {
            float x = -400f + i * 92f;
            float y = -20f + 16f * MathF.Sin(i * 1.1f);
            var blob = Piece("Stroke", root, new Vector2(x, y), new Vector2(190f, 150f + 14f * MathF.Cos(i * 1.7f)), paint, Image.Shape.Rounded);
            blob.cornerRadius = 70f;
            ShellIcons.Turn(blob.transform, 5f * MathF.Sin(i * 2.3f));
        }
        var shine = Piece("StrokeShine", root, new Vector2(-30f, 30f), new Vector2(700f, 22f), ShellColors.PinkLight.WithAlpha(0.8f), Image.Shape.Rounded);
        shine.cornerRadius = 11f;
        foreach (var (x, length) in new[] { (-250f, 80f), (-40f, 120f), (190f, 64f) })
        {
            var drip = Piece("Drip", root, new Vector2(x, -60f - length / 2f), new Vector2(46f, length), paint, Image.Shape.Rounded);
            drip.cornerRadius = 23f;
            Piece("DripDrop", root, new Vector2(x, -60f - length), new Vector2(60f, 64f), paint, Image.Shape.Circle);
        }
    }

    static void Brush(Transform root)
    {
        var brush = UIFactory.CreateRect("Brush", root, Middle, Middle, new Vector2(420f, 30f), new Vector2(120f, 360f));
        ShellIcons.Turn(brush.transform, -24f);
        var handle = Piece("Handle", brush.transform, new Vector2(0f, 130f), new Vector2(58f, 150f), ShellColors.Wood, Image.Shape.Rounded);
        handle.cornerRadius = 29f;
        var ferrule = Piece("Ferrule", brush.transform, new Vector2(0f, 30f), new Vector2(100f, 70f), ShellColors.Metal, Image.Shape.Rounded);
        ferrule.cornerRadius = 14f;
        var bristles = Piece("Bristles", brush.transform, new Vector2(0f, -50f), new Vector2(96f, 110f), ShellColors.Darker(ShellColors.Pink, 0.12f), Image.Shape.Rounded);
        bristles.cornerRadius = 44f;
        Piece("BristleShine", brush.transform, new Vector2(-22f, -40f), new Vector2(18f, 64f), ShellColors.PinkLight, Image.Shape.Rounded).cornerRadius = 9f;
    }

    static Image Piece(string name, Transform parent, Vector2 position, Vector2 size, Color color, Image.Shape shape)
    {
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, shape);
        image.raycastTarget = false;
        return image;
    }
}
