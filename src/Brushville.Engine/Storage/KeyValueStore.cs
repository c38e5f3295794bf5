using System.Text.Json;

namespace Brushville.Engine;

/// <summary>
/// The player's key-value store of integers and texts. A key holds one kind at a time: setting an integer
/// replaces a text under the same key and the other way round, and reading the other kind gives the default.
/// After <see cref="Open"/> the store lives in the file "prefs.json" of the data folder, rewritten atomically at
/// the end of every frame in which something changed and on <see cref="Close"/>; without it the store is kept
/// in memory only.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "prefs.json";

    /// <summary>The largest store file read; a larger one counts as damaged.</summary>
    public const int MaxFileBytes = LimitedFile.SaveLimit;

    static readonly Dictionary<string, int> ints = new();
    static readonly Dictionary<string, string> strings = new();
    static string? filePath;
    static bool dirty;
    static bool writeFailureLogged;
    static bool backupFailureLogged;
    /// <summary>The text the file holds now, as read or last written: the backup's text when the file is next replaced.</summary>
    static string? lastWritten;
    static readonly HashSet<string> outOfRangeWarned = new();

    public static int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>
    /// The integer under the key brought into [<paramref name="min"/>, <paramref name="max"/>]. A stored value outside
    /// it is read as the nearest bound, and a text stored under the key is read as the default, each with one warning
    /// line naming the key; the file keeps the stored value until the key is written again.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        if (strings.TryGetValue(key, out var text))
        {
            if (outOfRangeWarned.Add(key))
                Log.Warning($"key-value store: \"{key}\" holds the text \"{Shorten(text)}\", not a whole number; read as {defaultValue}");
            return defaultValue;
        }
        int value = GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        int clamped = Math.Clamp(value, min, max);
        if (outOfRangeWarned.Add(key))
            Log.Warning($"key-value store: \"{key}\" holds {value}, outside {min} to {max}; read as {clamped}");
        return clamped;
    }

    /// <summary>A stored text as a warning line quotes it: at most 40 characters.</summary>
    static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    public static void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out var old) && old == value) return;
        outOfRangeWarned.Remove(key);
        strings.Remove(key);
        ints[key] = value;
        dirty = true;
    }

    public static string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (strings.TryGetValue(key, out var old) && old == value) return;
        outOfRangeWarned.Remove(key);
        ints.Remove(key);
        strings[key] = value;
        dirty = true;
    }

    public static bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        outOfRangeWarned.Remove(key);
        if (ints.Remove(key) | strings.Remove(key)) dirty = true;
    }

    public static void DeleteAll()
    {
        if (ints.Count == 0 && strings.Count == 0) return;
        ints.Clear();
        strings.Clear();
        outOfRangeWarned.Clear();
        dirty = true;
    }

    /// <summary>Writes the file now (nothing to write when the store is in memory only).</summary>
    public static void Save()
    {
        if (filePath != null) Write(filePath);
    }

    /// <summary>Called at the end of every frame: writes the file when something changed since the last write.</summary>
    internal static void FlushIfDirty()
    {
        if (dirty && filePath != null) Write(filePath);
    }

    /// <summary>
    /// Loads the store from "prefs.json" in the folder and keeps it there from now on; an earlier open store is
    /// closed first. A file that cannot be read is kept aside as ".corrupt"; a missing or unreadable file is recovered
    /// from the backup of the previous good version ("prefs.json.bak"), with one warning line. Only when there is no
    /// readable backup does the store start empty; an unreadable backup is kept aside as well, so nothing overwrites it.
    /// </summary>
    public static void Open(string dataFolder)
    {
        Close();
        var path = Path.Combine(dataFolder, FileName);
        filePath = path;
        var problem = TryLoad(path, out bool found);
        if (found) return;
        var backup = BackupFile.PathOf(path);
        bool backupThere = File.Exists(backup) || Directory.Exists(backup);
        if (problem == null && !backupThere) return;
        var damaged = problem == null ? $"key-value store: {path} is missing" : $"key-value store: {path} could not be read ({problem}); {SetAside(path)}";
        if (!backupThere)
        {
            Log.Warning($"{damaged}; there is no backup, starting from defaults");
            return;
        }
        var backupProblem = TryLoad(backup, out bool backupFound);
        if (backupFound)
        {
            Log.Warning($"{damaged}; recovered from its backup {backup}");
            dirty = true;
            return;
        }
        Log.Warning($"{damaged}; its backup {backup} could not be read either ({backupProblem ?? "it is missing"}), starting from defaults; {CorruptFile.KeepAsideAndTell(backup, "the backup")}");
    }

    /// <summary>
    /// Fills the store from a file; <paramref name="found"/> when it read well, else null when there is none or what
    /// went wrong, the store left empty.
    /// </summary>
    static string? TryLoad(string path, out bool found)
    {
        found = false;
        try
        {
            var text = AtomicFile.ReadAllText(path, MaxFileBytes);
            if (text == null) return null;
            KeyValueFile.Parse(text, ints, strings);
            lastWritten = text;
            found = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            ints.Clear();
            strings.Clear();
            return e.Message;
        }
    }

    /// <summary>Writes what changed and detaches the store from its file; the store is then empty and in memory.</summary>
    public static void Close()
    {
        FlushIfDirty();
        filePath = null;
        ints.Clear();
        strings.Clear();
        dirty = false;
        writeFailureLogged = false;
        backupFailureLogged = false;
        lastWritten = null;
        outOfRangeWarned.Clear();
    }

    /// <summary>
    /// Writes the store: first the file's previous good version goes to the backup (atomically, like every write), then
    /// the new text replaces the file, so a damaged file always has a sound one next to it.
    /// </summary>
    static void Write(string path)
    {
        try
        {
            var text = KeyValueFile.Format(ints, strings);
            if (lastWritten != null && lastWritten != text) BackupFile.Write(path, lastWritten, ref backupFailureLogged, "key-value store");
            AtomicFile.WriteAllText(path, text);
            lastWritten = text;
            dirty = false;
            writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged) Log.Warning($"key-value store: could not write {path} ({e.Message}); will try again");
            writeFailureLogged = true;
        }
    }

    /// <summary>
    /// Keeps the unreadable file aside and says where. When it cannot even be moved, the store stays in memory, so that
    /// the unreadable file is not overwritten.
    /// </summary>
    static string SetAside(string path)
    {
        try
        {
            return $"kept as {CorruptFile.KeepAside(path)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            filePath = null;
            return $"it could not be moved aside ({e.Message}), so the store stays in memory";
        }
    }
}
