/*
 * Checks tweens of vectors, colours and quaternions component by component. Each test runs frames
 * that stop at a known fraction of the duration. The result is then compared with a value worked
 * out by hand.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class ValueTweenTests
{
    public ValueTweenTests() => EngineLoop.ResetAll();

    [Fact]
    public void Vectors_and_colours_move_every_component()
    {
        var anchored = new Vector2(0, -1200);
        var position = new Vector3(1, 1, 1);
        var colour = Color.black;
        Tweener.To(() => anchored, v => anchored = v, new Vector2(200, 0), 1f).SetEase(Ease.Linear);
        Tweener.To(() => position, v => position = v, new Vector3(3, 5, -1), 1f).SetEase(Ease.Linear);
        Tweener.To(() => colour, v => colour = v, new Color(1, 0.5f, 0, 0), 1f).SetEase(Ease.Linear);
        Frames.Run(1, 0.5f);
        Assert.Equal(new Vector2(100, -600), anchored);
        Assert.Equal(new Vector3(2, 3, 0), position);
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), colour);
    }

    [Fact]
    public void An_alpha_tween_leaves_the_other_channels_to_whoever_changes_them()
    {
        var colour = new Color(1, 1, 1, 0);
        Tweener.ToAlpha(() => colour, v => colour = v, 1f, 1f).SetEase(Ease.Linear);
        Frames.Run(1, 0.25f);
        // Red, green and blue change mid-flight while alpha keeps its tweened 0.25. The next frame
        // must build on the colour as it now stands and replace only alpha.
        colour = new Color(0.2f, 0.4f, 0.6f, colour.a);
        Frames.Run(1, 0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), colour);
    }

    [Fact]
    public void A_relative_colour_tween_adds_to_the_start()
    {
        var colour = new Color(0.25f, 0.25f, 0.25f, 1);
        // The end is a difference here, so an alpha of -1 takes 1 down to 0. The frame covers the
        // whole duration, so the ease does not matter.
        Tweener.To(() => colour, v => colour = v, new Color(0.5f, 0, 0.25f, -1), 1f).SetRelative();
        Frames.Run(1, 1f);
        Assert.Equal(new Color(0.75f, 0.25f, 0.5f, 0), colour);
    }

    [Fact]
    public void Incremental_quaternion_loops_repeat_the_turn()
    {
        var t = new GameObject("pivot").transform;
        t.TweenLocalRotateQuaternion(Mathf.Euler(0, 90, 0), 1f).SetLoops(3, LoopType.Incremental).SetEase(Ease.Linear);
        Frames.Run(5, 0.5f);
        // At 2.5 s, two turns of 90 degrees and half of a third make 225. A quaternion and its
        // negative are the same rotation, hence the absolute dot product near 1.
        Assert.InRange(MathF.Abs(Quaternion.Dot(Mathf.Euler(0, 225, 0), t.localRotation)), 0.9999f, 1.0001f);
        Frames.Run(1, 0.5f);
        Assert.InRange(MathF.Abs(Quaternion.Dot(Mathf.Euler(0, 270, 0), t.localRotation)), 0.9999f, 1.0001f);
    }
}
