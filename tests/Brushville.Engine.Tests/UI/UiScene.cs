using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>A clean engine with a window of a given size, and small builders for test layouts.</summary>
static class UiScene
{
    /// <summary>Resets the engine and returns a host whose window is <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static HeadlessHost Start(int width = 1080, int height = 1920)
    {
        EngineLoop.ResetAll();
        Application.platform = RuntimePlatform.Desktop;
        return new HeadlessHost(width, height);
    }

    /// <summary>A centred image of a size at an offset from the parent's centre.</summary>
    public static Image Box(string name, Transform parent, Vector2 position, Vector2 size) =>
        UIFactory.CreateImage(name, parent, Half, Half, position, size, Color.white);

    public static Vector2 Half => new(0.5f, 0.5f);
}
