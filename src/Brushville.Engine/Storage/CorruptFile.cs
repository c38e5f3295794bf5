namespace Brushville.Engine;

/// <summary>Moves a file that could not be read out of the way, so that it can be looked at later.</summary>
public static class CorruptFile
{
    public const string Suffix = ".corrupt";

    /// <summary>
    /// Renames the file to its name plus ".corrupt" (then ".2.corrupt", ".3.corrupt", … when earlier ones are
    /// kept) and returns the new path. An earlier kept file is never overwritten. A folder, pipe or link standing in the
    /// file's place is moved the same way.
    /// </summary>
    public static string KeepAside(string path)
    {
        var kept = path + Suffix;
        for (int n = 2; File.Exists(kept) || Directory.Exists(kept); n++) kept = $"{path}.{n}{Suffix}";
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null) Directory.Move(path, kept);
        else File.Move(path, kept, overwrite: false);
        return kept;
    }

    /// <summary>
    /// Keeps the file aside as <see cref="KeepAside"/> does and tells it for a log line ("the backup kept as …"), or
    /// tells why it could not be moved.
    /// </summary>
    public static string KeepAsideAndTell(string path, string what)
    {
        try
        {
            return $"{what} kept as {KeepAside(path)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{what} could not be moved aside ({e.Message})";
        }
    }
}
