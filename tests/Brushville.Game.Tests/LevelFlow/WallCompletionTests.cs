/*
 * Follows a level from wall to wall: finishing one locks it, turns the camera to the next
 * unfinished wall and unlocks that one when the turn ends, until the last wall completes the
 * level. The tests also cover what hangs on a wall's end, namely the shrinking copy of the
 * painter, the interstitials and the button that skips a wall. Play has to come before Finish,
 * because no wall can be painted until then. Timings are taken from the game's own constants, with
 * small margins on both sides.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class WallCompletionTests
{
    static float Yaw(GameplayController flow) => Mathf.ToEuler(flow.cameraAncer!.transform.localRotation).Y;

    /// <summary>
    /// Degrees turned in the direction of falling yaw, wrapped into 0 to 360. From 10 to 280 the
    /// difference is -270, and adding 360 gives 90, so crossing zero does no harm.
    /// </summary>
    static float Turned(float from, float to) => ((from - to) % 360f + 360f) % 360f;

    [Fact]
    public void TheWallsArePlayedInOrderEachAfterAQuarterTurnOfTheCamera()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        var walls = scope.Walls;
        Assert.All(walls, w => Assert.False(w.canPaint));
        scope.Play();
        Assert.True(walls[0].canPaint);

        // Covers the three hand-overs; the fourth wall has no successor and is finished after the
        // loop.
        for (int i = 0; i < 3; i++)
        {
            float before = Yaw(flow);
            scope.Finish(walls[i]);
            Assert.False(walls[i].canPaint);
            Assert.False(walls[i].tilesParent!.activeSelf);
            Assert.True(walls[i].board!.boardCompleted);
            Assert.Same(walls[i + 1], flow.currentWall);
            Assert.False(walls[i + 1].canPaint);
            scope.host.RunSeconds(GameplayController.WallTurnSeconds * 0.5f);
            // The next wall is already current but stays locked at half the turn, so a swipe
            // cannot paint it while the camera moves.
            Assert.False(walls[i + 1].canPaint);
            scope.host.RunSeconds(GameplayController.WallTurnSeconds * 0.5f + 0.05f);
            Assert.True(walls[i + 1].canPaint);
            Assert.True(walls[i + 1].board!.painter!.gameObject.activeSelf);
            Assert.Equal(90f, Turned(before, Yaw(flow)), 1);
            Assert.All(walls.Where((_, j) => j > i + 1), w => Assert.False(w.canPaint));
        }
        Assert.False(flow.levelCompleted);
        scope.Finish(walls[3]);
        Assert.True(flow.levelCompleted);
    }

    [Fact]
    public void WallsDoneAheadAreTurnedPastInOneLongerTurn()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        var walls = scope.Walls;
        scope.Play();
        // Both flags are set by hand, as if these walls had been played, so that finishing the
        // first wall must pass over them.
        foreach (var done in new[] { walls[1], walls[2] }) done.isFullyPainted = done.wallSuccessfullyCompleted = true;
        float before = Yaw(flow);
        scope.Finish(walls[0]);
        Assert.Same(walls[3], flow.currentWall);
        // The camera distance depends on the size of the board, which is read here from its X and
        // Z scale.
        var grid = new Vector2(walls[3].board!.transform.localScale.X, walls[3].board!.transform.localScale.Z);
        // Passing two walls makes three quarter turns, so the turn lasts three times as long:
        // still locked 0.1 seconds before its end, playable 0.05 seconds after it.
        scope.host.RunSeconds(GameplayController.WallTurnSeconds * 3 - 0.1f);
        Assert.False(walls[3].canPaint);
        scope.host.RunSeconds(0.15f);
        Assert.True(walls[3].canPaint);
        Assert.Equal(270f, Turned(before, Yaw(flow)), 1);
        // The distance must fit the wall arrived at, not one of those passed on the way.
        Assert.Equal(GameplayController.CameraDistanceFor(grid, false), flow.cam!.transform.localPosition.Z, 3);
    }

    [Fact]
    public void APainterCopyShrinksAwayWhereThePainterStood()
    {
        using var scope = new FlowScope();
        var wall = scope.Walls[0];
        scope.Play();
        scope.host.RunSeconds(0.5f);
        var painter = wall.board!.painter!.transform;
        var at = painter.position;
        // Called directly, without painting the wall, so the painter's place beforehand is known.
        scope.Flow.wallCompleted(wall);
        // The copy is added to the wall itself, which makes it the last child.
        var copy = wall.transform.children.Last();
        Assert.NotSame(painter, copy);
        Assert.Equal(at, copy.position);
        // At 0.15 seconds the copy is partly shrunk; by 0.35 seconds it must be destroyed, not
        // merely scaled to nothing.
        scope.host.RunSeconds(0.15f);
        Assert.InRange(copy.localScale.X, 0.01f, 0.99f);
        scope.host.RunSeconds(0.2f);
        Assert.True(copy.gameObject.IsDestroyed);
    }

    [Theory]
    [InlineData(false, VarnelApp.AdInterstitialLastWallCompleted)]
    [InlineData(true, VarnelApp.AdInterstitialLastWallCompletedRareLevel)]
    public void FromLevel3EveryWallShowsAnInterstitialAndTheLastWallItsOwn(bool special, string lastPlace)
    {
        using var scope = new FlowScope(RuntimePlatform.Desktop, "always", level: 3, store: () => GameplayController.isSpecialLevelNext = special);
        var walls = scope.Walls;
        scope.Play();
        for (int i = 0; i < 4; i++)
        {
            scope.Finish(walls[i]);
            Assert.Equal(i < 3 ? VarnelApp.AdInterstitialWallCompleted : lastPlace, Varnel.CurrentAd?.place);
            // Closing the advertisement clears the way for the next wall's own.
            Varnel.CloseAd();
        }
    }

    [Fact]
    public void BelowLevel3NoInterstitialShows()
    {
        // Advertisements are set to "always" here too, so the level alone keeps them away.
        using var scope = new FlowScope(RuntimePlatform.Desktop, "always", level: 2);
        scope.FinishLevel();
        Assert.Null(Varnel.CurrentAd);
    }

    [Fact]
    public void TheSkipWallButtonShowsWhenItsTimerRunsOutAndHidesAtTheWallsEnd()
    {
        using var scope = new FlowScope(RuntimePlatform.Desktop, "always");
        var flow = scope.Flow;
        var gameplay = flow.ui_Gameplay!;
        scope.Play();
        // Stops half a second short of the delay; the next second carries the timer half a second
        // past it.
        scope.host.RunSeconds(VarnelConfigAccess.GetSkipWallButtonAppearDelay() - 0.5f);
        Assert.False(gameplay.skipButtonShown);
        scope.host.RunSeconds(1f);
        Assert.True(gameplay.skipButtonShown);
        flow.didSelectSkipWallVideoButton();
        scope.host.Step(2);
        Assert.True(scope.Walls[0].wallSuccessfullyCompleted);
        Assert.False(gameplay.skipButtonShown);
        // The timer starts again at its full delay for the next wall; the tolerance covers the
        // frames already run.
        Assert.Equal(VarnelConfigAccess.GetSkipWallButtonAppearDelay(), flow.timerForSkipButton, 1);
    }

    [Fact]
    public void OnAPhoneTheSkipNeedsTheAdvertisementWatchedToTheEnd()
    {
        using var scope = new FlowScope(RuntimePlatform.Android, "always");
        var flow = scope.Flow;
        scope.Play();
        flow.didSelectSkipWallVideoButton();
        Assert.True(flow.ui_TouchLimiter!.activeSelf);
        // Closed at once, the advertisement earns nothing: the wall stays unpainted, yet the touch
        // limiter must go or the player would be stuck.
        Varnel.CloseAd();
        scope.host.Step(2);
        Assert.False(scope.Walls[0].isFullyPainted);
        Assert.False(flow.ui_TouchLimiter.activeSelf);

        flow.didSelectSkipWallVideoButton();
        // The extra tenth of a second takes the viewing past the rewarded length before the close.
        scope.host.RunSeconds(CurrentAd.RewardedSeconds + 0.1f);
        Varnel.CloseAd();
        scope.host.Step(2);
        Assert.True(scope.Walls[0].wallSuccessfullyCompleted);
        Assert.False(flow.ui_TouchLimiter.activeSelf);
    }
}
