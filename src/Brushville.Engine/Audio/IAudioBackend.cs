namespace Brushville.Engine;

/// <summary>
/// What plays the sounds of the audio sources: a sound device, or nothing at all. A backend plays a voice
/// with its source's current volume (<see cref="AudioSource.effectiveVolume"/>), pitch and loop flag and
/// follows their changes in <see cref="Update"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>True when a sound device plays what is asked.</summary>
    bool hasDevice { get; }

    /// <summary>Starts the source's main voice with a clip, replacing the main voice the source had.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Starts an extra voice on the source, overlapping what it already plays, at a share of its volume.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>Silences every voice of the source.</summary>
    void Stop(AudioSource source);

    /// <summary>Once a frame: follows volume and pitch changes, restarts looping voices, frees finished ones.</summary>
    void Update();
}
