/*
 * Checks that CorruptFile.KeepAside moves a damaged file to a free name beside it and returns that
 * name, so that earlier copies survive.
 */
namespace Brushville.Engine.Tests.Storage;

public sealed class CorruptFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeptFilesAreNumberedAndNeverOverwritten()
    {
        var path = folder.File("prefs.json");

        File.WriteAllText(path, "first");
        var first = CorruptFile.KeepAside(path);
        // The file is written anew each time because keeping it aside moves it away. The first
        // copy has no number; counting starts at 2.
        File.WriteAllText(path, "second");
        var second = CorruptFile.KeepAside(path);
        File.WriteAllText(path, "third");
        var third = CorruptFile.KeepAside(path);

        Assert.Equal(path + ".corrupt", first);
        Assert.Equal(folder.File("prefs.json.2.corrupt"), second);
        Assert.Equal(folder.File("prefs.json.3.corrupt"), third);
        Assert.Equal(["first", "second", "third"], new[] { first, second, third }.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }
}
