using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>
/// Where raylib's own screen capture lands. Its F12 key saves "screenshot000.png", "screenshot001.png", … into the
/// working directory the window opened in, whatever the game does with the key; so <see cref="GameWindow.Open"/>
/// makes the data folder the working directory first, and a capture lies beside the game's other files instead of
/// in the folder the game was started from (a checkout, say). Paths from the command line are made absolute before.
/// </summary>
static class ScreenCaptureFolder
{
    /// <summary>Makes the data folder (else the system's temporary folder) the working directory; returns it.</summary>
    public static string Enter(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            Directory.SetCurrentDirectory(dataFolder);
            return dataFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            var temp = Path.GetTempPath();
            Log.Warning($"Screen captures go to {temp}: the data folder {dataFolder} cannot be entered ({e.Message})");
            Directory.SetCurrentDirectory(temp);
            return temp;
        }
    }
}
