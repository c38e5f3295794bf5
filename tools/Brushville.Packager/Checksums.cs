using System.Security.Cryptography;

namespace Brushville.Packager;

/// <summary>
/// "SHA256SUMS" beside the archives: one line per archive of the folder, its SHA-256 in hex, two spaces and its
/// name, as <c>sha256sum -c SHA256SUMS</c> reads it.
/// </summary>
public static class Checksums
{
    public const string FileName = "SHA256SUMS";

    /// <summary>The archives of a folder: every Brushville tar.gz and zip in it, in name order.</summary>
    public static IReadOnlyList<string> Archives(string folder) =>
        Directory.EnumerateFiles(folder, Release.Name + "-*")
            .Where(f => f.EndsWith(".tar.gz", StringComparison.Ordinal) || f.EndsWith(".zip", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();

    public static void Write(string folder) =>
        File.WriteAllText(Path.Combine(folder, FileName), string.Concat(Archives(folder).Select(f => $"{Hash(f)}  {Path.GetFileName(f)}\n")));

    public static string Hash(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }

    /// <summary>The archives whose line is missing or whose hash differs; empty when the file matches them all.</summary>
    public static IReadOnlyList<string> Mismatches(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var listed = File.Exists(path)
            ? File.ReadAllLines(path).Select(l => l.Split("  ", 2)).Where(p => p.Length == 2).ToDictionary(p => p[1], p => p[0])
            : new Dictionary<string, string>();
        return Archives(folder).Where(f => !listed.TryGetValue(Path.GetFileName(f), out var hash) || hash != Hash(f))
            .Select(Path.GetFileName).ToList()!;
    }
}
