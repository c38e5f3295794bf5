namespace Brushville.Engine;

/// <summary>The size of the game's screen (the window's drawing area) in pixels, and its dots per inch.</summary>
public static class Screen
{
    const int DefaultWidth = 540, DefaultHeight = 960;
    const float DefaultDpi = 96f;

    public static int width { get; set; } = DefaultWidth;
    public static int height { get; set; } = DefaultHeight;

    static float _dpi = DefaultDpi;

    /// <summary>Dots per inch; never 0: an unknown density counts as 96.</summary>
    public static float dpi
    {
        get => _dpi;
        set => _dpi = value > 0 ? value : DefaultDpi;
    }

    /// <summary>The size and density a run starts with, until a host sets its own.</summary>
    internal static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        _dpi = DefaultDpi;
    }
}
