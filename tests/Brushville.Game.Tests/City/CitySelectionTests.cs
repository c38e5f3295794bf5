/*
 * Drives the loaded gameplay scene through selecting and leaving city plots, either by calling
 * openHouseCustomize with a plot's touch area or by tapping at the screen point where that area is
 * seen. Each test starts its own CityScreenRun over a saved city, opens the city, acts, and lets
 * simulated time pass before it reads the result. Camera and panel move over time, so checks of
 * their final place need the wait before them. A selectedHouseIndex of -1 means that no plot is
 * selected.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>Selecting a plot against the player's prestige, taps through the city camera, and leaving a plot.</summary>
[Collection("Engine")]
public sealed class CitySelectionTests
{
    /// <summary>
    /// Each tuple is plot, house level, garden level. With plots 0 to 3 taken, the build spot
    /// becomes plot 4.
    /// </summary>
    static readonly (int, int, int)[] FourHouses = [(0, 1, 0), (1, 1, 0), (2, 1, 0), (3, 1, 0)];

    /// <summary>Prestige 600 is level 3 with the default table: plots 0 to 2 open, plot 3 (house 4) not yet.</summary>
    const int LevelThree = 600;

    /// <summary>
    /// Plot n needs prestige level n + 1: at level 3, plot 2 opens and plot 3 does not. Plot 4 is
    /// the build spot, which shows that the rule holds for building as well as for standing houses.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void APlotOpensOnlyFromThePrestigeLevelOfItsNumber(int plot, bool opens)
    {
        // 600 is the very start of level 3: the first level takes 100 points and the second 500,
        // so 599 would still be level 2.
        using var run = new CityScreenRun(LevelThree, "{}", FourHouses);
        var city = run.Open();
        var area = plot < 4 ? run.AreaOf(plot) : city.emptySlot!.colideBox!.gameObject;
        city.openHouseCustomize(area);
        run.host.RunSeconds(0.7f);

        // A refused plot is still selected and still hides the scroll; only what appears next, the
        // panel or the popup, depends on the level.
        Assert.Equal(plot, city.selectedHouseIndex);
        Assert.False(city.scroll!.gameObject.activeSelf);
        Assert.Equal(opens, city.bottomController!.gameObject.activeSelf);
        Assert.Equal(opens, city.exitFromBuilderTopLayer!.activeSelf);
        Assert.Equal(opens, ActionSystem.buildingMenuOpen);
        Assert.Equal(!opens, city.notEnoughPopup!.gameObject.activeSelf);
        // The popup names the level needed, not the player's own: 4 for plot 3 and 5 for plot 4.
        if (!opens) Assert.Equal((plot + 1).ToString(), city.notEnoughPopup.text!.text);
    }

    [Fact]
    public void ClosingTheNotEnoughPopupGivesTheScrollBack()
    {
        using var run = new CityScreenRun(LevelThree, "{}", FourHouses);
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(3));
        run.host.RunSeconds(0.7f);
        Assert.Equal(4, city.notEnoughPopup!.level);
        // No frame runs between hiding the popup and the check, so the scroll must come back as a
        // direct result of the hiding.
        city.notEnoughPopup.gameObject.SetActive(false);
        Assert.True(city.scroll!.gameObject.activeSelf);
    }

    [Fact]
    public void ASelectedHouseIsFramedFromBeforeItAndTheBottomPanelSlidesIn()
    {
        using var run = new CityScreenRun(LevelThree, "{}", FourHouses);
        var city = run.Open();
        var area = run.AreaOf(1);
        city.openHouseCustomize(area);
        run.host.RunSeconds(0.7f);

        var p = area.transform.position;
        var cam = city.cam!;
        Assert.Equal(UICities.HouseSize, cam.orthographicSize, 3);
        // The camera stands 45 units back on both X and Z at a fixed height, whatever the area's
        // own Y. The comparison has no tolerance, so the move must have ended exactly on its
        // target.
        Assert.Equal(new Vector3(p.X - 45f, UICities.HouseHeight, p.Z - 45f), cam.transform.position);
        Assert.Equal(0f, city.bottomController!.GetComponent<RectTransform>()!.anchoredPosition.Y, 2);
        Assert.Same(area, city.cameraLookObject);
    }

    [Fact]
    public void TheBuildSpotIsFramedWiderAndLower()
    {
        // With one saved house the build spot is plot 1, which level 3 opens, so the plot is not
        // refused.
        using var run = new CityScreenRun(LevelThree, "{}", (0, 1, 0));
        var city = run.Open();
        city.openHouseCustomize(city.emptySlot!.colideBox!.gameObject);
        run.host.RunSeconds(0.7f);
        Assert.Equal(UICities.BuildSpotSize, city.cam!.orthographicSize, 3);
        Assert.Equal(UICities.BuildSpotHeight, city.cam.transform.position.Y, 3);
    }

    [Fact]
    public void LeavingAPlotWhileItsMoveRunsReturnsTheCameraHome()
    {
        using var run = new CityScreenRun(LevelThree, "{}", FourHouses);
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(2));
        // Leaves well before the 0.7 seconds that the other tests allow for the move. The way home
        // must replace the running move, or the two would pull the camera to different places.
        run.host.RunSeconds(0.2f);
        city.closeHouseCustomize();
        run.host.RunSeconds(0.8f);

        Assert.Equal(-1, city.selectedHouseIndex);
        Assert.Equal(UICities.HomePosition, city.cam!.transform.position);
        Assert.Equal(UICities.HomeSize, city.cam.orthographicSize, 3);
        Assert.True(city.scroll!.gameObject.activeSelf);
        Assert.False(city.bottomController!.gameObject.activeSelf);
        Assert.False(city.exitFromBuilderTopLayer!.activeSelf);
        Assert.False(ActionSystem.buildingMenuOpen);
    }

    Vector2 ScreenPointOf(UICities city, GameObject area)
    {
        // Aims one unit above the area's origin. The result depends on the camera and the window
        // size at the moment of the call, so take the point only after both have settled.
        var s = city.cam!.WorldToScreenPoint(area.transform.position + Vector3.UnitY);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void ATapOnTheStreetSelectsThePlotUnderIt()
    {
        using var run = new CityScreenRun(LevelThree, "{}", (0, 1, 0), (1, 1, 0));
        var city = run.Open();
        var point = ScreenPointOf(city, run.AreaOf(1));
        run.host.Press(point);
        run.host.Step();
        run.host.Release(point);
        run.host.Step();
        Assert.Equal(1, city.selectedHouseIndex);
    }

    /// <summary>
    /// A wide window shows more of the street than the reference area: a plot in the band beside it is tapped like
    /// any other (the bot once tapped the first house there over and over at 1920 × 1080 and waited in vain).
    /// </summary>
    [Fact]
    public void ATapOnAPlotInTheBandOfAWideWindowSelectsIt()
    {
        using var run = new CityScreenRun(LevelThree, "{}", FourHouses);
        var city = run.Open();
        Screen.width = 1920;
        Screen.height = 1080;
        // The window changes after the city has opened; this frame lets the view follow before any
        // point is projected.
        run.host.Step();
        // The reference area is 1080 by 1920, so at a height of 1080 it is 607.5 wide, which
        // leaves a band of 656.25 pixels on each side.
        float band = (1920f - 1080f * 1080f / 1920f) / 2f;
        // Takes the plot furthest left. The range check below proves that it lies in the band;
        // without it the tap could land in the reference area and the test would show nothing.
        int plot = Enumerable.Range(0, 4).MinBy(i => ScreenPointOf(city, run.AreaOf(i)).X);
        var point = ScreenPointOf(city, run.AreaOf(plot));
        Assert.InRange(point.X, 0f, band);
        run.host.Press(point);
        run.host.Step();
        run.host.Release(point);
        run.host.Step();
        Assert.Equal(plot, city.selectedHouseIndex);
    }

    [Fact]
    public void ATapThatAlsoHitsAMinersBubbleIsLeftToTheMiner()
    {
        using var run = new CityScreenRun(LevelThree, "{}", (0, 1, 0), (1, 1, 0));
        var city = run.Open();
        var area = run.AreaOf(1);
        // The bubble stands exactly where the tap is aimed and its box is 3 units wide, so the tap
        // meets both it and the plot. The tag is what marks it as a miner's.
        var bubble = new GameObject("Miner") { tag = UICities.MinerDialogTag };
        bubble.transform.position = area.transform.position + Vector3.UnitY;
        bubble.AddComponent<BoxCollider>().size = new Vector3(3f, 3f, 3f);
        city.didTappedOn(new Vector3(ScreenPointOf(city, area), 0f));
        Assert.Equal(-1, city.selectedHouseIndex);
        Assert.True(city.scroll!.gameObject.activeSelf);
    }

    [Fact]
    public void ATapOnBareGroundDoesNothing()
    {
        using var run = new CityScreenRun(LevelThree, "{}", (0, 1, 0));
        var city = run.Open();
        city.didTappedOn(new Vector3(5f, 5f, 0f));
        Assert.Equal(-1, city.selectedHouseIndex);
    }

    [Fact]
    public void TheUpgradeLayerShowsTheSelectedPlotsLevels()
    {
        using var run = new CityScreenRun(LevelThree, "{}", (0, 3, 1));
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(0));
        var layer = city.bottomController!.upgradeLayer!;
        // The house level is shown as saved, but the garden level is shown one higher: a saved 1
        // reads as level 2.
        Assert.Equal("Level 3/10", layer.houseBarLabel!.text);
        Assert.Equal("Level 2/5", layer.areaBarLabel!.text);
        Assert.Equal(0, layer.lastSelectedAreaIndex);

        city.closeHouseCustomize();
        run.host.RunSeconds(0.7f);
        // The same layer now serves a plot without a house, so both labels must be written anew
        // and not keep the levels of plot 0.
        city.openHouseCustomize(city.emptySlot!.colideBox!.gameObject);
        Assert.Equal("New house", layer.houseBarLabel.text);
        Assert.Equal("New house", layer.areaBarLabel.text);
    }
}
