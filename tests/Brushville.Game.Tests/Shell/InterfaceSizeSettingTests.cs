/*
 * Checks that the stored interface size is brought to one of the fixed steps and passed on to the
 * scale shared by the canvases. A test writes the key and calls load, or calls next, which stores
 * the new step itself and applies it at once.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Shell;

/// <summary>The player's interface size in the key-value store, and the canvases' scale that follows it.</summary>
[Collection("Engine")]
public sealed class InterfaceSizeSettingTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose()
    {
        KeyValueStore.Close();
        scope.Dispose();
    }

    [Theory]
    [InlineData(null, 100)]
    [InlineData(80, 80)]
    [InlineData(150, 150)]
    [InlineData(400, 150)]
    [InlineData(10, 80)]
    [InlineData(112, 115)]
    public void TheStoredSizeIsTheNearestStepAndReachesTheCanvases(int? stored, int percent)
    {
        // A null case leaves the key unwritten, and load then gives 100. Sizes outside the range
        // end at 80 or 150, and 112 becomes 115, which is 3 away while 100 is 12 away.
        if (stored is { } value) KeyValueStore.SetInt(InterfaceSizeSetting.InterfaceSizeKey, value);

        InterfaceSizeSetting.load();

        Assert.Equal(percent, InterfaceSizeSetting.percent());
        Assert.Equal(percent / 100f, Canvas.interfaceScale, 4);
    }

    [Fact]
    public void EachPressTakesTheNextSizeAndTheLargestIsFollowedByTheSmallest()
    {
        var seen = new List<int>();
        // One press more than there are steps goes all the way round: from 100 up to 150, on to
        // 80, and back to 115.
        for (int i = 0; i < InterfaceSizeSetting.Steps.Length + 1; i++)
        {
            InterfaceSizeSetting.next();
            seen.Add(KeyValueStore.GetInt(InterfaceSizeSetting.InterfaceSizeKey, 0));
        }

        Assert.Equal(new[] { 115, 130, 150, 80, 90, 100, 115 }, seen);
        Assert.Equal(1.15f, Canvas.interfaceScale, 4);
    }

    [Fact]
    public void ALargerInterfaceGrowsTheCanvasScaleInAWindowWithRoom()
    {
        Screen.width = 3840;
        Screen.height = 2160;
        Screen.dpi = 96f;
        var canvas = UIFactory.CreateCanvas("Canvas");
        float before = canvas.scaleFactor;

        KeyValueStore.SetInt(InterfaceSizeSetting.InterfaceSizeKey, 150);
        InterfaceSizeSetting.load();

        Assert.Equal(before * 1.5f, canvas.scaleFactor, 4);
    }
}
