/*
 * Opens the city screen over saved cities of different shapes and checks what is built from them:
 * house models, the build spot, the scroll's width and position, and the camera. Each test makes
 * its own CityScreenRun from tuples of plot, house level and garden level, opens the city and
 * compares the screen with the save. Some then change the city, through the upgrade button or
 * through the save controller followed by a refresh, and check that only the right plot changed.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.City.Plots;
using Brushville.Game.City.Screen;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.City;

/// <summary>Opening the city over a saved city: the house models, the build spot and the scroll's length.</summary>
[Collection("Engine")]
public sealed class CityRefreshTests
{
    /// <summary>
    /// Widths are counted in cells, not units. They grow with each house up to nine and then stay
    /// at 8.45, so 9, 10 and 14 houses give the same street.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1, 1.8f)]
    [InlineData(2, 2.62f)]
    [InlineData(5, 4.99f)]
    [InlineData(8, 7.426f)]
    [InlineData(9, 8.45f)]
    [InlineData(10, 8.45f)]
    [InlineData(14, 8.45f)]
    public void TheScrollWidthByBuiltHouses(int built, float cells) => Assert.Equal(cells, UICities.ScrollWidthFor(built));

    static float ContentWidth(UICities city) => city.scroll!._content!.GetComponent<RectTransform>()!.rect.width;

    [Fact]
    public void HousesOnPlotsZeroToThreeOpenWithFourModelsAndTheBuildSpotOnPlotFour()
    {
        // Four houses fill plots 0 to 3, so slots 4 to 9 must stay inactive and the build spot
        // must carry index 4 and stand at the x of slot 4.
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (1, 2, 1), (2, 1, 0), (3, 3, 2));
        var city = run.Open();

        Assert.Equal(4, city.addedHouses!.Count);
        for (int plot = 0; plot < 10; plot++)
        {
            Assert.Equal(plot < 4, city.houseSlots[plot].addedHouse);
            Assert.Equal(plot < 4, city.houseSlots[plot].gameObject.activeSelf);
        }
        var spot = city.emptySlot!;
        Assert.True(spot.gameObject.activeSelf);
        Assert.Equal(4, spot.colideBox!.index);
        Assert.Equal(city.houseSlots[4].transform.position.X, spot.transform.position.X, 3);
        Assert.Equal(UICities.ScrollWidthFor(4) * CityScreenBuilder.CellWidth, ContentWidth(city), 2);
    }

    [Fact]
    public void ModelsAreKeptByPlotSoThatUpgradingAPlotAfterAGapRebuildsItsOwnModel()
    {
        // Plot 1 is left out on purpose. The list of models is indexed by plot, so entry 1 is null
        // and the house of plot 2 sits at entry 2, not at 1 as it would if models were simply
        // appended.
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (2, 1, 0));
        var city = run.Open();
        var first = city.addedHouses![0];
        var onTwo = city.addedHouses[2];
        Assert.NotNull(onTwo);
        Assert.Null(city.addedHouses[1]);
        Assert.Same(city.houseSlots[2].transform, onTwo!.transform.parent);

        // Gives the run gems to spend before the upgrade is asked for. Time then runs after
        // opening the plot and again after the button, so the checks see the finished exchange.
        Brushville.Engine.KeyValueStore.SetInt("gems", 5000);
        city.openHouseCustomize(run.AreaOf(2));
        run.host.RunSeconds(0.7f);
        city.didSelectUpgradeButton();
        run.host.RunSeconds(1.5f);

        Assert.Same(first, city.addedHouses[0]);
        Assert.NotSame(onTwo, city.addedHouses[2]);
        // The old model must be destroyed as well as replaced in the list. The next check, for
        // exactly one house among the slot's children, would fail if both stood on the plot.
        Assert.False(Engine.Component.IsAlive(onTwo.transform));
        Assert.Single(city.houseSlots[2].transform.children, c => c.GetComponent<Brushville.Game.Puzzle.HouseController>() != null);
    }

    /// <summary>Plot, whether the body takes the painter's colour of the plot's paint (else its side material's tint).</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(9, false)]
    public void TheFirstFourPlotsAreBodyPaintedWithThePaintersColour(int plot, bool painters)
    {
        // Builds every plot from 0 up to the one under test at level 1, so plot 4 gives five
        // houses and the tested one is the newest.
        using var run = new CityScreenRun(0, "{}", Enumerable.Range(0, plot + 1).Select(p => (p, 1, 0)).ToArray());
        var city = run.Open();

        var body = city.addedHouses![plot]!.GetComponent<MeshRenderer>()!.material.color;
        var paint = PlotPaints.PaintOf(plot);
        // The expected colour has two sources: the player's painter colour for the paint, or the
        // colour of the material loaded for that paint.
        var expected = painters ? Brushville.Game.State.Var.getPainterColor(paint) : Resources.Load<Material>(PlotPaints.MaterialPath(paint))!.color;
        Assert.Equal(expected, body);
    }

    /// <summary>Stored house levels out of range, and the house each plot then shows (0: none, with the build spot on it).</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(2147483647, 10)]
    [InlineData(3, 3)]
    public void AHouseLevelOutOfRangeShowsTheNearestLevelAndNeverAHouseWithoutWalls(int stored, int shown)
    {
        using var run = new CityScreenRun(0, "{}", (0, stored, 0));
        var lines = new List<string>();
        void Collect(Brushville.Engine.Log.Level level, string line) => lines.Add(line);
        // The log event is static, so the handler is attached only around the opening and removed
        // in a finally block. Otherwise it would go on collecting lines from later tests if
        // opening threw.
        Brushville.Engine.Log.LineWritten += Collect;
        UICities city;
        try { city = run.Open(); }
        finally { Brushville.Engine.Log.LineWritten -= Collect; }

        Assert.DoesNotContain(lines, l => l.Contains("is missing; the house stands without it"));
        Assert.Equal(shown > 0, city.houseSlots[0].addedHouse);
        // Levels 0 and -5 leave plot 0 unbuilt, so the build spot stands there with index 0. The
        // other levels must give a model with both of its walls.
        if (shown == 0) Assert.Equal(0, city.emptySlot!.colideBox!.index);
        else Assert.Equal(2, city.addedHouses![0]!.GetComponent<Brushville.Game.Puzzle.HouseController>()!.walls.Count);
    }

    [Fact]
    public void AnEmptyCityShowsOnlyTheBuildSpotOnTheFirstPlotAndDoesNotScroll()
    {
        using var run = new CityScreenRun();
        var city = run.Open();

        Assert.Empty(city.addedHouses!);
        Assert.Equal(0, city.emptySlot!.colideBox!.index);
        // With no houses the content is exactly one cell wide and rests at x 0, which leaves
        // nothing to scroll.
        Assert.Equal(CityScreenBuilder.CellWidth, ContentWidth(city), 2);
        Assert.Equal(0f, city.scroll!._content!.GetComponent<RectTransform>()!.anchoredPosition.X);
        Assert.Equal(UICities.HomeSize, city.cam!.orthographicSize, 3);
        Assert.Equal(UICities.HomePosition.Y, city.cam.transform.position.Y, 3);
    }

    [Fact]
    public void TheEntryZoomsFromAboveAndTheStreetScrollsToTheNewestHouse()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (1, 1, 0), (2, 1, 0));
        // Goes through the menu button instead of Open, so that the camera can be checked at the
        // start of its zoom, before any time has run.
        run.flow.didSelectMenuMyCityButton();
        var city = run.city;
        Assert.Equal(UICities.EntrySize, city.cam!.orthographicSize, 3);
        Assert.Equal(UICities.HomePosition.Y + 3f, city.cam.transform.position.Y, 3);
        // The content moves left by the local x of the newest house's slot, here slot 2, hence the
        // minus sign.
        Assert.Equal(-city.houseSlots[2].transform.localPosition.X, city.scroll!._content!.GetComponent<RectTransform>()!.anchoredPosition.X, 2);
        run.host.RunSeconds(1f);
        Assert.Equal(UICities.HomeSize, city.cam.orthographicSize, 3);
    }

    [Fact]
    public void BuildingThroughTheSaveControllerPutsAModelOnTheNextPlotAtTheNextRefresh()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = run.Open();
        // The save controller only changes the record. The model, the moved build spot and the
        // landing particles come from the refresh, which is told beforehand that plot 1 is the
        // selected one.
        CityInfoDataController.Instance!.upgradeHouse(1, 1);
        city.selectedHouseIndex = 1;
        city.refreshCity(true);
        run.host.Step();

        Assert.True(city.houseSlots[1].addedHouse);
        Assert.Equal(2, city.emptySlot!.colideBox!.index);
        Assert.Equal(UICities.ScrollWidthFor(2) * CityScreenBuilder.CellWidth, ContentWidth(city), 2);
        Assert.True(city.houseSlots[1].fallOnGroundPartycles!.isPlaying);
    }

    [Fact]
    public void EachHouseTakesItsPlotsSideMaterialAndNumberPlate()
    {
        // All ten plots are built so that the last one can be checked. Its plates read 10 because
        // they show the plot index plus one.
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (1, 1, 0), (2, 1, 0), (3, 1, 0), (4, 1, 0), (5, 1, 0), (6, 1, 0), (7, 1, 0), (8, 1, 0), (9, 4, 0));
        var city = run.Open();
        var last = city.addedHouses![9]!;
        var expected = Resources.Load<Material>(PlotPaints.MaterialPath(PlotPaints.PaintOf(9)))!;
        Assert.Equal(expected.color, last.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        var plates = last.GetComponentsInChildren<NumberPlate>(true);
        Assert.NotEmpty(plates);
        Assert.All(plates, p => Assert.Equal("10", p.text));
        Assert.Equal(UICities.CityLayer, last.layer);
    }
}
