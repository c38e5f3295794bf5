using Brushville.Engine;

namespace Brushville.Game.City.Data;

/// <summary>
/// One of the city's save files in the data folder. A write replaces the whole file at once (never half a file after
/// a crash); a file that cannot be read back as its document is kept aside as ".corrupt" and the default document
/// takes its place.
/// </summary>
internal sealed class SaveFile<T> where T : class, new()
{
    readonly string fileName;
    readonly string defaultJson;

    public SaveFile(string fileName, string defaultJson)
    {
        this.fileName = fileName;
        this.defaultJson = defaultJson;
    }

    /// <summary>Where the file lives; null while the city keeps its document in memory only.</summary>
    public string? path { get; private set; }

    /// <summary>Points the file at the data folder.</summary>
    public void Open(string dataFolder) => path = Path.Combine(dataFolder, fileName);

    public bool Exists() => path != null && File.Exists(path);

    /// <summary>Writes the document's JSON, or the default document when there is none.</summary>
    public void Write(T? document)
    {
        if (path == null) return;
        var text = JsonUtility.ToJson(document);
        if (string.IsNullOrEmpty(text)) text = defaultJson;
        try
        {
            AtomicFile.WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"city save: could not write {path} ({e.Message})");
        }
    }

    /// <summary>
    /// The document the file holds. A file that cannot be read or is not such a document is kept aside, the default
    /// document is written in its place and returned; when it cannot even be moved, the city goes on in memory so that
    /// the file is not overwritten.
    /// </summary>
    public T Read()
    {
        if (path == null) return Parse(defaultJson);
        string reason;
        try
        {
            var text = AtomicFile.ReadAllText(path);
            if (text == null) return Parse(defaultJson);
            return Parse(text);
        }
        catch (ArgumentException e)
        {
            reason = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }
        SetAside(reason);
        var fallback = Parse(defaultJson);
        Write(fallback);
        return fallback;
    }

    static T Parse(string text) => JsonUtility.FromJson<T>(text);

    void SetAside(string reason)
    {
        try
        {
            var kept = CorruptFile.KeepAside(path!);
            Log.Warning($"city save: {path} could not be read ({reason}); kept as {kept}, starting from the default document");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"city save: {path} could not be read ({reason}) nor moved aside ({e.Message}); starting from the default document in memory");
            path = null;
        }
    }
}
