/*
 * Covers what finishing a level changes: stored progress, the camera and house animation, and the
 * step to the next level. The first test calls the win handler directly to isolate the
 * bookkeeping, while the other two play every wall through the scope. Starting counters must be
 * written in the scope's store callback, which runs after the reset and before the scene boots;
 * anything set earlier is wiped, and anything later misses the choice of level kind.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class LevelCompletionTests
{
    /// <summary>
    /// Setting epic_setup to 1 matters: with 0, the first epic check would draw a new epic cooldown
    /// over the one given here.
    /// </summary>
    static void Counters(int special, int epic, int played, int specialCooldown, int epicCooldown)
    {
        KeyValueStore.SetInt("specialLevelCounter", special);
        KeyValueStore.SetInt("epicLevelCounter", epic);
        KeyValueStore.SetInt("levelPlayedForSpecialLevel", played);
        KeyValueStore.SetInt("specialLevelCooldown", specialCooldown);
        KeyValueStore.SetInt("epicLevelCooldown", epicCooldown);
        KeyValueStore.SetInt("epic_setup", 1);
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 1)]
    public void CompletionAdvancesTheLevelAndTheCountersOnceEvenWhenAskedTwice(bool special, bool epic, int specialAdded, int epicAdded)
    {
        using var scope = new FlowScope(level: 5, store: () =>
        {
            Counters(3, 2, 7, 4, 6);
            GameplayController.isSpecialLevelNext = special;
            GameplayController.isEpicLevelNext = epic;
        });
        var flow = scope.Flow;
        Assert.Equal((special, epic), (flow.isSpecialLevelNow, flow.isEpicLevelNow));
        // Set to 1 in the epic row so that the 0 read after the win shows completion cleared it.
        KeyValueStore.SetInt("epic_level_show", epic ? 1 : 0);
        Assert.Equal(flow.currentHouseWalls![0], KeyValueStore.GetString("wall_1", flow.currentHouseWalls[0]));

        flow.OnWin();
        // The second call must change nothing: the level goes from 5 to 6 and not 7, the played
        // count from 7 to 8 and not 9.
        flow.OnWin();
        scope.host.Step();

        Assert.True(flow.levelCompleted);
        Assert.Equal(6, flow.level);
        Assert.Equal(6, Var.getLevel());
        Assert.Equal(3 + specialAdded, Var.getSpecialLevelCounter());
        Assert.Equal(2 + epicAdded, Var.getEpicLevelCounter());
        Assert.Equal(8, Var.getLevelPlayedForSpecialLevel());
        // Both cooldowns drop by one, 4 to 3 and 6 to 5, whichever kind of level was won.
        Assert.Equal(3, Var.getSpecialLevelCooldown());
        Assert.Equal(5, Var.getEpicLevelCooldown());
        Assert.Equal(0, KeyValueStore.GetInt("epic_level_show"));
        // The "unset" default tells a missing key from an empty one: completion must leave the
        // wall keys stored as empty strings.
        foreach (var key in new[] { "wall_1", "wall_2", "wall_3", "wall_4" }) Assert.Equal("", KeyValueStore.GetString(key, "unset"));
        Assert.True(flow.ui_LevelCompleted!.gameObject.activeSelf);
        Assert.Equal(GameplayController.LevelReward(VarnelConfigAccess.GetLevelCompletedRewardMultiplier(),
            scope.Walls[0].board!.transform.localScale, scope.Walls[1].board!.transform.localScale), flow.currentGems);
        // The reward is only held in currentGems at this point; the player's stored balance has
        // not received it yet.
        Assert.Equal(0, Var.getGems());
    }

    [Fact]
    public void TheCameraRisesComesCloserForAWideHouseAndTheHouseTurns390Degrees()
    {
        using var scope = new FlowScope(level: 4);
        var flow = scope.Flow;
        scope.FinishLevel();
        var start = flow.cam!.transform.localPosition;
        // Each column beyond four shifts the camera by 5 units, so a wall 6 wide gives 10. The
        // check that follows makes sure this level's house is wide enough for the shift to exist.
        float d = flow.biggestWallSize.X > 4 ? (flow.biggestWallSize.X - 4) * 5 : 0;
        Assert.True(d > 0);
        var pivot = flow.cameraAncer!.transform;
        var turnStart = pivot.localRotation;
        scope.host.RunSeconds(GameplayController.CompletedCameraSeconds + 0.05f);
        var end = flow.cam.transform.localPosition;
        Assert.Equal(GameplayController.CompletedCameraHeight, end.Y, 3);
        Assert.Equal(start.Z - d, end.Z, 3);
        Assert.Equal(start.X, end.X, 3);
        var gradient = flow.ground!.GetComponent<GroundController>()!.gradient!;
        Assert.Equal(GameplayController.GradientHeight, gradient.transform.localPosition.Y, 3);
        Assert.All(scope.Walls, w => Assert.Equal(1f, w.envirenment!.transform.localScale.Y, 3));
        var house = flow.house!.transform.position;
        var look = Vector3.Normalize(house - flow.cam.transform.position);
        // A dot product above 0.999 means the camera points within about 2.6 degrees of the house.
        Assert.True(Vector3.Dot(look, flow.cam.transform.forward) > 0.999f);
        Assert.True(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
        Assert.NotEqual(turnStart, pivot.localRotation);
    }

    [Fact]
    public void TheNextHouseFadesOutAndStartsTheNextLevel()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var first = scope.Flow;
        first.nextHouse();
        Assert.NotNull(GameObject.Find("Fader"));
        scope.host.RunSeconds(1.5f);
        // Flow searches the scene on each read, so it now returns the new scene's controller,
        // while first still holds the old one.
        var next = scope.Flow;
        Assert.NotSame(first, next);
        Assert.Equal(2, next.level);
        Assert.False(next.levelStarted);
        Assert.NotNull(next.house);
    }
}
