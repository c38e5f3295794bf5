/*
 * Runs the program in a real window and inspects the pictures it saves. RunAndReadScreenshot runs
 * 30 frames, insists on exit code 0 and decodes the file with PngImage, after which the tests
 * sample pixels. The test for a failed save calls DesktopProcess directly, since it expects code 1
 * and no picture. Colours are checked with margins and counts rather than exact values, which
 * leaves room for differences between renderers.
 */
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
        // Both output streams go into the message, as the child's output would otherwise be lost
        // when it fails.
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{stdout}\n{stderr}");
        Assert.True(File.Exists(shot), "no screenshot was saved");
        return PngImage.Read(shot);
    }

    [WindowFact]
    public void AScreenshotThatCannotBeSavedEndsWithCode1AndOneErrorLine()
    {
        // /proc accepts no new folders, so the save fails only after the command line has been
        // accepted; that is why the code is 1 and not 2.
        var shot = Path.Combine("/proc", "brushville-shots", "shot.png");
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--frames", "3", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data"));
        Assert.Equal(1, exitCode);
        Assert.Single(stdout.Split('\n'), line => line.Contains("[error] The screenshot could not be saved"));
        Assert.DoesNotContain("   at ", stdout + stderr);
    }

    [WindowFact]
    public void GameStartDrawsAPictureAtTheWindowSize()
    {
        var png = RunAndReadScreenshot();
        Assert.Equal((DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight), (png.Width, png.Height));
        // Every third pixel in both directions is enough: 540 by 960 gives 180 × 320 = 57,600
        // samples. A blank window would yield a single colour.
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
                // The margins keep the background out of both counts: in the sky colour
                // 191,227,255 blue leads red by only 64 and green by only 28, so it is not taken
                // for blue.
                if (r > g + 80 && r > b + 80) { if (right) redRight++; else redLeft++; }
                if (b > r + 80 && b > g + 40) { if (right) blueRight++; else blueLeft++; }
            }
        Assert.True(colours.Count > 50, $"the picture has only {colours.Count} colours");
        // Adding 1 keeps the ratio test meaningful when the other side has no such pixels. With 60
        // stray pixels on the left, the right needs more than 20 × 61 = 1,220. A mirrored picture
        // would swap the sides and fail.
        Assert.True(redRight > 1000 && redRight > 20 * (redLeft + 1), $"the red cube should stand on the right: {redLeft} left, {redRight} right");
        Assert.True(blueLeft > 1000 && blueLeft > 20 * (blueRight + 1), $"the blue sphere should stand on the left: {blueLeft} left, {blueRight} right");

        // PngImage stores the top row first, so row 5 lies near the top edge; a picture saved
        // upside down would show the bottom of the scene here.
        var (skyR, skyG, skyB, _) = png[png.Width / 2, 5];
        Assert.True(Math.Abs(skyR - 0xBF) < 8 && Math.Abs(skyG - 0xE3) < 8 && Math.Abs(skyB - 0xFF) < 8, $"the sky at the top is {skyR},{skyG},{skyB}");
    }
}
