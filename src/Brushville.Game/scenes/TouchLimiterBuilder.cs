using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Scenes;

/// <summary>The touch blocker: an invisible full-screen picture that catches every press while it is active (off at first).</summary>
public static class TouchLimiterBuilder
{
    public static GameObject Build(Transform canvas)
    {
        var blocker = UIFactory.CreateWindowCover("TouchLimiter", canvas, Color.clear);
        blocker.gameObject.SetActive(false);
        return blocker.gameObject;
    }
}
