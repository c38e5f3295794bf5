/*
 * Checks how the window's place is saved to a folder, read back and matched against the monitors
 * present. Each test instance has its own temporary folder, deleted in Dispose.
 */
using Brushville.Desktop;

namespace Brushville.Game.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brushville-window-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Each entry is x, y, width and height; the second monitor starts at x = 1920, where the first
    /// ends.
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
    public void NoFileOrABrokenOneGivesNoPlace(string text)
    {
        // Empty text writes no file, so that row covers a first start; the others need Load to
        // return null instead of throwing.
        if (text.Length > 0) File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), text);
        Assert.Null(WindowPlacement.Load(folder));
    }

    /// <summary>
    /// A place must lie within a single monitor: 1950 + 1000 = 2950 stays below the second one's
    /// right edge at 3200, while 1500 + 1000 = 2500 crosses 1920.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, true)]
    [InlineData(1950, 10, 1000, 600, true)]       // wholly on the second monitor
    [InlineData(1500, 100, 1000, 600, false)]     // across the two monitors' edge
    [InlineData(3000, 100, 540, 960, false)]      // where a monitor used to be
    [InlineData(0, 0, 2560, 1440, false)]         // larger than any monitor
    [InlineData(10, 10, 200, 300, false)]         // smaller than the game is laid out for
    public void ASavedPlaceIsUsedOnlyWhenItFitsAMonitorWhole(int x, int y, int width, int height, bool fits) =>
        Assert.Equal(fits, new WindowPlacement(x, y, width, height, false).FitsOneOf(TwoMonitors));
}
