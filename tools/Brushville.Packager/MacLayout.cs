namespace Brushville.Packager;

/// <summary>
/// What a macOS archive holds: "Brushville.app", with the self-contained game in Contents/MacOS (its data files
/// beside the program, where the game looks for them), the icon in Contents/Resources and the Info.plist.
/// </summary>
public static class MacLayout
{
    public const string Bundle = Release.Name + ".app";

    public static IReadOnlyList<ArchiveEntry> Entries(Release release, string game, RepositoryFolders repo)
    {
        var entries = new List<ArchiveEntry>
        {
            ArchiveEntry.FromText($"{Bundle}/Contents/Info.plist", InfoPlist.Text(release)),
            ArchiveEntry.FromText($"{Bundle}/Contents/PkgInfo", "APPL????"),
            ArchiveEntry.FromFile($"{Bundle}/Contents/Resources/{Release.Name}.icns", repo.Icns),
        };
        entries.AddRange(ArchiveEntry.FromFolder(game, $"{Bundle}/Contents/MacOS/", relative => relative is Release.Name or "createdump"));
        return entries;
    }
}
