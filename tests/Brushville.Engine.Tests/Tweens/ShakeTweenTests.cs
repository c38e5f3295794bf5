/*
 * Checks shake and punch tweens, which move a value around its starting point and bring it back.
 * The shakes use random numbers, so the tests seed GameRandom and check bounds, decay and
 * repeatability rather than exact paths. They sample after each frame and keep extremes, then
 * check that the motion was neither too large nor too small to notice. Each one ends by comparing
 * with the start or with another run.
 */
using System.Numerics;
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class ShakeTweenTests
{
    readonly Transform t;

    public ShakeTweenTests()
    {
        EngineLoop.ResetAll();
        t = new GameObject("house").transform;
    }

    /// <summary>The local positions over one second in frames of 1/64 s.</summary>
    List<Vector3> OneSecond()
    {
        var seen = new List<Vector3>();
        for (int i = 0; i < 64; i++)
        {
            // 64 steps of 1/64 add up to exactly one second in floating point, so the last sample
            // is the end of the shake.
            EngineLoop.Step(1f / 64f);
            seen.Add(t.localPosition);
        }
        return seen;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_position_shake_stays_within_its_strength_and_ends_where_it_began(bool fadeOut)
    {
        GameRandom.Seed(5);
        var start = new Vector3(1, 2, 3);
        var strength = new Vector3(0.5f, 0.2f, 0f);
        t.localPosition = start;
        t.TweenShakePosition(1f, strength, 20, 90, fadeOut).SetEase(Ease.Linear);
        var seen = OneSecond();
        float farthest = 0f;
        foreach (var p in seen)
        {
            var o = p - start;
            Assert.InRange(MathF.Abs(o.X), 0f, strength.X + 1e-5f);
            Assert.InRange(MathF.Abs(o.Y), 0f, strength.Y + 1e-5f);
            // An axis with zero strength must not move at all.
            Assert.Equal(0f, o.Z, 5);
            farthest = MathF.Max(farthest, MathF.Abs(o.X));
        }
        // Without this lower limit, a shake that never moved would pass the range checks.
        Assert.True(farthest > 0.1f, "the shake hardly moved");
        Assert.Equal(start, t.localPosition);
    }

    [Fact]
    public void A_shake_fading_out_dies_down()
    {
        GameRandom.Seed(9);
        t.TweenShakePosition(1f, new Vector3(1, 1, 1), 10, 90, fadeOut: true).SetEase(Ease.Linear);
        var seen = OneSecond();
        float early = 0f, late = 0f;
        // The first 20 frames reach about 0.31 s, and the late window starts at about 0.8 s.
        for (int i = 0; i < 20; i++) early = MathF.Max(early, seen[i].Length());
        for (int i = 50; i < 64; i++) late = MathF.Max(late, seen[i].Length());
        Assert.True(late < early * 0.5f, $"early {early}, late {late}");
    }

    [Fact]
    public void Shakes_draw_from_the_game_random_generator()
    {
        List<Vector3> Run(int seed)
        {
            // Both runs need the same starting state: a reset engine, then the seed, then a new
            // object, so that only the seed can make them differ.
            EngineLoop.ResetAll();
            GameRandom.Seed(seed);
            var shaken = new GameObject("house").transform;
            shaken.TweenShakePosition(0.5f, new Vector3(1, 1, 1)).SetEase(Ease.Linear);
            var seen = new List<Vector3>();
            for (int i = 0; i < 25; i++)
            {
                EngineLoop.Step(0.02f);
                seen.Add(shaken.localPosition);
            }
            return seen;
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Fact]
    public void A_rotation_shake_turns_within_its_strength_and_returns()
    {
        GameRandom.Seed(1);
        var start = Mathf.Euler(0, 45, 0);
        t.localRotation = start;
        t.TweenShakeRotation(0.65f, new Vector3(0, 0, 20), 20, 5, false).SetEase(Ease.OutSine);
        float widest = 0f;
        for (int i = 0; i < 65; i++)
        {
            EngineLoop.Step(0.01f);
            // Taking out the start leaves the shake as seen in the object's own axes.
            var relative = Quaternion.Inverse(start) * t.localRotation;
            var forward = Vector3.Transform(Vector3.UnitZ, relative);
            // A turn about z alone leaves the forward axis in place, so its Z stays 1.
            Assert.Equal(1f, forward.Z, 4);
            // The absolute value treats a quaternion and its negative alike, and the clamp stops
            // rounding just above 1 from making Acos return NaN.
            float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(relative.W), 0f, 1f)) * Mathf.Rad2Deg;
            Assert.InRange(angle, 0f, 20.01f);
            widest = MathF.Max(widest, angle);
        }
        Assert.True(widest > 5f, "the shake hardly turned");
        Assert.InRange(MathF.Abs(Quaternion.Dot(start, t.localRotation)), 0.99999f, 1.00001f);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_punch_reaches_out_springs_back_and_settles(float elasticity, bool swingsBelow)
    {
        t.localScale = Vector3.One;
        t.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 1f, 10, elasticity).SetEase(Ease.Linear);
        float highest = 0f, lowest = float.MaxValue;
        // Steps this small keep the narrow first peak from falling between samples, and 4096 of
        // them make exactly one second.
        for (int i = 0; i < 4096; i++)
        {
            EngineLoop.Step(1f / 4096f);
            highest = MathF.Max(highest, t.localScale.X);
            lowest = MathF.Min(lowest, t.localScale.X);
        }
        Assert.InRange(highest, 1.49f, 1.5001f);
        // With elasticity 1 the scale swings below its start of 1; with 0 it springs back without
        // going under 0.95.
        Assert.Equal(swingsBelow, lowest < 0.95f);
        Assert.InRange(lowest, 0.4f, 1f);
        Assert.Equal(Vector3.One, t.localScale);
    }
}
