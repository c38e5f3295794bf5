/*
 * Checks how the catalogue becomes pages of cells: nine to a page in display order, followed by a
 * page without cells, with one dot for each page. The screen is built on first use, so a test that
 * unlocks, removes or adds characters does so before touching it. Pages condenses the built
 * hierarchy into comparable values, and the other tests read the cells, dots and progress
 * directly. A mismatch between catalogue and display order is recognised by a line in the scope's
 * log.
 */
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.CharacterScreen;

[Collection("Engine")]
public sealed class ScreenPagesTests : IDisposable
{
    /// <summary>
    /// The 540-pixel host shows half a pixel per canvas unit, so a page is 540 / 0.5 = 1080 units
    /// wide.
    /// </summary>
    const float CanvasWidth = 1080f;

    readonly CharacterScreenScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// A page without a "Content" child makes the null-conditional chain yield null, which becomes
    /// -1 and so differs from an empty page's 0.
    /// </summary>
    List<PageInfo> Pages() => scope.Screen.scroll!._cells.Select(p => new PageInfo(p.GetComponent<ScrollViewCell>()!.cell_index,
        p.transform.Find("Content")?.gameObject.GetComponentsInChildren<CharacterCell>().Count ?? -1, p.transform.localPosition.X)).ToList();

    /// <summary>A page's number, how many cells its "Content" holds (−1 without one) and its place in the content.</summary>
    readonly record struct PageInfo(int number, int cells, float x);

    [Fact]
    public void EighteenCharactersMakeTwoPagesOfNineAndAComingSoonPageWithThreeDots()
    {
        var screen = scope.Open();

        Assert.Equal(18, screen.charactersCount);
        // Record structs compare by value, so number, cell count and position are checked
        // together; the third page starts at 2 × 1080 = 2160.
        Assert.Equal(new[] { new PageInfo(0, 9, 0f), new PageInfo(1, 9, CanvasWidth), new PageInfo(2, -1, 2 * CanvasWidth) }, Pages());
        Assert.Equal(3, screen._dots!.children.Count);
        Assert.Equal(3 * CanvasWidth, screen.scroll!._content!.GetComponent<RectTransform>()!.rect.width);
    }

    [Fact]
    public void TheCellsFollowTheDisplayOrderAndKnowTheirIndex()
    {
        var screen = scope.Open();

        Assert.Equal(scope.catalogue.GetDisplayOrder(), screen._cells.Select(c => c.GetCharType()));
        Assert.Equal(Enumerable.Range(0, 18), screen._cells.Select(c => c._id));
        Assert.All(screen._cells, c => Assert.Same(scope.catalogue.characters[c.GetCharType()], c._character));
        var secondPage = screen.scroll!._cells[1].transform;
        Assert.All(screen._cells.Skip(9), c => Assert.True(c.transform.IsChildOf(secondPage)));
    }

    /// <summary>
    /// The heart has no cell in the default catalogue, and its row shows that such a character
    /// gives page 0.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.SPONGE, 0)]
    [InlineData(CHARACTER_TYPE.PENGUIN, 0)]
    [InlineData(CHARACTER_TYPE.TOMATO, 1)]
    [InlineData(CHARACTER_TYPE.CRAB, 1)]
    [InlineData(CHARACTER_TYPE.HEART, 0)]
    public void ACharacterIsFoundOnThePageOfItsCell(CHARACTER_TYPE type, int page)
    {
        Assert.Equal(page, scope.Open().GetPageFromCharacter(type));
    }

    [Fact]
    public void OnlyTheDotOfTheCurrentPageIsLit()
    {
        var screen = scope.Open();
        var dots = screen._dots!;

        screen.scroll!.scroll_to_page(2, true);

        Assert.Equal(new[] { dots.inactive, dots.inactive, dots.active }, dots.children.Select(d => d.color));
        Assert.Equal(2, screen.previousPage);
    }

    [Theory]
    [InlineData(0, "1/18")]
    [InlineData(4, "5/18")]
    [InlineData(17, "18/18")]
    public void TheProgressCountsTheUnlockedCharactersWhenTheScreenIsBuilt(int unlocked, string text)
    {
        // Skips the sponge, first in the order and unlocked from the start, so unlocking 4 more
        // gives 5/18. It comes before opening because the count is taken when the screen is built.
        scope.Unlock(scope.catalogue.GetDisplayOrder().Skip(1).Take(unlocked).ToArray());

        var screen = scope.Open();

        Assert.Equal(text, screen.progressValue!.text);
        Assert.Equal((unlocked + 1) / 18f, screen.progress!.fillAmount, 5);
    }

    [Fact]
    public void ACharacterMissingFromTheCatalogueIsReportedAndTheScreenStillOpens()
    {
        scope.catalogue.characters.Remove(CHARACTER_TYPE.PIG);

        var screen = scope.Open();

        Assert.Contains("MISSING ORDER OR CHARACTER", scope.logLines);
        Assert.True(screen.IsOpen);
        Assert.Equal(17, screen._cells.Count);
        Assert.DoesNotContain(screen._cells, c => c.GetCharType() == CHARACTER_TYPE.PIG);
        // The indices close up to 0 to 16 with no gap for the pig, so an index still addresses its
        // place in the list.
        Assert.Equal(Enumerable.Range(0, 17), screen._cells.Select(c => c._id));
    }

    [Fact]
    public void ACatalogueCharacterMissingFromTheOrderIsReportedAndTheOrderedOnesStillShow()
    {
        // The opposite mismatch: the catalogue has one more than the order, and the heart is
        // reported but gets no cell.
        scope.catalogue.characters.Add(CHARACTER_TYPE.HEART, new Character(CHARACTER_TYPE.HEART, LockType.LockedBySlots, 0));

        var screen = scope.Open();

        Assert.Contains("MISSING ORDER OR CHARACTER", scope.logLines);
        Assert.True(screen.IsOpen);
        Assert.Equal(scope.catalogue.GetDisplayOrder(), screen._cells.Select(c => c.GetCharType()));
    }

    /// <summary>
    /// Guards the two tests above: their log line would prove nothing if a matching catalogue wrote
    /// it too.
    /// </summary>
    [Fact]
    public void AMatchingCatalogueReportsNothing()
    {
        scope.Open();

        Assert.DoesNotContain("MISSING ORDER OR CHARACTER", scope.logLines);
    }
}
