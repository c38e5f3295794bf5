/*
 * Draws the icons by stacking plain rounded bars and discs under one root, with positions and
 * sizes given as fractions of the requested size, so an icon keeps its proportions at any scale.
 * Nearly all shapes pass through Piece, which centres them on the parent and lets the pointer
 * through; Bar adds round ends and a turn. Later pieces cover earlier ones, so the order of calls
 * is part of each drawing. Openings are painted in the colour of the ground, not cut out. Turn
 * replaces a piece's rotation, so repeated calls do not add up.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>Small icons built from rounded images: a gear, a cross, the sponge's face and the social pages' signs. None of them catches the pointer.</summary>
public static class ShellIcons
{
    /// <summary>
    /// Given for both anchor arguments, so a position of zero is the parent's centre and offsets
    /// run from there.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A gear of <paramref name="size"/> across, with a hole of <paramref name="holeColor"/>.</summary>
    public static RectTransform Gear(Transform parent, float size, Color color, Color holeColor)
    {
        var root = UIFactory.CreateRect("Gear", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        // Each bar runs through the centre and makes two opposite teeth, so four bars at 0, 45, 90
        // and 135 degrees give eight. At size 100 a bar reaches 47 from the centre and the body
        // 35, leaving teeth 12 long.
        for (int i = 0; i < 4; i++)
        {
            var tooth = Piece("Tooth", root, Vector2.Zero, new Vector2(size * 0.22f, size * 0.94f), color, Image.Shape.Rounded);
            tooth.cornerRadius = size * 0.06f;
            Turn(tooth.transform, i * 45f);
        }
        Piece("Body", root, Vector2.Zero, new Vector2(size * 0.7f, size * 0.7f), color, Image.Shape.Circle);
        // Must come last, because the teeth and the body both cover the centre. The caller passes
        // the colour behind the gear to make this disc look like a hole.
        Piece("Hole", root, Vector2.Zero, new Vector2(size * 0.28f, size * 0.28f), holeColor, Image.Shape.Circle);
        return root;
    }

    /// <summary>A cross (×) of <paramref name="size"/> across.</summary>
    public static RectTransform Cross(Transform parent, float size, Color color)
    {
        var root = UIFactory.CreateRect("Cross", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        foreach (var angle in new[] { 45f, -45f })
        {
            // The radius is half the bar's width, which rounds the ends fully. Turned by 45
            // degrees, a bar of length 100 spans only about 78 across and down, so the cross looks
            // smaller than its rectangle.
            var bar = Piece("Bar", root, Vector2.Zero, new Vector2(size * 0.24f, size), color, Image.Shape.Rounded);
            bar.cornerRadius = size * 0.12f;
            Turn(bar.transform, angle);
        }
        return root;
    }

    /// <summary>The sponge painter's smiling face, <paramref name="size"/> across.</summary>
    public static RectTransform SpongeFace(Transform parent, float size)
    {
        // The body itself serves as the root, so the face parts are placed from its centre and the
        // returned rectangle is 0.9 of the size in height.
        var body = Piece("Sponge", parent, Vector2.Zero, new Vector2(size, size * 0.9f), Color.FromHex("#FFD84A"), Image.Shape.Rounded);
        body.cornerRadius = size * 0.2f;
        var root = body.rectTransform;
        var pore = Color.FromHex("#E9B928");
        Piece("Pore", root, new Vector2(-size * 0.3f, size * 0.28f), new Vector2(size * 0.12f, size * 0.12f), pore, Image.Shape.Circle);
        Piece("Pore", root, new Vector2(size * 0.32f, -size * 0.26f), new Vector2(size * 0.1f, size * 0.1f), pore, Image.Shape.Circle);
        Piece("Pore", root, new Vector2(size * 0.3f, size * 0.3f), new Vector2(size * 0.08f, size * 0.08f), pore, Image.Shape.Circle);
        foreach (var x in new[] { -0.17f, 0.17f })
        {
            Piece("Eye", root, new Vector2(size * x, size * 0.06f), new Vector2(size * 0.24f, size * 0.26f), Color.white, Image.Shape.Circle);
            // Both pupils shift by the same 0.02 to the right and down, so the eyes look the same
            // way: at size 100 the eyes sit at -17 and 17, the pupils at -15 and 19.
            Piece("Pupil", root, new Vector2(size * (x + 0.02f), size * 0.04f), new Vector2(size * 0.11f, size * 0.12f), ShellColors.Ink, Image.Shape.Circle);
        }
        var mouth = Piece("Mouth", root, new Vector2(0f, -size * 0.22f), new Vector2(size * 0.3f, size * 0.09f), ShellColors.Pink, Image.Shape.Rounded);
        mouth.cornerRadius = size * 0.045f;
        return root;
    }

    /// <summary>A tick (✓) of <paramref name="size"/> across.</summary>
    public static RectTransform Check(Transform parent, float size, Color color)
    {
        var root = UIFactory.CreateRect("Check", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        // The two arms are placed so that their rounded lower ends coincide: at size 100 both end
        // circles centre near (-8, -22). Changing a length or an angle means moving that bar's
        // position too, or the corner of the tick splits.
        Bar(root, new Vector2(-0.19f, -0.11f) * size, new Vector2(0.2f, 0.51f) * size, 45f, color);
        Bar(root, new Vector2(0.12f, 0.015f) * size, new Vector2(0.2f, 0.82f) * size, -40.4f, color);
        return root;
    }

    /// <summary>A chevron pointing right (›) of <paramref name="size"/> across.</summary>
    public static RectTransform Chevron(Transform parent, float size, Color color)
    {
        var root = UIFactory.CreateRect("Chevron", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        // The bars mirror each other about the horizontal middle line and their right ends meet at
        // the tip, near (11, 0) at size 100.
        Bar(root, new Vector2(-0.04f, 0.15f) * size, new Vector2(0.2f, 0.62f) * size, 45f, color);
        Bar(root, new Vector2(-0.04f, -0.15f) * size, new Vector2(0.2f, 0.62f) * size, -45f, color);
        return root;
    }

    /// <summary>A padlock of <paramref name="size"/> across; its shackle's opening and keyhole take <paramref name="holeColor"/>.</summary>
    public static RectTransform Lock(Transform parent, float size, Color color, Color holeColor)
    {
        var root = UIFactory.CreateRect("Lock", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        // Two discs on one centre form a ring 0.13 of the size thick. The body added next hides
        // its lower part, so only an arch remains above 0.11 of the size.
        Piece("Shackle", root, new Vector2(0f, 0.16f) * size, new Vector2(0.58f, 0.62f) * size, color, Image.Shape.Circle);
        Piece("ShackleHole", root, new Vector2(0f, 0.16f) * size, new Vector2(0.32f, 0.36f) * size, holeColor, Image.Shape.Circle);
        var body = Piece("Body", root, new Vector2(0f, -0.17f) * size, new Vector2(0.78f, 0.56f) * size, color, Image.Shape.Rounded);
        body.cornerRadius = size * 0.12f;
        Piece("Keyhole", root, new Vector2(0f, -0.14f) * size, new Vector2(0.14f, 0.14f) * size, holeColor, Image.Shape.Circle);
        return root;
    }

    /// <summary>A five-pointed star with rounded points, <paramref name="size"/> across, in <paramref name="color"/>.</summary>
    public static Image Star(string name, Transform parent, Vector2 position, float size, Color color)
    {
        // A plain square is enough here, since the points come from the texture and not from a
        // built-in shape.
        var star = Piece(name, parent, position, new Vector2(size, size), color, Image.Shape.Rect);
        star.texture = StarPicture.Texture;
        return star;
    }

    static void Bar(RectTransform root, Vector2 position, Vector2 size, float degrees, Color color)
    {
        var bar = Piece("Bar", root, position, size, color, Image.Shape.Rounded);
        // Half the width as radius gives semicircular ends, so the end circles' centres lie that
        // far inside the bar's length; the joints in Check and Chevron rely on it.
        bar.cornerRadius = size.X / 2f;
        Turn(bar.transform, degrees);
    }

    static Image Piece(string name, Transform parent, Vector2 position, Vector2 size, Color color, Image.Shape shape)
    {
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, shape);
        // Icons sit on top of buttons, and a piece that caught the pointer could take the click
        // meant for the button.
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Lets the builders pass their root rectangle directly; it only hands on the root's transform.
    /// </summary>
    static Image Piece(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, Image.Shape shape) =>
        Piece(name, parent.transform, position, size, color, shape);

    /// <summary>A camera of <paramref name="size"/> across, drawn in outline on a ground of <paramref name="ground"/>: the photo page's sign.</summary>
    public static RectTransform Camera(Transform parent, float size, Color color, Color ground)
    {
        var root = UIFactory.CreateRect("Camera", parent, Middle, Middle, Vector2.Zero, new Vector2(size, size));
        var frame = Piece("Frame", root, Vector2.Zero, new Vector2(size, size), color, Image.Shape.Rounded);
        frame.cornerRadius = size * 0.28f;
        // Covers the middle of the frame with the ground colour, leaving a rim 0.12 of the size
        // wide; the glass does the same to the lens, leaving a ring of 0.1.
        var inside = Piece("Inside", root, Vector2.Zero, new Vector2(size * 0.76f, size * 0.76f), ground, Image.Shape.Rounded);
        inside.cornerRadius = size * 0.18f;
        Piece("Lens", root, Vector2.Zero, new Vector2(size * 0.46f, size * 0.46f), color, Image.Shape.Circle);
        Piece("Glass", root, Vector2.Zero, new Vector2(size * 0.26f, size * 0.26f), ground, Image.Shape.Circle);
        // At size 100 the flash lies about 31 from the centre with a radius of 5, just clear of
        // the lens, whose radius is 23.
        Piece("Flash", root, new Vector2(size * 0.22f, size * 0.22f), new Vector2(size * 0.1f, size * 0.1f), color, Image.Shape.Circle);
        return root;
    }

    /// <summary>A lower-case f of <paramref name="size"/> high, made of rounded bars: the friends page's sign.</summary>
    public static RectTransform LetterF(Transform parent, float size, Color color)
    {
        var root = UIFactory.CreateRect("LetterF", parent, Middle, Middle, Vector2.Zero, new Vector2(size * 0.6f, size));
        float stroke = size * 0.2f;
        // The stem runs from the bottom edge up to 0.38 of the size, the centre line of the top
        // bar, so the two overlap and no gap shows at the bend.
        var stem = Piece("Stem", root, new Vector2(-size * 0.04f, -size * 0.06f), new Vector2(stroke, size * 0.88f), color, Image.Shape.Rounded);
        stem.cornerRadius = stroke / 2f;
        var top = Piece("Top", root, new Vector2(size * 0.1f, size * 0.38f), new Vector2(size * 0.34f, stroke), color, Image.Shape.Rounded);
        top.cornerRadius = stroke / 2f;
        var bar = Piece("Bar", root, new Vector2(-size * 0.02f, size * 0.06f), new Vector2(size * 0.5f, stroke * 0.9f), color, Image.Shape.Rounded);
        bar.cornerRadius = stroke / 2f;
        return root;
    }

    /// <summary>Turns a UI piece about the screen's axis by <paramref name="degrees"/>, counter-clockwise.</summary>
    public static void Turn(Transform t, float degrees) =>
        t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
