/*
 * Checks two promises of the tween runner: a steady frame allocates no memory, and an engine reset
 * drops tweens silently. The first test fills the runner with looping sequences from Flight and
 * ticks it directly, measuring only while no nested tween begins. The second leaves tweens
 * pending, resets, and runs on to see that nothing moves or calls back.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class TweenRunnerTests
{
    public TweenRunnerTests() => EngineLoop.ResetAll();

    /// <summary>A flight like the gems': a path, a scale up, a scale down and a callback, in one sequence.</summary>
    static void Flight(Transform parent, int i)
    {
        var gem = new GameObject("gem").transform;
        gem.SetParent(parent, false);
        gem.localScale = Vector3.Zero;
        // Spreads the starts over 0 to 0.4 s.
        float t0 = i % 5 * 0.1f;
        Tweener.Sequence()
            .Insert(t0, gem.TweenLocalPath(new[] { new Vector3(i % 7, 3, 0), new Vector3(0, 10, 0) }, 1f).SetEase(Ease.InCubic))
            .Insert(t0, gem.TweenScale(1f, 0.3f).SetEase(Ease.InOutSine))
            .Insert(t0 + 0.98f, gem.TweenScale(0f, 0.1f))
            .AppendCallback(() => GameObject.Destroy(gem.gameObject))
            .SetLoops(-1);
    }

    [Fact]
    public void A_frame_of_many_running_tweens_allocates_nothing()
    {
        var parent = new GameObject("parent").transform;
        for (int i = 0; i < 150; i++) Flight(parent, i);
        // Past every start (paths and their length tables are built then), before the scale-downs begin.
        for (int i = 0; i < 27; i++) TweenRunner.Tick(1f / 60f, 1f / 60f);
        // The 27 ticks reach 0.45 s, past the last start at 0.4, and 30 more reach 0.95, short of
        // the first scale-down at 0.98.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) TweenRunner.Tick(1f / 60f, 1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A sequence counts as one, whatever tweens it holds.
        Assert.Equal(150, Tweener.TotalActive);
    }

    [Fact]
    public void Reset_drops_every_tween_without_callbacks()
    {
        int callbacks = 0;
        float x = 0f;
        var t = Tweener.To(() => x, v => x = v, 1f, 1f).OnKill(() => callbacks++).OnComplete(() => callbacks++);
        Tweener.Sequence().Append(Tweener.To(() => x, v => x = v, 1f, 1f)).AppendCallback(() => callbacks++);
        Tweener.DefaultEase = Ease.Linear;
        EngineLoop.ResetAll();
        Assert.Equal(0, Tweener.TotalActive);
        Assert.False(t.IsActive());
        Assert.Equal(Ease.OutQuad, Tweener.DefaultEase);
        // These 2.5 s would carry a surviving tween to its end, changing x or the count.
        Frames.Run(10, 0.25f);
        Assert.Equal((0, 0f), (callbacks, x));
    }
}
