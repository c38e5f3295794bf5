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

    static readonly Dictionary<string, int> ints = new();
    static readonly Dictionary<string, string> strings = new();
    static string? filePath;
    static bool dirty;
    static bool writeFailureLogged;
    static readonly HashSet<string> outOfRangeWarned = new();

    public static int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>
    /// The integer under the key brought into [<paramref name="min"/>, <paramref name="max"/>]. A stored value outside
    /// it is read as the nearest bound, with one warning line naming the key; the file keeps the stored value until
    /// the key is written again.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        int value = GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        int clamped = Math.Clamp(value, min, max);
        if (outOfRangeWarned.Add(key))
            Log.Warning($"key-value store: \"{key}\" holds {value}, outside {min} to {max}; read as {clamped}");
        return clamped;
    }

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
    /// closed first. A file that cannot be read is kept aside as ".corrupt" and the store starts empty.
    /// </summary>
    public static void Open(string dataFolder)
    {
        Close();
        var path = Path.Combine(dataFolder, FileName);
        filePath = path;
        string? text;
        try
        {
            text = AtomicFile.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(path, e.Message);
            return;
        }
        if (text == null) return;
        try
        {
            KeyValueFile.Parse(text, ints, strings);
        }
        catch (JsonException e)
        {
            ints.Clear();
            strings.Clear();
            SetAside(path, e.Message);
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
        outOfRangeWarned.Clear();
    }

    static void Write(string path)
    {
        try
        {
            AtomicFile.WriteAllText(path, KeyValueFile.Format(ints, strings));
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
    /// Keeps the unreadable file aside and starts from defaults. When it cannot even be moved, the store stays in
    /// memory, so that the unreadable file is not overwritten.
    /// </summary>
    static void SetAside(string path, string reason)
    {
        try
        {
            var kept = CorruptFile.KeepAside(path);
            Log.Warning($"key-value store: {path} could not be read ({reason}); kept as {kept}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            filePath = null;
            Log.Warning($"key-value store: {path} could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults in memory");
        }
    }
}
