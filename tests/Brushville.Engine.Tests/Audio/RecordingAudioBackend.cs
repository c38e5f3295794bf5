using Brushville.Engine;

namespace Brushville.Engine.Tests.Audio;

/// <summary>A backend that writes down every request, to see what the sources ask of a device.</summary>
sealed class RecordingAudioBackend : IAudioBackend
{
    public readonly List<string> requests = new();

    public bool hasDevice => true;
    public void Play(AudioSource source, AudioClip clip) => requests.Add($"play {source.name} {clip.name}");
    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) =>
        requests.Add($"oneshot {source.name} {clip.name} {volumeScale:0.##}");
    public void Stop(AudioSource source) => requests.Add($"stop {source.name}");
    public void Update() => requests.Add("update");
}
