namespace Brushville.Packager;

/// <summary>What the Windows archive holds: the self-contained game in "Brushville/", started by Brushville.exe.</summary>
public static class WindowsLayout
{
    public static IReadOnlyList<ArchiveEntry> Entries(string game) =>
        ArchiveEntry.FromFolder(game, Release.Name + "/", relative => relative.EndsWith(".exe", StringComparison.OrdinalIgnoreCase)).ToList();
}
