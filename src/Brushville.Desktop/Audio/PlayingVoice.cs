using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop.Audio;

/// <summary>A device sound playing for a source: its main voice or one of its one-shots.</summary>
internal sealed class PlayingVoice
{
    public readonly AudioSource source;
    public readonly Sound sound;
    public readonly bool isMain;
    readonly float volumeScale;
    float appliedVolume = -1f, appliedPitch = -1f;

    public PlayingVoice(AudioSource source, Sound sound, bool isMain, float volumeScale)
    {
        this.source = source;
        this.sound = sound;
        this.isMain = isMain;
        this.volumeScale = volumeScale;
    }

    public void Start()
    {
        Apply();
        Raylib.PlaySound(sound);
    }

    /// <summary>Brings the device sound to the source's current volume and pitch.</summary>
    public void Apply()
    {
        float volume = Math.Clamp(source.effectiveVolume * volumeScale, 0f, 1f);
        float pitch = MathF.Max(MathF.Abs(source.pitch), 0.01f);
        if (volume != appliedVolume) { Raylib.SetSoundVolume(sound, volume); appliedVolume = volume; }
        if (pitch != appliedPitch) { Raylib.SetSoundPitch(sound, pitch); appliedPitch = pitch; }
    }

    public bool isSounding => Raylib.IsSoundPlaying(sound);

    /// <summary>A main voice of a looping source starts over when it ends.</summary>
    public bool restartsWhenEnded => isMain && source.loop && source.isActiveAndEnabled;

    public bool Uses(Sound other) => sound.Stream.Buffer == other.Stream.Buffer;

    public void Stop() => Raylib.StopSound(sound);
}
