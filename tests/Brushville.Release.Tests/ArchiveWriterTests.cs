/*
 * Writes the same small set of entries as tar.gz and as zip, and checks that they read back
 * unchanged and that writing them twice gives identical bytes. The file name's ending picks the
 * writer in both tests. ArchiveContents does the reading, so a failure may lie in either the
 * writer or the reader.
 */
using Brushville.Packager;

namespace Brushville.Release.Tests;

public class ArchiveWriterTests
{
    /// <summary>
    /// A fixed time goes into each write, so the clock cannot make two archives differ.
    /// </summary>
    static readonly DateTimeOffset Time = new(2027, 1, 5, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// One entry may be started and the others not, and the bytes 0 and 255 would not survive being
    /// treated as text.
    /// </summary>
    static readonly ArchiveEntry[] Entries =
    [
        ArchiveEntry.FromText("Game/run", "#!/bin/sh\necho hi\n", executable: true),
        ArchiveEntry.FromText("Game/data/a.json", "{}"),
        ArchiveEntry.FromBytes("Game/data/deep/b.bin", [0, 1, 2, 255]),
    ];

    [Theory]
    [InlineData("x.tar.gz")]
    [InlineData("x.zip")]
    public void ReadBackEveryFileKeepsItsBytesAndWhetherItMayBeStarted(string name)
    {
        using var temp = new TempFolder();
        var file = Path.Combine(temp.Path, name);
        if (name.EndsWith(".zip")) ArchiveWriter.WriteZip(file, Entries, Time);
        else ArchiveWriter.WriteTarGz(file, Entries, Time);

        var contents = ArchiveContents.Read(file);
        // Both sides are sorted, so a missing or extra path fails but the order in the archive
        // does not matter.
        Assert.Equal(Entries.Select(e => e.Path).Order(), contents.Paths.Order());
        foreach (var entry in Entries)
        {
            using var expected = new MemoryStream();
            entry.Open().CopyTo(expected);
            Assert.Equal(expected.ToArray(), contents.Bytes(entry.Path));
            Assert.Equal(entry.Executable, contents.IsExecutable(entry.Path));
        }
    }

    [Theory]
    [InlineData("x.tar.gz")]
    [InlineData("x.zip")]
    public void TheSameFilesMakeTheSameArchive(string name)
    {
        using var temp = new TempFolder();
        // The two names differ on purpose: an archive that recorded its own file name, as a gzip
        // header can, would fail the comparison.
        var first = Path.Combine(temp.Path, "1" + name);
        var second = Path.Combine(temp.Path, "2" + name);
        foreach (var file in new[] { first, second })
            if (name.EndsWith(".zip")) ArchiveWriter.WriteZip(file, Entries, Time);
            else ArchiveWriter.WriteTarGz(file, Entries, Time);
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
    }

    /// <summary>
    /// The last part of the path is never among the folders, so a bare "a" gives none.
    /// </summary>
    [Theory]
    [InlineData("a", new string[0])]
    [InlineData("a/b", new[] { "a" })]
    [InlineData("a/b/c.txt", new[] { "a", "a/b" })]
    public void FoldersAboveAPathComeOutermostFirst(string path, string[] folders) =>
        Assert.Equal(folders, ArchiveWriter.FoldersOf(path));
}
