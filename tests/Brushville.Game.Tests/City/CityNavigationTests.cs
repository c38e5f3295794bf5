/*
 * Switches between the puzzle and the city and checks which cameras, canvases and layers are
 * active afterwards. Each test makes its own CityScreenRun, opens the city through it, and leaves
 * with the back button handler or a simulated Escape key. The back key undoes one thing per press:
 * an open popup or a selected plot goes first, and the city closes only when neither is left.
 */
using Brushville.Engine;
using Brushville.Game.City.Screen;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>Going to the city and back: the cameras, canvases and layers switched, and the back key's order.</summary>
[Collection("Engine")]
public sealed class CityNavigationTests
{
    /// <summary>
    /// Raises Escape and steps twice, so that the key is handled before the caller asserts.
    /// </summary>
    void PressBack(CityScreenRun run)
    {
        run.host.Key(KeyCode.Escape);
        run.host.Step(2);
    }

    [Fact]
    public void OpeningTheCitySwitchesToItsCamerasAndCanvasAndHidesThePuzzlesInterface()
    {
        using var run = new CityScreenRun();
        var flow = run.flow;
        run.Open();

        Assert.True(flow.cameraCityBuilder!.activeSelf);
        Assert.Equal("CityCam", flow.cameraCityBuilder.tag);
        Assert.True(flow.cameraCityBuilder.GetComponent<Camera>()!.orthographic);
        Assert.False(flow.cam!.activeSelf);
        Assert.True(flow.cityBuildCameraUI!.activeSelf);
        Assert.Equal("UICamera", flow.cityBuildCameraUI.tag);
        Assert.True(flow.cityBuildCanvas!.activeSelf);
        Assert.Equal("WorldCanvas", flow.cityBuildCanvas.tag);
        Assert.True(flow.ui_Cities!.activeSelf);
        Assert.False(flow.ui_Menu!.gameObject.activeSelf);
        Assert.False(flow.ui_itemAmountController!.gameObject.activeSelf);
    }

    [Fact]
    public void TheBackButtonReturnsToThePuzzle()
    {
        using var run = new CityScreenRun();
        var flow = run.flow;
        run.Open();
        int returns = 0;
        // Kept in a variable because the same delegate must be removed later; a second lambda
        // would not match it. The finally block detaches it from the static event even if the
        // handler throws.
        Action count = () => returns++;
        ActionSystem.OnReturnToMenu += count;
        try { flow.didSelectCitiesBackButton(); }
        finally { ActionSystem.OnReturnToMenu -= count; }

        Assert.Equal(1, returns);
        Assert.False(flow.cameraCityBuilder!.activeSelf);
        Assert.True(flow.cam!.activeSelf);
        Assert.False(flow.cityBuildCameraUI!.activeSelf);
        Assert.False(flow.cityBuildCanvas!.activeSelf);
        Assert.False(flow.ui_Cities!.activeSelf);
        Assert.True(flow.ui_Menu!.gameObject.activeSelf);
        Assert.True(flow.ui_itemAmountController!.gameObject.activeSelf);
    }

    [Fact]
    public void BackLeavesASelectedPlotFirstAndTheCityOnTheSecondPress()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(0));
        // Time runs between selecting, the first press and the second, so the screen can settle
        // before each new input.
        run.host.RunSeconds(0.7f);

        PressBack(run);
        Assert.True(run.flow.ui_Cities!.activeSelf);
        // -1 means that no plot is selected.
        Assert.Equal(-1, city.selectedHouseIndex);
        Assert.False(city.exitFromBuilderTopLayer!.activeSelf);

        run.host.RunSeconds(0.7f);
        PressBack(run);
        Assert.False(run.flow.ui_Cities.activeSelf);
        Assert.True(run.flow.cam!.activeSelf);
        // The press that closes the city must not also bring up the exit layer.
        Assert.False(run.flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void BackClosesTheNotEnoughPopupBeforeTheCity()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (1, 1, 0));
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(1));
        Assert.True(city.notEnoughPopup!.gameObject.activeSelf);

        // A single press may close only the popup; the street and the city stay open behind it.
        PressBack(run);
        Assert.False(city.notEnoughPopup.gameObject.activeSelf);
        Assert.True(city.scroll!.gameObject.activeSelf);
        Assert.True(run.flow.ui_Cities!.activeSelf);
    }

    [Fact]
    public void LeavingTheCityWithAPlotSelectedOpensItNextTimeOnTheWholeStreet()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = run.Open();
        city.openHouseCustomize(run.AreaOf(0));
        run.host.RunSeconds(0.7f);
        // Leaves directly, without deselecting the plot first, so the leftover selection has to be
        // cleared by leaving or by the next opening.
        run.flow.didSelectCitiesBackButton();
        Assert.False(ActionSystem.buildingMenuOpen);

        run.Open();
        Assert.Equal(-1, city.selectedHouseIndex);
        Assert.False(city.exitFromBuilderTopLayer!.activeSelf);
        Assert.False(city.bottomController!.gameObject.activeSelf);
        Assert.True(city.scroll!.gameObject.activeSelf);
        // Compared exactly, so the camera must be back at its home position and not merely near
        // it.
        Assert.Equal(UICities.HomePosition, city.cam!.transform.position);
    }
}
