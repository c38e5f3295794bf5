namespace Brushville.Packager;

/// <summary>
/// One file of an archive: its path inside the archive ("/" between folders), its content (a file on disk or bytes
/// made here) and whether it is a program the system may start.
/// </summary>
public sealed record ArchiveEntry(string Path, Func<Stream> Open, bool Executable)
{
    public static ArchiveEntry FromFile(string path, string file, bool executable = false) => new(path, () => File.OpenRead(file), executable);

    public static ArchiveEntry FromText(string path, string text, bool executable = false) =>
        new(path, () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)), executable);

    public static ArchiveEntry FromBytes(string path, byte[] bytes) => new(path, () => new MemoryStream(bytes), false);

    /// <summary>Unix permissions: read for all and write for the owner, and run for all when <see cref="Executable"/>.</summary>
    public UnixFileMode Mode => Executable ? FolderMode : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>Every file under <paramref name="folder"/>, placed under <paramref name="prefix"/>, in name order.</summary>
    public static IEnumerable<ArchiveEntry> FromFolder(string folder, string prefix, Func<string, bool> isExecutable) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => (file: f, relative: System.IO.Path.GetRelativePath(folder, f).Replace('\\', '/')))
            .OrderBy(f => f.relative, StringComparer.Ordinal)
            .Select(f => FromFile(prefix + f.relative, f.file, isExecutable(f.relative)));
}
