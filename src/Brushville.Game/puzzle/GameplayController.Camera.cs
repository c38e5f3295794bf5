using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The camera around the finished house and the swipe hint's answer to moves: the endless slow turn of the finished
/// house, the player's drag that takes it over, and the camera that keeps looking at the house.
/// </summary>
public sealed partial class GameplayController
{
    /// <summary>The delayed appearance of the swipe hint.</summary>
    public const int HintTweenId = 99874;
    /// <summary>The endless slow turn of the finished house.</summary>
    public const int EndlessTurnTweenId = 22355;

    public const float HintFadeOutSeconds = 0.2f;
    public const float EndlessTurnSeconds = 15f;
    /// <summary>Degrees of house turn per pixel of horizontal drag.</summary>
    public const float DragDegreesPerPixel = 0.25f;
    /// <summary>How fast the house eases toward the dragged angle (per second).</summary>
    public const float DragFollowRate = 8f;

    /// <summary>A move of the painter: from level 2 on it ends the swipe hint (on level 1 the hint stays for the whole level).</summary>
    public void cameraSuccessMovement(MOVE_SIDE side)
    {
        if (level == 1) return;
        Tweener.Kill(HintTweenId);
        if (ui_Tutorial is { } hint) FadeHintOut(hint);
    }

    /// <summary>The hint's fade-outs, kept to be played again on later moves (a move may come while one still plays).</summary>
    readonly List<Tween> hintFadeOuts = new();

    void FadeHintOut(CanvasGroup hint)
    {
        foreach (var fade in hintFadeOuts)
            if (ReferenceEquals(fade.target, hint) && fade.Reuse()) return;
        hintFadeOuts.Add(NewHintFadeOut(hint));
    }

    // Its own method: the closure over the hint is made only for a new fade-out, not on every move.
    static Tween NewHintFadeOut(CanvasGroup hint) =>
        FadeHint(hint, 0f, HintFadeOutSeconds).OnComplete(() => hint.gameObject.SetActive(false));

    /// <summary>A swipe into an obstacle; the camera does not react to it.</summary>
    public void cameraFailedMovement(MOVE_SIDE side) { }

    /// <summary>The finished house turns once every 15 s without end.</summary>
    void startEndlessTurn()
    {
        cameraAncer?.transform.TweenLocalRotate(new Vector3(0, -360f, 0), EndlessTurnSeconds, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetId(EndlessTurnTweenId);
    }

    void lookAtHouse()
    {
        if (cam != null && house != null) cam.transform.LookAt(house.transform.position);
    }

    float PivotYaw => cameraAncer != null ? cameraAncer.transform.localEulerAngles.Y : 0f;

    /// <summary>A press on the scene: after the completion it stops the endless turn and hands the house to the drag.</summary>
    public void touch_begin(Vector3 point)
    {
        if (levelCompleted && !IsOpen(ui_Slots) && Tweener.IsTweening(EndlessTurnTweenId))
        {
            Tweener.Kill(EndlessTurnTweenId);
            rotation_now = PivotYaw;
            canManualyRotateHouse = true;
        }
        if (!canManualyRotateHouse) return;
        touchBeginPos = point;
        swipedDistance = 0f;
        rotation_now = PivotYaw;
    }

    public void touch_moved(Vector3 point)
    {
        if (canManualyRotateHouse) swipedDistance = point.X - touchBeginPos.X;
    }

    /// <summary>The house eases toward the dragged angle, also after the release.</summary>
    void rotateFinishedHouse()
    {
        if (!canManualyRotateHouse || cameraAncer == null) return;
        var pivot = cameraAncer.transform;
        var target = Mathf.Euler(new Vector3(0, swipedDistance * DragDegreesPerPixel + rotation_now, 0));
        pivot.localRotation = Quaternion.Slerp(pivot.localRotation, target, Math.Clamp(Time.deltaTime * DragFollowRate, 0f, 1f));
    }
}
