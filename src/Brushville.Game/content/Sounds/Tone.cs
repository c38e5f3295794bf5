namespace Brushville.Game.Content.Sounds;

/// <summary>A pitched note of a sound: when, how long, which pitch (gliding or not), which colour and shape.</summary>
internal sealed record Tone
{
    /// <summary>Start, in seconds from the sound's beginning.</summary>
    public float at { get; init; }
    public float length { get; init; } = 0.2f;
    /// <summary>Frequency at the start, in hertz.</summary>
    public float hz { get; init; } = 440f;
    /// <summary>Frequency the note glides to (0: no glide); the glide is even in musical steps.</summary>
    public float toHz { get; init; }
    /// <summary>Seconds of the glide (0: the whole note).</summary>
    public float glide { get; init; }
    public Waveform wave { get; init; } = Waveform.Sine;
    /// <summary>Number of partials of a saw (more is brighter).</summary>
    public int harmonics { get; init; } = 8;
    public float gain { get; init; } = 1f;
    public float attack { get; init; } = 0.005f;
    /// <summary>Time constant of the fall after the attack; 0 holds the level until the release.</summary>
    public float decay { get; init; }
    public float release { get; init; } = 0.02f;
    public float vibratoHz { get; init; }
    /// <summary>Depth of the vibrato as a share of the frequency.</summary>
    public float vibratoDepth { get; init; }
    public float tremoloHz { get; init; }
    /// <summary>Depth of the tremolo, 0 to 1.</summary>
    public float tremoloDepth { get; init; }
    /// <summary>Bell: ratio of the bending sine's frequency to the note's.</summary>
    public float fmRatio { get; init; } = 3.5f;
    /// <summary>Bell: how strongly it bends at the start (brightness).</summary>
    public float fmIndex { get; init; } = 2f;
    /// <summary>Bell: time constant of the brightness fading.</summary>
    public float fmDecay { get; init; } = 0.15f;
}
