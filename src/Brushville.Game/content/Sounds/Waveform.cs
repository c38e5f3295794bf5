namespace Brushville.Game.Content.Sounds;

/// <summary>The colour of a tone.</summary>
internal enum Waveform
{
    /// <summary>Pure and round.</summary>
    Sine,
    /// <summary>Soft and flute-like.</summary>
    Triangle,
    /// <summary>Hollow and reedy, with rounded edges.</summary>
    Square,
    /// <summary>Bright and buzzy; <see cref="Tone.harmonics"/> sets how bright.</summary>
    Saw,
    /// <summary>A plucked string: bright at the start, mellowing as it rings.</summary>
    Pluck,
    /// <summary>A bell or chime: a sine bent by another one (<see cref="Tone.fmRatio"/>, <see cref="Tone.fmIndex"/>).</summary>
    Bell,
}
