namespace Brushville.Engine.UI;

/// <summary>
/// A text label: characters drawn in a size given in canvas units, placed in the rectangle by its
/// alignment, wrapped at word gaps to the rectangle's width, optionally shrunk to fit, with an outline.
/// Labels let the pointer through unless <see cref="Graphic.raycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Width of a text at a size (canvas units); the desktop measures with its font.</summary>
    public static Func<string, float, bool, float> Measure = EstimateWidth;

    /// <summary>Average advance of a character of a bold sans-serif face, as a fraction of the size.</summary>
    const float EstimatedAdvance = 0.58f;

    TextLayout? layout;
    TextLayoutKey layoutKey;

    public Text() => raycastTarget = false;

    public string text { get; set; } = "";

    /// <summary>Height of a line's characters in canvas units.</summary>
    public float fontSize { get; set; } = 48f;

    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool bold { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the size.</summary>
    public float lineSpacing { get; set; } = 1.15f;

    /// <summary>Lines break at word gaps to stay within the rectangle's width.</summary>
    public bool wrap { get; set; } = true;

    /// <summary>Shrinks the size (down to <see cref="minFontSize"/>) until the text fits the rectangle.</summary>
    public bool bestFit { get; set; }

    public float minFontSize { get; set; } = 10f;

    public Color outlineColor { get; set; } = Color.black;

    /// <summary>Thickness of the outline in canvas units; 0 draws none.</summary>
    public float outlineWidth { get; set; }

    /// <summary>The width of the widest line at the set size, without wrapping.</summary>
    public float preferredWidth
    {
        get
        {
            float widest = 0f;
            foreach (var line in text.Split('\n')) widest = MathF.Max(widest, Measure(line, fontSize, bold));
            return widest;
        }
    }

    /// <summary>
    /// The text laid out in a local rectangle (shrunk to fit when it is a best-fit text), kept until the text,
    /// its size, its other settings, the rectangle or the way texts are measured change.
    /// </summary>
    public TextLayout LayoutIn(Rect rect)
    {
        var key = new TextLayoutKey(text, fontSize, alignment, bold, lineSpacing, wrap, bestFit, minFontSize, rect, Measure);
        if (layout == null || !key.Equals(layoutKey))
        {
            layout = TextLayout.Compute(this, rect);
            layoutKey = key;
        }
        return layout;
    }

    /// <summary>The height the text takes at the set size, wrapped to the rectangle's width.</summary>
    public float preferredHeight => TextLayout.Compute(this, rectTransform.rect, fit: false).height;

    /// <summary>A width guess without a font: an average advance per character.</summary>
    public static float EstimateWidth(string s, float size, bool bold) => s.Length * size * (bold ? EstimatedAdvance : EstimatedAdvance * 0.95f);
}
