/*
 * Runs the desktop program as a separate process and checks it from outside. Each test hands a
 * command line to DesktopProcess.Run, which waits for the process to end, then judges the exit
 * code and the captured output. A run that succeeds gives 0; a refused command line gives 2 with
 * its message on standard error. xunit builds a new instance for each test case, so cases do not
 * share the temp folder, and Dispose deletes it once the process has exited.
 */
namespace Brushville.Game.Tests.Window;

/// <summary>The desktop program run as a process, without a window.</summary>
public class DesktopProgramTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("brushville-desktop-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [Fact]
    public void HeadlessRunStopsAfterItsFramesAndCreatesTheDataFolder()
    {
        // Neither "data" nor "nested" exists yet, so the program has to make both levels.
        var dataDir = Path.Combine(temp, "data", "nested");
        var (exitCode, _, stderr) = DesktopProcess.Run("--headless", "--frames", "5", "--data-dir", dataDir, "--seed", "3");
        Assert.Equal(0, exitCode);
        Assert.Equal("", stderr);
        Assert.True(Directory.Exists(dataDir));
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("ru")]
    [InlineData("zh-Hans")]
    public void ARunStartsInTheLanguageOfItsCommandLine(string code)
    {
        var (exitCode, stdout, _) = DesktopProcess.Run("--headless", "--frames", "2", "--data-dir", Path.Combine(temp, code), "--language", code);
        Assert.Equal(0, exitCode);
        Assert.Contains($"Texts in {code}", stdout);
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--window", "big")]
    [InlineData("--headless", "--frames", "2", "--screenshot", "x.png")]
    [InlineData("--headless", "--frames", "2", "--scene", "Nope")]
    [InlineData("--headless", "--scene", "Nope")]
    [InlineData("--headless", "--frames", "2", "--config", "/dev/zero")]
    [InlineData("--window", "100000x100000")]
    public void BadCommandLineEndsWithCode2AndOneLineOnStandardError(params string[] args)
    {
        var (exitCode, stdout, stderr) = DesktopProcess.Run(args);
        Assert.Equal(2, exitCode);
        Assert.Equal("", stdout);
        // Removing empty entries drops the piece after the closing newline, so "message\n" counts
        // as one line.
        Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var (exitCode, stdout, _) = DesktopProcess.Run("--help");
        Assert.Equal(0, exitCode);
        foreach (var option in new[] { "--data-dir", "--config", "--platform", "--seed", "--window", "--headless", "--frames",
                     "--screenshot", "--autoplay", "--levels", "--input", "--debug", "--stats", "--uncapped", "--edges", "--scene", "--language" })
            Assert.Contains(option, stdout);
    }

    [Fact]
    public void VersionPrintsTheNameAndTheVersionTheBuildCarries()
    {
        // Read from the assembly the tests run against, so a new version number needs no edit
        // here; the fourth part, the revision, is not printed.
        var built = typeof(Desktop.Program).Assembly.GetName().Version!;
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--version");
        Assert.Equal(0, exitCode);
        Assert.Equal("", stderr);
        Assert.Equal($"Brushville {built.Major}.{built.Minor}.{built.Build}", stdout.TrimEnd('\n', '\r'));
        Assert.Equal($"{built.Major}.{built.Minor}.{built.Build}", Engine.Application.version);
    }

    [Fact]
    public void LogLinesArePrintedWithTheirLevel()
    {
        // Settings that are not valid JSON do not stop the run: the exit code stays 0 and a
        // warning goes to standard output.
        File.WriteAllText(Path.Combine(temp, "broken.json"), "{ not json");
        var (exitCode, stdout, _) = DesktopProcess.Run("--headless", "--frames", "1", "--config", Path.Combine(temp, "broken.json"), "--data-dir", temp);
        Assert.Equal(0, exitCode);
        Assert.Contains("[warn] Settings file", stdout);
    }

    public static TheoryData<string> UnmakeableDataFolders => new()
    {
        "/proc/brushville",
        "/proc/self/status/brushville",
        "existing-file",
    };

    [Theory]
    [MemberData(nameof(UnmakeableDataFolders))]
    public void ADataFolderThatCannotBeMadeIsRefusedInOneLine(string folder)
    {
        // The static data cannot reach this instance's temp folder, so its row holds a marker,
        // swapped here for the path of an ordinary file, where no folder can be made.
        if (folder == "existing-file")
        {
            folder = Path.Combine(temp, "a-file");
            File.WriteAllText(folder, "");
        }
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--headless", "--frames", "1", "--data-dir", folder);
        Assert.Equal(2, exitCode);
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("--data-dir", lines[0]);
        // .NET stack trace lines start with "   at ", so neither stream may show an exception
        // dump.
        Assert.DoesNotContain("   at ", stderr + stdout);
    }
}
