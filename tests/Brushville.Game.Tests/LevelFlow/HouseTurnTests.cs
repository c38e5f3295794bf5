/*
 * Checks how the house, the camera and the swipe hint move over a level, on a game booted by a
 * scope per test. The turn tests finish the level first, then watch the endless turn by its tween
 * id while touches, the slot machine or the epic claim try to interrupt it. The hint and camera
 * tests stay at the level's start and call the flow's move handler directly. Waits are built from
 * the controller's own timing constants plus or minus a small margin, so changed constants carry
 * over into the tests.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class HouseTurnTests
{
    static readonly Vector2 Open = new(270, 500);

    static float Yaw(GameplayController flow) => Mathf.ToEuler(flow.cameraAncer!.transform.localRotation).Y;

    [Fact]
    public void TheEndlessTurnStartsTwoAndAHalfSecondsAfterTheCompletion()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        // Stops a tenth of a second short of the delay, then steps a tenth past it, so the start
        // is pinned from both sides.
        scope.host.RunSeconds(GameplayController.EndlessTurnDelay - 0.1f);
        Assert.False(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
        scope.host.RunSeconds(0.2f);
        Assert.True(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
    }

    [Fact]
    public void ATouchBeforeTheEndlessTurnDoesNotStartTheDrag()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        flow.touch_begin(new Vector3(Open, 0));
        Assert.False(flow.canManualyRotateHouse);
        // The early touch must neither grant manual turning nor cancel the endless turn that is
        // still pending.
        scope.host.RunSeconds(GameplayController.EndlessTurnDelay + 0.1f);
        Assert.True(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
    }

    [Fact]
    public void AFirstPressAfterItStopsTheTurnAndADragTurnsTheHouseAQuarterDegreePerPixel()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        // Waits out the delay and the length of the completion turn, so the press meets the
        // endless turn well under way.
        scope.host.RunSeconds(GameplayController.EndlessTurnDelay + GameplayController.CompletedTurnSeconds);
        scope.host.Press(Open);
        scope.host.Step();
        Assert.False(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
        Assert.True(flow.canManualyRotateHouse);
        float start = flow.rotation_now;
        scope.host.MovePointer(Open + new Vector2(80, 0));
        scope.host.Step();
        Assert.Equal(80f, flow.swipedDistance);
        scope.host.Release(Open + new Vector2(80, 0));
        scope.host.RunSeconds(2f);
        // Wraps the yaw difference into -180 up to but not including 180, because the angle can
        // jump by 360 during the drag. A raw difference of -340 becomes 200 after adding 540, and
        // 20 after subtracting 180, which is what 80 pixels at a quarter degree give.
        float turned = ((Yaw(flow) - start) % 360f + 540f) % 360f - 180f;
        Assert.Equal(80 * GameplayController.DragDegreesPerPixel, turned, 1);
    }

    [Fact]
    public void WhileTheSlotMachineIsOpenATouchLeavesTheEndlessTurnAlone()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        scope.host.RunSeconds(GameplayController.EndlessTurnDelay + 0.1f);
        flow.ui_Slots!.Open();
        flow.touch_begin(new Vector3(Open, 0));
        // The open slot machine blocks both effects of a touch: stopping the tween and handing the
        // house to the finger.
        Assert.True(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
        Assert.False(flow.canManualyRotateHouse);
    }

    [Fact]
    public void TheEpicClaimHandsTheHouseBackToTheEndlessTurn()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        scope.host.RunSeconds(GameplayController.EndlessTurnDelay + 0.1f);
        flow.touch_begin(new Vector3(Open, 0));
        Assert.True(flow.canManualyRotateHouse);
        flow.didSelectEpicClaim();
        Assert.False(flow.canManualyRotateHouse);
        Assert.True(Tweener.IsTweening(GameplayController.EndlessTurnTweenId));
    }

    /// <summary>
    /// On level 1 the hint outlasts a successful move; on level 2 the same move fades it out and
    /// deactivates it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AMoveEndsTheSwipeHintFromLevelTwoOn(int level, bool stays)
    {
        using var scope = new FlowScope(level: level);
        var flow = scope.Flow;
        scope.Play();
        scope.host.RunSeconds(GameplayController.HintDelay + GameplayController.HintFadeInSeconds + 0.1f);
        var hint = flow.ui_Tutorial!;
        Assert.True(hint.gameObject.activeSelf);
        Assert.Equal(1f, hint.alpha, 3);
        flow.cameraSuccessMovement(MOVE_SIDE.RIGHT);
        scope.host.RunSeconds(GameplayController.HintFadeOutSeconds + 0.05f);
        Assert.Equal(stays, hint.gameObject.activeSelf);
    }

    [Fact]
    public void AMoveBeforeTheHintAppearsKeepsItAway()
    {
        using var scope = new FlowScope(level: 2);
        var flow = scope.Flow;
        scope.Play();
        // The hint's tween id is active while the hint is still waiting to appear, so a move in
        // that time has something to cancel.
        Assert.True(Tweener.IsTweening(GameplayController.HintTweenId));
        flow.cameraSuccessMovement(MOVE_SIDE.UP);
        scope.host.RunSeconds(GameplayController.HintDelay + 0.5f);
        Assert.False(flow.ui_Tutorial!.gameObject.activeSelf);
    }

    [Fact]
    public void TheLevelStartFramesTheFirstWallCloserThanTheHouseAssembly()
    {
        using var scope = new FlowScope(level: 4);
        var flow = scope.Flow;
        // The board's columns lie along its local X and its rows along Z, so Y is left out of the
        // grid size.
        var board = scope.Walls[0].board!.transform.localScale;
        var grid = new Vector2(board.X, board.Z);
        Assert.Equal(GameplayController.CameraDistanceFor(grid, true), flow.cam!.transform.localPosition.Z, 3);
        scope.Play();
        scope.host.RunSeconds(GameplayController.WallFramingSeconds + 0.05f);
        Assert.Equal(GameplayController.CameraDistanceFor(grid, false), flow.cam.transform.localPosition.Z, 3);
        // Guards the two checks above: if both framings gave the same distance, they would pass
        // without the camera moving.
        Assert.True(GameplayController.CameraDistanceFor(grid, false) > GameplayController.CameraDistanceFor(grid, true));
    }
}
