using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;

namespace Brushville.Game.Walls.Editor;

/// <summary>The wall scene's controls: rounded buttons of a light colour with dark ink labels, which stay readable on every face.</summary>
public static class EditorUI
{
    /// <summary>The smallest text of the wall scene, in reference units: 12 pixels in a window of 1000 × 600.</summary>
    public const float SmallText = 40f;
    public const float TextSize = 44f;
    /// <summary>The height of a button or bar whose label may take two lines of the smallest text.</summary>
    public const float TwoLines = 116f;
    /// <summary>The ink of a line that says what went wrong: dark red, readable on the cream cards.</summary>
    public static readonly Color ErrorInk = Color.FromHex("#A3231B");

    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string label)
    {
        var button = ShellUI.Button(name, parent, anchor, position, size, color);
        FaceLabel(button, label, new Vector2(24f, 8f));
        return button;
    }

    public static Text LabelOf(Button button) => ShellUI.FaceOf(button).Find("Text")!.gameObject.GetComponent<Text>()!;

    /// <summary>A line of ink text on a cream card, anchored like a button.</summary>
    public static Text Bar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text)
    {
        var card = ShellUI.Card(name, parent, Vector2.Zero, size, ShellColors.Cream, 36f);
        card.rectTransform.anchorMin = card.rectTransform.anchorMax = anchor;
        card.rectTransform.anchoredPosition = position;
        return FaceLabel(card, text, new Vector2(30f, 6f));
    }

    /// <summary>An ink label over the whole face of a button or card, kept <paramref name="inset"/> inside it.</summary>
    static Text FaceLabel(Component control, string text, Vector2 inset)
    {
        var label = ShellUI.InkLabel("Text", ShellUI.FaceOf(control), Vector2.Zero, Vector2.Zero, text, TextSize);
        label.rectTransform.anchorMin = Vector2.Zero;
        label.rectTransform.anchorMax = Vector2.One;
        label.rectTransform.sizeDelta = -inset;
        label.minFontSize = SmallText;
        return label;
    }
}
