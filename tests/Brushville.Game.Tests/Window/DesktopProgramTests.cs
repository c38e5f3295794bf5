namespace Brushville.Game.Tests.Window;

/// <summary>The desktop program run as a process, without a window.</summary>
public class DesktopProgramTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("brushville-desktop-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [Fact]
    public void HeadlessRunStopsAfterItsFramesAndCreatesTheDataFolder()
    {
        var dataDir = Path.Combine(temp, "data", "nested");
        var (exitCode, _, stderr) = DesktopProcess.Run("--headless", "--frames", "5", "--data-dir", dataDir, "--seed", "3");
        Assert.Equal(0, exitCode);
        Assert.Equal("", stderr);
        Assert.True(Directory.Exists(dataDir));
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--window", "big")]
    [InlineData("--headless", "--frames", "2", "--screenshot", "x.png")]
    public void BadCommandLineEndsWithCode2AndOneLineOnStandardError(params string[] args)
    {
        var (exitCode, stdout, stderr) = DesktopProcess.Run(args);
        Assert.Equal(2, exitCode);
        Assert.Equal("", stdout);
        Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var (exitCode, stdout, _) = DesktopProcess.Run("--help");
        Assert.Equal(0, exitCode);
        foreach (var option in new[] { "--data-dir", "--config", "--platform", "--seed", "--window", "--headless", "--frames",
                     "--screenshot", "--autoplay", "--levels", "--debug", "--stats", "--uncapped", "--edges", "--scene" })
            Assert.Contains(option, stdout);
    }

    [Fact]
    public void LogLinesArePrintedWithTheirLevel()
    {
        var (exitCode, stdout, _) = DesktopProcess.Run("--headless", "--frames", "1", "--scene", "NoSuchScene", "--data-dir", temp);
        Assert.Equal(0, exitCode);
        Assert.Contains("[error] Scene 'NoSuchScene' is not known", stdout);
    }
}
