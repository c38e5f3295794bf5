using System.Numerics;
using System.Runtime.InteropServices;

namespace Brushville.Engine;

/// <summary>
/// Small particles simulated every frame: born from a <see cref="shape"/> at <see cref="emissionRate"/> per
/// second (and <see cref="burstCount"/> at once when a cycle begins) while playing, then carried by their speed,
/// gravity and drag until their lifetime ends. Every random start value is drawn from <see cref="GameRandom"/>.
/// </summary>
public sealed class ParticleSystem : Component
{
    static readonly List<ParticleSystem> enabledSystems = new();

    readonly List<Particle> live = new();
    float cycleTime, emissionDebt;
    bool emitting;

    public Color startColor = Color.white;
    /// <summary>When not empty, each particle takes one of these colours instead of <see cref="startColor"/>.</summary>
    public Color[] palette = [];
    public ParticleRange startSize = 0.2f;
    public ParticleRange startSpeed = 2f;
    public ParticleRange startLifetime = 1f;
    /// <summary>Turning speed in degrees per second, in a random direction.</summary>
    public ParticleRange startSpin = 0f;
    /// <summary>Whether each particle is born turned at random; off, it is born upright (a billboard shows its picture as drawn).</summary>
    public bool randomStartRotation = true;
    /// <summary>Share of the world's gravity that pulls the particles down.</summary>
    public float gravityModifier;
    /// <summary>Share of the speed lost per second.</summary>
    public float drag;
    /// <summary>Speed of the sideways sway, as a falling leaf of paper (units per second).</summary>
    public float flutter;
    /// <summary>Twinkles per second: size and alpha pulse.</summary>
    public float twinkle;
    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float endSize = 1f;
    public bool fadeIn, fadeOut;
    public float emissionRate = 10f;
    public int burstCount;
    public bool loop = true;
    /// <summary>Seconds of one cycle of emission.</summary>
    public float duration = 5f;
    public bool playOnAwake = true;
    public ParticleShape shape = ParticleShape.Cone(25f);
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    public int maxParticles = 1000;
    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;
    /// <summary>Proportions of a cube particle (multiplied by its size).</summary>
    public Vector3 pieceProportions = Vector3.One;
    /// <summary>The look of the particles; each is tinted by its own colour. Null: a plain unlit white.</summary>
    public Material? material;

    /// <summary>The enabled systems of active objects.</summary>
    internal static IReadOnlyList<ParticleSystem> Enabled => enabledSystems;

    /// <summary>The live particles, oldest first.</summary>
    public IReadOnlyList<Particle> particles => live;
    public int particleCount => live.Count;

    /// <summary>True from <see cref="Play"/> until it is stopped, or until a cycle that does not loop has ended and its particles are gone.</summary>
    public bool isPlaying { get; private set; }
    /// <summary>True while new particles are being born.</summary>
    public bool isEmitting => isPlaying && emitting;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => cycleTime;

    public void Play()
    {
        isPlaying = true;
        emitting = true;
        cycleTime = 0;
        emissionDebt = 0;
        Emit(burstCount);
    }

    /// <summary>Stops the birth of particles; the live ones finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        emitting = false;
        if (clear) live.Clear();
    }

    public void Clear() => live.Clear();

    /// <summary>Creates particles at once (up to <see cref="maxParticles"/>), whether playing or not.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, maxParticles - live.Count);
        for (int i = 0; i < count; i++) live.Add(NewParticle());
    }

    /// <summary>Advances the system by some seconds: the live particles move and age, then new ones are born.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        Age(seconds);
        if (isPlaying && emitting) Advance(seconds);
        if (isPlaying && !emitting && live.Count == 0) isPlaying = false;
    }

    public override void OnEnable()
    {
        enabledSystems.Add(this);
        if (playOnAwake) Play();
    }

    public override void OnDisable() => enabledSystems.Remove(this);

    public override void Update() => Simulate(Time.deltaTime);

    void Advance(float seconds)
    {
        while (seconds > 0)
        {
            float step = Math.Min(seconds, Math.Max(0, duration - cycleTime));
            cycleTime += step;
            seconds -= step;
            emissionDebt += emissionRate * step;
            int born = (int)emissionDebt;
            emissionDebt -= born;
            Emit(born);
            if (cycleTime < duration) return;
            if (!loop || duration <= 0) { emitting = false; return; }
            cycleTime = 0;
            Emit(burstCount);
        }
    }

    void Age(float seconds)
    {
        var span = CollectionsMarshal.AsSpan(live);
        var gravity = new Vector3(0, -Physics.Gravity * gravityModifier, 0);
        float keep = MathF.Max(0, 1 - drag * seconds);
        int kept = 0;
        for (int i = 0; i < span.Length; i++)
        {
            var p = span[i];
            p.age += seconds;
            if (p.age >= p.lifetime) continue;
            p.velocity = (p.velocity + gravity * seconds) * keep;
            p.position += p.velocity * seconds;
            if (flutter != 0)
                p.position += new Vector3(MathF.Sin(p.phase + p.age * 6f), 0, MathF.Cos(p.phase + p.age * 5f) * 0.5f) * (flutter * seconds);
            p.rotation += p.angularVelocity * seconds;
            float t = p.age / p.lifetime;
            float pulse = twinkle > 0 ? 0.5f + 0.5f * MathF.Sin(p.phase + p.age * twinkle * 2 * MathF.PI) : 1f;
            p.size = p.startSize * Mathf.LerpUnclamped(1f, endSize, t) * (0.6f + 0.4f * pulse);
            float alpha = pulse;
            if (fadeIn) alpha *= Mathf.Clamp01(t * 5f);
            if (fadeOut) alpha *= 1f - t;
            p.color = p.startColor.WithAlpha(p.startColor.a * alpha);
            span[kept++] = p;
        }
        live.RemoveRange(kept, live.Count - kept);
    }

    Particle NewParticle()
    {
        var (position, direction) = shape.Draw();
        var velocity = direction * startSpeed.Draw();
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            velocity = transform.TransformDirection(velocity);
        }
        var color = palette.Length > 0 ? palette[GameRandom.Range(0, palette.Length)] : startColor;
        float spin = startSpin.Draw();
        float size = startSize.Draw();
        return new Particle
        {
            position = position,
            velocity = velocity,
            rotation = randomStartRotation ? new Vector3(GameRandom.Range(0f, 360f), GameRandom.Range(0f, 360f), GameRandom.Range(0f, 360f)) : Vector3.Zero,
            angularVelocity = spin == 0 ? Vector3.Zero : RandomAxisSpin(spin),
            size = size,
            startSize = size,
            color = fadeIn ? color.WithAlpha(0) : color,
            startColor = color,
            lifetime = Math.Max(1e-3f, startLifetime.Draw()),
            phase = GameRandom.Range(0f, 2 * MathF.PI),
        };
    }

    static Vector3 RandomAxisSpin(float speed) =>
        new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f)) * speed;
}
