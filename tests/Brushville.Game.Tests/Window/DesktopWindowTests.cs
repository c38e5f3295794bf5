using Brushville.Desktop;

namespace Brushville.Game.Tests.Window;

/// <summary>The desktop program in a real window: it runs its frames and saves the last one as a PNG.</summary>
public class DesktopWindowTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("brushville-window-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    PngImage RunAndReadScreenshot(params string[] extra)
    {
        var shot = Path.Combine(temp, "shot.png");
        var args = new List<string> { "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data") };
        args.AddRange(extra);
        var (exitCode, stdout, stderr) = DesktopProcess.Run(args.ToArray());
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{stdout}\n{stderr}");
        Assert.True(File.Exists(shot), "no screenshot was saved");
        return PngImage.Read(shot);
    }

    [WindowFact]
    public void AScreenshotThatCannotBeSavedEndsWithCode1AndOneErrorLine()
    {
        var shot = Path.Combine("/proc", "brushville-shots", "shot.png");
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--frames", "3", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data"));
        Assert.Equal(1, exitCode);
        Assert.Single(stdout.Split('\n'), line => line.Contains("[error] The screenshot could not be saved"));
        Assert.DoesNotContain("   at ", stdout + stderr);
    }

    /// <summary>
    /// raylib's F12 capture writes into the working directory, so the window works in its data folder; the command
    /// line's relative paths still mean the folder the game was started from, and nothing else is written there.
    /// </summary>
    [WindowFact]
    public void TheWindowWorksInItsDataFolderWhileRelativePathsKeepToTheStartingFolder()
    {
        var start = Directory.CreateDirectory(Path.Combine(temp, "start")).FullName;
        var data = Path.Combine(temp, "data");
        File.WriteAllText(Path.Combine(start, "settings.json"), "[]");
        var (exitCode, stdout, stderr) = RunWatchingWorkingDirectory(start, out var workingDirectory,
            "--frames", "120", "--screenshot", "shot.png", "--config", "settings.json", "--data-dir", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{stdout}\n{stderr}");
        Assert.Equal(["settings.json", "shot.png"], Directory.GetFileSystemEntries(start).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains($"{Path.Combine(start, "settings.json")} holds a JSON array, not an object", stdout);
        if (OperatingSystem.IsLinux()) Assert.Equal(data, workingDirectory);
    }

    /// <summary>Runs the program in a folder; on Linux also reads the working directory it settles in while it runs.</summary>
    static (int exitCode, string stdout, string stderr) RunWatchingWorkingDirectory(string folder, out string? workingDirectory, params string[] args)
    {
        using var process = DesktopProcess.StartIn(folder, args);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        workingDirectory = null;
        var link = $"/proc/{process.Id}/cwd";
        while (OperatingSystem.IsLinux() && !process.HasExited)
        {
            try { workingDirectory = Directory.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName; }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            if (workingDirectory != null && workingDirectory != folder) break;
            Thread.Sleep(20);
        }
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the desktop program did not end within 90 s");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    [WindowFact]
    public void GameStartDrawsAPictureAtTheWindowSize()
    {
        var png = RunAndReadScreenshot();
        Assert.Equal((DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight), (png.Width, png.Height));
        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < png.Height; y += 3)
            for (int x = 0; x < png.Width; x += 3)
            {
                var (r, g, b, _) = png[x, y];
                colours.Add((r, g, b));
            }
        Assert.True(colours.Count > 20, $"the first frames show only {colours.Count} colours");
    }

    [WindowFact]
    public void RenderCheckSceneIsDrawnTheRightWayRound()
    {
        var png = RunAndReadScreenshot("--scene", RenderCheckScene.Name, "--window", "360x640");
        Assert.Equal((360, 640), (png.Width, png.Height));

        var colours = new HashSet<(byte, byte, byte)>();
        int redLeft = 0, redRight = 0, blueLeft = 0, blueRight = 0;
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
            {
                var (r, g, b, _) = png[x, y];
                colours.Add((r, g, b));
                bool right = x >= png.Width / 2;
                if (r > g + 80 && r > b + 80) { if (right) redRight++; else redLeft++; }
                if (b > r + 80 && b > g + 40) { if (right) blueRight++; else blueLeft++; }
            }
        Assert.True(colours.Count > 50, $"the picture has only {colours.Count} colours");
        Assert.True(redRight > 1000 && redRight > 20 * (redLeft + 1), $"the red cube should stand on the right: {redLeft} left, {redRight} right");
        Assert.True(blueLeft > 1000 && blueLeft > 20 * (blueRight + 1), $"the blue sphere should stand on the left: {blueLeft} left, {blueRight} right");

        var (skyR, skyG, skyB, _) = png[png.Width / 2, 5];
        Assert.True(Math.Abs(skyR - 0xBF) < 8 && Math.Abs(skyG - 0xE3) < 8 && Math.Abs(skyB - 0xFF) < 8, $"the sky at the top is {skyR},{skyG},{skyB}");
    }
}
