namespace Brushville.Engine;

/// <summary>The key-value store of integers and texts (to be made persistent).</summary>
public static class KeyValueStore
{
    static readonly Dictionary<string, int> ints = new();
    static readonly Dictionary<string, string> strings = new();

    public static int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public static void SetInt(string key, int value) => ints[key] = value;
    public static string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;
    public static void SetString(string key, string value) => strings[key] = value;
    public static bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
    public static void DeleteKey(string key) { ints.Remove(key); strings.Remove(key); }
    internal static void FlushIfDirty() { }
}
