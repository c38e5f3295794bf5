/*
 * Exercises the fox's cell while the fox is locked by advertisements, from the drawn counter
 * through a click to the saved catalogue. Each test gets its cell from FoxNeedingAds, which edits
 * the catalogue and then opens the screen. Tests that press the cell for an advertisement start
 * the services first, and WatchToTheEnd or an early close ends the advertisement. The scope owns
 * the engine, catalogue and screen for one test and is disposed after it.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.CharacterScreen;

/// <summary>The fox made a character unlocked by advertisements (five by default), with some already watched.</summary>
[Collection("Engine")]
public sealed class AdvertisementCellTests : IDisposable
{
    readonly CharacterScreenScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Sets the fields directly, so nothing is saved here, and does so before the screen opens so
    /// that the cell is first drawn from them. The locked flag is left as it was.
    /// </summary>
    CharacterCell FoxNeedingAds(int watched)
    {
        var fox = scope.catalogue.characters[CHARACTER_TYPE.FOX];
        fox.lockType = LockType.LockedByAd;
        fox.adsWatched = watched;
        scope.Open();
        return scope.Cell(CHARACTER_TYPE.FOX);
    }

    /// <summary>
    /// Ticks one second past the rewarded time, so the reward is earned before the close, then runs
    /// a frame before results are checked.
    /// </summary>
    void WatchToTheEnd()
    {
        Varnel.Tick(CurrentAd.RewardedSeconds + 1f);
        Varnel.CloseAd();
        scope.host.Step();
    }

    /// <summary>
    /// The fill is the watched count over the five required, so 2 watched gives 2 / 5 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, "0/5", 0f)]
    [InlineData(2, "2/5", 0.4f)]
    [InlineData(4, "4/5", 0.8f)]
    public void ACellStillNeedingAdvertisementsShowsItsCounterInsteadOfTheModel(int watched, string text, float fill)
    {
        var cell = FoxNeedingAds(watched);

        Assert.True(cell._ads!.activeSelf);
        Assert.Equal(text, cell._adsProgressValue!.text);
        Assert.Equal(fill, cell._adsProgress!.fillAmount, 5);
        Assert.False(cell._icon!.activeSelf);
        Assert.False(cell._lock!.activeSelf);
        Assert.False(cell._bg!.gameObject.activeSelf);
        Assert.True(cell.IsAdRequired());
    }

    [Fact]
    public void WithEveryAdvertisementWatchedTheCharacterCanBePickedYetCountsAsLocked()
    {
        var cell = FoxNeedingAds(5);

        Assert.False(cell._ads!.activeSelf);
        Assert.True(cell._icon!.activeSelf);
        Assert.True(cell._bg!.gameObject.activeSelf);
        Assert.False(cell.IsAdRequired());
        scope.Click(cell);
        Assert.Equal((int)CHARACTER_TYPE.FOX, Var.GetSelectedCharacter());
        // Picking does not clear the fox's locked flag, so only the sponge, unlocked from the
        // start, is counted.
        Assert.Equal("1/18", scope.Screen.progressValue!.text);
    }

    [Fact]
    public void AWatchedAdvertisementIsCountedSavedAndShown()
    {
        scope.StartWithAds(ready: true);
        var cell = FoxNeedingAds(2);

        scope.Click(cell);
        Assert.Equal(UICharacterScreen.AdPlace, Varnel.CurrentAd?.place);
        // The scroller takes no input while the advertisement is up, and must take it again
        // afterwards.
        Assert.False(scope.Screen._scrollerGroup!.interactable);
        WatchToTheEnd();

        Assert.Equal(3, scope.catalogue.characters[CHARACTER_TYPE.FOX].adsWatched);
        // Type 4 is the fox and lock type 2 is the LockedByAd set by the helper; counting an
        // advertisement leaves the character locked.
        Assert.Contains("{\"adsWatched\":3,\"type\":4,\"locked\":true,\"lockType\":2}", Var.GetCharactersData());
        Assert.Equal("3/5", cell._adsProgressValue!.text);
        Assert.True(scope.Screen._scrollerGroup.interactable);
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.GetSelectedCharacter());
    }

    [Fact]
    public void TheLastAdvertisementShowsTheModelAndTheProgressIsCountedAgain()
    {
        scope.StartWithAds(ready: true);
        scope.Unlock(CHARACTER_TYPE.CACTUS);
        var cell = FoxNeedingAds(4);
        // Unlocked after the screen opened, so 3/18 (sponge, cactus, pig) can appear only if the
        // count is taken again after the last advertisement.
        scope.catalogue.Unlock(CHARACTER_TYPE.PIG);

        scope.Click(cell);
        WatchToTheEnd();

        Assert.False(cell._ads!.activeSelf);
        Assert.True(cell._icon!.activeSelf);
        Assert.Equal("3/18", scope.Screen.progressValue!.text);
    }

    [Fact]
    public void AnAdvertisementClosedEarlyCountsNothingAndGivesInputBack()
    {
        scope.StartWithAds(ready: true);
        var cell = FoxNeedingAds(2);

        scope.Click(cell);
        // Closed without ticking to the rewarded time, so no reward is due.
        Varnel.CloseAd();
        scope.host.Step();

        Assert.Equal(2, scope.catalogue.characters[CHARACTER_TYPE.FOX].adsWatched);
        Assert.Equal("2/5", cell._adsProgressValue!.text);
        Assert.True(scope.Screen._scrollerGroup!.interactable);
    }

    [Fact]
    public void WithNoAdvertisementReadyThePressDoesNothing()
    {
        scope.StartWithAds(ready: false);
        var cell = FoxNeedingAds(2);

        scope.Click(cell);

        Assert.Null(Varnel.CurrentAd);
        Assert.Equal(2, scope.catalogue.characters[CHARACTER_TYPE.FOX].adsWatched);
        Assert.True(scope.Screen._scrollerGroup!.interactable);
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.GetSelectedCharacter());
        Assert.Equal(0, scope.painterUpdates);
    }
}
