namespace Brushville.Engine;

/// <summary>
/// Resources by path: code-built assets registered under a path (prefabs, textures, clips) and data files
/// under the Resources folder, turned into assets by the loader registered for their extension.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object?>> builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object?> cache = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<string, string, object?>> dataLoaders = new(StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>The folder of data files; by default "Resources" beside the program.</summary>
    public static string DataRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Registers a code-built asset; it is built on first load and then shared.</summary>
    public static void Register(string path, Func<object?> build)
    {
        builders[path] = build;
        cache.Remove(path);
    }

    /// <summary>Forgets a code-built asset (tests that register assets of their own take them back).</summary>
    public static void Unregister(string path)
    {
        builders.Remove(path);
        cache.Remove(path);
        reportedMissing.Remove(path);
    }

    /// <summary>Registers how data files with an extension (".json") become assets: (resource path, text) → asset or null.</summary>
    public static void RegisterDataLoader(string extension, Func<string, string, object?> load) => dataLoaders[extension] = load;

    public static bool Exists(string path) => builders.ContainsKey(path) || FindDataFile(path) != null;

    public static object? Load(string path) => Load<object>(path);

    /// <summary>The asset at a path, or null with one log line when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (cache.TryGetValue(path, out var cached)) return cached as T;
        object? asset = null;
        if (builders.TryGetValue(path, out var build))
        {
            try { asset = World.BuildTemplate(build); }
            catch (Exception e) { Log.Error($"Resource '{path}' failed to build: {e.Message}"); }
        }
        else if (FindDataFile(path) is { } file)
            asset = LoadDataFile(path, file);
        if (asset == null)
        {
            if (reportedMissing.Add(path)) Log.Warning($"Resource not found: {path}");
            return null;
        }
        if (asset is GameObject go) go.name = LastSegment(path);
        cache[path] = asset;
        return asset as T;
    }

    /// <summary>Every asset directly in a folder (sub-folders are not included), in natural order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var list = new List<T>();
        foreach (var path in ListFolder(folder))
            if (Load<T>(path) is { } asset) list.Add(asset);
        return list;
    }

    /// <summary>The resource paths directly in a folder, in natural order of their names.</summary>
    public static List<string> ListFolder(string folder)
    {
        folder = folder.TrimEnd('/');
        var prefix = folder.Length == 0 ? "" : folder + "/";
        var names = new SortedSet<string>(NaturalOrder.Instance);
        foreach (var p in builders.Keys)
            if (p.StartsWith(prefix, StringComparison.Ordinal) && p.IndexOf('/', prefix.Length) < 0) names.Add(p[prefix.Length..]);
        var dir = Path.Combine(DataRoot, folder);
        if (Directory.Exists(dir))
            foreach (var f in Directory.GetFiles(dir))
                if (dataLoaders.ContainsKey(Path.GetExtension(f))) names.Add(Path.GetFileNameWithoutExtension(f));
        return names.Select(n => prefix + n).ToList();
    }

    static string? FindDataFile(string path)
    {
        if (path.Contains("..") || Path.IsPathRooted(path)) return null;
        foreach (var ext in dataLoaders.Keys)
        {
            var f = Path.Combine(DataRoot, path + ext);
            if (File.Exists(f)) return f;
        }
        return null;
    }

    static object? LoadDataFile(string path, string file)
    {
        try
        {
            var text = LimitedFile.ReadAllText(file, LimitedFile.TemplateLimit) ?? throw new FileNotFoundException("it is missing", file);
            var load = dataLoaders[Path.GetExtension(file)];
            return World.BuildTemplate(() => load(path, text));
        }
        catch (Exception e)
        {
            Log.Error($"Resource file '{file}' could not be read: {e.Message}");
            return null;
        }
    }

    static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Forgets loaded assets (the registrations stay).</summary>
    public static void ClearCache()
    {
        cache.Clear();
        reportedMissing.Clear();
    }
}
