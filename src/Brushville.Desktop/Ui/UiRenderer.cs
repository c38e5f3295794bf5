namespace Brushville.Desktop.Ui;

/// <summary>Draws the UI canvases and the immediate overlays above the 3D scene.</summary>
internal static class UiRenderer
{
    /// <summary>Loads the UI font (after the window exists).</summary>
    public static void Load() { }

    /// <summary>Draws every screen canvas in hierarchy order, then the immediate overlays (fades).</summary>
    public static void Draw() { }

    public static void Unload() { }
}
