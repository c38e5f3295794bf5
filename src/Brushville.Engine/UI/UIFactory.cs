using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// Builds UI objects in code: canvases, rectangles, images, texts and buttons, each an ordinary object with a
/// <see cref="RectTransform"/> under its parent. Anchors are fractions of the parent ((0, 0) lower left,
/// (1, 1) upper right); positions and sizes are canvas units; the pivot is the centre.
/// </summary>
public static class UIFactory
{
    /// <summary>A screen canvas (1080 × 1920 reference, scaled to the window) at the scene root.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A canvas placed in the world by its transform, <paramref name="size"/> canvas units across (one unit per world unit before scaling).</summary>
    public static Canvas CreateWorldCanvas(string name, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>().sizeDelta = size;
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = Canvas.RenderMode.WorldSpace;
        // Enabled as a screen canvas for a moment, it was put where the screen lies; it starts at its parent's origin instead.
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        go.transform.localScale = Vector3.One;
        return canvas;
    }

    /// <summary>
    /// An empty rectangle. With both anchors at one point <paramref name="size"/> is its size; with anchors
    /// apart it is the size beyond their span (zero to fill exactly the span).
    /// </summary>
    public static RectTransform CreateRect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.sizeDelta = size;
        rt.anchoredPosition = anchoredPosition;
        return rt;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform CreateFill(string name, Transform parent) =>
        CreateRect(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>A plain image over the whole window, the bands beside the reference area included: a background, a cover or a blocker.</summary>
    public static Image CreateWindowCover(string name, Transform parent, Color color)
    {
        var image = CreateImage(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, color);
        image.rectTransform.coversWindow = true;
        return image;
    }

    /// <summary>A plain or textured image.</summary>
    public static Image CreateImage(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 size,
        Color color, Image.Shape shape = Image.Shape.Rect, Texture2D? texture = null)
    {
        var image = CreateRect(name, parent, anchorMin, anchorMax, anchoredPosition, size).gameObject.AddComponent<Image>();
        image.color = color;
        image.shape = shape;
        image.texture = texture;
        return image;
    }

    /// <summary>A bold text label, centred unless told otherwise.</summary>
    public static Text CreateText(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 size,
        string text, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = CreateRect(name, parent, anchorMin, anchorMax, anchoredPosition, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        return label;
    }

    /// <summary>
    /// A rounded button (corner radius a third of its height) with an optional centred label, a child named
    /// "Text" in white with a dark outline, shrunk to fit.
    /// </summary>
    public static Button CreateButton(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 size,
        Color color, string? label = null, float fontSize = 64f)
    {
        var image = CreateImage(name, parent, anchorMin, anchorMax, anchoredPosition, size, color, Image.Shape.Rounded);
        image.cornerRadius = size.Y / 3f;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (label != null)
        {
            var text = CreateText("Text", image.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, label, fontSize, Color.white);
            text.outlineColor = new Color(0f, 0f, 0f, 0.45f);
            text.outlineWidth = fontSize / 16f;
            text.bestFit = true;
        }
        return button;
    }
}
