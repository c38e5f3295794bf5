using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;

namespace Brushville.Game.Shell.Prompts;

/// <summary>
/// Draws the prompts of the cards: a key cap (a grey rounded key with its name) and the gamepad's buttons (a green
/// A, a red B, a dark Start pill), and a prompt that switches between them with the last input.
/// </summary>
public static class PromptBuilder
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    public const float Height = 84f;
    /// <summary>Deep enough behind a white letter for large bold text.</summary>
    static readonly Color PadGreen = Color.FromHex("#2F8F5B"), PadRed = Color.FromHex("#C8453A");

    /// <summary>A prompt at <paramref name="position"/>: the key's name or the pad button at the left, then its meaning.</summary>
    public static PromptGlyph Prompt(string name, Transform parent, Vector2 position, string keyName, GamepadButton pad, string meaning)
    {
        const float width = 400f, gap = 18f;
        var root = UIFactory.CreateFill(name, parent);
        root.anchorMin = root.anchorMax = Middle;
        root.anchoredPosition = position;
        root.sizeDelta = new Vector2(width, Height);
        var glyph = root.gameObject.AddComponent<PromptGlyph>();
        float capWidth = KeyCapWidth(keyName);
        glyph.keyCap = KeyCap("Key", root.transform, new Vector2(-width / 2f + capWidth / 2f, 0f), keyName).gameObject;
        glyph.padButton = PadButton("Pad", root.transform, new Vector2(-width / 2f + Height / 2f, 0f), pad).gameObject;
        float textLeft = -width / 2f + capWidth + gap;
        float textWidth = width / 2f - textLeft;
        var text = ShellUI.InkLabel("Meaning", root.transform, new Vector2(textLeft + textWidth / 2f, 0f), new Vector2(textWidth, Height), meaning, 46f);
        text.alignment = TextAnchor.MiddleLeft;
        return glyph;
    }

    static float KeyCapWidth(string keyName) => MathF.Max(Height, 40f + keyName.Length * 28f);

    /// <summary>A key cap: a grey rounded key with a darker lip and the key's name.</summary>
    public static Image KeyCap(string name, Transform parent, Vector2 position, string keyName)
    {
        float width = KeyCapWidth(keyName);
        var cap = ShellUI.Card(name, parent, position, new Vector2(width, Height), ShellColors.Grey, 18f);
        cap.raycastTarget = false;
        ShellUI.InkLabel("Name", ShellUI.FaceOf(cap), Vector2.Zero, new Vector2(width - 16f, Height - 24f), keyName, 42f);
        return cap;
    }

    /// <summary>The gamepad's button as drawn: a green A and a red B, circles with their letter, and Start, a dark pill.</summary>
    public static Image PadButton(string name, Transform parent, Vector2 position, GamepadButton button)
    {
        var (letter, color, round) = button switch
        {
            GamepadButton.South => ("A", PadGreen, true),
            GamepadButton.East => ("B", PadRed, true),
            _ => (Varnel.getLocalizedString("pad_start"), ShellColors.Ink, false),
        };
        var size = round ? new Vector2(Height, Height) : new Vector2(150f, Height * 0.8f);
        var face = UIFactory.CreateImage(name, parent, Middle, Middle, position, size, color, round ? Image.Shape.Circle : Image.Shape.Rounded);
        face.cornerRadius = size.Y / 2f;
        face.raycastTarget = false;
        ShellUI.WhiteLabel("Letter", face.transform, Vector2.Zero, size * 0.8f, letter, round ? 54f : 40f).minFontSize = 40f;
        return face;
    }
}
