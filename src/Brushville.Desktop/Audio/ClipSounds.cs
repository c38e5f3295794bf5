using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop.Audio;

/// <summary>
/// The device sounds of one clip: the sound converted once, plus a few aliases sharing its samples so
/// that the clip can overlap itself.
/// </summary>
internal sealed class ClipSounds
{
    public const int MaxVoices = 4;

    readonly List<Sound> voices = new();
    readonly List<long> startedAt = new();
    long starts;

    public ClipSounds(AudioClip clip)
    {
        voices.Add(ClipConversion.ToSound(clip));
        startedAt.Add(0);
    }

    /// <summary>
    /// A sound free to start: one that is silent, else a new alias while the pool has room, else the one
    /// started longest ago (the caller stops whatever still plays it).
    /// </summary>
    public Sound Take()
    {
        int index = SilentVoice();
        if (index < 0 && voices.Count < MaxVoices)
        {
            voices.Add(Raylib.LoadSoundAlias(voices[0]));
            startedAt.Add(0);
            index = voices.Count - 1;
        }
        if (index < 0) index = OldestVoice();
        startedAt[index] = ++starts;
        return voices[index];
    }

    int SilentVoice()
    {
        for (int i = 0; i < voices.Count; i++)
            if (!Raylib.IsSoundPlaying(voices[i])) return i;
        return -1;
    }

    int OldestVoice()
    {
        int oldest = 0;
        for (int i = 1; i < voices.Count; i++)
            if (startedAt[i] < startedAt[oldest]) oldest = i;
        return oldest;
    }

    public void Unload()
    {
        for (int i = voices.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
        voices.Clear();
        startedAt.Clear();
    }
}
