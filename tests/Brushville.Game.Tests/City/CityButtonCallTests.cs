/*
 * Sets up a city with chosen gems and mine state, then checks which animation the menu's city
 * button shows. The first test goes through refreshCityUpdateAvailableButton, which makes the
 * choice, so gems and clock must be set before it is called. The second calls enableAnimation
 * directly and compares the badge's parts after a short run.
 */
using Brushville.Engine;
using Brushville.Game.City.Mining;
using Brushville.Game.City.TopBar;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>Which of its two calls the menu's city button plays: something to buy first, else a full mine, else none.</summary>
[Collection("Engine")]
public sealed class CityButtonCallTests : IDisposable
{
    /// <summary>
    /// The clock is static; it is saved before each test and put back in Dispose, so a moved clock
    /// cannot leak.
    /// </summary>
    readonly Func<long> realClock = CityMiner.clock;

    public void Dispose() => CityMiner.clock = realClock;

    [Theory]
    [InlineData(5000, false, "{}", MyCityButton.UpgradeAnimation)]
    [InlineData(5000, true, "{}", MyCityButton.UpgradeAnimation)]
    [InlineData(0, true, "{}", MyCityButton.GemAnimation)]
    [InlineData(0, true, "{\"mining_enabled\":0}", null)]
    [InlineData(0, false, "{}", null)]
    public void TheButtonChoosesItsCall(int gems, bool mineFull, string settings, string? call)
    {
        using var run = new CityScreenRun(0, settings, (0, 1, 0));
        long now = CityMiner.Now;
        // The time is captured first, so the clock stands still at 18,000 seconds later, past the
        // 14,400 a mine needs to fill.
        if (mineFull) CityMiner.clock = () => now + 5 * 3600;
        Var.setGems(gems);

        run.flow.refreshCityUpdateAvailableButton();

        var button = run.flow.ui_Menu!.myCityButton!.GetComponent<MyCityButton>()!;
        Assert.Equal(call != null, button.updateAvailableObj!.activeSelf);
        // The two skins exclude each other: the default one shows only when there is no call.
        Assert.Equal(call == null, button.defaultSkin!.activeSelf);
        if (call != null) Assert.Equal(call, button.updateAvailableObj.GetComponent<Animator>()!.currentState);
    }

    [Fact]
    public void TheTwoCallsLookDifferent()
    {
        using var run = new CityScreenRun(0, "{}");
        var button = run.flow.ui_Menu!.myCityButton!.GetComponent<MyCityButton>()!;
        var badge = button.updateAvailableObj!.transform;

        button.enableAnimation(0);
        run.host.RunSeconds(0.3f);
        bool markShown = badge.Find("Badge/Mark")!.gameObject.activeSelf, gemShown = badge.Find("Badge/Gem")!.gameObject.activeSelf;
        Assert.True(markShown && !gemShown);

        button.enableAnimation(1);
        run.host.RunSeconds(0.3f);
        Assert.False(badge.Find("Badge/Mark")!.gameObject.activeSelf);
        Assert.True(badge.Find("Badge/Gem")!.gameObject.activeSelf);
        // The gem call also turns the house, so 0.3 seconds in its angle must differ from zero.
        Assert.NotEqual(0f, badge.Find("House")!.localEulerAngles.Z);
    }
}
