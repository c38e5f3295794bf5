/*
 * Checks when Tweener.DelayedCall runs its callback, using simulated frames of 0.25 seconds. Calls
 * wait in the static Tweener and advance only when Frames.Run steps the engine, so no test waits
 * for real time. Callbacks count themselves or record the engine's time, and the tests compare
 * this with the frames that were run.
 */
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class DelayedCallTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the static engine state is reset before each
    /// one.
    /// </summary>
    public DelayedCallTests() => EngineLoop.ResetAll();

    [Fact]
    public void Calls_once_when_the_delay_has_passed()
    {
        var at = new List<float>();
        Tweener.DelayedCall(0.5f, () => at.Add(Time.time));
        Frames.Run(1, 0.25f);
        Assert.Empty(at);
        // The extra frames show that the call does not repeat. Steps of 0.25 are exact in binary,
        // so the time can be compared without a tolerance.
        Frames.Run(4, 0.25f);
        Assert.Equal(new[] { 0.5f }, at);
        Assert.Equal(0, Tweener.TotalActive);
    }

    [Fact]
    public void A_zero_delay_calls_in_the_next_pass()
    {
        int calls = 0;
        Tweener.DelayedCall(0f, () => calls++);
        Assert.Equal(0, calls);
        Frames.Run(1, 0.25f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_endless_zero_delay_call_repeats_once_per_pass()
    {
        int calls = 0;
        // A loop count of -1 repeats without end. With no delay to use up, the call must be held
        // to one run per pass, or the pass would never finish.
        Tweener.DelayedCall(0f, () => calls++).SetLoops(-1);
        Frames.Run(5, 0.25f);
        Assert.Equal(5, calls);
    }

    [Fact]
    public void Real_time_calls_ignore_the_time_scale()
    {
        int scaled = 0, real = 0;
        Time.timeScale = 0f;
        Tweener.DelayedCall(0.25f, () => scaled++);
        Tweener.DelayedCall(0.25f, () => real++, ignoreTimeScale: true);
        Frames.Run(2, 0.25f);
        Assert.Equal((0, 1), (scaled, real));
        // The scaled call gained nothing during the two stopped frames but is still waiting, so
        // one frame at normal speed supplies its full 0.25 seconds.
        Time.timeScale = 1f;
        Frames.Run(1, 0.25f);
        Assert.Equal((1, 1), (scaled, real));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Killing_a_waiting_call_by_id_calls_it_only_when_completing(bool complete, int expectedCalls)
    {
        int calls = 0;
        Tweener.DelayedCall(1f, () => calls++).SetId(99874);
        Frames.Run(1, 0.25f);
        Assert.True(Tweener.IsTweening(99874));
        Tweener.Kill(99874, complete);
        Assert.False(Tweener.IsTweening(99874));
        // These frames cover two seconds, well past the delay of one, so a killed call that still
        // ran would be counted.
        Frames.Run(8, 0.25f);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void A_chain_of_calls_made_in_callbacks_keeps_its_rhythm()
    {
        var at = new List<float>();
        void Next()
        {
            at.Add(Time.unscaledTime);
            // Each new delay starts in the pass that ran the callback, which gives 0.5, 1 and 1.5
            // without drift. The count ends the chain after three calls, though the eight frames
            // reach 2 seconds.
            if (at.Count < 3) Tweener.DelayedCall(0.5f, Next, true);
        }
        Tweener.DelayedCall(0.5f, Next, true);
        Frames.Run(8, 0.25f);
        Assert.Equal(new[] { 0.5f, 1f, 1.5f }, at);
    }
}
