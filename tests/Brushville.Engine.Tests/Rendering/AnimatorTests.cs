/*
 * Checks how Animator picks a state, moves its time on and applies its clip. The clips only record
 * their state's name and the time they are given, so the applied list shows what each frame did.
 * HeadlessHost drives the frames with a fixed time step, and every test adds its own states to the
 * animator made in the constructor.
 */
namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class AnimatorTests
{
    readonly HeadlessHost host;
    readonly Animator animator;
    readonly List<(string state, float t)> applied = new();

    public AnimatorTests()
    {
        EngineLoop.ResetAll();
        // An eighth of a second is exact in binary, so most tests can compare times for equality
        // without a tolerance.
        host = new HeadlessHost { FixedDelta = 0.125f };
        animator = new GameObject("sponge").AddComponent<Animator>();
    }

    /// <summary>
    /// The time a clip receives is a fraction of its length and not seconds: one step of 0.125 in a
    /// clip of 0.5 seconds gives 0.25. The callback also checks that it is handed the animator's
    /// own object.
    /// </summary>
    AnimationClip Clip(string name, float duration, bool loop) =>
        new(name, duration, loop, (go, t) => { Assert.Same(animator.gameObject, go); applied.Add((name, t)); });

    [Fact]
    public void TheFirstStateAddedPlaysByDefault()
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        animator.AddState("Right_Hit", Clip("Right_Hit", 0.5f, false));
        host.Step(3);
        Assert.Equal("Idle", animator.currentState);
        // Time moves on before the clip is applied, so the first frame shows 0.125 and not 0.
        Assert.Equal(new[] { ("Idle", 0.125f), ("Idle", 0.25f), ("Idle", 0.375f) }, applied);
    }

    [Fact]
    public void PlayingANamedStateStartsItFromTheBeginning()
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        animator.AddState("Right_Hit", Clip("Right_Hit", 0.5f, false));
        host.Step(2);
        // Drops what Idle recorded, leaving only the frames after Play.
        applied.Clear();

        animator.Play("Right_Hit");
        host.Step(2);

        Assert.Equal("Right_Hit", animator.currentState);
        Assert.Equal(new[] { ("Right_Hit", 0.25f), ("Right_Hit", 0.5f) }, applied);
        Assert.Equal(0.5f, animator.normalizedTime);
    }

    /// <summary>
    /// One step adds 0.125 to the starting point. A looping clip wraps, so 0.9 gives 1.025 and then
    /// 0.025, while one that does not loop stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 0.375f)]
    [InlineData(0.9f, true, 0.025f)]
    [InlineData(0.5f, false, 0.625f)]
    [InlineData(0.95f, false, 1f)]
    public void AStateCanStartPartWayThroughItsClip(float from, bool loop, float after)
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        animator.AddState("Sigle_Fly", Clip("Sigle_Fly", 1f, loop));
        animator.Play("Sigle_Fly", from);
        host.Step();
        Assert.Equal("Sigle_Fly", applied[^1].state);
        Assert.Equal(after, applied[^1].t, 4);
    }

    [Fact]
    public void UnknownStatesChangeNothing()
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        host.Step(2);
        animator.Play("Top_Start");
        host.Step(1);
        Assert.Equal("Idle", animator.currentState);
        // Idle is in its third step at 0.375, so the failed Play did not restart it either.
        Assert.Equal(0.375f, applied[^1].t);
        Assert.False(animator.HasState("Top_Start"));
    }

    [Fact]
    public void AnAnimatorWithoutStatesDoesNothing()
    {
        // Neither call may fail when there is no state to play.
        animator.Play("Idle");
        animator.Rebind();
        host.Step(2);
        Assert.Null(animator.currentState);
        Assert.Empty(applied);
    }

    [Fact]
    public void AClipThatDoesNotLoopEndsOnOne()
    {
        animator.AddState("Bot_Hit", Clip("Bot_Hit", 0.25f, false));
        host.Step(5);
        // Five steps leave only two records: once the clip has been applied at 1 it is not applied
        // again.
        Assert.Equal(new[] { ("Bot_Hit", 0.5f), ("Bot_Hit", 1f) }, applied);
    }

    [Fact]
    public void ALoopingClipStartsOver()
    {
        animator.AddState("Shine", Clip("Shine", 0.5f, true));
        host.Step(5);
        // Each step is a quarter of the clip. The fourth lands exactly on the end and gives 0, so
        // a looping clip is never applied at 1 here.
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 0f, 0.25f }, applied.Select(a => a.t));
    }

    [Fact]
    public void RebindRestartsThePlayingState()
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        animator.AddState("Shine", Clip("Shine", 1f, false));
        animator.Play("Shine");
        host.Step(4);
        animator.Rebind();
        // The time is back at zero at once, before any further frame.
        Assert.Equal(0f, animator.normalizedTime);
        host.Step(1);
        // Shine goes on from its start. Rebind does not fall back to Idle, the first state added.
        Assert.Equal(("Shine", 0.125f), applied[^1]);
    }

    [Fact]
    public void SpeedScalesTheTime()
    {
        animator.AddState("Idle", Clip("Idle", 1f, true));
        animator.speed = 2f;
        host.Step(2);
        Assert.Equal(0.5f, applied[^1].t);
    }
}
