using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>A clean engine with a window of a given size, and small builders for test layouts.</summary>
static class UiScene
{
    /// <summary>
    /// Resets the engine and returns a host whose window is <paramref name="width"/> × <paramref name="height"/> pixels,
    /// on a screen of <see cref="UnitDensity"/> dots per inch, where a 1080 × 1920 window shows one canvas unit a pixel.
    /// </summary>
    public static HeadlessHost Start(int width = 1080, int height = 1920)
    {
        EngineLoop.ResetAll();
        Application.platform = RuntimePlatform.Desktop;
        var host = new HeadlessHost(width, height);
        Screen.dpi = UnitDensity;
        return host;
    }

    /// <summary>The density at which a large window's desktop scale is one pixel a canvas unit.</summary>
    public const float UnitDensity = 96f / Canvas.DesktopScale;

    /// <summary>A centred image of a size at an offset from the parent's centre.</summary>
    public static Image Box(string name, Transform parent, Vector2 position, Vector2 size) =>
        UIFactory.CreateImage(name, parent, Half, Half, position, size, Color.white);

    public static Vector2 Half => new(0.5f, 0.5f);
}
