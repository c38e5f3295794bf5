using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>
/// The offsets of a shake or a punch: from no offset through a list of offsets, the last being zero again, in
/// straight steps; each step ends at a given fraction of the whole time.
/// </summary>
sealed class OffsetTrack
{
    readonly Vector3[] offsets;
    readonly float[] ends;

    OffsetTrack(Vector3[] offsets, float[] weights)
    {
        this.offsets = offsets;
        ends = new float[weights.Length];
        float total = 0f;
        foreach (var w in weights) total += w;
        float sum = 0f;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            ends[i] = sum / total;
        }
        ends[^1] = 1f;
    }

    /// <summary>The offset after <paramref name="fraction"/> (0 to 1) of the time.</summary>
    public Vector3 At(float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        float stepStart = 0f;
        var from = Vector3.Zero;
        for (int i = 0; i < offsets.Length; i++)
        {
            if (fraction <= ends[i])
            {
                float span = ends[i] - stepStart;
                return Vector3.Lerp(from, offsets[i], span > 0f ? (fraction - stepStart) / span : 1f);
            }
            stepStart = ends[i];
            from = offsets[i];
        }
        return Vector3.Zero;
    }

    static int Steps(float duration, int vibrato) => Math.Max(2, (int)(vibrato * duration));

    /// <summary>
    /// A shake: <paramref name="vibrato"/> direction changes per second, each roughly opposite to the previous one
    /// and turned by up to <paramref name="randomness"/> degrees, scaled per axis by <paramref name="strength"/>;
    /// with <paramref name="fadeOut"/> the offsets shrink to nothing and the steps grow longer.
    /// </summary>
    public static OffsetTrack Shake(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        int n = Steps(duration, vibrato);
        var offsets = new Vector3[n];
        var weights = new float[n];
        var direction = RandomDirection();
        for (int i = 0; i < n; i++)
        {
            weights[i] = fadeOut ? i + 1 : 1f;
            if (i == n - 1) break;
            if (i > 0) direction = Turn(-direction, randomness);
            float decay = fadeOut ? 1f - i / (float)(n - 1) : 1f;
            offsets[i] = direction * strength * decay;
        }
        return new OffsetTrack(offsets, weights);
    }

    /// <summary>
    /// A punch: out to <paramref name="punch"/>, back past the start by up to <paramref name="elasticity"/> of the
    /// swing, and so on, <paramref name="vibrato"/> swings per second, shrinking to nothing.
    /// </summary>
    public static OffsetTrack Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        int n = Steps(duration, vibrato);
        var offsets = new Vector3[n];
        var weights = new float[n];
        float full = punch.Length();
        float strength = full;
        float decay = full / n;
        var direction = full > 0f ? punch / full : Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            weights[i] = i + 1;
            if (i == n - 1) break;
            if (i == 0) offsets[i] = punch;
            else if ((i & 1) == 1) offsets[i] = -direction * MathF.Min(full, strength * elasticity);
            else offsets[i] = direction * strength;
            strength -= decay;
        }
        return new OffsetTrack(offsets, weights);
    }

    static Vector3 RandomDirection()
    {
        float z = GameRandom.Range(-1f, 1f);
        float angle = GameRandom.Range(0f, MathF.PI * 2f);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    /// <summary>A direction turned by a random angle of at most <paramref name="maxDegrees"/> about a random axis.</summary>
    static Vector3 Turn(Vector3 direction, float maxDegrees)
    {
        var axis = RandomDirection();
        float angle = GameRandom.Range(-maxDegrees, maxDegrees) * Mathf.Deg2Rad;
        return Vector3.Normalize(Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(axis, angle)));
    }
}
