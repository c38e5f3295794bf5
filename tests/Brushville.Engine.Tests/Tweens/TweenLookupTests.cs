/*
 * Checks how tweens are found by id or target and then killed or completed, and how the runner
 * copes with destroyed objects, exceptions and changes made from callbacks. A test creates tweens
 * through Tweener, steps the engine with Frames.Run and compares the written values, callback
 * counts and number of active tweens. The runner is shared static state, so the constructor resets
 * the engine before each test and the counts can be exact.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class TweenLookupTests
{
    /// <summary>
    /// The value that Linear's tweens write. xUnit creates the class anew for each test, so it
    /// starts at 0.
    /// </summary>
    float x;

    public TweenLookupTests() => EngineLoop.ResetAll();

    /// <summary>
    /// Linear easing keeps expected values proportional to time: a tween to 4 over one second
    /// stands at 1 after a frame of 0.25.
    /// </summary>
    Tween Linear(float end, float duration) => Tweener.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 4f, 1)]
    public void Kill_by_integer_id_with_or_without_completing(bool complete, float expectedX, int expectedCompletes)
    {
        int completes = 0, kills = 0;
        var t = Linear(4f, 1f).SetId(22123).OnComplete(() => completes++).OnKill(() => kills++);
        float other = 0f;
        Tweener.To(() => other, v => other = v, 1f, 1f).SetId(99874);
        Frames.Run(1, 0.25f);
        // Without completing, x stays at the 1 reached after a quarter of the way; with it, x
        // jumps to 4 and OnComplete runs once. OnKill runs once in both cases, and the tween with
        // the other id stays active.
        Assert.Equal(1, Tweener.Kill(22123, complete));
        Assert.False(t.IsActive());
        Assert.Equal(expectedX, x, 5);
        Assert.Equal((expectedCompletes, 1), (completes, kills));
        Assert.Equal(1, Tweener.TotalActive);
        Assert.Equal(0, Tweener.Kill(22123));
    }

    /// <summary>A whole-number id is one id however it is passed: as a number or as a boxed object.</summary>
    [Fact]
    public void A_number_id_is_found_whether_passed_as_a_number_or_an_object()
    {
        // The ids are set one way and looked up the other: 7 is set as a number and killed as an
        // object, 8 the reverse.
        Linear(4f, 1f).SetId(7);
        Tweener.Sequence().AppendInterval(1f).SetId((object)8);
        Assert.True(Tweener.IsTweening((object)7));
        Assert.True(Tweener.IsTweening(8));
        Assert.False(Tweener.IsTweening(9));
        Assert.Equal(1, Tweener.Kill((object)7));
        Assert.Equal(1, Tweener.Kill(8));
        Assert.Equal(0, Tweener.TotalActive);
    }

    [Fact]
    public void Kill_by_target_finds_every_tween_on_that_object_only()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.TweenLocalMove(new Vector3(1, 0, 0), 1f);
        a.TweenScale(2f, 1f);
        var other = b.TweenScale(2f, 1f);
        Assert.True(Tweener.IsTweening(a));
        // Neither tween was given a target here; the transform's own tween methods must have set
        // it.
        Assert.Equal(2, a.KillTweens());
        Assert.False(Tweener.IsTweening(a));
        Assert.True(other.IsActive());
        Assert.Equal(1, Tweener.TotalActive);
    }

    [Fact]
    public void Kill_with_complete_on_an_endless_tween_only_kills_it()
    {
        int completes = 0;
        var t = Linear(4f, 1f).SetLoops(-1).SetId("spin").OnComplete(() => completes++);
        Frames.Run(1, 0.25f);
        // An endless tween has no end value to jump to, so x stays at 1 and OnComplete does not
        // run.
        Tweener.Kill("spin", complete: true);
        Assert.False(t.IsActive());
        Assert.Equal(0, completes);
        Assert.Equal(1f, x, 5);
    }

    [Fact]
    public void Complete_by_id_counts_the_tweens_it_completed()
    {
        float y = 0f;
        Linear(4f, 1f).SetId(7);
        Tweener.To(() => y, v => y = v, 2f, 1f).SetId(7).SetAutoKill(false);
        Linear(4f, 1f).SetId(7).SetLoops(-1);
        // The endless tween is not counted. The second call finds nothing left to complete,
        // because the first tween is gone and the kept one is already at its end, while the
        // endless one still makes IsTweening true.
        Assert.Equal(2, Tweener.Complete(7));
        Assert.Equal((4f, 2f), (x, y));
        Assert.Equal(0, Tweener.Complete(7));
        Assert.True(Tweener.IsTweening(7));
    }

    [Fact]
    public void IsTweening_holds_while_alive_and_not_complete()
    {
        var t = Linear(1f, 0.5f).SetId("fade").SetAutoKill(false);
        Assert.True(Tweener.IsTweening("fade"));
        t.Pause();
        Assert.True(Tweener.IsTweening("fade"));
        t.Play();
        // Two frames of 0.25 use up the 0.5 seconds. Auto-kill is off, so the tween stays active
        // but no longer counts as tweening until it is restarted.
        Frames.Run(2, 0.25f);
        Assert.True(t.IsActive());
        Assert.False(Tweener.IsTweening("fade"));
        t.Restart();
        Assert.True(Tweener.IsTweening("fade"));
        t.Kill();
        Assert.False(Tweener.IsTweening("fade"));
    }

    [Fact]
    public void KillAll_empties_the_runner()
    {
        int completes = 0;
        Linear(1f, 1f).OnComplete(() => completes++);
        Tweener.Sequence().Append(Linear(2f, 1f));
        Tweener.DelayedCall(1f, () => completes++);
        // The tween appended to the sequence is not counted by itself, which leaves the plain
        // tween, the sequence and the delayed call.
        Assert.Equal(3, Tweener.TotalActive);
        Tweener.KillAll(complete: true);
        Assert.Equal(0, Tweener.TotalActive);
        // One completion comes from the plain tween and one from the delayed call, whose callback
        // runs although its second has not passed.
        Assert.Equal(2, completes);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_without_writing()
    {
        var go = new GameObject("gem");
        // The error count is static and may not be zero, so it is compared with its value at the
        // start.
        int writes = 0, errors = Log.ErrorCount;
        Tweener.To(() => x, v => { x = v; writes++; }, 4f, 1f).SetTarget(go.transform);
        go.transform.TweenScale(3f, 1f);
        Frames.Run(1, 0.25f);
        Assert.Equal(1, writes);
        GameObject.Destroy(go);
        // The object is still there for the frame after Destroy is called, so one more write is
        // expected. From the next frame on there must be none.
        Frames.Run(1, 0.25f);
        Assert.Equal(2, writes);
        Frames.Run(2, 0.25f);
        Assert.Equal(2, writes);
        Assert.Equal(0, Tweener.TotalActive);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paused_or_kept_tween_of_a_destroyed_object_is_let_go(bool keptComplete)
    {
        var go = new GameObject("ground");
        int kills = 0;
        var t = Linear(4f, 1f).SetTarget(go.transform).SetAutoKill(false).OnKill(() => kills++);
        // Neither a paused nor a completed tween has values left to write, so the runner must
        // notice the destroyed target without a step that writes.
        if (keptComplete) t.Complete();
        else t.Pause();
        Frames.Run(1, 0.25f);
        Assert.True(t.IsActive());
        GameObject.Destroy(go);
        Frames.Run(2, 0.25f);
        Assert.False(t.IsActive());
        Assert.Equal((1, 0), (kills, Tweener.TotalActive));
        // The runner's own list must be empty too, not just the number of active tweens.
        Assert.Equal(0, TweenRunner.Count);
    }

    [Fact]
    public void A_tween_on_a_destroyed_component_stops_as_well()
    {
        var c = new GameObject("holder").AddComponent<ActionComponent>();
        GameObject.Destroy(c);
        // Lets the destruction take effect before the tween is created. The game object lives on,
        // so only the dead component can stop the tween, and x stays 0.
        Frames.Run(1, 0.25f);
        var t = Linear(4f, 1f).SetTarget(c);
        Frames.Run(1, 0.25f);
        Assert.False(t.IsActive());
        Assert.Equal(0f, x);
    }

    [Fact]
    public void An_exception_in_a_setter_or_callback_kills_only_that_tween()
    {
        var lines = new List<string>();
        void Listen(Log.Level level, string line) => lines.Add(line);
        Log.LineWritten += Listen;
        try
        {
            var bad = Tweener.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
            var badCallback = Linear(1f, 1f).OnUpdate(() => throw new InvalidOperationException("callback broke"));
            float y = 0f;
            var good = Tweener.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear);
            // Both faulty tweens die while the good one, stepped in the same frames, reaches 0.5.
            Frames.Run(2, 0.25f);
            Assert.False(bad.IsActive());
            Assert.False(badCallback.IsActive());
            Assert.True(good.IsActive());
            Assert.Equal(0.5f, y, 5);
            Assert.Contains(lines, l => l.Contains("setter broke"));
            Assert.Contains(lines, l => l.Contains("callback broke"));
        }
        finally { Log.LineWritten -= Listen; }
    }

    [Fact]
    public void Callbacks_may_kill_and_create_tweens_while_the_runner_iterates()
    {
        float y = 0f, z = 0f;
        // Declared ahead because the callback refers to it, and assigned only after the killer
        // exists, so the victim comes later in creation order. The callback first runs during a
        // frame, when it is set.
        Tween? victim = null;
        Linear(1f, 1f).SetId("killer").OnUpdate(() =>
        {
            victim!.Kill();
            Tweener.Kill("killer");
            Tweener.To(() => z, v => z = v, 1f, 1f).SetEase(Ease.Linear);
        });
        victim = Tweener.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear);
        Tweener.Sequence().Append(Linear(1f, 1f));
        Frames.Run(1, 0.25f);
        // The victim dies before its first step, and the tween created in the callback waits for
        // the next frame. That tween and the sequence are the two still active.
        Assert.Equal(0f, y);
        Assert.Equal(0f, z);
        Assert.Equal(2, Tweener.TotalActive);
        Frames.Run(1, 0.25f);
        // The killer ended itself, so its callback ran once and a single tween drives z.
        Assert.Equal(0.25f, z, 5);
    }
}
