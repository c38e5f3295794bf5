using System.Text.Json;
using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>
/// One settings file read as a JSON object: "game_settings.json" in the data folder or the file given with
/// <c>--config</c>. A missing file is silently absent; an empty, unreadable, oversized or non-object file is logged and
/// ignored.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "game_settings.json";

    /// <summary>The most a settings file may hold: 4 MiB, far above any real configuration and far below what would strain memory.</summary>
    public const int MaxBytes = LimitedFile.SaveLimit;

    static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string path { get; }
    public JsonElement root { get; }

    SettingsFile(string path, JsonElement root)
    {
        this.path = path;
        this.root = root;
    }

    /// <summary>The settings files in the order they override each other: the data folder's, then the given one.</summary>
    public static List<SettingsFile> ReadSources(string dataFolder, string? configFilePath)
    {
        var files = new List<SettingsFile>();
        foreach (var candidate in new[] { Path.Combine(dataFolder, FileName), configFilePath })
            if (!string.IsNullOrEmpty(candidate) && Read(candidate) is { } file) files.Add(file);
        return files;
    }

    /// <summary>
    /// The file's JSON object, or null (with one log line unless the file is missing). Only a plain file of at most
    /// <see cref="MaxBytes"/> is read: a pipe, a device or a folder in its place is refused, so nothing can hang a start.
    /// </summary>
    public static SettingsFile? Read(string path)
    {
        string? text;
        try
        {
            text = LimitedFile.ReadAllText(path, MaxBytes);
        }
        catch (FileRefusedException e)
        {
            return Ignore(path, e.Reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Ignore(path, $"could not be read ({e.GetType().Name})");
        }
        if (text == null) return null;
        if (string.IsNullOrWhiteSpace(text)) return Ignore(path, "is empty");
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Ignore(path, $"holds a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
            return new SettingsFile(path, document.RootElement.Clone());
        }
        catch (JsonException e)
        {
            return Ignore(path, $"is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1})");
        }
    }

    static SettingsFile? Ignore(string path, string problem)
    {
        Log.Warning($"Settings file {path} {problem}; ignored.");
        return null;
    }
}
