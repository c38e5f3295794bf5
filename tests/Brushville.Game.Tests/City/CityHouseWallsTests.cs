/*
 * Checks the static wall lookups of UICities: the two resource paths for a plot and level, the
 * existence of those resources, and the rotation and position given for a wall index.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Screen;
using Brushville.Game.Tests.LevelScreens;

namespace Brushville.Game.Tests.City;

/// <summary>Which wall resources a city house is made of, and where its walls stand.</summary>
[Collection("Engine")]
public sealed class CityHouseWallsTests
{
    [Theory]
    [InlineData(0, 1, "City/Houses/H_1/L_1/W_2", "City/Houses/H_1/L_1/W_1")]
    [InlineData(2, 2, "City/Houses/H_3/L_2/W_2", "City/Houses/H_3/L_2/W_1")]
    [InlineData(9, 10, "City/Houses/H_10/L_10/W_2", "City/Houses/H_10/L_10/W_1")]
    public void APlotAndLevelNameTheSecondWallFirst(int plot, int level, string first, string second)
    {
        // Plots count from 0 but house folders from 1, so plot 9 at level 10 gives H_10/L_10. The
        // level is used unchanged, and W_2 must come before W_1 because the sequences are compared
        // in order.
        Assert.Equal([first, second], UICities.WallPathsOf(plot, level));
    }

    [Fact]
    public void EveryLevelOfEveryHouseHasBothWalls()
    {
        using var scope = new LevelScreensScope();
        for (int plot = 0; plot < 10; plot++)
            for (int level = 1; level <= 10; level++)
                foreach (var path in UICities.WallPathsOf(plot, level))
                    Assert.True(Resources.Exists(path), path);
    }

    /// <summary>
    /// Indexes 0 to 3 each have a placement; 4 and -1, just outside that range, must give zero
    /// vectors instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, -90f, 0f, 0f, 0f, 0f, -0.5f)]
    [InlineData(1, -90f, 90f, 0f, -0.5f, 0f, 0f)]
    [InlineData(2, -90f, 180f, 0f, 0f, 0f, 0.5f)]
    [InlineData(3, -90f, -90f, 0f, 0.5f, 0f, 0f)]
    [InlineData(4, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(-1, 0f, 0f, 0f, 0f, 0f, 0f)]
    public void TheWallPlacementTable(int index, float rx, float ry, float rz, float px, float py, float pz)
    {
        Assert.Equal(new Vector3(rx, ry, rz), UICities.GetWallRotation(index));
        Assert.Equal(new Vector3(px, py, pz), UICities.GetWallPosition(index));
    }
}
