using System.Diagnostics;
using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// Watches a data folder while the game runs in another process: every version of the store file and of the other
/// files named it sees, in order, and new events in the analytics log (the game's own record of levels started and
/// completed). The game replaces each of these files by a rename, so each read sees one whole version.
/// </summary>
public sealed class StoreWatcher : IDisposable
{
    readonly string storePath;
    readonly string analyticsPath;
    readonly string analyticsBefore;
    readonly List<string> versions = new();
    readonly Dictionary<string, List<string>> others = new();
    readonly Thread thread;
    volatile bool stopping;

    public StoreWatcher(string dataFolder, params string[] alsoWatched)
    {
        storePath = Path.Combine(dataFolder, KeyValueStore.FileName);
        foreach (var name in alsoWatched) others[Path.Combine(dataFolder, name)] = new List<string>();
        analyticsPath = Path.Combine(dataFolder, AnalyticsLog.FileName);
        analyticsBefore = ReadShared(analyticsPath) ?? "";
        thread = new Thread(Watch) { IsBackground = true, Name = "store watcher" };
        thread.Start();
    }

    /// <summary>Waits until the analytics log holds an event of that name written after the watcher began.</summary>
    public bool WaitForEvent(string eventName, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (Count(ReadShared(analyticsPath) ?? "", eventName) > Count(analyticsBefore, eventName)) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>Stops watching and returns the versions of the store file seen, oldest first, without repeats in a row.</summary>
    public IReadOnlyList<string> Stop()
    {
        stopping = true;
        thread.Join();
        return versions;
    }

    /// <summary>The versions seen of another watched file (by its name in the data folder), oldest first, without repeats in a row.</summary>
    public IReadOnlyList<string> VersionsOf(string fileName) =>
        others.First(o => Path.GetFileName(o.Key) == fileName).Value;

    public void Dispose()
    {
        if (!stopping) Stop();
    }

    void Watch()
    {
        while (!stopping)
        {
            Record(storePath, versions);
            foreach (var (path, seen) in others) Record(path, seen);
            Thread.Sleep(1);
        }
    }

    static void Record(string path, List<string> seen)
    {
        if (ReadShared(path) is { } text && (seen.Count == 0 || seen[^1] != text)) seen.Add(text);
    }

    static int Count(string analytics, string eventName)
    {
        var marker = $"\"event\":\"{eventName}\"";
        int count = 0;
        for (int at = analytics.IndexOf(marker, StringComparison.Ordinal); at >= 0; at = analytics.IndexOf(marker, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>The file's text, read without keeping the game from replacing or appending to it; null when absent.</summary>
    static string? ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
