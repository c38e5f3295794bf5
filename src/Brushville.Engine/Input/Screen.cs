namespace Brushville.Engine;

/// <summary>The size of the game's screen (the window's drawing area) in pixels, and its dots per inch.</summary>
public static class Screen
{
    public static int width { get; set; } = 540;
    public static int height { get; set; } = 960;

    static float _dpi = 96f;

    /// <summary>Dots per inch; never 0: an unknown density counts as 96.</summary>
    public static float dpi
    {
        get => _dpi;
        set => _dpi = value > 0 ? value : 96f;
    }
}
