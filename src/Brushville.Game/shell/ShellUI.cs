using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>
/// Builders for the friendly look of the menus and dialogs: chunky rounded buttons with a darker lip, cream cards,
/// bold outlined labels, dim backdrops and on/off switches. Positions and sizes are canvas units around the parent's centre.
/// </summary>
public static class ShellUI
{
    /// <summary>Height of the darker lip under a button's or card's face.</summary>
    public const float Lip = 14f;

    /// <summary>Width of the darker rim around a button's face, on its sides and top; below, the lip is the rim.</summary>
    public const float RimWidth = 6f;

    static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A bold label in the middle of its rectangle with an outline of <paramref name="outlineWidth"/>, shrunk to fit.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color color,
        Color outline, float outlineWidth)
    {
        var label = UIFactory.CreateText(name, parent, Middle, Middle, position, size, text, fontSize, color);
        label.outlineColor = outline;
        label.outlineWidth = outlineWidth;
        label.bestFit = true;
        return label;
    }

    /// <summary>A plain label in dark ink, without an outline.</summary>
    public static Text InkLabel(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize) =>
        Label(name, parent, position, size, text, fontSize, ShellColors.Ink, Color.clear, 0f);

    /// <summary>A label in white with a dark soft outline, for buttons and titles.</summary>
    public static Text WhiteLabel(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize) =>
        Label(name, parent, position, size, text, fontSize, Color.white, ShellColors.TextOutline, MathF.Max(3f, fontSize / 14f));

    /// <summary>A rounded card: a darker edge under a face of <paramref name="color"/>. Content goes under the returned edge.</summary>
    public static Image Card(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius)
    {
        var edge = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, ShellColors.Darker(color, 0.1f), Image.Shape.Rounded);
        edge.cornerRadius = radius;
        var face = UIFactory.CreateImage("Face", edge.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, color, Image.Shape.Rounded);
        face.rectTransform.offsetMin = new Vector2(0f, Lip);
        face.cornerRadius = radius;
        face.raycastTarget = false;
        return edge;
    }

    /// <summary>
    /// A chunky rounded button: a darker rim and lip, a face of <paramref name="color"/> with a soft highlight, and an optional
    /// white label. The face's fill shows the press feedback.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        string? label = null, float fontSize = 72f) =>
        MakeButton(name, parent, anchor, position, size, color, Image.Shape.Rounded, label, fontSize, ShellColors.RimContrast);

    /// <summary>
    /// A round button of that diameter, its rim standing <paramref name="rimContrast"/> : 1 from white; draw its icon on
    /// <see cref="FaceOf"/>.
    /// </summary>
    public static Button RoundButton(string name, Transform parent, Vector2 anchor, Vector2 position, float diameter, Color color,
        float rimContrast = ShellColors.RimContrast) =>
        MakeButton(name, parent, anchor, position, new Vector2(diameter, diameter), color, Image.Shape.Circle, null, 0f, rimContrast);

    /// <summary>The face of a button or card made here, where its label and icon sit.</summary>
    public static Transform FaceOf(Component control) => control.transform.Find("Face") ?? control.transform;

    static Button MakeButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Image.Shape shape, string? label, float fontSize, float rimContrast)
    {
        var rim = ShellColors.Rim(color, rimContrast);
        var lip = UIFactory.CreateImage(name, parent, anchor, anchor, position, size, rim, shape);
        lip.cornerRadius = size.Y / 2.6f;
        // The face keeps the whole area above the lip for labels and icons; its colour fills it inside a rim of the lip's shade.
        var face = UIFactory.CreateImage("Face", lip.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, rim, shape);
        face.rectTransform.offsetMin = new Vector2(0f, Lip);
        face.cornerRadius = lip.cornerRadius;
        var fill = UIFactory.CreateImage("Fill", face.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, color, shape);
        fill.rectTransform.offsetMin = new Vector2(RimWidth, 0f);
        fill.rectTransform.offsetMax = new Vector2(-RimWidth, -RimWidth);
        fill.cornerRadius = lip.cornerRadius - RimWidth;
        fill.raycastTarget = false;
        if (shape == Image.Shape.Rounded)
        {
            var shine = UIFactory.CreateImage("Shine", face.transform, new Vector2(0.08f, 0.62f), new Vector2(0.92f, 0.86f), Vector2.Zero, Vector2.Zero,
                Color.white.WithAlpha(0.22f), Image.Shape.Rounded);
            shine.cornerRadius = size.Y / 8f;
            shine.raycastTarget = false;
        }
        var button = lip.gameObject.AddComponent<Button>();
        button.targetGraphic = fill;
        button.pressedColor = new Color(0.86f, 0.84f, 0.9f, 1f);
        button.disabledColor = new Color(0.8f, 0.8f, 0.82f, 1f);
        if (label != null)
        {
            var text = WhiteLabel("Text", face.transform, Vector2.Zero, Vector2.Zero, label, fontSize);
            text.color = ShellColors.TextOn(color);
            if (text.color != Color.white) text.outlineColor = ShellColors.OutlineFor(text.color, color);
            text.rectTransform.anchorMin = Vector2.Zero;
            text.rectTransform.anchorMax = Vector2.One;
            text.rectTransform.sizeDelta = new Vector2(-size.Y * 0.4f, -8f);
        }
        return button;
    }

    /// <summary>A dim full-screen backdrop that catches the pointer, so nothing behind it takes input.</summary>
    public static Image Backdrop(string name, Transform parent, Color color)
    {
        var image = UIFactory.CreateWindowCover(name, parent, color);
        image.raycastTarget = true;
        return image;
    }

    /// <summary>An on/off switch look: a pill track with a white knob at the left (off) or the right (on).</summary>
    public static GameObject Switch(string name, Transform parent, Vector2 position, bool on)
    {
        var size = new Vector2(190f, 96f);
        var track = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, on ? ShellColors.Mint : ShellColors.Grey, Image.Shape.Rounded);
        track.cornerRadius = size.Y / 2f;
        track.raycastTarget = false;
        var knobX = (on ? 1f : -1f) * (size.X - size.Y) / 2f;
        var shade = UIFactory.CreateImage("KnobShade", track.transform, Middle, Middle, new Vector2(knobX, -5f), new Vector2(78f, 78f),
            ShellColors.Shadow, Image.Shape.Circle);
        shade.raycastTarget = false;
        var knob = UIFactory.CreateImage("Knob", track.transform, Middle, Middle, new Vector2(knobX, 0f), new Vector2(78f, 78f), Color.white, Image.Shape.Circle);
        knob.raycastTarget = false;
        return track.gameObject;
    }

    /// <summary>
    /// A hidden full-screen layer with a dim backdrop, a cream card of <paramref name="size"/> in its middle and a title
    /// at <paramref name="titleY"/>; its controller goes on the returned layer, its content under the card.
    /// </summary>
    public static (RectTransform layer, Image card) CardLayer(string name, Transform canvas, Vector2 size, string title, float titleY, float titleSize)
    {
        var layer = Layer(name, canvas);
        Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);
        var card = Card("Card", layer.transform, Vector2.Zero, size, ShellColors.Cream, 70f);
        InkLabel("Title", card.transform, new Vector2(0f, titleY), new Vector2(size.X - 120f, 120f), title, titleSize);
        return (layer, card);
    }

    /// <summary>An empty full-screen layer under a canvas, hidden until opened.</summary>
    public static RectTransform Layer(string name, Transform parent)
    {
        var layer = UIFactory.CreateFill(name, parent);
        layer.gameObject.SetActive(false);
        return layer;
    }
}
