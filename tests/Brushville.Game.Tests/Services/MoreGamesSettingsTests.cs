/*
 * Checks how the "more_games" list in settings files becomes the games on offer: which entries
 * count, where a picture path may lead, and which file wins. Each test passes JSON texts to Read,
 * which stores them as files in the scope's temporary game folder and hands the parsed files to
 * MoreGamesSettings in the same order.
 */
using Brushville.Game.Services;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class MoreGamesSettingsTests : IDisposable
{
    readonly ServicesTestScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The index gives each text its own file name, so several texts act as several settings files,
    /// the last argument being the latest file.
    /// </summary>
    List<MoreGame> Read(params string[] texts) =>
        MoreGamesSettings.Read(texts.Select((t, i) => SettingsFile.Read(scope.WriteFile($"settings{i}.json", t))!));

    [Fact]
    public void EntriesGiveTitleAddressAndAPictureBesideTheFile()
    {
        var games = Read("""{"more_games":[{"title":" Lantern Lake ","url":"https://example.org/l","picture":"pics/lantern.png"},{"title":"Pebble Post","url":"http://example.org/p"}]}""");
        Assert.Equal(new[] { "Lantern Lake", "Pebble Post" }, games.Select(g => g.title));
        Assert.Equal(new[] { "https://example.org/l", "http://example.org/p" }, games.Select(g => g.url));
        Assert.Equal(Path.Combine(Path.GetFullPath(scope.folder), "pics", "lantern.png"), games[0].picturePath);
        Assert.Null(games[1].picturePath);
    }

    [Theory]
    [InlineData("""{"title":"","url":"https://example.org/a"}""")]
    [InlineData("""{"url":"https://example.org/a"}""")]
    [InlineData("""{"title":"A","url":"javascript:alert(1)"}""")]
    [InlineData("""{"title":"A","url":"file:///etc/passwd"}""")]
    [InlineData("""{"title":"A","url":"https://exa mple.org"}""")]
    [InlineData("""{"title":"A"}""")]
    [InlineData("\"just text\"")]
    public void AnEntryWithoutTitleOrWebAddressIsLeftOut(string entry) =>
        Assert.Empty(Read("{\"more_games\":[" + entry + "]}"));

    /// <summary>
    /// The third path starts inside the folder but climbs out of it again, so looking at the first
    /// characters is not enough. A bad picture costs the entry its picture, not its place in the
    /// list.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("/etc/picture.png")]
    [InlineData("pics/../../outside.png")]
    [InlineData("notes.txt")]
    public void APictureOutsideTheFolderOrOfAnotherKindIsDropped(string picture)
    {
        var games = Read("{\"more_games\":[{\"title\":\"A\",\"url\":\"https://example.org/a\",\"picture\":\"" + picture + "\"}]}");
        Assert.Null(Assert.Single(games).picturePath);
    }

    [Fact]
    public void ALaterFileReplacesTheListAndAtMostFourAreKept()
    {
        string Entry(int i) => "{\"title\":\"G" + i + "\",\"url\":\"https://example.org/" + i + "\"}";
        var games = Read("{\"more_games\":[" + Entry(0) + "]}",
            "{\"more_games\":[" + string.Join(",", Enumerable.Range(1, 6).Select(Entry)) + "]}");
        // G0 is gone because the second file replaces the list instead of adding to it, and G5 and
        // G6 fall to the limit of four.
        Assert.Equal(new[] { "G1", "G2", "G3", "G4" }, games.Select(g => g.title));
    }

    [Fact]
    public void NoListOrAListOfTheWrongKindGivesNoGames()
    {
        Assert.Empty(Read("{}"));
        Assert.Empty(Read("""{"more_games":{"title":"A"}}"""));
    }
}
