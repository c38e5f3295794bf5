using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// Gives the window the game's icon (the painter and the house, from "Icon/" beside the program) at the sizes a
/// title bar and a task bar pick from. macOS takes the icon from the application bundle instead.
/// </summary>
static class WindowIcon
{
    static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    public static unsafe void Apply()
    {
        if (OperatingSystem.IsMacOS()) return;
        var files = Sizes.Select(s => Path.Combine(AppContext.BaseDirectory, "Icon", $"Brushville-{s}.png")).Where(File.Exists).ToArray();
        if (files.Length == 0)
        {
            Log.Warning($"The window keeps the system's icon: no icon files in {Path.Combine(AppContext.BaseDirectory, "Icon")}.");
            return;
        }
        var images = files.Select(f => Raylib.LoadImage(f)).ToArray();
        fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        foreach (var image in images) Raylib.UnloadImage(image);
    }
}
