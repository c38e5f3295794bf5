namespace Brushville.Packager;

/// <summary>
/// What the Linux archive holds, in one folder named after it: the self-contained game in "Brushville/", install.sh
/// and uninstall.sh, and under "share/" what they put into ~/.local/share: the menu entry, the icon at the
/// freedesktop sizes and the AppStream metainfo.
/// </summary>
public static class LinuxLayout
{
    public static IReadOnlyList<ArchiveEntry> Entries(Release release, string top, string game, RepositoryFolders repo)
    {
        var entries = new List<ArchiveEntry>(ArchiveEntry.FromFolder(game, $"{top}/{Release.Name}/", IsProgram));
        foreach (var script in new[] { "install.sh", "uninstall.sh" })
        {
            var text = File.ReadAllText(Path.Combine(repo.LinuxScripts, script)).Replace("@VERSION@", release.Version).Replace("@ID@", Release.Id);
            entries.Add(ArchiveEntry.FromText($"{top}/{script}", text, executable: true));
        }
        entries.Add(ArchiveEntry.FromText($"{top}/share/applications/{Release.Id}.desktop", DesktopEntry.Text(release)));
        foreach (var size in repo.IconSizes())
            entries.Add(ArchiveEntry.FromFile($"{top}/share/icons/hicolor/{size}x{size}/apps/{Release.Id}.png", repo.IconPng(size)));
        entries.Add(ArchiveEntry.FromText($"{top}/share/metainfo/{Release.Id}.metainfo.xml", Metainfo.Text(release)));
        return entries;
    }

    /// <summary>The programs of a published Linux folder: the game and the runtime's crash-dump helper.</summary>
    static bool IsProgram(string relative) => relative is Release.Name or "createdump";
}
