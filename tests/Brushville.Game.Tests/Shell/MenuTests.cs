/*
 * Checks the main menu inside the running gameplay scene: what it shows, how it keeps the wall
 * from being painted, and how it leaves. GameplaySceneRun builds the scene, with settings JSON
 * where a test gives it, and the menu and the wall are reached through run.flow. Starting the
 * level shuts off the menu's input at once, while its fade and its removal follow later, so the
 * tests check the state right after the call and again after set times.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Scenes;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class MenuTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheCharacterButtonFollowsTheRemoteSwitch(int enabled, bool shown)
    {
        using var run = new GameplaySceneRun("{\"character_customize_button_enabled\":" + enabled + "}");
        Assert.Equal(shown, run.flow.ui_Menu!.characters!.activeInHierarchy);
    }

    [Fact]
    public void TheMenuShowsTheCrossPromotionAndTheCityButton()
    {
        // The settings must list a game, since the tile's card stays hidden without one even when
        // the box is visible.
        using var run = new GameplaySceneRun("{\"more_games\":[{\"title\":\"Lantern Lake\",\"url\":\"https://example.org/lantern\"}]}");
        var menu = run.flow.ui_Menu!;
        run.host.RunSeconds(0.5f);

        Assert.True(menu.crossPromo!.gameObject.activeInHierarchy);
        Assert.True(menu.crossPromo.visible);
        var tile = menu.crossPromo.GetComponent<CrossPromoTile>()!;
        Assert.True(tile.card!.activeInHierarchy);
        Assert.True(menu.myCityButton!.gameObject.activeInHierarchy);
        Assert.True(menu.logo!.gameObject.activeInHierarchy);
        Assert.True(menu.tap_to_play!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void LeavingTheMenuStopsItsInputFadesItAndRemovesItAfterTwoSeconds()
    {
        using var run = new GameplaySceneRun();
        var menu = run.flow.ui_Menu!;
        run.host.Step();

        menu.animateOnExit();

        // Input has to stop in the same frame as the call, before any time passes; otherwise a
        // second tap could still reach a control that is fading out.
        foreach (var control in new[] { menu.playButton!.gameObject, menu.myCityButton!.gameObject, menu.characters!, menu.settings!.gameObject })
        {
            var group = control.GetComponent<CanvasGroup>()!;
            Assert.False(group.interactable);
            Assert.False(group.blocksRaycasts);
        }
        Assert.False(menu.playButton.interactable);
        Assert.False(menu.myCityButton.interactable);
        Assert.False(menu.crossPromo!.visible);

        run.host.RunSeconds(0.3f);
        foreach (var faded in new[] { menu.playButton.gameObject, menu.characters!, menu.settings.gameObject, menu.logo!.gameObject })
            Assert.Equal(0f, faded.GetComponent<CanvasGroup>()!.alpha);
        Assert.False(menu.crossPromo.GetComponent<CrossPromoTile>()!.card!.activeSelf);

        // Together with the 0.3 seconds above this makes 1.9, when the menu must still exist. The
        // next 0.2 bring it to 2.1, just past the two seconds after which it is removed.
        run.host.RunSeconds(1.6f);
        Assert.True(Component.IsAlive(menu));
        run.host.RunSeconds(0.2f);
        Assert.False(Component.IsAlive(menu));
    }

    [Fact]
    public void BeforePlayTheWallTakesNoInputAndTheMenuCoversIt()
    {
        using var run = new GameplaySceneRun();
        var wall = run.flow.currentWall!;

        // The painter object is inactive as well as canPaint being false, and tapping play has to
        // change both.
        Assert.False(wall.canPaint);
        Assert.False(wall.board!.painter!.gameObject.activeSelf);
        run.host.MovePointer(new System.Numerics.Vector2(270f, 480f));
        run.host.Step();
        Assert.True(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void TappingPlayStartsTheLevel()
    {
        using var run = new GameplaySceneRun();
        var menu = run.flow.ui_Menu!;
        var wall = run.flow.currentWall!;

        // The tap goes to a point on the screen and not to the button object, so it also shows
        // that nothing lies over the play button there.
        run.scope.Click(new System.Numerics.Vector2(270f, 480f));

        Assert.True(run.flow.levelStarted);
        Assert.True(wall.canPaint);
        Assert.True(wall.board!.painter!.gameObject.activeSelf);
        Assert.False(menu.playButton!.interactable);
        // The menu has to be gone before the last check, because while it exists it can still
        // count as UI under the pointer.
        run.host.RunSeconds(2.1f);
        Assert.False(Component.IsAlive(menu));
        Assert.False(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void TheSettingsButtonOpensTheSettings()
    {
        using var run = new GameplaySceneRun();
        run.scope.Click(run.flow.ui_Menu!.settings!);
        Assert.True(run.flow.ui_SettingsLayer!.activeSelf);
        // The settings button shares the screen with the large play area, so its tap must not also
        // start the level.
        Assert.False(run.flow.levelStarted);
    }
}
