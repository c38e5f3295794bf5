namespace Brushville.Engine.UI;

/// <summary>
/// Immediate overlays drawn above every canvas: once per frame <see cref="RunPass"/> asks each active
/// <see cref="IOnGUI"/> component, in creation order, to add its rectangles. Rectangles are in screen pixels
/// with the origin at the top left.
/// </summary>
public static class Gui
{
    static readonly List<GuiRect> commands = new();

    /// <summary>The rectangles of the last pass, in drawing order.</summary>
    public static IReadOnlyList<GuiRect> Commands => commands;

    public static void DrawRect(float x, float y, float w, float h, Color c) => commands.Add(new GuiRect(x, y, w, h, c));

    /// <summary>Forgets the last pass's rectangles (a fresh run has drawn none).</summary>
    internal static void Reset() => commands.Clear();

    /// <summary>Rebuilds the overlay list from the active components.</summary>
    public static void RunPass()
    {
        commands.Clear();
        var components = World.GuiComponents;
        for (int i = 0, end = components.Count; i < end && i < components.Count; i++)
            if (components[i] is IOnGUI gui && components[i].isActiveAndEnabled)
            {
                try { gui.OnGUI(); }
                catch (Exception e) { Log.Exception(e); }
            }
    }
}
