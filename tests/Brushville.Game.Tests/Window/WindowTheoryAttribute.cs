namespace Brushville.Game.Tests.Window;

/// <summary>A table of cases that open a window: skipped when there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowFactAttribute.HasDisplay)
            Skip = "No display: neither DISPLAY nor WAYLAND_DISPLAY is set (run the tests under xvfb-run to include the window tests)";
    }
}
