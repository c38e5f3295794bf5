using Brushville.Desktop.Rendering;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// The software rasterizer gets threads by the window's pixels, at least two and one core left to the game, unless
/// the player set its thread count or there are too few cores.
/// </summary>
public class RasterizerThreadsTests
{
    [Theory]
    [InlineData(null, 15, 540 * 960, "7")]
    [InlineData(null, 15, 1280 * 720, "13")]
    [InlineData(null, 15, 1920 * 1080, "14")]
    [InlineData("", 8, 1920 * 1080, "7")]
    [InlineData(null, 16, 320 * 520, "3")]
    [InlineData(null, 16, 100 * 100, "2")]
    [InlineData(null, 3, 540 * 960, "2")]
    [InlineData(null, 2, 540 * 960, null)]
    [InlineData(null, 1, 540 * 960, null)]
    [InlineData("4", 16, 1920 * 1080, null)]
    public void TheCountFollowsTheWindowAndLeavesACoreToTheGame(string? current, int processors, long pixels, string? chosen) =>
        Assert.Equal(chosen, RasterizerThreads.Choose(current, processors, pixels));

    [Fact]
    public void TheCountIsSetWhereTheRasterizerReadsItAndAPlayersCountIsKept()
    {
        var before = RasterizerThreads.Current();
        RasterizerThreads.ChooseFor(540, 960);
        var expected = before ?? (OperatingSystem.IsLinux() ? RasterizerThreads.Choose(null, Environment.ProcessorCount, 540 * 960) : null);
        Assert.Equal(expected, RasterizerThreads.Current());
    }
}
