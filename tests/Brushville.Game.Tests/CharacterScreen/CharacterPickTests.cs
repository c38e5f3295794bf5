/*
 * Checks what a tap on a character cell does: a locked one shakes the explanation, an unlocked one
 * becomes the pick, and the one already picked closes the screen. Taps go either through
 * scope.Click, which presses the cell where it stands on screen, or straight to OnClick with the
 * cell's index when position and extra frames do not matter. Results are read from the stored
 * selection, the sounds played, the count of painter updates and the preview model. Unlocks and
 * the stored selection are set before opening where a test needs them, because opening starts from
 * them.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.CharacterScreen;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because the scope resets
/// static engine state, the store and the services.
/// </summary>
[Collection("Engine")]
public sealed class CharacterPickTests : IDisposable
{
    readonly CharacterScreenScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>The preview's model and whether it stands in the swaying holder.</summary>
    (string model, bool swaying) Preview()
    {
        var placeholder = scope.Screen._characterIconPlaceholder!;
        // A replaced holder can still be listed after it is destroyed, so those are dropped before
        // checking that exactly one remains.
        var live = placeholder.children.Where(c => !c.gameObject.IsDestroyed).ToList();
        var holder = Assert.Single(live);
        var model = holder.gameObject.GetComponentsInChildren<CharacterColorController>().Single();
        return (model.name, holder.gameObject.GetComponent<PreviewSway>() != null);
    }

    [Fact]
    public void TappingACharacterWonInTheSlotsOnlyShakesTheExplanation()
    {
        var screen = scope.Open();
        var label = screen.explantion!.transform;
        var before = label.localScale;
        // Opening has already played a sound, so only those after this count belong to the tap.
        int soundsBefore = CharacterScreenScope.Sounds().Count;

        scope.Click(scope.Cell(CHARACTER_TYPE.FOX));

        Assert.Equal(["shop_locked"], CharacterScreenScope.Sounds().Skip(soundsBefore));
        // The peak is sampled frame by frame because the label is back at its starting scale when
        // the loop ends.
        float largest = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            scope.host.Step();
            largest = MathF.Max(largest, label.localScale.X);
        }
        Assert.True(largest > 1.05f, $"the label should swell, it reached {largest}");
        Assert.Equal(before, label.localScale);
        // Index 0 is the sponge's cell, the first in display order.
        Assert.Equal(0, screen._selected);
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.GetSelectedCharacter());
        Assert.Equal(0, scope.painterUpdates);
        Assert.Equal(("Character_Sponge", false), Preview());
        Assert.True(screen.IsOpen);
    }

    [Fact]
    public void ASecondLockedTapFinishesTheRunningShakeFirst()
    {
        var screen = scope.Open();
        var label = screen.explantion!.transform;

        screen.OnClick(scope.Cell(CHARACTER_TYPE.FOX)._id);
        scope.host.Step(8);
        // Lands eight frames into the first shake. If the second took the swollen scale as its
        // resting size, the label would not end at exactly 1.
        screen.OnClick(scope.Cell(CHARACTER_TYPE.CACTUS)._id);
        scope.host.RunSeconds(0.5f);

        Assert.Equal(1f, label.localScale.X);
    }

    /// <summary>
    /// The last row starts from the fox, because tapping the sponge while it is already picked
    /// would close the screen instead.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.SPONGE, CHARACTER_TYPE.FOX, "paint_fox")]
    [InlineData(CHARACTER_TYPE.SPONGE, CHARACTER_TYPE.LION, "paint_lion")]
    [InlineData(CHARACTER_TYPE.FOX, CHARACTER_TYPE.SPONGE, "shop_select")]
    public void PickingACharacterStoresItTellsThePainterAndPlaysItsSound(CHARACTER_TYPE first, CHARACTER_TYPE picked, string sound)
    {
        scope.Unlock(CHARACTER_TYPE.FOX, CHARACTER_TYPE.LION);
        Var.SetSelectedCharacter((int)first);
        var screen = scope.Open();
        // The lion's cell is on the second page, and a click needs it inside the view.
        if (picked == CHARACTER_TYPE.LION) screen.scroll!.scroll_to_page(1, true);
        scope.host.Step();

        scope.Click(scope.Cell(picked));

        Assert.Equal((int)picked, Var.GetSelectedCharacter());
        // Exactly one update also shows that opening with the stored character told the painter
        // nothing.
        Assert.Equal(1, scope.painterUpdates);
        Assert.Equal(sound, CharacterScreenScope.Sounds().Last());
        var cell = scope.Cell(picked);
        Assert.Equal(cell._id, screen._selected);
        Assert.Same(cell._selected, cell._bg!.texture);
        Assert.Same(scope.Cell(first)._unlocked, scope.Cell(first)._bg!.texture);
        Assert.True(screen.IsOpen);
    }

    [Theory]
    [InlineData(CHARACTER_TYPE.FOX, "Character_Fox", true)]
    [InlineData(CHARACTER_TYPE.SPONGE, "Character_Sponge", false)]
    public void ThePreviewShowsThePickedCharacterAndOnlyTheSpongeStandsStill(CHARACTER_TYPE picked, string model, bool swaying)
    {
        scope.Unlock(CHARACTER_TYPE.FOX);
        // Starts from the other character so that the tap is a real change.
        Var.SetSelectedCharacter((int)(picked == CHARACTER_TYPE.FOX ? CHARACTER_TYPE.SPONGE : CHARACTER_TYPE.FOX));
        var screen = scope.Open();

        screen.OnClick(scope.Cell(picked)._id);
        scope.host.Step();

        Assert.Equal((model, swaying), Preview());
    }

    [Fact]
    public void TappingTheChosenCharacterAgainClosesTheScreen()
    {
        scope.Unlock(CHARACTER_TYPE.FOX);
        var screen = scope.Open();

        scope.Click(scope.Cell(CHARACTER_TYPE.FOX));
        Assert.True(screen.IsOpen);
        scope.Click(scope.Cell(CHARACTER_TYPE.FOX));

        Assert.False(screen.IsOpen);
        Assert.Equal("shop_close", CharacterScreenScope.Sounds().Last());
        Assert.Equal(1, scope.painterUpdates);
        Assert.Equal((int)CHARACTER_TYPE.FOX, Var.GetSelectedCharacter());
    }

    [Fact]
    public void ThePickIsStoredAndTheNextOpeningStartsFromIt()
    {
        scope.Unlock(CHARACTER_TYPE.TOMATO);
        var screen = scope.Open();
        screen.OnClick(scope.Cell(CHARACTER_TYPE.TOMATO)._id);
        screen.Close();
        // Moves away from the tomato's page, so the page index of 1 below must come from the next
        // opening.
        screen.scroll!.scroll_to_page(0, true);

        screen.Open();
        scope.host.Step();

        // Reads the raw key, spelled as it is stored; the default of -1 would show that nothing
        // had been written.
        Assert.Equal((int)CHARACTER_TYPE.TOMATO, KeyValueStore.GetInt("selectetCharacter", -1));
        Assert.Equal(scope.Cell(CHARACTER_TYPE.TOMATO)._id, screen._selected);
        Assert.Equal(1, screen.scroll.current_page_index);
    }

    [Fact]
    public void AnUnlockMadeElsewhereShowsAtTheNextOpening()
    {
        var screen = scope.Open();
        var fox = scope.Cell(CHARACTER_TYPE.FOX);
        Assert.True(fox._lock!.activeSelf);
        screen.Close();

        scope.catalogue.Unlock(CHARACTER_TYPE.FOX);
        screen.Open();

        // The cell object was fetched before the unlock, so this shows that opening refreshes
        // existing cells. The progress text stays at 1/18 because opening does not count again.
        Assert.False(fox._lock.activeSelf);
        Assert.True(fox._bg!.gameObject.activeSelf);
        Assert.Equal("1/18", screen.progressValue!.text);
    }
}
