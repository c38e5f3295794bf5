namespace Brushville.WallForge.Tests.Fixtures;

/// <summary>A resources folder of its own under the temporary folder, removed again with the test.</summary>
public sealed class TempResources : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "wallforge-" + Guid.NewGuid().ToString("N"));

    public TempResources() => Directory.CreateDirectory(Root);

    public string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public void Write(string relative, string text)
    {
        var file = PathOf(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Every file under the folder by its relative path, with its bytes.</summary>
    public SortedDictionary<string, byte[]> Files() =>
        new(Directory.GetFiles(Root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(Root, f).Replace(Path.DirectorySeparatorChar, '/'), File.ReadAllBytes), StringComparer.Ordinal);

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, true);
    }
}
