namespace Brushville.Engine;

/// <summary>
/// Where a file the game rewrites keeps its previous good version: next to it, its name plus ".bak". The writer puts
/// the old text there (atomically) before it replaces the file; a reader that finds the file damaged recovers from it.
/// </summary>
public static class BackupFile
{
    public const string Suffix = ".bak";

    public static string PathOf(string path) => path + Suffix;

    /// <summary>
    /// Writes the previous good text of <paramref name="path"/> to its backup. A backup that cannot be written is logged
    /// once (until one is written again, as <paramref name="failureLogged"/> keeps) and never stops the file's own write.
    /// </summary>
    public static void Write(string path, string text, ref bool failureLogged, string owner)
    {
        if (TryWrite(path, text, ref failureLogged, owner, AtomicFile.WriteAllText) is { } warning) Log.Warning(warning);
    }

    /// <summary>
    /// <see cref="Write"/> through <paramref name="writeFile"/>, for a writer that logs on another thread: the warning
    /// line to log, or null when there is nothing to tell.
    /// </summary>
    public static string? TryWrite(string path, string text, ref bool failureLogged, string owner, Action<string, string> writeFile)
    {
        var backup = PathOf(path);
        try
        {
            writeFile(backup, text);
            failureLogged = false;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            bool told = failureLogged;
            failureLogged = true;
            return told ? null : $"{owner}: could not write the backup {backup} ({e.Message}); {path} is written without it";
        }
    }
}
