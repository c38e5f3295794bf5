using Brushville.Engine;
using Brushville.Game.Tests.Window;

namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// Two copies of the game on one data folder: the second one refuses to start and writes nothing, so the first one's
/// progress is never overwritten by an older store; once the first one is killed, the folder is free again.
/// </summary>
[Collection("Engine")]
public sealed class SecondCopyTests : IDisposable
{
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    readonly string data = Directory.CreateTempSubdirectory("brushville-two-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    string Store => Path.Combine(data, KeyValueStore.FileName);

    [Fact]
    public void ASecondHeadlessCopyOnTheSameFolderSaysSoInOneLineAndWritesNothing()
    {
        using var first = StartPlaying();
        try
        {
            var (exitCode, stdout, stderr) = DesktopProcess.Run("--headless", "--autoplay", "--levels", "3", "--data-dir", data);

            Assert.Equal(2, exitCode);
            Assert.Equal("", stdout); // nothing started: the second copy logged not even its store's opening
            var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("in use by another copy of the game", line);
            Assert.False(first.HasExited, "the first copy ended when the second one started");
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }

        var (again, _, againErrors) = DesktopProcess.Run("--headless", "--frames", "30", "--data-dir", data);
        Assert.True(again == 0, $"after the first copy was killed the folder stayed locked: {againErrors}");
    }

    [WindowFact]
    public void ASecondWindowedCopyShowsItsMessageAndEndsWithoutTouchingTheFolder()
    {
        using var first = StartPlaying();
        try
        {
            var (exitCode, _, stderr) = DesktopProcess.Run("--frames", "5", "--data-dir", data);

            Assert.Equal(2, exitCode);
            Assert.Contains("in use by another copy of the game", stderr);
            Assert.False(File.Exists(Path.Combine(data, "window.json")));
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
    }

    /// <summary>Starts a copy that plays on and waits until it has written its store.</summary>
    System.Diagnostics.Process StartPlaying()
    {
        var process = DesktopProcess.Start("--headless", "--autoplay", "--levels", "100000", "--seed", "3", "--data-dir", data);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(Store) && clock.Elapsed < StartTimeout && !process.HasExited) Thread.Sleep(20);
        Assert.True(File.Exists(Store), "the first copy never wrote its store");
        return process;
    }
}
