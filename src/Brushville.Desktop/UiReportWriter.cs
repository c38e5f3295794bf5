using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Desktop;

/// <summary>
/// Writes layout reports into a folder: for each screen reported, <c>NNN-screen.json</c> (<see cref="LayoutReport"/>)
/// and <c>NNN-screen.png</c>, the frame as drawn, numbered in the order they were written.
/// </summary>
sealed class UiReportWriter
{
    /// <summary>Seconds the autoplay waits on a new screen before it is reported, so that its pop-ins have settled.</summary>
    public const float SettleSeconds = 1.2f;

    readonly string folder;
    int written;

    public UiReportWriter(string folder) => this.folder = folder;

    /// <summary>Reports the frame just drawn (before it is shown) as <paramref name="screen"/>; false when a file could not be written.</summary>
    public bool Write(string screen)
    {
        var stem = Path.Combine(folder, $"{written++:D3}-{screen}");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(stem + ".json", LayoutReport.ToJson(screen, LayoutReport.Collect()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The layout report could not be written: {stem}.json ({e.Message})");
            return false;
        }
        return GameWindow.SaveScreenshot(stem + ".png");
    }
}
