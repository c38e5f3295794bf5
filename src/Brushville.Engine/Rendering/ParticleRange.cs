namespace Brushville.Engine;

/// <summary>A start value of a particle: drawn between <see cref="min"/> and <see cref="max"/> (both included), or a constant.</summary>
public readonly struct ParticleRange
{
    public readonly float min, max;

    public ParticleRange(float min, float max) { this.min = min; this.max = max; }

    public static implicit operator ParticleRange(float constant) => new(constant, constant);

    public float Draw() => min == max ? min : GameRandom.Range(min, max);

    public override string ToString() => min == max ? $"{min}" : $"{min}..{max}";
}
