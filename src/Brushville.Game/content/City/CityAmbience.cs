using Brushville.Engine;

namespace Brushville.Game.Content.City;

/// <summary>
/// The two ambience loops of the city, made in code and seamless: a soft hum of the town with distant chirps, and
/// the sea's slow swell. Each is made once, on first use.
/// </summary>
public static class CityAmbience
{
    public const string CityLoopName = "city_ambience";
    public const string SeaLoopName = "sea_ambience";
    const int SampleRate = 22050;
    const float Seconds = 8f;
    const float Crossfade = 0.5f;

    static readonly Lazy<AudioClip> city = new(() => Loop(CityLoopName, 11, CitySample));
    static readonly Lazy<AudioClip> sea = new(() => Loop(SeaLoopName, 23, SeaSample));

    public static AudioClip City => city.Value;
    public static AudioClip Sea => sea.Value;

    delegate float Sampler(float time, float noise, ref float low, ref float band);

    /// <summary>Draws a little more than the loop, then folds the tail over the head so the end meets the start.</summary>
    static AudioClip Loop(string name, int seed, Sampler sample)
    {
        int n = (int)(Seconds * SampleRate), fade = (int)(Crossfade * SampleRate);
        var raw = new float[n + fade];
        var random = new Random(seed);
        float low = 0f, band = 0f;
        for (int i = 0; i < raw.Length; i++)
            raw[i] = sample(i / (float)SampleRate, (float)(random.NextDouble() * 2 - 1), ref low, ref band);
        var loop = new float[n];
        Array.Copy(raw, loop, n);
        for (int i = 0; i < fade; i++)
        {
            float t = i / (float)fade;
            loop[i] = loop[i] * t + raw[n + i] * (1f - t);
        }
        float peak = loop.Max(MathF.Abs);
        if (peak > 0f) for (int i = 0; i < n; i++) loop[i] *= 0.5f / peak;
        return AudioClip.Create(name, loop, SampleRate);
    }

    /// <summary>Seconds into the town's loop at which a bird chirps.</summary>
    static readonly float[] ChirpTimes = [1.3f, 1.45f, 5.2f];

    /// <summary>Low, warm noise for the town, with a bird's chirp twice in the loop.</summary>
    static float CitySample(float time, float noise, ref float low, ref float band)
    {
        low += (noise - low) * 0.02f;
        float hum = low * 2.2f * (0.85f + 0.15f * MathF.Sin(time * MathF.Tau / Seconds));
        float chirp = 0f;
        foreach (float at in ChirpTimes)
        {
            float dt = time - at;
            if (dt < 0f || dt > 0.12f) continue;
            float envelope = MathF.Sin(dt / 0.12f * MathF.PI);
            chirp += 0.18f * envelope * MathF.Sin(MathF.Tau * (3200f + 1800f * dt / 0.12f) * dt);
        }
        return hum + chirp;
    }

    /// <summary>Brighter noise for the surf, swelling and ebbing twice in the loop.</summary>
    static float SeaSample(float time, float noise, ref float low, ref float band)
    {
        low += (noise - low) * 0.08f;
        band += (low - band) * 0.3f;
        float swell = 0.35f + 0.65f * MathF.Pow(0.5f + 0.5f * MathF.Sin(time * MathF.Tau * 2f / Seconds), 2f);
        return band * 2.5f * swell;
    }
}
