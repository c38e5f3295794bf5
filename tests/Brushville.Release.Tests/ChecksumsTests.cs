/*
 * Checks the checksum list of a release folder, which Checksums.Write makes from the archives
 * there and Checksums.Mismatches later compares with the folder. Each test builds its archives as
 * tiny text files in a TempFolder, so the hashes depend on nothing but the few characters written.
 */
using Brushville.Packager;

namespace Brushville.Release.Tests;

public class ChecksumsTests
{
    [Fact]
    public void EachArchiveHasOneLineWithItsSha256AsSha256sumWritesIt()
    {
        using var temp = new TempFolder();
        temp.File("Brushville-1.0.0-win-x64.zip", "abc");
        temp.File("Brushville-1.0.0-linux-x64.tar.gz", "");
        temp.File("notes.txt", "not an archive");

        Checksums.Write(temp.Path);

        // Lines come in name order, not the order the files were made in, and notes.txt gets none.
        Assert.Equal(
            "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855  Brushville-1.0.0-linux-x64.tar.gz\n" +
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad  Brushville-1.0.0-win-x64.zip\n",
            File.ReadAllText(Path.Combine(temp.Path, Checksums.FileName)));
        Assert.Empty(Checksums.Mismatches(temp.Path));
    }

    [Fact]
    public void AnArchiveChangedOrAddedAfterwardsIsAMismatch()
    {
        using var temp = new TempFolder();
        var changed = temp.File("Brushville-1.0.0-win-x64.zip", "abc");
        temp.File("Brushville-1.0.0-osx-x64.zip", "def");
        Checksums.Write(temp.Path);

        // One more byte changes a listed hash; osx-x64 stays as listed and must not be reported.
        File.AppendAllText(changed, "!");
        temp.File("Brushville-1.0.0-osx-arm64.zip", "new");

        Assert.Equal(new[] { "Brushville-1.0.0-osx-arm64.zip", "Brushville-1.0.0-win-x64.zip" }, Checksums.Mismatches(temp.Path));
    }
}
