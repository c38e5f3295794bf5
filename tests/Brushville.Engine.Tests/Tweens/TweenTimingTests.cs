/*
 * Pins down when tweens start, advance, call back, pause, loop and die. Most tests use Linear to
 * move the field x, run frames of a fixed length and compare x with the fraction of time passed.
 * Steps such as 0.25 s keep those fractions simple. The constructor resets the engine first, since
 * its clock and tween list outlive a single test.
 */
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class TweenTimingTests
{
    /// <summary>
    /// The test runner builds a new instance for each test, so x begins at 0 unless the test sets
    /// it.
    /// </summary>
    float x;

    public TweenTimingTests() => EngineLoop.ResetAll();

    Tween Linear(float end, float duration) => Tweener.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void A_tween_moves_by_frame_time_then_completes_and_is_killed()
    {
        var t = Linear(8f, 1f);
        Assert.Equal(1, Tweener.TotalActive);
        Frames.Run(1, 0.25f);
        Assert.Equal(2f, x, 5);
        Assert.True(t.IsPlaying());
        Frames.Run(3, 0.25f);
        Assert.Equal(8f, x);
        Assert.True(t.IsComplete());
        Assert.False(t.IsActive());
        Assert.Equal(0, Tweener.TotalActive);
    }

    [Fact]
    public void The_default_ease_is_OutQuad()
    {
        // OutQuad gives 1 - (1 - 0.5)² = 0.75 at half time, where a linear ease would give 0.5.
        Tweener.To(() => x, v => x = v, 1f, 1f);
        Frames.Run(1, 0.5f);
        Assert.Equal(0.75f, x, 5);
    }

    [Fact]
    public void Start_values_are_read_when_the_tween_starts_after_its_delay()
    {
        x = 1f;
        var started = 0;
        Linear(10f, 1f).SetDelay(0.5f).OnStart(() => started++);
        Frames.Run(1, 0.25f);
        Assert.Equal(0, started);
        x = 6f;
        // This frame ends exactly as the delay does, so the tween starts with no time of its own
        // and reads 6, not the 1 that x held at creation. Two more frames bring it halfway from 6
        // to 10, which is 8.
        Frames.Run(1, 0.25f);
        Assert.Equal(1, started);
        Assert.Equal(6f, x, 5);
        Frames.Run(2, 0.25f);
        Assert.Equal(8f, x, 5);
        Frames.Run(4, 0.25f);
        Assert.Equal(10f, x, 5);
        Assert.Equal(1, started);
    }

    [Fact]
    public void Time_left_over_from_the_delay_carries_into_the_tween()
    {
        Linear(4f, 1f).SetDelay(0.25f);
        // The frame spends 0.25 s on the delay and 0.25 s on the tween, a quarter of the way to 4.
        Frames.Run(1, 0.5f);
        Assert.Equal(1f, x, 5);
    }

    [Fact]
    public void A_tween_made_in_Update_advances_in_the_same_frame_and_one_made_in_LateUpdate_in_the_next()
    {
        float late = 0f;
        var c = new GameObject("maker").AddComponent<ActionComponent>();
        // The tween pass falls between Update and LateUpdate. Each action clears itself, or it
        // would make another tween on the next frame.
        c.update = () => { Linear(4f, 1f); c.update = null; };
        c.lateUpdate = () => { Tweener.To(() => late, v => late = v, 4f, 1f).SetEase(Ease.Linear); c.lateUpdate = null; };
        Frames.Run(1, 0.25f);
        Assert.Equal(1f, x, 5);
        Assert.Equal(0f, late);
        Frames.Run(1, 0.25f);
        Assert.Equal(1f, late, 5);
    }

    [Fact]
    public void A_tween_made_in_a_tween_callback_waits_for_the_next_pass()
    {
        float y = 0f;
        Linear(1f, 0.25f).OnComplete(() => Tweener.To(() => y, v => y = v, 4f, 1f).SetEase(Ease.Linear));
        Frames.Run(1, 0.25f);
        Assert.Equal(1f, x);
        Assert.Equal(0f, y);
        Frames.Run(1, 0.25f);
        Assert.Equal(1f, y, 5);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_time_scale_is_zero()
    {
        float real = 0f;
        Linear(4f, 1f);
        Tweener.To(() => real, v => real = v, 4f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.timeScale = 0f;
        Frames.Run(2, 0.25f);
        Assert.Equal(0f, x);
        Assert.Equal(2f, real, 5);
        Time.timeScale = 0.5f;
        // Two frames at half speed add 0.25 s of scaled time, so x reaches 1, while the unscaled
        // tween completes its full second.
        Frames.Run(2, 0.25f);
        Assert.Equal(1f, x, 5);
        Assert.Equal(4f, real, 5);
    }

    [Fact]
    public void Relative_tweens_add_the_end_value_to_the_start()
    {
        x = 2f;
        Linear(3f, 1f).SetRelative();
        Frames.Run(2, 0.5f);
        Assert.Equal(5f, x, 5);
    }

    [Fact]
    public void Callbacks_come_in_order_start_update_complete_kill()
    {
        var log = new List<string>();
        Linear(1f, 0.5f)
            .OnStart(() => log.Add("start"))
            .OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        // The tween ends on the second frame, so the third must add nothing to the log.
        Frames.Run(3, 0.25f);
        Assert.Equal(new[] { "start", "update", "update", "step", "complete", "kill" }, log);
    }

    [Fact]
    public void Pause_holds_the_tween_and_Play_resumes_it()
    {
        var t = Linear(4f, 1f);
        Frames.Run(1, 0.25f);
        t.Pause();
        Assert.False(t.IsPlaying());
        Frames.Run(2, 0.25f);
        Assert.Equal(1f, x, 5);
        t.Play();
        Frames.Run(1, 0.25f);
        Assert.Equal(2f, x, 5);
    }

    [Fact]
    public void Goto_places_the_tween_and_leaves_it_paused()
    {
        var t = Linear(4f, 1f).SetLoops(2);
        Frames.Run(1, 0.25f);
        // With loops of 1 s, 1.5 s means one loop done and 0.5 s into the next; elapsed counts
        // within the current loop.
        t.Goto(1.5f);
        Assert.Equal(2f, x, 5);
        Assert.Equal(1, t.completedLoops);
        Assert.Equal(0.5f, t.elapsed, 5);
        Frames.Run(1, 0.25f);
        Assert.Equal(2f, x, 5);
        // Past the total of 2 s, so the tween completes and is killed even though it was paused.
        t.Goto(5f);
        Assert.True(t.IsComplete());
        Assert.False(t.IsActive());
    }

    [Fact]
    public void A_tween_kept_alive_after_completing_can_restart_from_its_first_start_values()
    {
        x = 1f;
        var t = Linear(3f, 0.5f).SetAutoKill(false).SetDelay(0.25f);
        Frames.Run(3, 0.25f);
        Assert.True(t.IsComplete());
        Assert.True(t.IsActive());
        Assert.False(t.IsPlaying());
        // Restart must ignore this value and go back to the 1 read at the first start.
        x = 100f;
        t.Restart();
        Assert.Equal(1f, x);
        Assert.True(t.IsPlaying());
        // The delay is waited out again: 0.25 s of delay, then half of the 0.5 s from 1 to 3,
        // gives 2.
        Frames.Run(2, 0.25f);
        Assert.Equal(2f, x, 5);
    }
}
