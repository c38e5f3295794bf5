namespace Brushville.Desktop.Rendering;

/// <summary>How the window smooths the edges of what it draws.</summary>
public enum EdgeSmoothing
{
    /// <summary>
    /// As the player's "Smooth edges" setting says; left alone, four samples a pixel where the graphics card does the
    /// work and none on a software rasterizer, where they would halve the frame rate.
    /// </summary>
    Auto,
    /// <summary>Four samples a pixel whatever renders them and whatever the setting says.</summary>
    Msaa,
    /// <summary>One sample a pixel whatever the setting says.</summary>
    Off,
}
