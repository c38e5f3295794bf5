using System.Globalization;
using System.Text;
using System.Text.Json;
using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>
/// Analytics events, one JSON line each, appended to "analytics.jsonl" in the data folder. A file error is logged
/// once and the event is dropped; the game goes on.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    bool errorLogged;

    public void Track(string eventName, int level, int score)
    {
        var folder = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, FileName), Line(eventName, level, score, DateTime.UtcNow) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (errorLogged) return;
            errorLogged = true;
            Log.Warning($"Analytics could not be written to {Path.Combine(folder, FileName)} ({e.Message}); events are dropped.");
        }
    }

    /// <summary>One event as a compact JSON object: event, level, score and the UTC time in ISO-8601.</summary>
    public static string Line(string eventName, int level, int score, DateTime utc)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            writer.WriteNumber("level", level);
            writer.WriteNumber("score", score);
            writer.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
