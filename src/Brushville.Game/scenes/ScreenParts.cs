using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Puzzle.UI;

namespace Brushville.Game.Scenes;

/// <summary>
/// The pieces the level screens are made of: rounded buttons with a soft shadow whose face sits in a "Content" child
/// (so that a pop of the button and a pulse of its face do not fight), ribbons, badges and bold outlined labels.
/// </summary>
public static class ScreenParts
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    const float ShadowDrop = 12f;

    /// <summary>A bold label, by default in deep ink with a soft white outline, which reads on every light face of these screens.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color? color = null, Color? outline = null)
    {
        var label = UIFactory.CreateText(name, parent, Middle, Middle, position, size, text, fontSize, color ?? Shell.ShellColors.DeepInk);
        label.outlineColor = outline ?? (color == null ? Shell.ShellColors.OutlineFor(Shell.ShellColors.DeepInk, Color.white) : ScreenColors.TextOutline);
        label.outlineWidth = fontSize / 14f;
        label.bestFit = true;
        return label;
    }

    /// <summary>A rounded shape with a soft shadow below it; returns the face.</summary>
    public static Image Rounded(string name, Transform parent, Vector2 position, Vector2 size, Color color, Texture2D? texture = null)
    {
        var shadow = UIFactory.CreateImage(name + "Shadow", parent, Middle, Middle, position + new Vector2(0, -ShadowDrop), size, ScreenColors.Shadow, Image.Shape.Rounded);
        shadow.cornerRadius = size.Y / 2.4f;
        shadow.raycastTarget = false;
        var face = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, Image.Shape.Rounded, texture);
        face.cornerRadius = size.Y / 2.4f;
        return face;
    }

    /// <summary>
    /// A button: the object itself takes the presses and pops; its "Content" child holds the shadow, the face and the
    /// label, and is what pulses. Returns the button; the face is its target graphic.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Texture2D? face, string label, float fontSize)
    {
        var rect = UIFactory.CreateRect(name, parent, anchor, anchor, position, size);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = Face("Content", rect.transform, size, face, label, fontSize);
        return button;
    }

    /// <summary>A child filling its parent with a shadowed rounded face and an optional label; returns the face.</summary>
    public static Image Face(string name, Transform parent, Vector2 size, Texture2D? texture, string label, float fontSize)
    {
        var content = UIFactory.CreateFill(name, parent);
        var face = Rounded("Face", content.transform, Vector2.Zero, size, Color.white, texture);
        if (label.Length > 0) Label("Text", content.transform, Vector2.Zero, size - new Vector2(60, 40), label, fontSize);
        return face;
    }

    /// <summary>The "Content" child of a button made by <see cref="Button"/>.</summary>
    public static Transform Content(Button button) => button.transform.Find("Content")!;

    /// <summary>A ribbon: a darker band with a lighter band over its upper part, stars at both ends and a title.</summary>
    public static LevelCompletedRibbon Ribbon(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, SpecialType kind, string title, float fontSize)
    {
        var rect = UIFactory.CreateRect(name, parent, anchor, anchor, position, size);
        var t = rect.transform;
        var ribbon = rect.gameObject.AddComponent<LevelCompletedRibbon>();
        ribbon.colorVariants =
        [
            new(SpecialType.Normal, ScreenColors.NormalRibbonTop, ScreenColors.NormalRibbonBottom),
            new(SpecialType.Rare, ScreenColors.RareRibbonTop, ScreenColors.RareRibbonBottom),
            new(SpecialType.Epic, ScreenColors.EpicRibbonTop, ScreenColors.EpicRibbonBottom),
        ];
        ribbon.bottom = Rounded("Bottom", t, Vector2.Zero, size, Color.white);
        ribbon.bottom.raycastTarget = false;
        var topSize = new Vector2(size.X - size.Y * 0.16f, size.Y * 0.78f);
        ribbon.top = UIFactory.CreateImage("Top", t, Middle, Middle, new Vector2(0, size.Y * 0.08f), topSize, Color.white, Image.Shape.Rounded);
        ribbon.top.cornerRadius = topSize.Y / 2.4f;
        ribbon.top.raycastTarget = false;
        float star = size.Y * 0.95f;
        foreach (float side in new[] { -1f, 1f })
        {
            var icon = UIFactory.CreateImage("Star", t, Middle, Middle, new Vector2(side * (size.X / 2f - star * 0.2f), size.Y * 0.22f), new Vector2(star), Color.white, Image.Shape.Rect, StarTexture.Star);
            icon.preserveAspect = true;
            icon.raycastTarget = false;
            icon.transform.localEulerAngles = new Vector3(0, 0, -side * 14f);
        }
        Label("Title", t, new Vector2(0, size.Y * 0.06f), new Vector2(size.X - star * 1.4f, size.Y * 0.7f), title, fontSize);
        ribbon.UpdateColors(kind);
        return ribbon;
    }

    /// <summary>A small "AD" badge of a platform: a rounded square for iPhone, a circle for Android.</summary>
    public static GameObject Badge(string name, Transform parent, Vector2 position, bool ios)
    {
        var size = new Vector2(88, 88);
        var color = ios ? ScreenColors.IosBadge : ScreenColors.AndroidBadge;
        var image = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, ios ? Image.Shape.Rounded : Image.Shape.Circle);
        image.cornerRadius = 22f;
        image.raycastTarget = false;
        // Room for the two letters at their full size, in the ink that stands out from the badge.
        var ink = Shell.ShellColors.TextOn(color);
        Label("Text", image.transform, Vector2.Zero, size - new Vector2(8, 16), Varnel.getLocalizedString("ad_badge"), 34f, ink, Shell.ShellColors.OutlineFor(ink, color));
        return image.gameObject;
    }
}
