using System.Text.Json;

namespace Brushville.Engine;

/// <summary>
/// The player's key-value store of integers and texts. A key holds one kind at a time: setting an integer
/// replaces a text under the same key and the other way round, and reading the other kind gives the default.
/// After <see cref="Open"/> the store lives in the file "prefs.json" of the data folder, rewritten atomically at
/// the end of every frame in which something changed and on <see cref="Close"/>; without it the store is kept
/// in memory only. The game opens it with its writes in the background (<see cref="StoreFileWriter"/>): the frame
/// hands the text over and goes on, and <see cref="Save"/> and <see cref="Close"/> wait until it is on the disk.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "prefs.json";

    /// <summary>The largest store file read; a larger one counts as damaged.</summary>
    public const int MaxFileBytes = LimitedFile.SaveLimit;

    static readonly Dictionary<string, int> ints = new();
    static readonly Dictionary<string, string> strings = new();
    static string? filePath;
    static StoreFileWriter? writer;
    static bool dirty;
    /// <summary>The text the file held when it was read: the backup's text when the file is first replaced.</summary>
    static string? lastRead;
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

    /// <summary>Writes the file now and returns when it is on the disk (nothing to write when the store is in memory only).</summary>
    public static void Save()
    {
        if (writer == null) return;
        Write(writer);
        writer.WaitUntilWritten();
        TellWrites(writer);
    }

    /// <summary>
    /// Called at the end of every frame: writes the file when something changed since the last write, or when the last
    /// write failed. Tells what went wrong in the writes that ended since.
    /// </summary>
    internal static void FlushIfDirty()
    {
        if (writer == null) return;
        TellWrites(writer);
        if (dirty) Write(writer);
    }

    /// <summary>
    /// Loads the store from "prefs.json" in the folder and keeps it there from now on; an earlier open store is
    /// closed first. A file that cannot be read is kept aside as ".corrupt"; a missing or unreadable file is recovered
    /// from the backup of the previous good version ("prefs.json.bak"), with one warning line. Only when there is no
    /// readable backup does the store start empty; an unreadable backup is kept aside as well, so nothing overwrites it.
    /// With <paramref name="writeInBackground"/> the file is written by one writer in the background (the game's
    /// choice); without it, at once at the end of the frame (tests and tools that read the file straight after).
    /// </summary>
    public static void Open(string dataFolder, bool writeInBackground = false)
    {
        Close();
        var path = Path.Combine(dataFolder, FileName);
        filePath = path;
        Load(path);
        if (filePath != null) writer = new StoreFileWriter(filePath, lastRead, writeInBackground);
    }

    static void Load(string path)
    {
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
            lastRead = text;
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

    /// <summary>
    /// Writes what changed, waits until every write is on the disk, and detaches the store from its file; the store is
    /// then empty and in memory.
    /// </summary>
    public static void Close()
    {
        if (writer != null)
        {
            FlushIfDirty();
            writer.WaitUntilWritten();
            TellWrites(writer);
        }
        writer = null;
        filePath = null;
        ints.Clear();
        strings.Clear();
        dirty = false;
        lastRead = null;
        outOfRangeWarned.Clear();
    }

    static void Write(StoreFileWriter to)
    {
        to.Write(KeyValueFile.Format(ints, strings));
        dirty = false;
        TellWrites(to);
    }

    /// <summary>Logs the warnings of the writes that ended; a failed write leaves the store to be written again.</summary>
    static void TellWrites(StoreFileWriter of)
    {
        foreach (var line in of.TakeWarnings()) Log.Warning(line);
        if (of.WriteFailed) dirty = true;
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
