using System.Text;

namespace Brushville.Engine;

/// <summary>
/// Whole-file writes that a crash cannot tear: the text goes to a temporary file next to the target, is flushed
/// to the disk, and then replaces the target in one rename. The target holds the old text or the new, never part.
/// </summary>
public static class AtomicFile
{
    /// <summary>The temporary file of a target is the target's path with this ending.</summary>
    public const string TempSuffix = ".tmp";

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes the text (UTF-8) to the file, creating its folder when needed.</summary>
    public static void WriteAllText(string path, string text)
    {
        var target = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var temp = target + TempSuffix;
        bool created = false;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(utf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            if (created) TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// The text of the file, or null when there is none. A temporary file left by a crashed write is removed. Only a
    /// plain file of at most <paramref name="maxBytes"/> is read; anything else is refused (see <see cref="LimitedFile"/>).
    /// </summary>
    public static string? ReadAllText(string path, int maxBytes = LimitedFile.SaveLimit)
    {
        var target = Path.GetFullPath(path);
        if (File.Exists(target + TempSuffix)) TryDelete(target + TempSuffix);
        return LimitedFile.ReadAllText(target, maxBytes);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not remove the temporary file {path}: {e.Message}");
        }
    }
}
