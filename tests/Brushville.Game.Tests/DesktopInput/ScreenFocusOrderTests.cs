/*
 * Checks which targets the keyboard focus can reach on the menu, the city screen and the exit
 * question, and in which order. Order reads the list that Focus offers, while FocusWalk presses
 * real keys through the host, so the list and the walk are compared with the same expected names.
 * The screens are given time to run before their targets are read.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Tests.City;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>The focus order of the menu and of the city's bottom panel: reading order, then round again.</summary>
[Collection("Engine")]
public sealed class ScreenFocusOrderTests
{
    /// <summary>
    /// A target that is a component goes by the name of its game object, anything else by its type
    /// name.
    /// </summary>
    static List<string?> Order() => Focus.Targets().Select(t => (string?)(t.target is Component c ? c.gameObject.name : t.target.GetType().Name)).ToList();

    [Fact]
    public void TabOnTheMenuGoesRowByRowFromTheTopAndRoundAgain()
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(1f);
        var expected = new[] { "SettingsButton", "PlayButton", "MakeAWall", "PlayACode", "WallOfTheDay", "MyCityButton", "CharactersButton" };
        Assert.Equal(expected, Order());
        // One Tab more than there are targets: the seven stops, then SettingsButton again on the
        // eighth.
        Assert.Equal(expected.Append(expected[0]), FocusWalk.TabThrough(scope.host, expected.Length + 1));
    }

    [Fact]
    public void TabOnTheCityPanelOfASelectedHouseReachesTheWayBackTheWayOutOfThePlotAndTheUpgrade()
    {
        using var run = new CityScreenRun(3, "{}", (0, 1, 0), (1, 1, 0));
        var city = run.Open();
        var street = Order();
        Assert.Equal("BackButton", street[0]);
        Assert.Equal(3, street.Count(name => name == "DetectArea"));

        city.openHouseCustomize(run.AreaOf(0));
        run.host.RunSeconds(2f);
        // The list is compared whole, so the DetectArea plots counted above must have left the
        // focus order once a house is open.
        var expected = new[] { "BackButton", "LeavePlotButton", "CustomizeTab", "UpgradeButton" };
        Assert.Equal(expected, Order());
        Assert.Equal(expected, FocusWalk.TabThrough(run.host, expected.Length));
    }

    [Fact]
    public void EnterOnAStreetPlotSelectsItAsATapWould()
    {
        using var run = new CityScreenRun(3, "{}", (0, 1, 0), (1, 1, 0));
        var city = run.Open();
        var plot = run.AreaOf(0).GetComponent<Brushville.Game.City.Screen.CityPlotFocus>()!;
        // Asked first, so that a plot that cannot take the focus fails here and not as an Enter
        // without effect.
        Assert.True(Focus.CanTake(plot));
        Focus.MoveTo(plot);
        FocusWalk.Tap(run.host, KeyCode.Return);
        run.host.RunSeconds(1f);
        Assert.True(city.isPlotSelected);
        Assert.Equal(0, city.selectedHouseIndex);
    }

    [Fact]
    public void TheExitQuestionIsAnsweredWithKeysAlone()
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(1f);
        FocusWalk.Tap(scope.host, KeyCode.Escape);
        var exit = scope.Flow.ui_ExitLayer!;
        Assert.True(exit.activeSelf);
        scope.host.RunSeconds(1f);
        Assert.Equal(new[] { "YesButton", "NoButton" }, Order());
        // Tab lands on the first target, YesButton, the arrow moves on to NoButton, and Space
        // presses it, which must close the question without asking the application to quit.
        FocusWalk.Tap(scope.host, KeyCode.Tab);
        FocusWalk.Tap(scope.host, KeyCode.RightArrow);
        Assert.Equal("NoButton", FocusWalk.Focused);
        FocusWalk.Tap(scope.host, KeyCode.Space);
        Assert.False(exit.activeSelf);
        Assert.False(Application.quitRequested);
    }
}
