/*
 * Checks how a ParticleSystem emits, ages, moves and ends its particles, and what the ready-made
 * presets promise. Tests mostly build a system with System, which hands it over stopped and empty,
 * then configure it and advance it by hand with Run, so simulated time does not depend on a frame
 * loop. The play-on-awake test is the exception and steps a HeadlessHost. Engine state is static,
 * so the constructor resets it before each case, and the shared "Engine" collection keeps classes
 * that use it from running in parallel.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class ParticleSystemTests
{
    public ParticleSystemTests() => EngineLoop.ResetAll();

    static ParticleSystem System(Action<ParticleSystem>? setup = null)
    {
        // A freshly added system is already playing, as the play-on-awake test shows, so it is
        // stopped and cleared before setup. Otherwise a later Simulate would add particles the
        // test did not ask for.
        var ps = new GameObject("particles").AddComponent<ParticleSystem>();
        ps.Stop(clear: true);
        setup?.Invoke(ps);
        return ps;
    }

    /// <summary>
    /// Advances the system in fixed steps. 1/64 is exact in binary, so ages add up without
    /// rounding: 0.75 s is exactly 48 steps. A length that is no multiple of the step is rounded
    /// up, so 0.1 s takes 7 steps. The 1e-6 margin stops rounding in other steps from adding one
    /// more.
    /// </summary>
    static void Run(ParticleSystem ps, float seconds, float step = 1f / 64f)
    {
        for (float t = 0; t < seconds - 1e-6f; t += step) ps.Simulate(step);
    }

    [Theory]
    [InlineData(5, 100, 5)]
    [InlineData(30, 20, 20)]
    [InlineData(0, 10, 0)]
    public void EmitCreatesThatManyParticlesUpToTheMaximum(int asked, int max, int expected)
    {
        var ps = System(p => p.maxParticles = max);
        ps.Emit(asked);
        Assert.Equal(expected, ps.particleCount);
        // The second call shows that the maximum limits the live total, not one call: 5 and 5 give
        // 10 under a maximum of 100, while 30 asked twice stays at 20.
        ps.Emit(asked);
        Assert.Equal(Math.Min(max, 2 * asked), ps.particleCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesAreBornTurnedAtRandomUnlessToldToStartUpright(bool random)
    {
        var ps = System(p => p.randomStartRotation = random);
        ps.Emit(50);
        int turned = ps.particles.Count(p => p.rotation != Vector3.Zero);
        Assert.Equal(random ? 50 : 0, turned);
        // Random angles may now and then coincide, so more than 40 distinct values out of 50 are
        // enough.
        if (random) Assert.True(ps.particles.Select(p => p.rotation.Z).Distinct().Count() > 40);
    }

    [Fact]
    public void ParticlesLiveTheirLifetimeAndThenGo()
    {
        var ps = System(p => p.startLifetime = 1f);
        ps.Emit(5);
        Run(ps, 0.75f);
        Assert.Equal(5, ps.particleCount);
        Assert.All(ps.particles, p => Assert.Equal(0.75f, p.age, 4));
        Assert.All(ps.particles, p => Assert.Equal(0.25f, p.remainingLifetime, 4));
        // These 16 steps bring the age to exactly 1, the lifetime, so a particle must go when its
        // age reaches its lifetime, not one step later.
        Run(ps, 0.25f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void LifetimesAreDrawnWithinTheirRange()
    {
        var ps = System(p => p.startLifetime = new ParticleRange(0.5f, 1.5f));
        ps.Emit(200);
        Assert.All(ps.particles, p => Assert.InRange(p.lifetime, 0.5f, 1.5f));
        Assert.True(ps.particles.Select(p => p.lifetime).Distinct().Count() > 100);
        // One second is the middle of the range 0.5 to 1.5, so about 100 of the 200 should be
        // left. The wide bounds keep an unseeded draw from failing the test by chance.
        Run(ps, 1f);
        Assert.InRange(ps.particleCount, 40, 160);
        Assert.All(ps.particles, p => Assert.True(p.lifetime > 1f));
    }

    /// <summary>
    /// Expected counts are rate times seconds, such as 30 per second for 0.5 s giving 15. The
    /// lifetime of 100 s and the duration of 10 s keep deaths and the end of a cycle out of the
    /// count.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(30f, 0.5f, 15)]
    [InlineData(64f, 0.25f, 16)]
    public void WhilePlayingParticlesAreBornAtTheEmissionRate(float rate, float seconds, int expected)
    {
        var ps = System(p =>
        {
            p.emissionRate = rate;
            p.startLifetime = 100f;
            p.duration = 10f;
        });
        ps.Play();
        Run(ps, seconds);
        Assert.Equal(expected, ps.particleCount);
        Assert.True(ps.isPlaying);
        Assert.True(ps.isEmitting);
    }

    [Fact]
    public void ANonLoopingSystemStopsEmittingAfterItsDurationAndEndsWithItsLastParticle()
    {
        var ps = System(p =>
        {
            p.loop = false;
            p.duration = 0.5f;
            p.emissionRate = 20f;
            p.burstCount = 4;
            p.startLifetime = 1f;
        });
        ps.Play();
        // The burst is fired by Play itself, before any time is simulated.
        Assert.Equal(4, ps.particleCount);
        Run(ps, 0.5f);
        // The 4 of the burst plus 20 per second for 0.5 s make 14. Emission is over, but the
        // system still counts as playing while particles live.
        Assert.Equal(14, ps.particleCount);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        Run(ps, 0.5f);
        // At 1 s the burst reaches its lifetime and goes, leaving the 10 born from the rate. The
        // last of those are born by 0.5 s and so are gone by 1.5 s, which ends the system.
        Assert.Equal(10, ps.particleCount);
        Run(ps, 0.5f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void ALoopingSystemFiresItsBurstEveryCycle()
    {
        var ps = System(p =>
        {
            p.loop = true;
            p.duration = 1f;
            p.emissionRate = 0;
            p.burstCount = 3;
            p.startLifetime = 10f;
        });
        ps.Play();
        Run(ps, 2.5f);
        // Bursts fall at 0, 1 and 2 s, so three of them give 9 particles. The time starts again
        // with each cycle, so 2.5 s reads as 0.5.
        Assert.Equal(9, ps.particleCount);
        Assert.Equal(0.5f, ps.time, 3);
    }

    [Fact]
    public void StopKeepsTheLiveParticlesUnlessAskedToClear()
    {
        var ps = System(p => { p.emissionRate = 50f; p.startLifetime = 5f; });
        ps.Play();
        Run(ps, 0.5f);
        int count = ps.particleCount;
        ps.Stop();
        // The lifetime of 5 s outlasts both runs, so no particle dies here and an unchanged count
        // proves that nothing new was born after Stop.
        Run(ps, 0.5f);
        Assert.False(ps.isPlaying);
        Assert.Equal(count, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void GravityPullsParticlesDown()
    {
        var ps = System(p => { p.startSpeed = 0f; p.gravityModifier = 1f; p.startLifetime = 5f; });
        ps.Emit(1);
        Run(ps, 1f);
        // From rest, one second of full gravity gives a speed equal to the gravity constant,
        // downwards. The height is only checked loosely, because the exact fall depends on how the
        // steps are summed.
        Assert.Equal(-Physics.Gravity, ps.particles[0].velocity.Y, 3);
        Assert.True(ps.particles[0].position.Y < -4f);
    }

    [Fact]
    public void ConeParticlesHeadUpWithinTheConeAngle()
    {
        var ps = System(p => { p.shape = ParticleShape.Cone(20f); p.startSpeed = 1f; });
        ps.Emit(100);
        // The Y part of a unit vector is the cosine of its angle to straight up, so at most 20
        // degrees means at least cos 20, about 0.94. The small margin allows for rounding.
        float limit = MathF.Cos(20f * Mathf.Deg2Rad) - 1e-4f;
        Assert.All(ps.particles, p => Assert.True(Vector3.Normalize(p.velocity).Y >= limit));
    }

    [Fact]
    public void WorldSpaceParticlesStayWhereTheyWereBornWhenTheObjectMoves()
    {
        var local = System(p => p.simulationSpace = ParticleSimulationSpace.Local);
        var world = System(p => p.simulationSpace = ParticleSimulationSpace.World);
        // Both objects move before emitting, so the stored positions reveal the space: a local
        // particle is born at zero relative to its object, a world one at the object's place.
        local.transform.position = new Vector3(5, 0, 0);
        world.transform.position = new Vector3(5, 0, 0);
        local.startSpeed = world.startSpeed = 0f;
        local.Emit(1);
        world.Emit(1);

        Assert.Equal(Vector3.Zero, local.particles[0].position);
        Assert.Equal(new Vector3(5, 0, 0), world.particles[0].position);
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        Vector3[] Burst()
        {
            // Seeding inside the helper starts both calls from the same point of the shared random
            // sequence. Adding position and velocity lets one comparison cover both.
            GameRandom.Seed(17);
            var ps = System(p => p.shape = ParticleShape.Sphere(2f));
            ps.Emit(10);
            return ps.particles.Select(p => p.position + p.velocity).ToArray();
        }
        Assert.Equal(Burst(), Burst());
    }

    [Fact]
    public void APlayOnAwakeSystemRunsWithTheFrames()
    {
        var host = new HeadlessHost();
        var ps = new GameObject("auto").AddComponent<ParticleSystem>();
        ps.emissionRate = 30f;
        ps.startLifetime = 10f;
        Assert.True(ps.isPlaying);
        // At 30 per second, 30 frames should give about 15 particles, which means frames of 1/60
        // s. One more or less is allowed for rounding at the edges.
        host.Step(30);
        Assert.InRange(ps.particleCount, 14, 16);
    }

    [Fact]
    public void ParticlesFadeOutAndShrinkOverTheirLife()
    {
        var ps = System(p => { p.fadeOut = true; p.endSize = 0.5f; p.startSize = 2f; p.startLifetime = 1f; p.startColor = Color.red; });
        ps.Emit(1);
        Run(ps, 0.5f);
        var particle = ps.particles[0];
        // Half the life is over, so alpha has fallen from 1 to 0.5. endSize is a factor on the
        // start size: 2 shrinks towards 2 × 0.5 = 1 and stands at 1.5 halfway, where an absolute
        // end of 0.5 would give 1.25.
        Assert.Equal(0.5f, particle.color.a, 3);
        Assert.Equal(1f, particle.color.r);
        Assert.Equal(1.5f, particle.size, 3);
    }

    public static TheoryData<string> Presets => new() { "confetti", "paint spray", "dust", "sparkles" };

    /// <summary>
    /// Any name without its own arm becomes Sparkles, so a preset added to Presets needs an arm
    /// here or the theory tests Sparkles twice.
    /// </summary>
    static ParticleSystem MakePreset(string name, GameObject host, Color paint) => name switch
    {
        "confetti" => ParticlePresets.Confetti(host),
        "paint spray" => ParticlePresets.PaintSpray(host, paint),
        "dust" => ParticlePresets.Dust(host),
        _ => ParticlePresets.Sparkles(host),
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void PresetsPlayAndTheirParticlesEndInTime(string preset)
    {
        var paint = new Color(0.2f, 0.7f, 0.3f);
        var ps = MakePreset(preset, new GameObject(preset), paint);
        ps.Play();
        Run(ps, 0.1f);
        Assert.True(ps.particleCount > 0, "nothing was emitted");
        // This bound is what makes the 5 s run after Stop long enough: stopped systems keep ageing
        // their particles, so all must be gone by then.
        Assert.All(ps.particles, p => Assert.True(p.lifetime <= 5f));
        Assert.NotNull(ps.material);
        ps.Stop();
        Run(ps, 5f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void ConfettiComesInManyColoursAsSpinningPieces()
    {
        var ps = ParticlePresets.Confetti(new GameObject("party"));
        ps.Play();
        Assert.Equal(ParticleRenderMode.Cube, ps.renderMode);
        // No time has been simulated, so the pieces come from Play's burst. Needing four colours
        // also rules out an empty list, on which the Assert.All checks would pass.
        Assert.True(ps.particles.Select(p => p.startColor).Distinct().Count() >= 4);
        Assert.All(ps.particles, p => Assert.Contains(p.startColor, ParticlePresets.ConfettiColors));
        Assert.All(ps.particles, p => Assert.NotEqual(Vector3.Zero, p.angularVelocity));
    }

    [Fact]
    public void PaintSprayIsAShortBurstInThePaintColour()
    {
        var paint = Color.FromHex("#FF5C8A");
        var ps = ParticlePresets.PaintSpray(new GameObject("painter"), paint);
        // The preset comes back idle, so the caller decides when to play it. It then ends by
        // itself within a second, without a Stop.
        Assert.False(ps.isPlaying);
        ps.Play();
        Assert.True(ps.particleCount > 0);
        Assert.All(ps.particles, p => Assert.Equal(paint, p.startColor));
        Run(ps, 1f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void SparklesTwinkle()
    {
        var ps = ParticlePresets.Sparkles(new GameObject("shine"));
        // Play is not called, since this preset is already playing when it is returned. Alpha is
        // divided by the start alpha, so only the change over life counts, not differences between
        // start colours.
        Run(ps, 0.5f);
        var alphas = ps.particles.Select(p => MathF.Round(p.color.a / p.startColor.a, 2)).Distinct().Count();
        Assert.True(alphas > 3, "every sparkle has the same brightness");
        Assert.True(ps.isPlaying);
        Assert.True(ps.loop);
    }
}
