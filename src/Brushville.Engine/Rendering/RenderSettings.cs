namespace Brushville.Engine;

/// <summary>Scene-wide drawing settings: the ambient light and the colour behind everything.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every lit surface from all sides, added to the directional light.</summary>
    public static Color ambientLight { get; set; } = new(0.45f, 0.45f, 0.5f);

    /// <summary>The colour the window shows where no camera clears to its own background.</summary>
    public static Color backgroundColor { get; set; } = new(0.8f, 0.9f, 1f);
}
