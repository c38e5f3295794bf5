/*
 * Synthesises one sound by adding layers into a single mono array. Both Add methods turn seconds
 * into a clipped sample range with Span, then compute a raw wave or filtered noise, scale it by
 * Envelope and gain, and add it to what is there. Tones do not depend on the order of calls, but
 * noises share one generator, so reordering, adding or lengthening a noise changes the ones after
 * it. Nothing limits the sum here; SoundLibrary hands the array to Mastering once drawing is done.
 */
namespace Brushville.Game.Content.Sounds;

/// <summary>The samples of one sound being made: tones and noises are mixed into it.</summary>
internal sealed class SoundBuffer
{
    const float TwoPi = MathF.PI * 2f;

    readonly float[] data;
    readonly SoundNoise noise;
    readonly int rate;

    public SoundBuffer(string name, float seconds, int sampleRate)
    {
        rate = sampleRate;
        data = new float[(int)MathF.Round(seconds * sampleRate)];
        noise = new SoundNoise(SoundNoise.SeedOf(name));
    }

    /// <summary>
    /// Hands out the live array, not a copy: whatever a caller writes there changes this sound.
    /// </summary>
    public float[] samples => data;

    public void Add(Tone t)
    {
        var (first, count) = Span(t.at, t.length);
        double phase = 0;
        float glideSeconds = t.glide > 0f ? t.glide : t.length;
        // The glide multiplies the pitch by equal ratios: from 220 to 200 Hz it passes about 209.8
        // Hz halfway, not 210. After the glide time the exponent stays at 1 and holds the end
        // pitch.
        float ratio = t.toHz > 0f ? t.toHz / t.hz : 1f;
        for (int i = 0; i < count; i++)
        {
            float time = i / (float)rate;
            float hz = t.hz * MathF.Pow(ratio, Math.Min(time / glideSeconds, 1f));
            if (t.vibratoDepth > 0f) hz *= 1f + t.vibratoDepth * MathF.Sin(TwoPi * t.vibratoHz * time);
            // Phase is summed in cycles sample by sample, because computing it as hz × time would
            // make the wave jump whenever glide or vibrato changes the pitch.
            phase += hz / rate;
            float level = Envelope.At(time, t.length, t.attack, t.decay, t.release) * t.gain;
            if (t.tremoloDepth > 0f)
                level *= 1f - t.tremoloDepth * (0.5f + 0.5f * MathF.Sin(TwoPi * t.tremoloHz * time));
            data[first + i] += Shape(t, (float)(phase - Math.Floor(phase)), hz, time) * level;
        }
    }

    float Shape(Tone t, float cycle, float hz, float time)
    {
        float angle = TwoPi * cycle;
        switch (t.wave)
        {
            case Waveform.Triangle:
                // The quarter-cycle shift makes the triangle start at 0 and rise like the sine:
                // cycle 0 gives 0, 0.25 gives 1 and 0.75 gives −1.
                float shifted = cycle + 0.25f;
                return 1f - 4f * MathF.Abs(shifted - MathF.Floor(shifted) - 0.5f);
            case Waveform.Square:
                return MathF.Tanh(3f * MathF.Sin(angle)) / MathF.Tanh(3f);
            case Waveform.Saw:
                return Partials(angle, hz, t.harmonics, 0f, time);
            case Waveform.Pluck:
                return Partials(angle, hz, 6, 0.09f, time);
            case Waveform.Bell:
                float bend = t.fmIndex * MathF.Exp(-time / t.fmDecay);
                return MathF.Sin(angle + bend * MathF.Sin(angle * t.fmRatio));
            default:
                return MathF.Sin(angle);
        }
    }

    /// <summary>A sum of harmonics at 1/k; with a damping time the upper ones fade faster, as on a string.</summary>
    float Partials(float angle, float hz, int count, float damping, float time)
    {
        float sum = 0f, norm = 0f;
        // Partials stop below 0.45 of the rate (19,845 Hz at 44,100), as those above half the rate
        // would fold back as false pitches.
        for (int k = 1; k <= count && k * hz < rate * 0.45f; k++)
        {
            float amp = 1f / k;
            if (damping > 0f) amp *= MathF.Exp(-time * (k - 1) / damping);
            sum += amp * MathF.Sin(angle * k);
            // The norm leaves out the damping, so a pluck grows quieter as its upper partials die
            // instead of being scaled back up.
            norm += 1f / k;
        }
        return norm > 0f ? sum / norm * 1.6f : 0f;
    }

    public void Add(Noise n)
    {
        var (first, count) = Span(n.at, n.length);
        float ratio = n.toHz > 0f ? n.toHz / n.hz : 1f;
        float k = 1f / MathF.Max(n.q, 0.1f);
        float ic1 = 0f, ic2 = 0f;
        for (int i = 0; i < count; i++)
        {
            float time = i / (float)rate;
            // The cap keeps the tangent below finite, since it shoots up towards half the sample
            // rate.
            float hz = Math.Min(n.hz * MathF.Pow(ratio, time / n.length), rate * 0.45f);
            float g = MathF.Tan(MathF.PI * hz / rate);
            float a1 = 1f / (1f + g * (g + k)), a2 = g * a1, a3 = g * a2;
            float x = noise.Next();
            // One step of a state-variable filter: ic1 and ic2 carry its memory between samples,
            // v1 is the band-pass and v2 the low-pass output.
            float v3 = x - ic2;
            float v1 = a1 * ic1 + a2 * v3;
            float v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2f * v1 - ic1;
            ic2 = 2f * v2 - ic2;
            float y = n.filter switch
            {
                NoiseFilter.LowPass => v2,
                NoiseFilter.HighPass => x - k * v1 - v2,
                _ => v1 * k,
            };
            data[first + i] += y * Envelope.At(time, n.length, n.attack, n.decay, n.release) * n.gain;
        }
    }

    (int first, int count) Span(float at, float length)
    {
        // A start past the end gives a count of 0, and a negative start moves to 0 without
        // shortening the layer. Envelopes still use the full length, so a clipped layer stops
        // without its release.
        int first = Math.Clamp((int)MathF.Round(at * rate), 0, data.Length);
        int count = Math.Clamp((int)MathF.Round(length * rate), 0, data.Length - first);
        return (first, count);
    }
}
