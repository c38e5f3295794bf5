namespace Brushville.Engine;

/// <summary>Scene-wide drawing settings: the ambient light and the colour behind everything.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every lit surface from all sides, added to the directional light.</summary>
    public static Color ambientLight { get; set; } = DefaultAmbient;

    /// <summary>The colour the window shows where no camera clears to its own background.</summary>
    public static Color backgroundColor { get; set; } = DefaultBackground;

    static Color DefaultAmbient => new(0.45f, 0.45f, 0.5f);
    static Color DefaultBackground => new(0.8f, 0.9f, 1f);

    /// <summary>The settings a run starts with, before a scene sets its own.</summary>
    internal static void Reset()
    {
        ambientLight = DefaultAmbient;
        backgroundColor = DefaultBackground;
    }
}
