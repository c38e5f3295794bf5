/*
 * Checks when the cross-promotion tile shows its card: the box must be active and visible, and the
 * settings must name at least one game. CrossPromoTile.Build returns the box, and the tile sits on
 * the same object and follows the box's flag over the next frames.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Services;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class CrossPromoTileTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheTileShowsWhileTheBoxIsVisible()
    {
        scope.StartServicesWithSettings("{\"more_games\":[{\"title\":\"Lantern Lake\",\"url\":\"https://example.org/lantern\"}]}");
        var canvas = UIFactory.CreateCanvas("Menu");
        var box = CrossPromoTile.Build(canvas.transform, Vector2.Zero, new Vector2(160f, 185f));
        var card = box.GetComponent<CrossPromoTile>()!.card!;
        // Build leaves the box inactive, so a caller has to activate it before Show can have an
        // effect on the screen.
        Assert.False(box.gameObject.activeSelf);

        box.gameObject.SetActive(true);
        scope.host.Step();
        Assert.False(card.activeSelf);

        box.Show();
        // Half a second is enough for the card to reach its full scale of 1.
        scope.host.RunSeconds(0.5f);
        Assert.True(card.activeSelf);
        Assert.Equal(1f, card.transform.localScale.X, 3);

        box.Hide();
        scope.host.RunSeconds(0.3f);
        Assert.False(card.activeSelf);
    }

    [Fact]
    public void WithoutConfiguredGamesTheTileStaysHiddenThoughTheBoxIsVisible()
    {
        scope.StartServices();
        var canvas = UIFactory.CreateCanvas("Menu");
        var box = CrossPromoTile.Build(canvas.transform, Vector2.Zero, new Vector2(160f, 185f));
        box.gameObject.SetActive(true);
        box.Show();
        scope.host.RunSeconds(0.5f);
        Assert.False(box.GetComponent<CrossPromoTile>()!.card!.activeSelf);
    }
}
