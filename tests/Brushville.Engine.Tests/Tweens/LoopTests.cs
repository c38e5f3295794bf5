/*
 * Checks how a looping tween maps elapsed time to a value and when its callbacks fire. Each test
 * builds a linear tween that writes the field x, steps the engine a set number of frames, then
 * reads x and the counters. Linear easing lets the expected values be worked out by hand, and the
 * frame lengths are binary fractions, so their sums land exactly on loop ends.
 */
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class LoopTests
{
    float x;

    public LoopTests() => EngineLoop.ResetAll();

    Tween Linear(float end, float duration) => Tweener.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.5f, 0.5f, 0.5f, 2f })]
    [InlineData(LoopType.Yoyo, new[] { 0.5f, 1.5f, 0.5f, 2f })]
    [InlineData(LoopType.Incremental, new[] { 0.5f, 2.5f, 4.5f, 6f })]
    public void Three_loops_of_each_kind(LoopType type, float[] expected)
    {
        // Samples at 0.25 s, 1.25 s, 2.25 s and the end (3 s) of three one-second loops from 0 to 2.
        Linear(2f, 1f).SetLoops(3, type);
        // In the second loop Yoyo runs back from 2, giving 1.5, while Incremental starts from 2,
        // giving 2.5.
        var seen = new List<float>();
        foreach (int frames in new[] { 1, 4, 4, 3 })
        {
            Frames.Run(frames, 0.25f);
            seen.Add(x);
        }
        Assert.Equal(expected, seen.ToArray());
    }

    [Fact]
    public void Two_back_and_forth_legs_end_at_the_start()
    {
        x = 1f;
        var t = Linear(3f, 0.5f).SetLoops(2, LoopType.Yoyo);
        // 0.75 s is one full leg from 1 to 3 and half of the way back, hence 2.
        Frames.Run(3, 0.25f);
        Assert.Equal(2f, x, 5);
        Frames.Run(1, 0.25f);
        Assert.Equal(1f, x);
        Assert.True(t.IsComplete());
    }

    [Fact]
    public void Each_loop_fires_OnStepComplete_and_only_the_last_fires_OnComplete()
    {
        int steps = 0, completes = 0;
        var t = Linear(1f, 0.5f).SetLoops(3).OnStepComplete(() => steps++).OnComplete(() => completes++);
        Frames.Run(4, 0.25f);
        Assert.Equal(2, steps);
        Assert.Equal(0, completes);
        Assert.Equal(2, t.completedLoops);
        // The tween ends after 1.5 s, so the last two of these frames must add no further
        // callbacks.
        Frames.Run(4, 0.25f);
        Assert.Equal(3, steps);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void The_delay_happens_once_before_the_first_loop()
    {
        var t = Linear(1f, 1f).SetLoops(2).SetDelay(0.5f);
        // 2.25 s less the single 0.5 s delay is 1.75 loops, so x is 0.75; a delay in each loop
        // would give 0.25.
        Frames.Run(9, 0.25f);
        Assert.True(t.IsActive());
        Assert.Equal(0.75f, x, 5);
        Frames.Run(1, 0.25f);
        Assert.False(t.IsActive());
        Assert.Equal(1f, x);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        int steps = 0, completes = 0;
        var t = Linear(1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completes++);
        // 10.25 s is 20.5 legs of 0.5 s: 20 ends passed, and x halfway up the 21st leg.
        Frames.Run(41, 0.25f);
        Assert.True(t.IsPlaying());
        Assert.Equal(20, steps);
        Assert.Equal(0, completes);
        Assert.Equal(0.5f, x, 5);
        // An endless tween has no end value to jump to, so Complete leaves it running.
        t.Complete();
        Assert.True(t.IsActive());
        Assert.False(t.IsComplete());
    }

    [Fact]
    public void An_endless_incremental_tween_keeps_adding()
    {
        Linear(1f, 1f).SetLoops(-1, LoopType.Incremental);
        Frames.Run(100, 0.125f);
        Assert.Equal(12.5f, x, 3);
    }

    [Fact]
    public void A_frame_longer_than_a_loop_passes_every_loop_end()
    {
        int steps = 0;
        Linear(1f, 0.25f).SetLoops(-1).OnStepComplete(() => steps++);
        // One frame of 0.875 s covers 3.5 loops: each of the three ends passed fires, and the
        // remaining half loop sets x.
        Frames.Run(1, 0.875f);
        Assert.Equal(3, steps);
        Assert.Equal(0.5f, x, 5);
    }
}
