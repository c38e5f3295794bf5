/*
 * Follows a first purchase in a city without houses, where the build spot is plot 0 and open from
 * prestige level 1. SelectFirstPlot stores the gems, opens the city and selects that spot; the
 * tests then press Build or call the upgrade directly and read the notice, the gems left and the
 * celebration.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Prestige;
using Brushville.Game.City.Screen;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>What the city says about a purchase: the gems a Build lacks, and the moment a new plot opens.</summary>
[Collection("Engine")]
public sealed class PurchaseFeedbackTests
{
    static UICities SelectFirstPlot(CityScreenRun run, int gems)
    {
        // The gems are stored before the city opens, so the panel sets up its Build button for
        // this amount.
        KeyValueStore.SetInt("gems", gems);
        var city = run.Open();
        city.openHouseCustomize(city.emptySlot!.colideBox!.gameObject);
        run.host.RunSeconds(0.7f);
        return city;
    }

    static void Press(CityScreenRun run, Button target)
    {
        // Uses pointer input because the button may be disabled, and the press must be noticed
        // even then.
        var point = Brushville.Game.Tests.Shell.ShellTestScope.CenterOf(target);
        run.host.Press(point);
        run.host.Step();
        run.host.Release(point);
        run.host.Step(2);
    }

    /// <summary>
    /// The first house costs 50 gems, so 14 leaves 36 missing. With 49 a single one is missing and
    /// the wording turns singular.
    /// </summary>
    [Theory]
    [InlineData(0, "50 more gems needed")]
    [InlineData(14, "36 more gems needed")]
    [InlineData(49, "1 more gem needed")]
    public void PressingABuildThePlayerCannotAffordSaysHowManyGemsAreMissing(int gems, string said)
    {
        using var run = new CityScreenRun();
        var city = SelectFirstPlot(run, gems);
        var button = city.bottomController!.upgradeLayer!.houseUpgradeButton!;
        Assert.False(button.interactable);

        Press(run, button);

        Assert.True(city.notice!.gameObject.activeSelf);
        Assert.Equal(said, city.notice.label!.text);
        Assert.Equal(gems, Var.getGems());
        run.host.RunSeconds(3f);
        Assert.False(city.notice.gameObject.activeSelf);
    }

    [Fact]
    public void AnAffordableBuildShowsNoNotice()
    {
        using var run = new CityScreenRun();
        var city = SelectFirstPlot(run, 60);
        Press(run, city.bottomController!.upgradeLayer!.houseUpgradeButton!);
        Assert.False(city.notice!.gameObject.activeSelf);
        Assert.Equal(10, Var.getGems());
    }

    /// <summary>The prestige just under the end of the first level, so that a first house (25 points) reaches the second.</summary>
    static int JustUnderLevelTwo()
    {
        // The first level takes 100 points, so this gives 99, and the house's 25 lift it to 124.
        PrestigeLevelsFromLauncher.GetLevelData(0, out _, out _, out int size);
        return size - 1;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatOpensANewPlotIsCelebratedAndOneThatDoesNotIsNot(bool reachesLevelTwo)
    {
        using var run = new CityScreenRun();
        var city = SelectFirstPlot(run, 50);
        // Both cases start on level 1; from 0 the purchase only reaches 25 points, so no plot
        // opens.
        Var.setPrestige(reachesLevelTwo ? JustUnderLevelTwo() : 0);
        Assert.Equal(1, PrestigeLevelsFromLauncher.GetCurrentLevel());

        city.didSelectUpgradeButton();
        // Checks 0.2 seconds before and after the delay, so a celebration that starts too early
        // fails as well as one that is late.
        run.host.RunSeconds(UICities.CelebrationDelay - 0.2f);
        Assert.False(city.celebration!.IsShowing);
        run.host.RunSeconds(0.4f);

        Assert.Equal(reachesLevelTwo, city.celebration.IsShowing);
        if (!reachesLevelTwo) return;
        Assert.Equal("Prestige level 2!", city.celebration.title!.text);
        // As the top layer the celebration takes the Escape key, which must close it alone and
        // leave the city open.
        Assert.Same(city.celebration.GetComponent<UILayer>(), LayerStack.Top);

        run.host.Key(KeyCode.Escape);
        run.host.Step(2);
        run.host.RunSeconds(0.3f);
        Assert.False(city.celebration.IsShowing);
        Assert.True(city.gameObject.activeSelf);
    }
}
