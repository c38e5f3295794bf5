namespace Brushville.Engine;

/// <summary>The backend without a device: every request is accepted and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool hasDevice => false;
    public void Play(AudioSource source, AudioClip clip) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) { }
    public void Stop(AudioSource source) { }
    public void Update() { }
}
