using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// The one sound player of the whole run: effects by name on <see cref="audio"/>, the painter's own sound on
/// <see cref="character_audio"/>, and the player's sound setting, which switches the player's object off.
/// </summary>
public sealed class SoundSingleton : Component
{
    public const string SoundEnabledKey = "sound_enabled";

    public static SoundSingleton? instance;

    /// <summary>The one sound player, or null before the first one exists.</summary>
    public static SoundSingleton? Instance => instance;

    /// <summary>The source the effects play on.</summary>
    public AudioSource? audio;

    /// <summary>The source of the painter's own sound.</summary>
    public AudioSource? character_audio;

    /// <summary>The clips this player knows, each by its name.</summary>
    public AudioClip[] audioSources = Array.Empty<AudioClip>();

    /// <summary>
    /// Builds a sound player with its two sources and the sounds it knows (every sound of the game, which the
    /// content makes); a scene may give the effects source a clip of its own and its volume. The first player becomes <see cref="Instance"/>; a later one
    /// hands its clip over to it and goes away.
    /// </summary>
    public static SoundSingleton Create(IReadOnlyList<AudioClip> sounds, AudioClip? clip = null, float volume = 1f)
    {
        var go = new GameObject("SoundSingleton");
        go.SetActive(false);
        var player = go.AddComponent<SoundSingleton>();
        player.audio = AddSource(go);
        player.audio.clip = clip;
        player.audio.volume = volume;
        player.character_audio = AddSource(go);
        player.audioSources = sounds.ToArray();
        go.SetActive(true);
        return player;
    }

    static AudioSource AddSource(GameObject go)
    {
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    public override void Awake()
    {
        if (!IsAlive(instance))
        {
            instance = this;
            GameObject.DontDestroyOnLoad(gameObject);
            applyVolumes();
            // A player that starts with the object active would ignore sound switched off in an earlier run.
            setSoundEnabled(is_soundEnabled());
            return;
        }
        var current = instance!;
        if (current.audio != null && !ReferenceEquals(current.audio.clip, audio?.clip))
        {
            current.audio.clip = audio?.clip;
            if (audio != null) current.audio.volume = audio.volume;
            current.setSoundEnabled(current.is_soundEnabled());
        }
        // Switched off first, so that its sources never start before it is gone.
        gameObject.SetActive(false);
        GameObject.Destroy(gameObject);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Plays the first clip of that name once on <see cref="audio"/>; an unknown name plays nothing.</summary>
    public void playSound(string filename)
    {
        var clip = getAudioClipByName(filename);
        if (clip != null) audio?.PlayOneShot(clip, SoundVolumes.effects);
    }

    /// <summary>The first clip of that name, or null.</summary>
    public AudioClip? getAudioClipByName(string filename)
    {
        foreach (var clip in audioSources)
            if (clip != null && clip.name == filename) return clip;
        return null;
    }

    /// <summary>The painter's own tune at the music's volume (the short sounds take the effects' volume as they play).</summary>
    public void applyVolumes()
    {
        if (character_audio != null) character_audio.volume = SoundVolumes.music;
    }

    public bool is_soundEnabled() => KeyValueStore.GetInt(SoundEnabledKey, 1) == 1;

    /// <summary>Stores the setting and switches the player's object (and so all of its sources) on or off.</summary>
    public void setSoundEnabled(bool state)
    {
        KeyValueStore.SetInt(SoundEnabledKey, state ? 1 : 0);
        gameObject.SetActive(state);
    }
}
