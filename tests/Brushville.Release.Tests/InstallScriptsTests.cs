/*
 * Runs the real install and uninstall scripts against a throwaway home folder and looks at what
 * they leave under its .local. The constructor does the shared work for each test: it builds a
 * fake game, packs it with LinuxLayout and ArchiveWriter, and unpacks it with the system's tar.
 * Tests then start scripts through Run, which demands exit code 0, or through Start alone when a
 * failure is expected. Both hand the child process a home inside the temp folder, so the real home
 * is not the one it is told of.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Brushville.Packager;

namespace Brushville.Release.Tests;

/// <summary>The Linux archive unpacked and installed by its own scripts into a home whose path needs quoting.</summary>
[SupportedOSPlatform("linux")]
public sealed class InstallScriptsTests : IDisposable
{
    const string Id = "com.brushville.game";
    readonly TempFolder temp = new();
    readonly string home;
    readonly string folder;

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from a freshly unpacked archive
    /// and an empty home.
    /// </summary>
    public InstallScriptsTests()
    {
        // Spaces, a dollar sign, backticks, quotes, a percent sign and a backslash each have a
        // meaning to the shell or in a menu entry, so a script that leaves out quoting fails here.
        // This must be set before the first Run, which passes it on as HOME.
        home = Path.Combine(temp.Path, "my home $HOME `x` \"q\" 100% \\");
        Directory.CreateDirectory(home);
        var release = Packager.Release.Current();
        var runtime = TargetRuntime.Find("linux-x64")!;
        var game = FakeGame.Make(Path.Combine(temp.Path, "game"), runtime);
        var top = $"Brushville-{release.Version}-linux-x64";
        var archive = Path.Combine(temp.Path, top + ".tar.gz");
        ArchiveWriter.WriteTarGz(archive, LinuxLayout.Entries(release, top, game, RepositoryFolders.Find()), DateTimeOffset.UnixEpoch);
        var unpacked = Directory.CreateDirectory(Path.Combine(temp.Path, "unpacked")).FullName;
        // Unpacking with tar itself also tests that the archive is readable outside .NET and
        // carries the modes that let the scripts run.
        Run("/bin/tar", "-xzf", archive, "-C", unpacked);
        folder = Path.Combine(unpacked, top);
    }

    public void Dispose() => temp.Dispose();

    string Local(string relative) => Path.Combine(home, ".local", relative);

    [Fact]
    public void InstallPutsTheGameTheCommandTheMenuEntryTheIconsAndTheMetainfoUnderLocal()
    {
        var said = Run(Path.Combine(folder, "install.sh"));

        Assert.Contains("is installed", said);
        Assert.Equal(FakeGame.Greeting + "\n", Run(Local("bin/brushville")));
        Assert.True(File.Exists(Local("lib/brushville/uninstall.sh")));
        Assert.True(File.Exists(Local($"share/metainfo/{Id}.metainfo.xml")));
        foreach (var size in RepositoryFolders.Find().IconSizes())
            Assert.True(File.Exists(Local($"share/icons/hicolor/{size}x{size}/apps/{Id}.png")), $"no {size} px icon");
    }

    [Fact]
    public void TheMenuEntryStartsTheInstalledGameByItsFullPathQuotedAsTheDesktopFormatAsks()
    {
        Run(Path.Combine(folder, "install.sh"));

        var program = Local("lib/brushville/Brushville");
        var lines = File.ReadAllLines(Local($"share/applications/{Id}.desktop"));
        // Two layers of escaping apply: one for the quoted argument, one for the string value
        // around it. So a backslash becomes four, $HOME becomes \\$HOME, and 100% becomes 100%%.
        // Backslashes must be replaced first, or those added for the other characters would be
        // multiplied too.
        var quoted = program.Replace("\\", "\\\\\\\\").Replace("\"", "\\\\\"").Replace("`", "\\\\`").Replace("$", "\\\\$").Replace("%", "%%");
        Assert.Equal(["Exec=\"" + quoted + "\""], lines.Where(l => l.StartsWith("Exec=")));
        Assert.Contains("TryExec=" + program, lines);
        Assert.Contains($"Icon={Id}", lines);
    }

    [Fact]
    public void UninstallTakesAwayAllThatInstallPutThereAndKeepsTheSaves()
    {
        Run(Path.Combine(folder, "install.sh"));
        // The saves lie beside the folders the scripts fill, so uninstall has to remove its own
        // files and not clear share as a whole.
        var saves = Directory.CreateDirectory(Local("share/Brushville")).FullName;
        File.WriteAllText(Path.Combine(saves, "prefs.json"), "{}");

        var said = Run(Local("lib/brushville/uninstall.sh"));

        Assert.Contains("Your saves stay", said);
        Assert.False(Directory.Exists(Local("lib/brushville")));
        Assert.False(File.Exists(Local("bin/brushville")));
        Assert.False(File.Exists(Local($"share/applications/{Id}.desktop")));
        Assert.False(File.Exists(Local($"share/metainfo/{Id}.metainfo.xml")));
        // EnumerateFiles throws when its folder is missing, so share/icons itself must outlive the
        // uninstall.
        Assert.Empty(Directory.EnumerateFiles(Local("share/icons"), $"{Id}.png", SearchOption.AllDirectories));
        Assert.True(File.Exists(Path.Combine(saves, "prefs.json")));
    }

    [Fact]
    public void InstallRunFromAnotherFolderThanTheUnpackedOneRefusesWithAReason()
    {
        var lone = Path.Combine(temp.Path, "install.sh");
        File.Copy(Path.Combine(folder, "install.sh"), lone);
        File.SetUnixFileMode(lone, ArchiveEntry.FolderMode);
        // Run would fail the test on a nonzero exit code, which is the outcome wanted here.
        var start = Start(lone);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(1, process.ExitCode);
        Assert.Contains("run it from the unpacked Brushville folder", error);
        Assert.False(Directory.Exists(Local("lib/brushville")));
    }

    /// <summary>Runs a program as the player would, with this test's home and only the system's tools on the PATH.</summary>
    string Run(string program, params string[] args)
    {
        using var process = Process.Start(Start(program, args))!;
        // Standard error is read in the background while standard output is read here; reading
        // them in turn could hang once the program fills the pipe nobody is emptying.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} ended with {process.ExitCode}: {error.Result}");
        return output;
    }

    ProcessStartInfo Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        // Clearing the inherited variables keeps settings of the machine, such as its XDG folders,
        // from steering the scripts elsewhere.
        start.Environment.Clear();
        start.Environment["HOME"] = home;
        start.Environment["PATH"] = "/usr/bin:/bin";
        return start;
    }
}
