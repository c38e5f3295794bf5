using System.Globalization;
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>
/// How the frame-rate counter reads: the rate with one decimal and "FPS", in a colour running from red (no frames)
/// to green (the 60 frames per second the game holds). A faster desktop stays green.
/// </summary>
public static class FpsText
{
    /// <summary>The frame rate shown at full green.</summary>
    public const float FullRate = 60f;

    /// <summary>Red weighed by 1 − <paramref name="amount"/> plus green weighed by it, the amount kept within 0..1.</summary>
    public static Color ColorFor(float amount)
    {
        float a = Mathf.Clamp01(amount);
        return new Color(1f - a, a, 0f, 1f);
    }

    public static string Format(float framesPerSecond) => framesPerSecond.ToString("F1", CultureInfo.InvariantCulture) + " FPS";
}
