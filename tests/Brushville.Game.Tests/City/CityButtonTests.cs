/*
 * Checks the city button through real presses and through changes in the gem count. The price
 * table makes the first house cost 500, so a few gems more or less decide whether the button
 * calls. Refreshing, adding gems and the city's own counter are each followed to the same two
 * objects: the calling skin and the default skin.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.TopBar;
using Brushville.Game.State;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.City;

/// <summary>The menu's city button: it opens the city, and it calls when the gems can build or upgrade a house.</summary>
[Collection("Engine")]
public sealed class CityButtonTests
{
    [Fact]
    public void TheMenuCityButtonOpensTheCity()
    {
        using var run = new GameplaySceneRun();
        var button = run.flow.ui_Menu!.myCityButton!;
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.True(button.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        // Press and release each get a step of their own, so the input is handled as a full click
        // at the button's centre.
        run.host.Press(bounds.center);
        run.host.Step();
        run.host.Release(bounds.center);
        run.host.Step();
        Assert.True(run.flow.ui_Cities!.activeSelf);
        Assert.False(run.flow.levelStarted);
    }

    /// <summary>
    /// The price table is itself JSON inside a string value, hence the escaped quotes.
    /// </summary>
    const string FirstHouseAt500 = """{"city_house_prices":"{\"houses\":[{\"house\":1,\"upgrade_prices\":[\"500\",\"600\"]}]}"}""";

    /// <summary>
    /// The comparison is strict: exactly 500 gems do not call, 501 do.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void TheButtonCallsOnlyWhenTheGemsExceedTheFirstHousesPrice(int gems, bool calls)
    {
        using var run = new CityScreenRun(0, FirstHouseAt500);
        Var.setGems(gems);
        run.flow.refreshCityUpdateAvailableButton();
        var city = run.flow.ui_Menu!.myCityButton!.GetComponent<MyCityButton>()!;
        Assert.Equal(calls, city.updateAvailableObj!.activeSelf);
        Assert.Equal(!calls, city.defaultSkin!.activeSelf);
        if (calls) Assert.Equal(MyCityButton.UpgradeAnimation, city.updateAvailableObj.GetComponent<Animator>()!.currentState);
    }

    [Fact]
    public void GemsComingInWakeTheButtonAndTheCitysCounterTellsThePuzzlesCounter()
    {
        using var run = new CityScreenRun(0, FirstHouseAt500);
        var city = run.flow.ui_Menu!.myCityButton!.GetComponent<MyCityButton>()!;
        Var.setGems(100);
        run.flow.refrehGems();
        Assert.False(city.updateAvailableObj!.activeSelf);

        // Goes from 100 to 550 gems, past the price of 500, with no separate refresh call.
        run.flow.AddGems(450);
        Assert.True(city.updateAvailableObj.activeSelf);

        Var.setGems(7);
        run.Open().cityBuilderTopLayer!.refreshGems(true);
        run.host.RunSeconds(1f);
        // The refresh was made on the city's counter, yet the puzzle's counter heads for 7 as
        // well, and the button falls silent again.
        Assert.Equal(7f, run.flow.ui_itemAmountController!.next_coins);
        Assert.False(city.updateAvailableObj.activeSelf);
    }
}
