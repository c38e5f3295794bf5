/*
 * Checks that AtomicFile replaces a file whole or not at all. It writes by way of a temporary file
 * beside the target, named with TempSuffix, so the tests put leftovers or obstacles at that name
 * to imitate a crash or a failed write. Each test works in its own TempFolder, removed by Dispose.
 */
using System.Text;

namespace Brushville.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WriteCreatesTheFolderAndReadGivesTheTextBack()
    {
        var path = Path.Combine(folder.Path, "deep", "er", "save.json");

        AtomicFile.WriteAllText(path, "{\"a\":\"é\"}");

        Assert.Equal("{\"a\":\"é\"}", AtomicFile.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }

    [Fact]
    public void WriteIsUtf8WithoutByteOrderMark()
    {
        var path = folder.File("save.json");

        AtomicFile.WriteAllText(path, "é");

        // GetBytes adds no byte order mark, so equal bytes prove that the file has none.
        Assert.Equal(Encoding.UTF8.GetBytes("é"), File.ReadAllBytes(path));
    }

    [Fact]
    public void WriteReplacesTheWholeOldText()
    {
        var path = folder.File("save.json");
        AtomicFile.WriteAllText(path, "a much longer old text");

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void ReadOfAMissingFileIsNull()
    {
        Assert.Null(AtomicFile.ReadAllText(folder.File("none.json")));
        Assert.Null(AtomicFile.ReadAllText(Path.Combine(folder.Path, "no-folder", "none.json")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var path = folder.File("save.json");
        AtomicFile.WriteAllText(path, "old");
        // A folder at the temporary name makes the write fail before the target is touched. Which
        // exception comes depends on the platform, so both kinds are accepted.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);

        var error = Record.Exception(() => AtomicFile.WriteAllText(path, "new"));

        Assert.True(error is IOException or UnauthorizedAccessException, $"unexpected {error}");
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void ATornTemporaryFileFromACrashIsIgnoredAndRemoved()
    {
        var path = folder.File("save.json");
        AtomicFile.WriteAllText(path, "{\"whole\":true}");
        File.WriteAllText(path + AtomicFile.TempSuffix, "{\"who");

        // Reading returns the whole file and also clears away the torn one.
        Assert.Equal("{\"whole\":true}", AtomicFile.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }

    [Fact]
    public void AWriteOverALeftoverTemporaryFileSucceeds()
    {
        var path = folder.File("save.json");
        // Longer than the new text, so any remains of it would show if it were not cut off.
        File.WriteAllText(path + AtomicFile.TempSuffix, "left over from a crash, longer than the new text");

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }
}
