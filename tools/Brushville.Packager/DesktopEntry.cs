namespace Brushville.Packager;

/// <summary>
/// The freedesktop menu entry. Its Exec line names the command; install.sh writes the installed game's full path
/// in its place.
/// </summary>
public static class DesktopEntry
{
    public static string Text(Release release) => $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name={Release.Name}
        GenericName=Puzzle game
        Comment={Release.Summary}
        Icon={Release.Id}
        Exec=brushville
        Terminal=false
        Categories=Game;LogicGame;
        Keywords=paint;puzzle;house;city;
        StartupWMClass={Release.Name}
        X-Brushville-Version={release.Version}

        """;
}
