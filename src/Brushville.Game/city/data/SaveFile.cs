using Brushville.Engine;

namespace Brushville.Game.City.Data;

/// <summary>
/// One of the city's save files in the data folder. A write replaces the whole file at once (never half a file after
/// a crash), and first puts the file's previous good text into its backup (the name plus ".bak"). A file that cannot
/// be read back as its document (not a plain file, larger than <see cref="MaxBytes"/>, not JSON, a member of the wrong
/// kind or out of range, or a document its owner finds unsound) is kept aside as ".corrupt" and recovered from the
/// backup; only when that cannot be read either does the default document take its place.
/// </summary>
internal sealed class SaveFile<T> where T : class, new()
{
    /// <summary>The largest save file read; a larger one counts as damaged.</summary>
    public const int MaxBytes = LimitedFile.SaveLimit;

    readonly string fileName;
    readonly string defaultJson;
    readonly Func<T, string?> problemOf;
    /// <summary>The text the file holds now, as read or last written: the backup's text when the file is next replaced.</summary>
    string? lastWritten;
    bool backupFailureLogged;

    /// <param name="problemOf">What makes a well-formed document unsound (null when it is sound).</param>
    public SaveFile(string fileName, string defaultJson, Func<T, string?> problemOf)
    {
        this.fileName = fileName;
        this.defaultJson = defaultJson;
        this.problemOf = problemOf;
    }

    /// <summary>Where the file lives; null while the city keeps its document in memory only.</summary>
    public string? path { get; private set; }

    /// <summary>Points the file at the data folder.</summary>
    public void Open(string dataFolder)
    {
        path = Path.Combine(dataFolder, fileName);
        lastWritten = null;
        backupFailureLogged = false;
    }

    /// <summary>
    /// Writes the document's JSON, or the default document when there is none; true when it is on the disk. A failed
    /// write is logged and changes nothing on the disk; a failed backup is logged once and does not stop the write.
    /// </summary>
    public bool Write(T? document)
    {
        if (path == null) return false;
        var text = JsonUtility.ToJson(document);
        if (string.IsNullOrEmpty(text)) text = defaultJson;
        try
        {
            if (lastWritten != null && lastWritten != text) BackupFile.Write(path, lastWritten, ref backupFailureLogged, "city save");
            AtomicFile.WriteAllText(path, text);
            lastWritten = text;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"city save: could not write {path} ({e.Message})");
            return false;
        }
    }

    /// <summary>
    /// The document the file holds; a missing file gives its backup's document when there is a readable one, else the
    /// default document, either written at once. A damaged file is kept aside and recovered as above, with one line;
    /// when it cannot even be moved, the city goes on in memory so that the file is not overwritten.
    /// </summary>
    public T Read()
    {
        if (path == null) return Parse(defaultJson);
        var document = TryRead(path, out var reason);
        if (document != null)
        {
            lastWritten = JsonUtility.ToJson(document);
            return document;
        }
        var backup = BackupFile.PathOf(path);
        string what;
        if (reason == null) what = $"city save: {path} is missing";
        else if (!TrySetAside(out var kept, out var moveProblem))
        {
            Log.Warning($"city save: {path} could not be read ({reason}) nor moved aside ({moveProblem}); starting from the default document in memory");
            path = null;
            return Parse(defaultJson);
        }
        else what = $"city save: {path} could not be read ({reason}); kept as {kept}";

        bool backupThere = File.Exists(backup) || Directory.Exists(backup);
        string? backupReason = null;
        var recovered = backupThere ? TryRead(backup, out backupReason) : null;
        if (recovered != null) Log.Warning($"{what}; recovered from its backup {backup}");
        else if (backupThere)
            Log.Warning($"{what}; its backup {backup} could not be read either ({backupReason ?? "it is missing"}), starting from the default document; {CorruptFile.KeepAsideAndTell(backup, "the backup")}");
        else if (reason != null) Log.Warning($"{what}; there is no backup, starting from the default document");
        var start = recovered ?? Parse(defaultJson);
        Write(start);
        return start;
    }

    /// <summary>The sound document of a file; null when there is none (and no <paramref name="reason"/>) or with what is wrong.</summary>
    T? TryRead(string file, out string? reason)
    {
        reason = null;
        try
        {
            var text = AtomicFile.ReadAllText(file, MaxBytes);
            if (text == null) return null;
            var document = JsonUtility.FromJsonStrict<T>(text);
            reason = problemOf(document);
            return reason == null ? document : null;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return null;
        }
    }

    static T Parse(string text) => JsonUtility.FromJson<T>(text);

    bool TrySetAside(out string kept, out string problem)
    {
        kept = problem = "";
        try
        {
            kept = CorruptFile.KeepAside(path!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }
}
