namespace Brushville.Game.Content.Sounds;

/// <summary>A burst of filtered noise: swooshes, splats, clicks and breaths. The filter can sweep.</summary>
internal sealed record Noise
{
    public float at { get; init; }
    public float length { get; init; } = 0.2f;
    public NoiseFilter filter { get; init; } = NoiseFilter.BandPass;
    /// <summary>Filter frequency at the start, in hertz.</summary>
    public float hz { get; init; } = 1000f;
    /// <summary>Filter frequency at the end (0: no sweep).</summary>
    public float toHz { get; init; }
    /// <summary>Resonance: higher is narrower and more whistling.</summary>
    public float q { get; init; } = 0.8f;
    public float gain { get; init; } = 1f;
    public float attack { get; init; } = 0.003f;
    public float decay { get; init; }
    public float release { get; init; } = 0.02f;
}
