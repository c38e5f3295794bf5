using System.Numerics;
using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// The window as a desktop player expects it: F11 and Alt+Enter switch full screen on and off, and the window's
/// place, size and full-screen state are restored at start (unless <c>--window</c> asks for a size) and saved at exit.
/// </summary>
sealed class WindowHabits
{
    readonly string folder;
    WindowPlacement windowed;
    bool fullScreen;

    WindowHabits(string folder, WindowPlacement windowed)
    {
        this.folder = folder;
        this.windowed = windowed;
    }

    /// <summary>Puts the window where it was last time, when that still fits a monitor.</summary>
    public static WindowHabits Restore(DesktopOptions options)
    {
        var position = Raylib.GetWindowPosition();
        var habits = new WindowHabits(Application.persistentDataPath,
            new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false));
        if (options.WindowSizeGiven || WindowPlacement.Load(habits.folder) is not { } saved) return habits;
        if (!saved.FitsOneOf(Monitors()))
        {
            Log.Info("The saved window place fits no monitor now; the window opens at its default size.");
            return habits;
        }
        Raylib.SetWindowSize(saved.Width, saved.Height);
        Raylib.SetWindowPosition(saved.X, saved.Y);
        habits.windowed = saved with { FullScreen = false };
        if (saved.FullScreen) habits.Toggle();
        return habits;
    }

    /// <summary>F11, or Enter with Alt held, switches full screen.</summary>
    public void ReadKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || alt && Raylib.IsKeyPressed(KeyboardKey.Enter)) Toggle();
    }

    /// <summary>Keeps the place for next time; the windowed place is kept while the window fills the screen.</summary>
    public void Save()
    {
        if (!fullScreen) Remember();
        try
        {
            (windowed with { FullScreen = fullScreen }).Save(folder);
        }
        catch (IOException e)
        {
            Log.Warning($"The window's place could not be saved: {e.Message}");
        }
    }

    void Toggle()
    {
        if (!fullScreen) Remember();
        Raylib.ToggleBorderlessWindowed();
        fullScreen = !fullScreen;
    }

    void Remember()
    {
        Vector2 position = Raylib.GetWindowPosition();
        windowed = new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    static IEnumerable<(int x, int y, int width, int height)> Monitors()
    {
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            yield return ((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
    }
}
