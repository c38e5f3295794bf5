/*
 * Feeds archive folders to ArchiveCheck.Folder and looks at the list of problems it returns, where
 * an empty list means the folder passed. The Mac cases build a whole archive from a fake game,
 * spoil at most one thing in it and expect that thing to be named. The other two tests cover a
 * stray archive and a folder with none.
 */
using Brushville.Packager;

namespace Brushville.Release.Tests;

public class ArchiveCheckTests
{
    static readonly Packager.Release Current = Packager.Release.Current();
    static readonly DateTimeOffset Time = new(2027, 1, 5, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Mac archives made from a fake game, sound or with one fault, and what the check says of each.</summary>
    public static TheoryData<string, string?> MacArchives => new()
    {
        { "sound", null },
        { "program not startable", "may not be started" },
        { "other bundle id", "CFBundleIdentifier is not com.brushville.game" },
        { "no icon", "no game icon at Brushville.app/Contents/Resources/Brushville.icns" },
    };

    [Theory]
    [MemberData(nameof(MacArchives))]
    public void AMacArchiveIsCheckedForItsProgramPlistAndIcon(string fault, string? problem)
    {
        using var temp = new TempFolder();
        var repo = RepositoryFolders.Find();
        var runtime = TargetRuntime.Find("osx-arm64")!;
        var game = FakeGame.Make(Path.Combine(temp.Path, "game"), runtime);
        // Each fault alters one kind of entry on its way into the archive; "sound" matches no case
        // and leaves all as they are. The missing icon is handled by the Where below, because the
        // switch can only replace an entry, not drop it.
        var entries = MacLayout.Entries(Current, game, repo).Select(e => fault switch
        {
            "program not startable" when e.Path.EndsWith("/MacOS/Brushville") => e with { Executable = false },
            "other bundle id" when e.Path.EndsWith("Info.plist") => ArchiveEntry.FromText(e.Path, InfoPlist.Text(Current).Replace("com.brushville.game", "org.other")),
            _ => e,
        }).Where(e => !(fault == "no icon" && e.Path.EndsWith(".icns"))).ToList();
        var archives = Directory.CreateDirectory(Path.Combine(temp.Path, "out")).FullName;
        ArchiveWriter.WriteZip(Path.Combine(archives, Current.ArchiveName(runtime)), entries, Time);
        // The checksums are written after the finished zip, so they match even a spoilt archive
        // and the fault inside it is what remains to be found.
        Checksums.Write(archives);

        var problems = ArchiveCheck.Folder(archives, Current, repo);

        // A sound archive must give no problem whatsoever, while a spoilt one may give others
        // besides the expected one.
        if (problem == null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
    }

    [Fact]
    public void AnArchiveNotInTheChecksumsOrOfAnotherNameIsAProblem()
    {
        using var temp = new TempFolder();
        // The file is empty, carries version 0.0.1 and has no checksums beside it, so this one
        // file must bring up both problems.
        temp.File("Brushville-0.0.1-win-x64.zip", "");
        var problems = ArchiveCheck.Folder(temp.Path, Current, RepositoryFolders.Find());
        Assert.Contains(problems, p => p.Contains("not listed in SHA256SUMS"));
        Assert.Contains(problems, p => p.Contains($"not the name of a {Current.Version} archive"));
    }

    [Fact]
    public void AFolderWithoutArchivesIsAProblem()
    {
        using var temp = new TempFolder();
        Assert.Equal([$"{temp.Path}: no archives"], ArchiveCheck.Folder(temp.Path, Current, RepositoryFolders.Find()));
    }
}
