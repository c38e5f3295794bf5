using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>The pieces the character screen and the debug panel are made of: outlined labels, rounded shapes and lipped round buttons.</summary>
static class CharacterScreenParts
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Height of the darker lip under a button's face.</summary>
    public const float Lip = 10f;

    /// <summary>A bold label with a soft outline, shrunk to fit its rectangle.</summary>
    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize,
        Color? color = null, Color? outline = null)
    {
        var label = UIFactory.CreateText(name, parent, anchor, anchor, position, size, text, fontSize, color ?? Color.white);
        label.outlineColor = outline ?? CharacterScreenColors.TextOutline;
        label.outlineWidth = MathF.Max(2f, fontSize / 14f);
        label.bestFit = true;
        return label;
    }

    /// <summary>A rounded rectangle that lets the pointer through.</summary>
    public static Image Rounded(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius,
        Texture2D? texture = null)
    {
        var image = UIFactory.CreateImage(name, parent, anchor, anchor, position, size, color, Image.Shape.Rounded, texture);
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture of its own size that lets the pointer through.</summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Texture2D texture)
    {
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, Color.white, Image.Shape.Rect, texture);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>Width of the darker rim around a round button's face; below, the lip is the rim.</summary>
    public const float RimWidth = 6f;

    /// <summary>
    /// A round button: a darker circle under a face circle that shows the press, the darker one showing as a rim all round
    /// and a lip below. Draw its icon on the face ("Face").
    /// </summary>
    public static Button RoundButton(string name, Transform parent, Vector2 anchor, Vector2 position, float diameter, Color face, Color lip)
    {
        var size = new Vector2(diameter, diameter);
        var under = UIFactory.CreateImage(name, parent, anchor, anchor, position, size, lip, Image.Shape.Circle);
        var top = UIFactory.CreateImage("Face", under.transform, Middle, Middle, new Vector2(0f, (Lip - RimWidth) / 2f),
            size - new Vector2(2f * RimWidth, Lip + RimWidth), face, Image.Shape.Circle);
        top.raycastTarget = false;
        var button = under.gameObject.AddComponent<Button>();
        button.targetGraphic = top;
        return button;
    }

    /// <summary>A white cross of two rounded bars, for close buttons.</summary>
    public static void Cross(Transform parent, float size)
    {
        foreach (float angle in new[] { 45f, -45f })
        {
            var bar = Rounded("Bar", parent, Middle, Vector2.Zero, new Vector2(size, size * 0.22f), Color.white, size * 0.11f);
            bar.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        }
    }
}
