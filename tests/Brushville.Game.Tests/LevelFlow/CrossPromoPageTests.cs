/*
 * Tests the card on the menu and the page that advertise other games, from the settings file to
 * the opened address. WithTwoGames boots a scope whose settings list two games and whose data
 * folder holds a picture for the first. Card and Page then look up the live objects, and the tests
 * reach them by clicks, by Varnel.OpenCrossPromo or by the back key. Without configured games the
 * card stays hidden and the page refuses to open.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class CrossPromoPageTests
{
    /// <summary>Two games, the first with a picture file beside the settings file.</summary>
    const string TwoGames = "\"more_games\":[" +
        "{\"title\":\"Lantern Lake\",\"url\":\"https://example.org/lantern\",\"picture\":\"lantern.png\"}," +
        "{\"title\":\"Pebble Post\",\"url\":\"http://example.org/pebble\"}]";

    /// <summary>
    /// The picture is written in the store action, which runs before the scene boots, so it is
    /// there when the card is built. Its name must match the "picture" member in TwoGames.
    /// </summary>
    static FlowScope WithTwoGames() => new(settings: TwoGames, store: () =>
        File.WriteAllBytes(Path.Combine(Application.persistentDataPath, "lantern.png"), Convert.FromBase64String(Pictures.TwoByTwo)));

    static Button Card(FlowScope scope) => scope.Flow.ui_Menu!.crossPromo!.transform.Find("Card")!.GetComponent<Button>()!;

    /// <summary>
    /// The closed page is an inactive object, so the search has to include those. It is repeated at
    /// each use.
    /// </summary>
    static CrossPromoPage Page => GameObject.FindObjectOfType<CrossPromoPage>(includeInactive: true)!;

    [Fact]
    public void WithNoGamesConfiguredTheCardIsNotShownAndThePageDoesNotOpen()
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(1f);
        // The cross-promotion element itself counts as visible even with no games; it is its card
        // that is inactive.
        Assert.True(scope.Flow.ui_Menu!.crossPromo!.visible);
        Assert.False(Card(scope).gameObject.activeInHierarchy);
        Varnel.OpenCrossPromo();
        scope.host.Step();
        Assert.False(Page.gameObject.activeSelf);
    }

    [Fact]
    public void TheCardShowsTheGamesPicturesAndThePageListsThemEachOpeningItsPage()
    {
        using var scope = WithTwoGames();
        scope.host.RunSeconds(1f);
        var card = Card(scope);
        Assert.True(card.gameObject.activeInHierarchy);
        var tiles = ShellTiles(card.transform);
        Assert.Equal(2, tiles.Count);
        // The first game has its picture. The second has none, so its tile shows the first letter
        // of its title instead: "P" for Pebble Post.
        Assert.NotNull(tiles[0].texture);
        Assert.Null(tiles[1].texture);
        Assert.Equal("P", tiles[1].GetComponentInChildren<Text>()!.text);

        Assert.True(ScreenTargets.TryGetPressPoint(card, out var point));
        scope.Click(point);
        Assert.True(Page.gameObject.activeInHierarchy);
        Assert.Equal(new[] { "Lantern Lake", "Pebble Post" },
            Page.gameButtons.Select(b => b.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Name").text));

        // Emptied first, so the list compared below holds just the addresses opened by these
        // clicks, in the order of the rows.
        Application.openedUrls.Clear();
        foreach (var button in Page.gameButtons)
        {
            Assert.True(ScreenTargets.TryGetPressPoint(button, out var row));
            scope.Click(row);
        }
        Assert.Equal(new[] { "https://example.org/lantern", "http://example.org/pebble" }, Application.openedUrls);
        // Opening a game's address leaves the page up; it takes the close button to dismiss it.
        Assert.True(Page.gameObject.activeSelf);

        Assert.True(ScreenTargets.TryGetPressPoint(Page.closeButton, out var close));
        scope.Click(close);
        Assert.False(Page.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheBackKeyClosesThePageAndOpensNothingBehindIt()
    {
        using var scope = WithTwoGames();
        Varnel.OpenCrossPromo();
        scope.host.Step();
        Assert.True(Page.gameObject.activeSelf);
        scope.host.Key(KeyCode.Escape);
        // Two frames: the key goes down in the first and up in the second.
        scope.host.Step(2);
        Assert.False(Page.gameObject.activeInHierarchy);
        Assert.False(scope.Flow.ui_ExitLayer!.activeSelf);
    }

    /// <summary>
    /// Picks the tiles by the object name "Game", which leaves out the card's other images. The
    /// test above relies on their following the order of the configured games.
    /// </summary>
    static List<Image> ShellTiles(Transform card) =>
        card.GetComponentsInChildren<Image>().Where(i => i.gameObject.name == "Game").ToList();
}
