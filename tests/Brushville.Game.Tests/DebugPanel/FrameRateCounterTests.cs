/*
 * Tests the counter that writes the frame rate into the Text on its own object and colours it. The
 * tests set the headless host's frame length, let time run and read the label, so the rates are
 * exact and do not depend on the machine. Runs last longer than the half second between updates,
 * except where a test wants to catch the old text still standing.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.DebugPanel;

[Collection("Engine")]
public sealed class FrameRateCounterTests : IDisposable
{
    readonly GameHarness harness = new();

    HeadlessHost host => harness.host;
    readonly Text label;
    readonly FPSDisplay counter;

    public FrameRateCounterTests()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        label = UIFactory.CreateText("FPS", canvas.transform, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(300, 60), "", 40f, Color.white);
        counter = label.gameObject.AddComponent<FPSDisplay>();
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Turns a rate into a frame length, 30 a second into 1/30 s. The length stays set on the host
    /// after the run.
    /// </summary>
    void RunAt(float framesPerSecond, float seconds)
    {
        host.FixedDelta = 1f / framesPerSecond;
        host.RunSeconds(seconds);
    }

    static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.r, actual.r, 3);
        Assert.Equal(expected.g, actual.g, 3);
        Assert.Equal(expected.b, actual.b, 3);
        Assert.Equal(1f, actual.a);
    }

    /// <summary>
    /// The green share is the rate over 60, held at 1: 15 / 60 = 0.25, while 144 gives 1. Red takes
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData(30f, "30.0 FPS", 0.5f)]
    [InlineData(15f, "15.0 FPS", 0.25f)]
    [InlineData(60f, "60.0 FPS", 1f)]
    [InlineData(144f, "144.0 FPS", 1f)]
    public void ASteadyRateIsShownWithOneDecimalFromRedToGreen(float rate, string text, float green)
    {
        RunAt(rate, 1.2f);

        Assert.Equal(text, label.text);
        AssertColor(new Color(1f - green, green, 0f), label.color);
    }

    [Fact]
    public void TheCounterChangesOnlyEveryHalfSecond()
    {
        RunAt(30f, 1.2f);
        Assert.Equal("30.0 FPS", label.text);

        // Ends 1.4 s after the start, before the update due at 1.5 s, so the old text must still
        // stand.
        RunAt(20f, 0.2f);
        Assert.Equal("30.0 FPS", label.text);
        // Long enough for more than one update: the first still covers frames of both rates, a
        // later one only those at 20.
        RunAt(20f, 1.2f);

        Assert.Equal("20.0 FPS", label.text);
    }

    [Fact]
    public void FramesThatTookNoTimeAreLeftOut()
    {
        RunAt(30f, 1.2f);
        int frames = counter.frames;

        // A frame of zero length has no finite rate, so these ten must leave the frame count alone
        // and keep the average finite.
        host.FixedDelta = 0f;
        host.Step(10);
        Assert.Equal(frames, counter.frames);
        RunAt(30f, 1f);

        Assert.Equal("30.0 FPS", label.text);
        Assert.True(float.IsFinite(counter._avgFrameRate));
    }

    [Fact]
    public void TheTimeScaleDoesNotSlowTheCounter()
    {
        // With game time stopped the counter can reach 40 only by measuring unscaled time.
        Time.timeScale = 0f;

        RunAt(40f, 1.2f);

        Assert.Equal("40.0 FPS", label.text);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2.4f, 1f)]
    public void TheColourAmountIsKeptWithinZeroAndOne(float amount, float green)
    {
        // Amounts outside the range take the nearest end: -0.5 is pure red and 2.4 pure green.
        AssertColor(new Color(1f - green, green, 0f), FpsText.ColorFor(amount));
    }
}
