using System.Reflection;

namespace Brushville.Engine;

/// <summary>The platform the game behaves as.</summary>
public enum RuntimePlatform { Desktop, Android, IPhone }

/// <summary>Facts about the running application: platform, data folder, frame-rate target, quitting and pausing.</summary>
public static class Application
{
    public static RuntimePlatform platform { get; set; } = RuntimePlatform.Desktop;
    public static string identifier { get; set; } = "com.brushville.game";
    /// <summary>The game's version, the one number every project of the build carries ("0.3.0").</summary>
    public static string version { get; set; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
    public static int targetFrameRate { get; set; } = DefaultFrameRate;
    public static bool isPlaying { get; set; } = true;

    const int DefaultFrameRate = 60;

    /// <summary>The persistent data folder (see <see cref="DataFolder"/>).</summary>
    public static string persistentDataPath { get; set; } = DataFolder.Default();

    /// <summary>True once the game asked to quit; the host ends the run after the frame.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>Raised when the application goes to the background (true) or returns (false).</summary>
    public static event Action<bool>? pauseChanged;
    /// <summary>Raised once before the application ends.</summary>
    public static event Action? quitting;

    /// <summary>Addresses the game asked to open (a store page, a social page), opened or not.</summary>
    public static readonly List<string> openedUrls = new();

    /// <summary>Who shows web pages: the system browser in the desktop window, a recording stand-in everywhere else.</summary>
    public static IUrlLauncher urlLauncher { get; set; } = new RecordingUrlLauncher();

    /// <summary>The system clipboard in the desktop window; a clipboard of its own everywhere else.</summary>
    public static IClipboard clipboard { get; set; } = new MemoryClipboard();

    public static void Quit() => quitRequested = true;

    /// <summary>
    /// Shows a web page through <see cref="urlLauncher"/>; true when it was handed over. Only an absolute http or https
    /// address is handed over (see <see cref="WebAddress"/>); any other address, and a launcher that fails, leave one log
    /// line and nothing else. An empty address means "no page" and is skipped without a word.
    /// </summary>
    public static bool OpenURL(string url)
    {
        openedUrls.Add(url);
        if (string.IsNullOrEmpty(url)) return false;
        if (!WebAddress.IsOpenable(url))
        {
            Log.Warning($"Page not opened: \"{WebAddress.ForLog(url)}\" is not an http or https address.");
            return false;
        }
        try
        {
            urlLauncher.Open(url);
            Log.Info($"Page opened: {WebAddress.ForLog(url)}");
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Page not opened: {WebAddress.ForLog(url)} ({e.GetType().Name}: {e.Message})");
            return false;
        }
    }

    public static void RaisePause(bool paused) => pauseChanged?.Invoke(paused);
    public static void RaiseQuitting() => quitting?.Invoke();

    /// <summary>The application as it starts: the desktop platform, 60 frames a second, playing, no listeners, nothing opened.</summary>
    public static void Reset()
    {
        platform = RuntimePlatform.Desktop;
        targetFrameRate = DefaultFrameRate;
        isPlaying = true;
        quitRequested = false;
        pauseChanged = null;
        quitting = null;
        openedUrls.Clear();
        urlLauncher = new RecordingUrlLauncher();
        clipboard = new MemoryClipboard();
    }
}
