/*
 * Keeps one pool of device sounds per clip and a list of the voices now playing. Play and
 * PlayOneShot both go through Start, which takes a sound from the clip's pool and records a voice
 * for it. Update then keeps each voice in step with its source, restarts loops and drops voices
 * that have ended.
 */
using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop.Audio;

/// <summary>Plays the sources' voices on the sound device opened by raylib.</summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    readonly Dictionary<AudioClip, ClipSounds> sounds = new(ReferenceEqualityComparer.Instance);
    readonly List<PlayingVoice> voices = new();

    public bool hasDevice => true;

    public void Play(AudioSource source, AudioClip clip)
    {
        // A source has at most one main voice, so the earlier one is stopped here; its one-shots
        // play on.
        voices.RemoveAll(v =>
        {
            if (v.source != source || !v.isMain) return false;
            v.Stop();
            return true;
        });
        Start(source, clip, isMain: true, volumeScale: 1f);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) =>
        Start(source, clip, isMain: false, volumeScale);

    void Start(AudioSource source, AudioClip clip, bool isMain, float volumeScale)
    {
        var sound = SoundsOf(clip).Take();
        // A full pool hands back a sound that is still playing; its former voice must go, or two
        // voices would set volume and pitch on one sound.
        voices.RemoveAll(v => v.Uses(sound));
        var voice = new PlayingVoice(source, sound, isMain, volumeScale);
        voice.Start();
        voices.Add(voice);
    }

    ClipSounds SoundsOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var s))
        {
            s = new ClipSounds(clip);
            sounds[clip] = s;
        }
        return s;
    }

    public void Stop(AudioSource source) => voices.RemoveAll(v =>
    {
        if (v.source != source) return false;
        v.Stop();
        return true;
    });

    public void Update() => voices.RemoveAll(v =>
    {
        if (v.isSounding) { v.Apply(); return false; }
        if (!v.restartsWhenEnded) return true;
        v.Start();
        return false;
    });

    /// <summary>Stops every voice and frees every device sound.</summary>
    public void Unload()
    {
        foreach (var v in voices) v.Stop();
        voices.Clear();
        foreach (var s in sounds.Values) s.Unload();
        sounds.Clear();
    }
}
