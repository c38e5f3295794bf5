/*
 * Checks that a killed tween brought back by Reuse acts like a newly made one, and that Reuse
 * refuses where it should. The main theory plays a motion to its end, reuses it, then runs it
 * beside a new twin on a second transform, comparing pose, callback log and active state after
 * each frame. The other tests cover refusal, reuse from inside another tween's callback, and an
 * end value of the wrong type. Tween state is static, so the constructor resets the engine before
 * each case.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

/// <summary>A killed tween played again behaves frame for frame like a fresh one made at that moment.</summary>
[Collection("Engine")]
public class TweenReuseTests
{
    const float Frame = 1f / 30f;
    static readonly Vector3 FirstEnd = new(40f, 0f, -20f), SecondEnd = new(-30f, 10f, 150f);

    public TweenReuseTests() => EngineLoop.ResetAll();

    /// <summary>Makes a motion of a transform toward an end, logging its callbacks; returns it and the tween whose end can change.</summary>
    public delegate (Tween motion, Tween? ends) Motion(Transform t, List<string> log, Vector3 end);

    static Tween Logged(Tween t, List<string> log, string name) => t
        .OnStart(() => log.Add(name + " start"))
        .OnStepComplete(() => log.Add(name + " step"))
        .OnComplete(() => log.Add(name + " complete"))
        .OnKill(() => log.Add(name + " kill"));

    public static TheoryData<string, Motion> Motions => new()
    {
        { "a move", (t, log, end) => { var m = Logged(t.TweenLocalMove(end, 0.3f).SetEase(Ease.InOutSine), log, "move"); return (m, m); } },
        { "a turn", (t, log, end) => { var m = Logged(t.TweenLocalRotate(end, 0.2f).SetEase(Ease.InOutSine), log, "turn"); return (m, m); } },
        {
            "a delayed elastic scale, back and forth twice",
            (t, log, _) => (Logged(t.TweenScale(1f, 0.4f).SetEase(Ease.OutElastic, 1f, 0.25f).SetDelay(0.1f).SetLoops(2, LoopType.Yoyo), log, "scale"), null)
        },
        {
            "a sequence of a move, a callback and a scale, played twice",
            (t, log, end) =>
            {
                // Handed back apart from the sequence, because the new end must go to this inner
                // move while Reuse is called on the outer sequence.
                var move = Logged(t.TweenLocalMove(end, 0.2f).SetEase(Ease.Linear), log, "inner");
                // One pass lasts 0.3 s: the move ends at 0.2, where the callback logs the
                // position, and the scale runs from 0.1 to 0.3. A wrong end would therefore show
                // in the log as well.
                var s = Tweener.Sequence()
                    .Append(move)
                    .AppendCallback(() => log.Add("arrived at " + t.localPosition))
                    .Insert(0.1f, t.TweenScale(2f, 0.2f))
                    .SetLoops(2)
                    .SetId(9);
                return (Logged(s, log, "sequence"), move);
            }
        },
        { "a delayed call", (t, log, _) => (Logged(Tweener.DelayedCall(0.25f, () => log.Add("called")), log, "call"), null) },
    };

    static void Pose(Transform t)
    {
        t.localPosition = new Vector3(1f, 2f, 3f);
        t.localRotation = Quaternion.Identity;
        // Not 1, or the motion that scales to 1 would have no distance to cover.
        t.localScale = new Vector3(1.15f);
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_reused_tween_plays_like_a_fresh_one(string kind, Motion make)
    {
        var reused = new GameObject("reused").transform;
        var fresh = new GameObject("fresh").transform;
        List<string> reusedLog = [], freshLog = [];
        Pose(reused);
        var (first, ends) = make(reused, reusedLog, FirstEnd);
        // Two seconds outlast the longest motion, the delayed scale of 0.1 + 2 × 0.4 = 0.9 s.
        Frames.Run(60, Frame);
        Assert.False(first.IsActive(), kind);
        Assert.Contains(reusedLog, e => e.EndsWith(" kill"));

        reusedLog.Clear();
        Pose(reused);
        Pose(fresh);
        Assert.True(first.Reuse(), kind);
        // The end changes before any frame runs, so both tweens go from the same pose to the same
        // end. It is null for motions that ignore the end.
        ends?.ChangeEndValue(SecondEnd);
        var (second, _) = make(fresh, freshLog, SecondEnd);
        Assert.Equal(second.IsPlaying(), first.IsPlaying());
        for (int i = 0; i < 60; i++)
        {
            Frames.Run(1, Frame);
            Assert.Equal((fresh.localPosition, fresh.localRotation, fresh.localScale), (reused.localPosition, reused.localRotation, reused.localScale));
            Assert.Equal(freshLog, reusedLog);
            Assert.Equal(second.IsActive(), first.IsActive());
        }
        // Two empty logs would compare equal, so this proves that callbacks ran.
        Assert.NotEmpty(freshLog);
        Assert.False(first.IsActive());
    }

    public static TheoryData<string> Refusals => new() { "alive", "in a sequence" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Only_a_killed_tween_of_its_own_can_be_reused(string state)
    {
        float x = 0f;
        var t = Tweener.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear);
        if (state == "in a sequence")
        {
            Tweener.Sequence().Append(t);
            Frames.Run(1, 0.25f);
            t.Kill();
        }
        else Frames.Run(1, 0.25f);
        int active = Tweener.TotalActive;

        Assert.False(t.Reuse());
        Frames.Run(1, 0.25f);
        // Two frames of 0.25 s make half the duration, so the refused call neither restarted nor
        // stopped the motion. In the nested case the sequence carries x on despite the Kill.
        Assert.Equal(5f, x, 4);
        Assert.Equal(active, Tweener.TotalActive);
    }

    public static TheoryData<bool> Orders => new() { true, false };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_tween_reused_during_the_pass_moves_once_a_frame_from_the_next_pass(bool madeBeforeTheReuser)
    {
        float x = 0f;
        Tween? t = null;
        Tween Make() => Tweener.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetId(7);
        if (madeBeforeTheReuser) t = Make();
        Tweener.DelayedCall(0.1f, () =>
        {
            t!.Kill();
            // A tween made before the reuser has already moved x to 1 in this pass, so x goes back
            // to 0 for the new start.
            x = 0f;
            Assert.True(t.Reuse());
        });
        if (!madeBeforeTheReuser) t = Make();

        Frames.Run(1, 0.1f);
        // A tween made after the reuser has its old turn in this pass still to come, and must not
        // move on it.
        Assert.Equal(0f, x);
        Assert.Equal(1, Tweener.TotalActive);
        Frames.Run(1, 0.1f);
        // A tween advanced twice a frame would give 2 here.
        Assert.Equal(1f, x, 4);
        Frames.Run(1, 0.1f);
        Assert.Equal(2f, x, 4);
        Assert.True(Tweener.IsTweening(7));
        Assert.Equal(1, Tweener.Kill(7));
        Assert.Equal(0, Tweener.TotalActive);
    }

    [Fact]
    public void A_tween_of_one_number_keeps_its_end()
    {
        float x = 0f;
        var t = Tweener.To(() => x, v => x = v, 2f, 0.5f).SetEase(Ease.Linear);
        // A Vector3 cannot be the end of a float tween, so the call leaves the end at 2.
        t.ChangeEndValue(SecondEnd);
        Frames.Run(3, 0.25f);
        Assert.Equal(2f, x);
        Assert.False(t.IsActive());
    }
}
