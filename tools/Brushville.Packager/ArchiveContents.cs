/*
 * Loads a finished zip or tar.gz fully into memory so that its files can be queried by path after
 * the archive is closed. Read picks the format by the file name's ending and fills one dictionary,
 * which the query members look up. Paths match by exact case, folder entries are left out, and a
 * path that occurs twice keeps its last content.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Brushville.Packager;

/// <summary>The files of an archive as read back: each path with its bytes and Unix permissions.</summary>
public sealed class ArchiveContents
{
    readonly Dictionary<string, (byte[] data, UnixFileMode mode)> files = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => files.Keys;

    public bool Has(string path) => files.ContainsKey(path);

    public byte[] Bytes(string path) => files[path].data;

    /// <summary>
    /// False for a path the archive lacks, whereas Bytes throws for one.
    /// </summary>
    public bool IsExecutable(string path) => files.TryGetValue(path, out var f) && (f.mode & UnixFileMode.UserExecute) != 0;

    public static ArchiveContents Read(string file)
    {
        var contents = new ArchiveContents();
        if (file.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(file);
            foreach (var entry in zip.Entries.Where(e => !e.FullName.EndsWith('/')))
            {
                using var data = entry.Open();
                // The high half holds file type and permissions; the mask drops the type and any
                // sign bits, so 0x81ED gives 0x1ED, octal 755.
                contents.files[entry.FullName] = (ReadAll(data), (UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF));
            }
        }
        else
        {
            using var gzip = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
                // Copied now because the gzip stream can't go back once the next entry is read; an
                // empty file may have no stream.
                contents.files[entry.Name] = (entry.DataStream is { } data ? ReadAll(data) : [], entry.Mode);
            }
        }
        return contents;
    }

    static byte[] ReadAll(Stream stream)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }
}
