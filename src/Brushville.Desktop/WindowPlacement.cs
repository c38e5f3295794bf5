using System.Text.Json;
using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>
/// Where the window was and how big, and whether it filled the screen, kept in "window.json" in the data folder so
/// that the next start opens it the same way. A saved place that no longer fits any monitor is not used.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    /// <summary>The smallest window the game is laid out for.</summary>
    public const int MinWidth = 300, MinHeight = 500;

    /// <summary>The largest "window.json" read: a few numbers need far less.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>
    /// The saved placement in <paramref name="folder"/>, or null when there is none. Any fault in the file (unreadable,
    /// not a plain file, too large, not such a record) means no remembered place, with one line.
    /// </summary>
    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var text = AtomicFile.ReadAllText(path, MaxBytes);
            if (text == null) return null;
            return JsonSerializer.Deserialize(text, WindowPlacementJson.Default.WindowPlacement) ?? throw new JsonException("it holds null");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"window: {path} could not be read ({e.Message}); the window opens in its usual place");
            return null;
        }
    }

    public void Save(string folder) => AtomicFile.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this, WindowPlacementJson.Default.WindowPlacement));

    /// <summary>
    /// True when the window fits whole on one of the monitors (each given as its desktop rectangle) and is at least
    /// the smallest size the game is laid out for.
    /// </summary>
    public bool FitsOneOf(IEnumerable<(int x, int y, int width, int height)> monitors) =>
        Width >= MinWidth && Height >= MinHeight &&
        monitors.Any(m => X >= m.x && Y >= m.y && (long)X + Width <= (long)m.x + m.width && (long)Y + Height <= (long)m.y + m.height);
}
