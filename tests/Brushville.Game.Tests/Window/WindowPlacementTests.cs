/*
 * Checks how the window's place is kept between runs: saved to a file in a folder, loaded again,
 * and accepted only if it fits a monitor. Each test gets a temporary folder of its own, so the
 * file is there only if the test put it there. Load must answer null, not throw, for a missing,
 * malformed or unusable file.
 */
using Brushville.Desktop;

namespace Brushville.Game.Tests.Window;

[Collection("Engine")]
public sealed class WindowPlacementTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brushville-window-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The second monitor continues to the right of the first, from x 1920 to 3200, and is less
    /// tall, 1024 against 1080.
    /// </summary>
    static readonly (int, int, int, int)[] TwoMonitors = { (0, 0, 1920, 1080), (1920, 0, 1280, 1024) };

    [Fact]
    public void ThePlaceSavedAtExitIsReadBackAtTheNextStart()
    {
        var placement = new WindowPlacement(120, 80, 1000, 600, true);
        placement.Save(folder);

        Assert.Equal(placement, WindowPlacement.Load(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"x\": \"left\"}")]
    [InlineData("{\"x\": 99999999999}")]
    public void NoFileOrABrokenOneGivesNoPlace(string text)
    {
        // The empty text stands for no file at all: nothing is written, so Load finds an empty
        // folder.
        if (text.Length > 0) File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), text);
        Assert.Null(WindowPlacement.Load(folder));
    }

    /// <summary>
    /// The far edge decides most cases: 1500 + 1000 = 2500 passes the first monitor's 1920, while
    /// 1950 + 1000 = 2950 stays within 3200. 2147483000 + 1000 exceeds the largest int by 353, so a
    /// plain int sum would turn negative and seem to fit.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, true)]
    [InlineData(1950, 10, 1000, 600, true)]       // wholly on the second monitor
    [InlineData(1500, 100, 1000, 600, false)]     // across the two monitors' edge
    [InlineData(3000, 100, 540, 960, false)]      // where a monitor used to be
    [InlineData(0, 0, 2560, 1440, false)]         // larger than any monitor
    [InlineData(10, 10, 200, 300, false)]         // smaller than the game is laid out for
    [InlineData(2147483000, 0, 1000, 600, false)] // so far right that the far edge would wrap round
    [InlineData(0, 2147483000, 1000, 600, false)]
    public void ASavedPlaceIsUsedOnlyWhenItFitsAMonitorWhole(int x, int y, int width, int height, bool fits) =>
        Assert.Equal(fits, new WindowPlacement(x, y, width, height, false).FitsOneOf(TwoMonitors));

    /// <summary>A folder, a pipe or a huge file in the place of "window.json".</summary>
    public static TheoryData<string> Unusable => new() { "folder", "pipe", "too large" };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AnUnusableFileGivesNoPlaceWithOneLine(string kind)
    {
        // On Windows the test passes without checking anything, as mkfifo is not a standard
        // command there.
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder, WindowPlacement.FileName);
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(Path.Combine(path, "x")); break;
            case "pipe":
                // Opening a pipe that nobody writes to normally blocks the reader, so a Load that
                // simply opened it would hang here.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])!) mkfifo.WaitForExit();
                break;
            default:
                // SetLength makes the file one byte larger than the limit without writing its
                // contents.
                using (var big = new FileStream(path, FileMode.Create)) big.SetLength(WindowPlacement.MaxBytes + 1L);
                break;
        }
        var lines = new List<string>();
        void Collect(Engine.Log.Level level, string line) => lines.Add(line);
        Engine.Log.LineWritten += Collect;
        try
        {
            Assert.Null(WindowPlacement.Load(folder));
        }
        finally
        {
            // The log event is static, so the collector is removed even when the assertion fails.
            Engine.Log.LineWritten -= Collect;
        }
        Assert.Contains(WindowPlacement.FileName, Assert.Single(lines));
    }
}
