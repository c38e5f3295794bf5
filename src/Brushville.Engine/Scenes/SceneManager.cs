namespace Brushville.Engine;

/// <summary>Scenes built by code and loaded by name; loading replaces every object that does not survive.</summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action> builders = new();
    static string? pending;

    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised after a scene finished loading, with its name.</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action build) => builders[name] = build;
    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene; it loads at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Error($"Scene '{name}' is not known"); return; }
        pending = name;
    }

    /// <summary>Loads at once (the host's first scene, tests).</summary>
    public static void LoadSceneNow(string name)
    {
        if (!builders.TryGetValue(name, out var build)) { Log.Error($"Scene '{name}' is not known"); return; }
        pending = null;
        World.DestroySceneObjects();
        activeSceneName = name;
        World.Guard(build);
        sceneLoaded?.Invoke(name);
    }

    internal static void ProcessPending()
    {
        if (pending == null) return;
        var name = pending;
        LoadSceneNow(name);
    }

    public static void Reset()
    {
        pending = null;
        sceneLoaded = null;
        activeSceneName = "";
    }
}
