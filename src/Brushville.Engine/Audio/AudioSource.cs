namespace Brushville.Engine;

/// <summary>
/// Plays clips from an object. Only a source that is enabled on an active object plays; deactivating the
/// object or disabling the source stops everything it plays. <see cref="Play"/> plays <see cref="clip"/> as
/// the main voice (again from the start when called while playing); <see cref="PlayOneShot"/> adds voices
/// that overlap it.
/// </summary>
public sealed class AudioSource : Component
{
    const float MinPitch = 0.01f;

    AudioClip? _clip;
    float _volume = 1f;
    float mainEndsAt = float.NegativeInfinity;
    float oneShotsEndAt = float.NegativeInfinity;
    bool mainPlaying;

    /// <summary>The clip of the main voice; changing it stops the main voice.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            if (mainPlaying) Stop();
        }
    }

    /// <summary>Loudness from 0 to 1.</summary>
    public float volume { get => _volume; set => _volume = Mathf.Clamp01(value); }

    /// <summary>Playback speed: 1 is the clip as recorded, 2 an octave up and twice as fast.</summary>
    public float pitch = 1f;

    /// <summary>The main voice starts again whenever it ends.</summary>
    public bool loop;

    /// <summary>A muted source keeps playing without being heard.</summary>
    public bool mute;

    /// <summary>Plays <see cref="clip"/> whenever the source becomes active and enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>The volume the voices are heard at: 0 while muted.</summary>
    public float effectiveVolume => mute ? 0f : _volume;

    /// <summary>True while the main voice or a one-shot still sounds.</summary>
    public bool isPlaying =>
        (mainPlaying && (loop || Time.unscaledTime < mainEndsAt)) || Time.unscaledTime < oneShotsEndAt;

    bool CanPlay => isActiveAndEnabled && gameObject.isLive;

    public void Play()
    {
        if (_clip == null || !CanPlay) return;
        mainPlaying = true;
        mainEndsAt = Time.unscaledTime + Duration(_clip);
        AudioSystem.Play(this, _clip);
    }

    /// <summary>Plays a clip once over whatever the source plays, at a share of its volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !CanPlay) return;
        oneShotsEndAt = MathF.Max(oneShotsEndAt, Time.unscaledTime + Duration(oneShot));
        AudioSystem.PlayOneShot(this, oneShot, MathF.Max(0f, volumeScale));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        bool startedSomething = mainPlaying || oneShotsEndAt > float.NegativeInfinity;
        mainPlaying = false;
        mainEndsAt = oneShotsEndAt = float.NegativeInfinity;
        if (startedSomething) AudioSystem.Stop(this);
    }

    float Duration(AudioClip c) => c.length / MathF.Max(MathF.Abs(pitch), MinPitch);

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    public override void OnDisable() => Stop();

    public override void OnCloned()
    {
        mainPlaying = false;
        mainEndsAt = oneShotsEndAt = float.NegativeInfinity;
    }
}
