/*
 * Checks that the debug calls on the gameplay controller reach the city: added prestige updates
 * the open city's bar and its empty plot, and offline time makes a mine collectable. A mine's
 * start time is kept in the static CityMiner.miningData and in the text from Var.GetMiningData,
 * and both must agree after the call.
 */
using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.City.TopBar;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>The debug panel's prestige and offline time, seen in the city.</summary>
[Collection("Engine")]
public sealed class DebugInTheCityTests
{
    [Fact]
    public void AddedPrestigeFillsTheOpenCitysBarAndOpensTheNextPlotsBubble()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        Var.setGems(100000);
        var city = run.Open();
        var bar = city.cityBuilderTopLayer!.prestigeBarController!;
        Assert.Equal("1", bar.level_label!.text);
        Assert.Null(city.emptySlot!.GetDialog());

        run.flow.AddPrestige(150);

        Assert.Equal(150, Var.getPrestige());
        Assert.Equal("2", bar.level_label.text);
        Assert.NotNull(city.emptySlot.GetDialog());
        run.host.RunSeconds(1.6f);
        // Of the 150 points, 100 complete the first level and 50 count towards the second, which
        // takes 500. The label is read only after the bar has had time to fill.
        Assert.Equal("50/500", bar.value_label!.text);
    }

    [Fact]
    public void OfflineTimeFillsTheMinesAndTheCityButtonCallsForThem()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        Var.setGems(0);
        var miner = CityInfoDataController.Instance!.miner!;
        Assert.Equal(0, miner.CollectableMines());
        long start = CityMiner.miningData[0];

        run.flow.SpendOfflineInCity(VarnelFillTime() + 60);

        // Offline time moves the mine's start back and leaves the clock alone: a whole fill time
        // plus a minute makes the mine full.
        Assert.Equal(start - VarnelFillTime() - 60, CityMiner.miningData[0]);
        Assert.Contains(CityMiner.miningData[0].ToString(System.Globalization.CultureInfo.InvariantCulture), Var.GetMiningData());
        Assert.Equal(1, miner.CollectableMines());
        var button = run.flow.ui_Menu!.myCityButton!.GetComponent<MyCityButton>()!;
        Assert.Equal(MyCityButton.GemAnimation, button.updateAvailableObj!.GetComponent<Animator>()!.currentState);
    }

    static int VarnelFillTime() => Brushville.Game.Config.VarnelConfigAccess.GetMiningRewardTime();
}
