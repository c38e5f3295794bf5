namespace Brushville.Engine;

/// <summary>A sound known by its name: mono float samples in −1..1 at a sample rate.</summary>
public sealed class AudioClip
{
    readonly float[] data;

    public string name { get; }
    public int sampleRate { get; }
    public int channels => 1;

    /// <summary>The samples, each in −1..1.</summary>
    public ReadOnlySpan<float> samples => data;
    public int sampleCount => data.Length;

    /// <summary>Duration in seconds.</summary>
    public float length => data.Length / (float)sampleRate;

    AudioClip(string name, float[] data, int sampleRate)
    {
        this.name = name;
        this.data = data;
        this.sampleRate = sampleRate;
    }

    /// <summary>A clip holding a copy of the samples, each clamped to −1..1.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var copy = new float[samples.Length];
        for (int i = 0; i < copy.Length; i++)
            copy[i] = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, copy, sampleRate);
    }

    public override string ToString() => name;
}
