namespace Brushville.Game.Content.Sounds;

/// <summary>
/// Finishes a sound: no offset, silent ends, the common loudness of the game's sounds and peaks held under
/// a ceiling by a smooth limiter (so loud sounds are tamed without clicks or crackle).
/// </summary>
internal static class Mastering
{
    const float Ceiling = 0.95f;
    const float FadeIn = 0.002f, FadeOut = 0.01f;
    const int Passes = 8;

    public static void Finish(float[] data, int rate, float targetRms)
    {
        RemoveOffset(data, rate);
        FadeEnds(data, rate);
        for (int pass = 0; pass < Passes; pass++)
        {
            Scale(data, targetRms / MathF.Max(Rms(data), 1e-9f));
            if (Peak(data) <= Ceiling) break;
            Limit(data, rate);
        }
        float peak = Peak(data);
        if (peak > Ceiling) Scale(data, Ceiling / peak);
    }

    public static float Rms(ReadOnlySpan<float> data)
    {
        double sum = 0;
        foreach (var x in data) sum += x * x;
        return data.Length == 0 ? 0f : (float)Math.Sqrt(sum / data.Length);
    }

    public static float Peak(ReadOnlySpan<float> data)
    {
        float peak = 0f;
        foreach (var x in data) peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    static void Scale(float[] data, float factor)
    {
        for (int i = 0; i < data.Length; i++) data[i] *= factor;
    }

    /// <summary>A gentle high-pass well below hearing, so no sound rests off zero.</summary>
    static void RemoveOffset(float[] data, int rate)
    {
        float r = MathF.Exp(-2f * MathF.PI * 20f / rate);
        float previousIn = 0f, previousOut = 0f;
        for (int i = 0; i < data.Length; i++)
        {
            float x = data[i];
            previousOut = x - previousIn + r * previousOut;
            previousIn = x;
            data[i] = previousOut;
        }
    }

    static void FadeEnds(float[] data, int rate)
    {
        int fadeIn = Math.Min(data.Length, (int)(FadeIn * rate));
        int fadeOut = Math.Min(data.Length, (int)(FadeOut * rate));
        for (int i = 0; i < fadeIn; i++) data[i] *= Envelope.Smooth(i / (float)fadeIn);
        for (int i = 0; i < fadeOut; i++) data[data.Length - 1 - i] *= Envelope.Smooth(i / (float)fadeOut);
    }

    /// <summary>
    /// Lowers the gain around peaks above the ceiling: the gain each sample needs, eased in ahead of the
    /// peak (a backward pass) and let go slowly after it (a forward pass), never above what is needed.
    /// </summary>
    static void Limit(float[] data, int rate)
    {
        var gain = new float[data.Length];
        for (int i = 0; i < data.Length; i++)
            gain[i] = MathF.Min(1f, Ceiling / MathF.Max(MathF.Abs(data[i]), 1e-9f));
        float ahead = 1f - MathF.Exp(-1f / (0.002f * rate));
        float after = 1f - MathF.Exp(-1f / (0.02f * rate));
        for (int i = data.Length - 2; i >= 0; i--)
            gain[i] = MathF.Min(gain[i], gain[i + 1] + (1f - gain[i + 1]) * ahead);
        for (int i = 1; i < data.Length; i++)
            gain[i] = MathF.Min(gain[i], gain[i - 1] + (1f - gain[i - 1]) * after);
        for (int i = 0; i < data.Length; i++) data[i] *= gain[i];
    }
}
