namespace Brushville.Engine;

/// <summary>
/// The bridge between the audio sources and whatever plays them. Until a host installs a device backend the
/// game runs silent. Every sound started is remembered (the latest <see cref="PlayedCapacity"/>), which lets
/// tests and tools see what the game played with or without a device.
/// </summary>
public static class AudioSystem
{
    public const int PlayedCapacity = 256;

    static readonly SilentAudioBackend silent = new();
    static readonly Queue<PlayedSound> played = new();

    public static IAudioBackend backend { get; private set; } = silent;

    /// <summary>True when the installed backend plays through a sound device.</summary>
    public static bool hasDevice => backend.hasDevice;

    /// <summary>The latest sounds started, oldest first.</summary>
    public static IReadOnlyCollection<PlayedSound> Played => played;

    /// <summary>Installs the backend that plays the sounds; null goes back to silence.</summary>
    public static void SetBackend(IAudioBackend? value) => backend = value ?? silent;

    /// <summary>Once a frame, after the engine's step.</summary>
    public static void Update() => backend.Update();

    internal static void Play(AudioSource source, AudioClip clip)
    {
        Remember(new PlayedSound(clip.name, source, source.effectiveVolume, false));
        backend.Play(source, clip);
    }

    internal static void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        Remember(new PlayedSound(clip.name, source, source.effectiveVolume * volumeScale, true));
        backend.PlayOneShot(source, clip, volumeScale);
    }

    internal static void Stop(AudioSource source) => backend.Stop(source);

    static void Remember(PlayedSound sound)
    {
        if (played.Count == PlayedCapacity) played.Dequeue();
        played.Enqueue(sound);
    }

    /// <summary>Forgets the sounds played; the installed backend stays.</summary>
    public static void Reset() => played.Clear();
}
