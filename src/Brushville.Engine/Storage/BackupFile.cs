namespace Brushville.Engine;

/// <summary>
/// Where a file the game rewrites keeps its previous good version: next to it, its name plus ".bak". The writer puts
/// the old text there (atomically) before it replaces the file; a reader that finds the file damaged recovers from it.
/// </summary>
public static class BackupFile
{
    public const string Suffix = ".bak";

    public static string PathOf(string path) => path + Suffix;
}
