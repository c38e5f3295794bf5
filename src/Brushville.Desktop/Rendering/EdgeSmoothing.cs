namespace Brushville.Desktop.Rendering;

/// <summary>How the window smooths the edges of what it draws.</summary>
public enum EdgeSmoothing
{
    /// <summary>Four samples a pixel where the graphics card does the work; none on a software rasterizer, where they would halve the frame rate.</summary>
    Auto,
    /// <summary>Four samples a pixel whatever renders them.</summary>
    Msaa,
    /// <summary>One sample a pixel.</summary>
    Off,
}
