/*
 * Runs the desktop program as a separate process with --play-code and judges it from outside, by
 * exit code, output and screenshot. One test passes the code of a wall read from the resources,
 * the other a code that must be refused.
 */
using System.Text.Json;
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Tests.Window;

public sealed class PlayCodeWindowTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("brushville-playcode-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [WindowFact]
    public void TheWindowStartsOnTheWallOfACodeAndPlaysIt()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Resources", "Walls", "7x6", "3.json");
        var wall = JsonSerializer.Deserialize(File.ReadAllText(file), WallTemplateJson.Default.WallTemplate)!;
        // Encoding the template here ties the test to the wall file and the encoder, and the
        // object count expected below comes from the same template.
        var code = WallCode.Encode(wall);
        var shot = Path.Combine(temp, "shot.png");
        var (exitCode, stdout, stderr) = DesktopProcess.Run("--play-code", code, "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data"));
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{stdout}\n{stderr}");
        Assert.Contains($"Playing a wall of 7x6 with {wall.objects.Count} objects", stdout);
        Assert.True(new FileInfo(shot).Length > 0);
    }

    [WindowFact]
    public void ABadCodeIsRefusedWithItsLineBeforeAWindowOpens()
    {
        var (exitCode, _, stderr) = DesktopProcess.Run("--play-code", "BV1-0000", "--data-dir", Path.Combine(temp, "data"));
        // Exit code 2 tells the refusal apart from a normal run, which ends with 0.
        Assert.Equal(2, exitCode);
        Assert.Contains("This code is cut short", stderr);
    }
}
