namespace Brushville.Engine;

/// <summary>The frame's pass of the UI toolkit over the pointer (presses, releases, drags).</summary>
static class UISystem
{
    public static void ProcessInput() { }
}
