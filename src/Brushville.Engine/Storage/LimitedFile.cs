using System.Text;
using Mono.Unix.Native;

namespace Brushville.Engine;

/// <summary>
/// Reads a file whole, but only a plain file and only up to a limit: a folder, a pipe or a device in its place, or a
/// file larger than the limit, is refused (<see cref="FileRefusedException"/>) before more than the limit is read, so
/// that nothing can make a start hang or run out of memory.
/// </summary>
public static class LimitedFile
{
    /// <summary>The limit of the game's saves and settings: 4 MiB, far above any real one.</summary>
    public const int SaveLimit = 4 * 1024 * 1024;

    /// <summary>The limit of a wall template file: 16 MiB, thousands of times the largest wall's text.</summary>
    public const int TemplateLimit = 16 * 1024 * 1024;

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// The text (UTF-8, a leading byte-order mark dropped) of the file, or null when there is none (a link to nothing
    /// counts as none). Throws <see cref="FileRefusedException"/> for a file that is not plain or holds more than
    /// <paramref name="maxBytes"/>, and the usual <see cref="IOException"/>s when it cannot be read.
    /// </summary>
    public static string? ReadAllText(string path, int maxBytes)
    {
        var kind = KindOf(path);
        if (kind == FileKind.None) return null;
        if (kind != FileKind.Plain) throw new FileRefusedException(path, $"is {Describe(kind)}, not a plain file");
        try
        {
            return utf8.GetString(ReadAllBytes(path, maxBytes)).TrimStart('\uFEFF');
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file's bytes, refused when there are more than <paramref name="maxBytes"/>; never more than that is read.</summary>
    static byte[] ReadAllBytes(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[(int)Math.Min(stream.Length + 1, maxBytes + 1L)];
        int filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length > maxBytes) throw TooLarge(path, maxBytes);
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, maxBytes + 1L));
            }
            int read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0) break;
            filled += read;
        }
        return buffer[..filled];
    }

    static FileRefusedException TooLarge(string path, int maxBytes) =>
        new(path, $"is larger than {SizeText(maxBytes)}");

    /// <summary>A limit as players read it: "4 MB", "64 KB".</summary>
    public static string SizeText(int bytes) =>
        bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : bytes >= 1024 ? $"{bytes / 1024} KB" : $"{bytes} bytes";

    enum FileKind { None, Plain, Folder, Other }

    static string Describe(FileKind kind) => kind == FileKind.Folder ? "a folder" : "a pipe, a device or a socket";

    /// <summary>What the path names once links are followed.</summary>
    static FileKind KindOf(string path)
    {
        if (Directory.Exists(path)) return FileKind.Folder;
        if (!File.Exists(path)) return FileKind.None;
        if (OperatingSystem.IsWindows()) return FileKind.Plain;
        if (Syscall.stat(path, out var status) != 0) return Stdlib.GetLastError() == Errno.ENOENT ? FileKind.None : FileKind.Plain;
        return (status.st_mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => FileKind.Plain,
            FilePermissions.S_IFDIR => FileKind.Folder,
            _ => FileKind.Other,
        };
    }
}
