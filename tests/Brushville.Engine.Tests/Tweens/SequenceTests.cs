/*
 * Checks sequences: tweens, intervals and callbacks placed on one timeline that the engine runs as
 * a single tween. Two linear helpers write the fields x and y, so both fields together show which
 * part of the timeline has been reached. The tests build a sequence, step frames and compare
 * values, callback counts or order. They also cover ownership: once placed, a tween is driven,
 * completed and killed through its sequence.
 */
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class SequenceTests
{
    float x, y;

    public SequenceTests() => EngineLoop.ResetAll();

    Tween X(float end, float duration) => Tweener.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);
    Tween Y(float end, float duration) => Tweener.To(() => y, v => y = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Appended_tweens_play_one_after_another_from_the_value_reached()
    {
        var s = Tweener.Sequence().Append(X(4f, 1f)).Append(X(0f, 1f));
        Assert.Equal(2f, s.duration);
        // The placed tweens no longer count on their own; only the sequence does.
        Assert.Equal(1, Tweener.TotalActive);
        Frames.Run(2, 0.5f);
        Assert.Equal(4f, x, 5);
        // Both tweens were created while x was 0. The second reads its start only when reached, so
        // it runs from 4 to 0 and is at 2 after half its time; a start read at creation would
        // leave x at 0.
        Frames.Run(1, 0.5f);
        Assert.Equal(2f, x, 5);
        Frames.Run(1, 0.5f);
        Assert.Equal(0f, x, 5);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Join_starts_with_the_last_placed_tween_and_Insert_at_its_time()
    {
        float z = 0f;
        var s = Tweener.Sequence()
            .AppendInterval(1f)
            .Append(X(2f, 1f))
            .Join(Y(4f, 2f))
            .Insert(0.5f, Tweener.To(() => z, v => z = v, 1f, 0.5f).SetEase(Ease.Linear));
        // The interval takes 0 to 1, x runs from 1 to 2, y joins it at 1 and runs to 3, and z runs
        // from 0.5 to 1. The longest part sets the duration.
        Assert.Equal(3f, s.duration);
        Frames.Run(3, 0.25f);
        Assert.Equal((0f, 0f, 0.5f), (x, y, z));
        Frames.Run(3, 0.25f);
        Assert.Equal((1f, 1f, 1f), (x, y, z));
        Frames.Run(6, 0.25f);
        Assert.Equal((2f, 4f, 1f), (x, y, z));
    }

    [Fact]
    public void A_nested_tween_does_not_run_on_its_own_and_starts_when_reached()
    {
        x = 1f;
        var inner = X(3f, 1f);
        Tweener.Sequence().AppendInterval(1f).Append(inner);
        Frames.Run(1, 0.5f);
        Assert.Equal(1f, x);
        // Changing x before the tween is reached shows when the start is read: from 2 to 3,
        // halfway is 2.5, while the old value 1 would give 2.
        x = 2f;
        Frames.Run(2, 0.5f);
        Assert.Equal(2.5f, x, 5);
        Assert.True(inner.IsPlaying());
    }

    [Fact]
    public void A_nested_delay_is_added_to_its_place()
    {
        var s = Tweener.Sequence().Append(X(1f, 1f).SetDelay(0.5f)).Join(Y(1f, 1f));
        Assert.Equal(1.5f, s.duration);
        Frames.Run(1, 0.5f);
        Assert.Equal((0f, 0f), (x, y));
        Frames.Run(1, 0.5f);
        // Join lines up with the start of x after its delay, so both run from 0.5 s and are
        // halfway at 1 s.
        Assert.Equal((0.5f, 0.5f), (x, y));
    }

    [Fact]
    public void Prepending_moves_everything_later()
    {
        var log = new List<string>();
        var s = Tweener.Sequence()
            .AppendCallback(() => log.Add("a"))
            .Append(X(1f, 1f))
            .PrependInterval(0.5f)
            .Prepend(Y(1f, 0.5f))
            .PrependCallback(() => log.Add("first"));
        // Each prepend shifts what is already there: y now runs from 0 to 0.5, then comes the 0.5
        // s gap, and "a" and x start at 1.
        Assert.Equal(2f, s.duration);
        Frames.Run(1, 0.5f);
        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(1f, y);
        Frames.Run(1, 0.5f);
        Assert.Equal(new[] { "first", "a" }, log);
        Assert.Equal(0f, x);
        Frames.Run(1, 0.5f);
        Assert.Equal(0.5f, x, 5);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.5f)]
    [InlineData(5f)]
    public void Callbacks_fire_exactly_once_at_their_time_whatever_the_frame_length(float frame)
    {
        var fired = new List<string>();
        var times = new List<float>();
        Tweener.Sequence()
            .AppendCallback(() => { fired.Add("start"); times.Add(Time.time); })
            .Append(X(1f, 1f))
            .InsertCallback(0.5f, () => { fired.Add("middle"); times.Add(Time.time); })
            .AppendCallback(() => { fired.Add("end"); times.Add(Time.time); });
        // At least 3 s are run, in 24, 6 or 1 frames; with the 5 s frame the three callbacks share
        // one frame and must still keep their order.
        Frames.Run((int)MathF.Ceiling(3f / frame), frame);
        Assert.Equal(new[] { "start", "middle", "end" }, fired);
        Assert.Equal(frame, times[0]);
        // A callback fires in the first frame that reaches its time, so the expected clock is that
        // time rounded up to a whole number of frames.
        Assert.Equal(MathF.Ceiling(0.5f / frame) * frame, times[1]);
        Assert.Equal(MathF.Ceiling(1f / frame) * frame, times[2]);
    }

    [Fact]
    public void A_looping_sequence_fires_its_callbacks_once_per_loop_and_restarts_its_tweens()
    {
        int starts = 0, ends = 0;
        var s = Tweener.Sequence()
            .AppendCallback(() => starts++)
            .Append(X(2f, 0.5f))
            .Append(X(6f, 0.5f))
            .AppendCallback(() => ends++)
            .SetLoops(3);
        Frames.Run(5, 0.25f);
        // After 1.25 s the second loop has begun but not ended. x has gone back to 0 and is
        // halfway to 2.
        Assert.Equal((2, 1), (starts, ends));
        Assert.Equal(1f, x, 5);
        Frames.Run(7, 0.25f);
        Assert.Equal((3, 3), (starts, ends));
        Assert.Equal(6f, x);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void A_back_and_forth_sequence_plays_its_timeline_backwards()
    {
        Tweener.Sequence().Append(X(2f, 1f)).Append(Y(2f, 1f)).SetLoops(2, LoopType.Yoyo);
        Frames.Run(6, 0.25f);
        Assert.Equal((2f, 1f), (x, y));
        // At 3.5 s of the 4 s total the timeline has run back to 0.5 s, where x is half done and y
        // has returned to 0.
        Frames.Run(8, 0.25f);
        Assert.Equal((1f, 0f), (x, y));
        Frames.Run(2, 0.25f);
        Assert.Equal((0f, 0f), (x, y));
    }

    [Fact]
    public void An_eased_sequence_eases_its_whole_timeline()
    {
        Tweener.Sequence().Append(X(1f, 1f)).Append(Y(1f, 1f)).SetEase(Ease.InQuad);
        // Half of the 2 s timeline eases to 0.25, which is 0.5 s in, so x is halfway and y has not
        // begun.
        Frames.Run(1, 1f);
        Assert.Equal(0.5f, x, 5);
        Assert.Equal(0f, y);
    }

    [Fact]
    public void Sequences_nest()
    {
        var inner = Tweener.Sequence().Append(X(1f, 1f)).Append(X(0f, 1f));
        var outer = Tweener.Sequence().Append(Y(1f, 1f)).Append(inner);
        Assert.Equal(3f, outer.duration);
        // At 1.5 s the inner sequence, placed at 1, is 0.5 s in.
        Frames.Run(2, 0.75f);
        Assert.Equal((0.5f, 1f), (x, y));
        Frames.Run(2, 0.75f);
        Assert.Equal((0f, 1f), (x, y));
        Assert.False(inner.IsActive());
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens()
    {
        var kills = new List<string>();
        var a = X(1f, 1f).OnKill(() => kills.Add("a"));
        var b = Y(1f, 1f).OnKill(() => kills.Add("b"));
        var s = Tweener.Sequence().Append(a).Append(b).OnKill(() => kills.Add("sequence"));
        Frames.Run(1, 0.5f);
        s.Kill();
        // The sequence reports its own kill first, then those of its tweens in the order they were
        // placed.
        Assert.Equal(new[] { "sequence", "a", "b" }, kills);
        Assert.False(a.IsActive());
        Assert.False(b.IsActive());
        Frames.Run(4, 0.5f);
        Assert.Equal((0.5f, 0f), (x, y));
    }

    [Fact]
    public void Tweens_in_a_sequence_belong_to_it()
    {
        var target = new GameObject("t").transform;
        var inner = X(1f, 1f).SetId("inner").SetTarget(target);
        Tweener.Sequence().Append(inner);
        // Lookups by id or target skip a placed tween, and its own Kill does nothing, so it keeps
        // running with the sequence.
        Assert.False(Tweener.IsTweening("inner"));
        Assert.Equal(0, Tweener.Kill(target));
        inner.Kill();
        Frames.Run(1, 0.5f);
        Assert.True(inner.IsActive());
        Assert.Equal(0.5f, x, 5);
    }

    [Fact]
    public void Completing_a_sequence_sets_the_end_values_without_its_timeline_callbacks()
    {
        int middle = 0, completed = 0, innerCompleted = 0;
        var s = Tweener.Sequence()
            .Append(X(1f, 1f).OnComplete(() => innerCompleted++))
            .InsertCallback(1.5f, () => middle++)
            .Append(Y(2f, 1f))
            .OnComplete(() => completed++);
        Frames.Run(1, 0.25f);
        s.Complete();
        Assert.Equal((1f, 2f), (x, y));
        // Jumping to the end fires the OnComplete of the inner tween and of the sequence, but not
        // the timeline callback that was skipped over.
        Assert.Equal((0, 1, 1), (middle, completed, innerCompleted));
        Assert.False(s.IsActive());
    }

    [Fact]
    public void A_started_sequence_cannot_be_changed()
    {
        var s = Tweener.Sequence().Append(X(1f, 1f));
        Frames.Run(1, 0.25f);
        var late = Y(1f, 1f);
        s.Append(late);
        Assert.Equal(1f, s.duration);
        // The refused tween stays independent: one 0.25 s frame moves y to 0.25 while the sequence
        // keeps its duration.
        Frames.Run(1, 0.25f);
        Assert.Equal(0.25f, y, 5);
    }
}
