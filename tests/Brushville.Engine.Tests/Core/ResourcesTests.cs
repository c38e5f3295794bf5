/*
 * Checks how Resources finds, names and keeps what it loads. Each test gets a temporary folder of
 * its own as the data root, with small text files that a registered loader turns into objects. The
 * root and the cache are static, so the constructor clears and redirects them and Dispose puts
 * them back.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class ResourcesTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "bv-res-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before it is
    /// redirected.
    /// </summary>
    readonly string oldRoot = Resources.DataRoot;

    public ResourcesTests()
    {
        EngineLoop.ResetAll();
        Resources.ClearCache();
        Resources.DataRoot = dir;
        Directory.CreateDirectory(Path.Combine(dir, "Walls", "4x4", "filled"));
        // Written out of order on purpose. Sorting the names as text would give 1, 10, 11, 2, 9,
        // while natural order compares the numbers.
        foreach (var n in new[] { "10", "2", "1", "11", "9" })
            File.WriteAllText(Path.Combine(dir, "Walls", "4x4", n + ".txt"), n);
        File.WriteAllText(Path.Combine(dir, "Walls", "4x4", "filled", "1.txt"), "f");
        // The object is made with the name "data", yet the tests see file names, so the name is
        // set after the loader returns.
        Resources.RegisterDataLoader(".txt", (path, text) => new GameObject("data") { tag = text });
    }

    public void Dispose()
    {
        Resources.DataRoot = oldRoot;
        Resources.ClearCache();
        Directory.Delete(dir, true);
    }

    [Fact]
    public void LoadAllListsAFolderInNaturalOrderWithoutSubFolders()
    {
        var all = Resources.LoadAll<GameObject>("Walls/4x4");
        Assert.Equal(new[] { "1", "2", "9", "10", "11" }, all.Select(g => g.name));
        // Loaded objects are templates: they are not live in the world.
        Assert.All(all, g => Assert.False(g.isLive));
    }

    [Fact]
    public void MissingPathGivesNullAndOneLogLine()
    {
        var lines = new List<string>();
        void OnLine(Log.Level l, string m) => lines.Add(m);
        Log.LineWritten += OnLine;
        try
        {
            Assert.Null(Resources.Load("Walls/4x4/99"));
            // The second request for the missing path must stay silent, so a failed lookup has to
            // be remembered.
            Assert.Null(Resources.Load("Walls/4x4/99"));
        }
        finally { Log.LineWritten -= OnLine; }
        Assert.Single(lines, l => l.Contains("Walls/4x4/99"));
    }

    [Fact]
    public void RegisteredPrefabsAreBuiltOnceAsTemplates()
    {
        int builds = 0;
        Resources.Register("Prefabs/gem", () => { builds++; return new GameObject("x"); });
        var a = Resources.Load<GameObject>("Prefabs/gem");
        var b = Resources.Load<GameObject>("Prefabs/gem");
        Assert.Same(a, b);
        Assert.Equal(1, builds);
        // The builder named its object "x"; the last part of the registered path replaces that.
        Assert.Equal("gem", a!.name);
        Assert.False(a.isLive);
        Assert.DoesNotContain(a, World.Roots);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    public void PathsOutsideTheResourcesFolderAreNotRead(string path) => Assert.Null(Resources.Load(path));
}
