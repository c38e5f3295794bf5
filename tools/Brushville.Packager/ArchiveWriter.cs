using System.Formats.Tar;
using System.IO.Compression;

namespace Brushville.Packager;

/// <summary>
/// Writes archives that unpack the same on every machine: entries in the order given, folders before their files,
/// every time the release date, owner root, and Unix permissions kept (so the game and the scripts can be started).
/// </summary>
public static class ArchiveWriter
{
    public static void WriteTarGz(string file, IReadOnlyList<ArchiveEntry> entries, DateTimeOffset time)
    {
        using var output = File.Create(file);
        using var gzip = new GZipStream(output, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Ustar, leaveOpen: false);
        var folders = new HashSet<string>();
        foreach (var entry in entries)
        {
            foreach (var folder in FoldersOf(entry.Path))
            {
                if (!folders.Add(folder)) continue;
                tar.WriteEntry(new UstarTarEntry(TarEntryType.Directory, folder + "/") { Mode = ArchiveEntry.FolderMode, ModificationTime = time });
            }
            using var data = entry.Open();
            tar.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, entry.Path) { Mode = entry.Mode, ModificationTime = time, DataStream = data });
        }
    }

    public static void WriteZip(string file, IReadOnlyList<ArchiveEntry> entries, DateTimeOffset time)
    {
        using var output = File.Create(file);
        using var zip = new ZipArchive(output, ZipArchiveMode.Create);
        var folders = new HashSet<string>();
        foreach (var entry in entries)
        {
            foreach (var folder in FoldersOf(entry.Path))
            {
                if (!folders.Add(folder)) continue;
                var made = zip.CreateEntry(folder + "/");
                made.LastWriteTime = time;
                made.ExternalAttributes = UnixAttributes(ArchiveEntry.FolderMode, isFolder: true);
            }
            var zipped = zip.CreateEntry(entry.Path, CompressionLevel.SmallestSize);
            zipped.LastWriteTime = time;
            zipped.ExternalAttributes = UnixAttributes(entry.Mode, isFolder: false);
            using var target = zipped.Open();
            using var data = entry.Open();
            data.CopyTo(target);
        }
    }

    /// <summary>The folders above a path, outermost first ("a/b/c" gives "a" and "a/b").</summary>
    public static IEnumerable<string> FoldersOf(string path)
    {
        for (int slash = path.IndexOf('/'); slash > 0; slash = path.IndexOf('/', slash + 1)) yield return path[..slash];
    }

    /// <summary>A zip entry's Unix file type and permissions, in the high half of its external attributes.</summary>
    static int UnixAttributes(UnixFileMode mode, bool isFolder) => ((isFolder ? 0x4000 : 0x8000) | (int)mode) << 16;
}
