/*
 * Follows the debug panel's buttons through to the saved state: gems, prestige, the last timestamp
 * and the characters' locks. A typical test seeds Var, opens the panel, perhaps moves a slider,
 * presses a control by its label and reads the store back. Sliders exist only once the panel has
 * been opened, so Open comes before a lookup. Time spent offline is written at once, but its check
 * waits until the panel closes.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.State;
using Brushville.Game.Shell.Widgets;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.DebugPanel;

[Collection("Engine")]
public sealed class DebugStoreTests : IDisposable
{
    /// <summary>
    /// A fixed start in seconds, so that the expected timestamps can be worked out exactly.
    /// </summary>
    const int Now = 1_700_000_000;

    readonly DebugPanelScope scope = new();

    public void Dispose() => scope.Dispose();

    DebugSlider Slider(string label) => scope.Control(label).GetComponent<DebugSlider>()!;

    static string ValueText(DebugSlider slider) => slider.transform.Find("Value")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Splitting at n matches gives n + 1 pieces, hence the minus one. The match is literal: a
    /// space after the colon in the saved text would make the count 0.
    /// </summary>
    static int LockedInStore() => Var.GetCharactersData().Split("\"locked\":true").Length - 1;

    /// <summary>
    /// The null row leaves the slider at its start. 2500.7 adds 2500 but reads "2501", because the
    /// amount is cut to a whole number while the text is rounded. 99999 and 3 are held to the
    /// range's ends, 10000 and 100.
    /// </summary>
    [Theory]
    [InlineData(null, 100, "100")]
    [InlineData(2500.7f, 2500, "2501")]
    [InlineData(99999f, 10000, "10000")]
    [InlineData(3f, 100, "100")]
    public void AddGemsAddsTheSlidersWholeGemsToTheStore(float? slid, int added, string shown)
    {
        // A balance other than zero tells adding from overwriting: with 2500 added the store must
        // hold 2540.
        Var.setGems(40);
        scope.Open();
        if (slid is { } value) Slider("Gems to add").value = value;

        scope.Press("Add gems ^");

        Assert.Equal(40 + added, Var.getGems());
        Assert.Equal(shown, ValueText(Slider("Gems to add")));
        Assert.True(scope.debug.gameObject.activeSelf);
    }

    [Fact]
    public void AddGemsTellsTheGemListenersByDefaultAndOtherwiseGoesThroughItsHook()
    {
        int told = 0;
        void Count() => told++;
        // The event is static and would keep this handler after the test, so the finally block
        // removes it even when an assertion fails.
        ActionSystem.OnGemsUpdated += Count;
        try
        {
            scope.Open();
            scope.Press("Add gems ^");
            Assert.Equal(1, told);

            var hooked = new List<int>();
            // From here the hook replaces the default path: it receives 750, while the store keeps
            // the 100 of the first press and the listeners hear nothing more.
            scope.debug.addGems = hooked.Add;
            Slider("Gems to add").value = 750f;
            scope.Press("Add gems ^");

            Assert.Equal([750], hooked);
            Assert.Equal(100, Var.getGems());
            Assert.Equal(1, told);
        }
        finally
        {
            ActionSystem.OnGemsUpdated -= Count;
        }
    }

    /// <summary>
    /// As with gems, the fraction is dropped (54321.9 adds 54321) and the slider's top end, here
    /// 100000, limits the amount.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData(54321.9f, 54321)]
    [InlineData(250000f, 100000)]
    public void AddPrestigeAddsTheSlidersWholePrestigeToTheStore(float? slid, int added)
    {
        Var.setPrestige(7);
        scope.Open();
        if (slid is { } value) Slider("Prestige to add").value = value;

        scope.Press("Add prestige ^");

        Assert.Equal(7 + added, Var.getPrestige());
    }

    [Fact]
    public void ThePrestigeSliderStartsTheAmountAtItsMinimum()
    {
        scope.Open();

        // Both amounts must be set before a slider is touched, otherwise a first press would add
        // nothing.
        Assert.Equal(100f, scope.debug.prestigeValueToAdd);
        Assert.Equal(100f, scope.debug.gemsValueToAdd);
        Assert.Equal("100", ValueText(Slider("Prestige to add")));
    }

    [Theory]
    [InlineData("spend offline +1 min", 60)]
    [InlineData("spend offline +10 min", 600)]
    [InlineData("spend offline +60 min", 3600)]
    public void SpendingOfflineWindsTheStoredTimeBack(string label, int seconds)
    {
        Var.setLastTimestamp(Now, false);
        scope.Open();

        scope.Press(label);

        Assert.Equal(Now - seconds, Var.getLastTimestamp());
        // Pressing only raises this flag; closing the panel acts on it and clears it, as the next
        // test shows.
        Assert.True(scope.debug.showOfflinePopup);
    }

    [Fact]
    public void TwoHoursSpentOfflineAreCheckedOnceWhenThePanelCloses()
    {
        int checks = 0;
        scope.debug.showOfflineDebug = () => checks++;
        Var.setLastTimestamp(Now, false);
        scope.Open();

        scope.Press("spend offline +60 min");
        scope.Press("spend offline +60 min");
        Assert.Equal(0, checks);
        scope.Press("Close");
        // Opening and closing once more proves that the flag was cleared, since a leftover one
        // would make a second check.
        scope.Open();
        scope.Press("Close");

        // Both presses count towards the stored time, 2 * 3600 = 7200 seconds, though they lead to
        // one check.
        Assert.Equal(Now - 7200, Var.getLastTimestamp());
        Assert.Equal(1, checks);
        Assert.False(scope.debug.showOfflinePopup);
    }

    [Fact]
    public void ClosingWithoutSpendingOfflineChecksNothing()
    {
        int checks = 0;
        scope.debug.showOfflineDebug = () => checks++;
        scope.Open();

        scope.Press("Close");

        Assert.Equal(0, checks);
    }

    [Fact]
    public void UnlockRandomCharUnlocksOneSlotCharacterSavesAndCloses()
    {
        scope.Open();

        scope.Press("Unlock Random Char");

        // Of 18 characters, 17 were locked by slots and one was open; a single unlock leaves 16
        // and 2. The store is counted as well, to show that the change was saved.
        Assert.Equal(16, scope.catalogue.GetCharacterCount(LockType.LockedBySlots));
        Assert.Equal(2, scope.catalogue.GetUnlockedCharacterCount());
        Assert.Equal(16, LockedInStore());
        Assert.False(scope.debug.gameObject.activeSelf);
    }

    [Fact]
    public void UnlockRandomCharWithNoSlotCharacterLeftDoesNothing()
    {
        foreach (var type in scope.catalogue.characters.Keys) scope.catalogue.Unlock(type);
        // Taken after the unlocking and before the press, so a difference later can come only from
        // the button.
        string saved = Var.GetCharactersData();
        scope.Open();

        scope.Press("Unlock Random Char");

        Assert.Equal(saved, Var.GetCharactersData());
        // With nobody left to unlock the panel stays open, whereas a successful unlock closes it.
        Assert.True(scope.debug.gameObject.activeSelf);
        Assert.Empty(scope.errors);
    }

    [Fact]
    public void UnlockAllCharsUnlocksEveryCharacterSavesAndCloses()
    {
        scope.Open();

        scope.Press("Unlock all chars");

        Assert.Equal(18, scope.catalogue.GetUnlockedCharacterCount());
        Assert.Equal(0, LockedInStore());
        Assert.False(scope.debug.gameObject.activeSelf);
    }
}
