/*
 * Checks what the reduced-motion setting changes in the camera pulse, idle animations, pop-ins,
 * confetti and the time helpers. A test sets the setting first and only then creates the object,
 * steps the headless host and measures the tweens or transforms. The theories run with the setting
 * off as well, so an effect that never moved at all would fail too. A new harness for each test is
 * disposed afterwards.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.Comfort;

/// <summary>Reduced motion: no shake and no idle bouncing, and pop-ins that are short and plain.</summary>
[Collection("Engine")]
public sealed class ReducedMotionTests : IDisposable
{
    readonly GameHarness harness = new();

    HeadlessHost host => harness.host;

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheCameraShakesForAPulseOnlyWithoutReducedMotion(bool reduced, bool shakes)
    {
        ComfortSettings.setReducedMotion(reduced);
        // The heavy tap is tried as on a phone; the platform is static, so the finally block sets
        // it back even when the assertion fails.
        Application.platform = RuntimePlatform.IPhone;
        try
        {
            var camera = new GameObject("Camera").AddComponent<CameraPulse>();
            host.Step();
            TapticEngine.TriggerHeavy();
            Assert.Equal(shakes, Tweener.IsTweening(camera));
        }
        finally { Application.platform = RuntimePlatform.Desktop; }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void IdleBouncingRunsOnlyWithoutReducedMotion(bool reduced, bool moves)
    {
        ComfortSettings.setReducedMotion(reduced);
        var bob = new GameObject("Bob").AddComponent<UpDownAnimation>();
        var pulse = new GameObject("Pulse").AddComponent<YoYoButton>();
        // The button's animation has to be asked for before the first step, or its scale might
        // stay at one for the wrong reason.
        pulse.playOnStart = true;
        host.Step();
        host.RunSeconds(0.3f);
        Assert.Equal(moves, bob.transform.localPosition != Vector3.Zero);
        Assert.Equal(moves, pulse.transform.localScale != Vector3.One);
    }

    [Fact]
    public void APopInTakesAtMostTheShortTimeAndDoesNotOvershoot()
    {
        ComfortSettings.setReducedMotion(true);
        var part = new GameObject("Part").transform;
        part.localScale = Vector3.Zero;
        SettingsLayerController.PopIn(part);
        float largest = 0f;
        // The largest scale over twelve frames is kept, because an overshoot that settles back
        // would not show in the final value.
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            largest = MathF.Max(largest, part.localScale.X);
        }
        Assert.Equal(1f, part.localScale.X, 3);
        Assert.True(largest <= 1.0001f, $"overshot to {largest}");
    }

    [Theory]
    [InlineData(false, 4.2f)]
    [InlineData(true, 4.2f * ComfortSettings.ReducedFlightShare)]
    public void ConfettiFallsForAShortTimeWithReducedMotion(bool reduced, float longest)
    {
        ComfortSettings.setReducedMotion(reduced);
        var shower = ConfettiRain.Create(null);
        Assert.Equal(longest, shower.startLifetime.max, 3);
    }

    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.5f, ComfortSettings.ReducedSeconds)]
    [InlineData(true, 0.1f, 0.1f)]
    public void MotionWithoutMeaningIsCutToTheShortTime(bool reduced, float seconds, float expected)
    {
        // With reduced motion the shorter of the two times wins: 0.5 is cut to ReducedSeconds,
        // while 0.1 is already shorter and stays.
        ComfortSettings.setReducedMotion(reduced);
        Assert.Equal(expected, ComfortSettings.motionSeconds(seconds));
        Assert.Equal(reduced ? ComfortSettings.ReducedFlightShare : 1f, ComfortSettings.flightShare);
    }
}
