using Brushville.Desktop.Rendering;

namespace Brushville.Game.Tests.Window;

/// <summary>The software rasterizer leaves one core to the game, unless the player set its thread count or there are too few cores.</summary>
public class RasterizerThreadsTests
{
    [Theory]
    [InlineData(null, 16, "15")]
    [InlineData("", 8, "7")]
    [InlineData(null, 3, "2")]
    [InlineData(null, 2, null)]
    [InlineData(null, 1, null)]
    [InlineData("4", 16, null)]
    public void OneCoreIsLeftToTheGame(string? current, int processors, string? chosen) =>
        Assert.Equal(chosen, RasterizerThreads.Choose(current, processors));

    [Fact]
    public void TheCountIsSetWhereTheRasterizerReadsItAndAPlayersCountIsKept()
    {
        var before = RasterizerThreads.Current();
        RasterizerThreads.LeaveOneCore();
        var expected = before ?? (OperatingSystem.IsLinux() ? RasterizerThreads.Choose(null, Environment.ProcessorCount) : null);
        Assert.Equal(expected, RasterizerThreads.Current());
    }
}
