using Mono.Cecil;

namespace Brushville.Game.Tests.Architecture;

/// <summary>The folders of the game's source files that each of its types is written in, read from the build's symbols.</summary>
public static class SourceFolders
{
    /// <summary>
    /// Every top-level type with code, by full name, with the folders (below the game project's own folder, "/"
    /// between names) of the files its methods are written in.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Read(string assemblyPath, string projectFolderName)
    {
        using var module = ModuleDefinition.ReadModule(assemblyPath, new ReaderParameters { ReadSymbols = true });
        var folders = new Dictionary<string, HashSet<string>>();
        foreach (var type in module.GetTypes())
        {
            var owner = TypeReferenceReader.Outermost(type).FullName;
            foreach (var method in type.Methods)
                foreach (var point in method.DebugInformation.SequencePoints)
                    if (FolderOf(point.Document.Url, projectFolderName) is { } folder)
                    {
                        if (!folders.TryGetValue(owner, out var set)) folders[owner] = set = new HashSet<string>();
                        set.Add(folder);
                    }
        }
        return folders.ToDictionary(pair => pair.Key, pair => (IReadOnlySet<string>)pair.Value);
    }

    /// <summary>The folder of a file below the project's folder ("city/screen"), or null for a file elsewhere.</summary>
    public static string? FolderOf(string path, string projectFolderName)
    {
        var parts = path.Replace('\\', '/').Split('/');
        var project = Array.LastIndexOf(parts, projectFolderName);
        if (project < 0 || project >= parts.Length - 2) return project == parts.Length - 2 ? "" : null;
        if (parts[project + 1] is "obj" or "bin") return null;
        return string.Join('/', parts[(project + 1)..^1]);
    }
}
