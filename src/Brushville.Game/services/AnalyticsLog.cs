using System.Globalization;
using System.Text;
using System.Text.Json;
using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>
/// Analytics events, one JSON line each, appended to "analytics.jsonl" in the data folder. A line is written whole or
/// not at all: a write that fails (a full disk) is cut back to the last whole line, and the first event of a run also
/// trims a partial line that an earlier run could not finish. A file error is logged once and the event is dropped;
/// the game goes on. Each run begins with a session line that names the game's version and platform.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    bool errorLogged;
    bool tailChecked;

    public void Track(string eventName, int level, int score) => Write(Line(eventName, level, score, DateTime.UtcNow));

    /// <summary>The line that opens a run: "session_started" with the game's version and the platform it runs as.</summary>
    public void TrackSession(string version, RuntimePlatform platform) => Write(SessionLine(version, platform, DateTime.UtcNow));

    void Write(string line)
    {
        var folder = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(folder);
            Append(Path.Combine(folder, FileName), Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (errorLogged) return;
            errorLogged = true;
            Log.Warning($"Analytics could not be written to {Path.Combine(folder, FileName)} ({e.Message}); events are dropped.");
        }
    }

    void Append(string path, byte[] line)
    {
        // Unbuffered, so that a failed write has nothing left to flush when the file is cut back or closed.
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        long end = stream.Length;
        if (!tailChecked)
        {
            end = WholeLinesEnd(stream);
            if (end < stream.Length) stream.SetLength(end);
            tailChecked = true;
        }
        stream.Position = end;
        try
        {
            stream.Write(line);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            CutBack(stream, end);
            throw;
        }
    }

    /// <summary>Where the file's last whole line ends: after its last line break, or 0 when it has none.</summary>
    static long WholeLinesEnd(FileStream stream)
    {
        var chunk = new byte[4096];
        long position = stream.Length;
        while (position > 0)
        {
            int size = (int)Math.Min(chunk.Length, position);
            position -= size;
            stream.Position = position;
            stream.ReadExactly(chunk, 0, size);
            int last = Array.LastIndexOf(chunk, (byte)'\n', size - 1, size);
            if (last >= 0) return position + last + 1;
        }
        return 0;
    }

    /// <summary>Drops what a failed write left after the last whole line; if even that fails, the next run trims it.</summary>
    static void CutBack(FileStream stream, long end)
    {
        try
        {
            stream.SetLength(end);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>One event as a compact JSON object: event, level, score and the UTC time in ISO-8601.</summary>
    public static string Line(string eventName, int level, int score, DateTime utc) => Json(eventName, utc, writer =>
    {
        writer.WriteNumber("level", level);
        writer.WriteNumber("score", score);
    });

    /// <summary>The session line as a compact JSON object: event "session_started", version, platform and the UTC time.</summary>
    public static string SessionLine(string version, RuntimePlatform platform, DateTime utc) => Json("session_started", utc, writer =>
    {
        writer.WriteString("version", version);
        writer.WriteString("platform", platform.ToString().ToLowerInvariant());
    });

    static string Json(string eventName, DateTime utc, Action<Utf8JsonWriter> fields)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            fields(writer);
            writer.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
