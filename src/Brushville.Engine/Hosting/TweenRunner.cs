namespace Brushville.Engine;

/// <summary>The frame's one update pass of the tweening library.</summary>
static class TweenRunner
{
    public static void Tick(float deltaTime, float unscaledDeltaTime) { }
    public static void Reset() { }
}
