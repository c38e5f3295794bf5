/*
 * Opens a city whose first plot has a given garden level and checks which of the plot's stages are
 * active, how a new one appears, and how many each plot has. Stages are indexed from zero, so
 * level 2 shows stages 0 and 1.
 */
using System.Numerics;
using Brushville.Game.City.Data;
using Brushville.Game.City.Panel;
using Brushville.Game.Content.City;
using Brushville.Game.City.Plots;

namespace Brushville.Game.Tests.City;

/// <summary>A plot's garden stages shown up to its area level.</summary>
[Collection("Engine")]
public sealed class CityGardenTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void StagesBelowTheAreaLevelShowAndTheRestHide(int garden)
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, garden));
        var city = run.Open();
        var slot = city.houseSlots[0];
        Assert.Equal(4, slot.levels.Count);
        Assert.Equal(garden > 0, slot.backGardenLayer!.activeSelf);
        for (int k = 0; k < slot.levels.Count; k++)
        {
            Assert.Equal(k < garden, slot.levels[k].gameObject.activeSelf);
            Assert.Equal(k < garden, slot.levels[k].animated);
        }
    }

    [Fact]
    public void ANewStagePopsInPieceByPieceWhileShownStagesStayStill()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 1));
        var city = run.Open();
        // The amount is added to the stored level, 1 to 2, which makes stage 1 due; refreshGarden
        // then shows it.
        CityInfoDataController.Instance!.upgradeHouseGarden(0, 1);
        var stage = city.houseSlots[0].levels[1].transform;
        var piece = stage.children[1];
        // Read before the refresh, which sets the pieces of a new stage to zero before they grow
        // back to this size.
        var full = piece.localScale;
        city.refreshGarden(0, true);

        Assert.True(stage.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, piece.localScale);
        Assert.NotEqual(Vector3.Zero, city.houseSlots[0].levels[0].transform.children[0].localScale);
        run.host.RunSeconds(1.5f);
        Assert.Equal(full.X, piece.localScale.X, 3);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(9, 4)]
    [InlineData(10, 0)]
    [InlineData(-1, 0)]
    public void TheNumberOfStagesOfAPlot(int plot, int stages)
    {
        using var run = new CityScreenRun();
        var city = run.Open();
        Assert.Equal(stages, city.getGardenMaxLevel(plot));
        // Only plots 0 to 9 exist; indexes outside that range must give 0 instead of throwing, so
        // they are not looked up in CityPlots.
        if (plot is >= 0 and < 10) Assert.Equal(CityPlots.GardenStageCount(plot), stages);
        Assert.Equal(stages, UpgradeLayerScript.getGardenMaxLevelCount!(plot));
    }
}
