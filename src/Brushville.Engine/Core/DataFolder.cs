/*
 * Works out the per-user data path for the running system and only returns it, without creating
 * the folder.
 */
namespace Brushville.Engine;

/// <summary>Where the game keeps its store, save files and logs on each desktop system.</summary>
public static class DataFolder
{
    public const string AppFolder = "Brushville";

    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolder);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", AppFolder);
        // An unset or empty XDG_DATA_HOME falls back to .local/share under the home folder;
        // systems other than Windows and macOS all come here.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, AppFolder);
    }
}
