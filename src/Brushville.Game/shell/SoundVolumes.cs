using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// The music and effects volumes, each kept from 0 to 100 (default 100). Music is the painter's own looping tune,
/// effects are the short sounds played by name. The sound switch's "sound_enabled" keeps working beside them: while it
/// is off both read as 0, and both slid to 0 switch it off, any above 0 on again.
/// </summary>
public static class SoundVolumes
{
    public const string MusicKey = "music_volume";
    public const string EffectsKey = "effects_volume";
    public const int Full = 100;

    /// <summary>The music's volume from 0 to 1.</summary>
    public static float music => Read(MusicKey);

    /// <summary>The effects' volume from 0 to 1.</summary>
    public static float effects => Read(EffectsKey);

    /// <summary>Stores the music's volume (0 to 100) and hands it to the sound player.</summary>
    public static void setMusic(int volume) => Set(MusicKey, volume);

    public static void setEffects(int volume) => Set(EffectsKey, volume);

    /// <summary>A stored volume from 0 to 100, whatever the switch says.</summary>
    public static int stored(string key) => KeyValueStore.GetInt(key, Full, 0, Full);

    static float Read(string key) => SoundEnabled() ? stored(key) / (float)Full : 0f;

    static bool SoundEnabled() => KeyValueStore.GetInt(SoundSingleton.SoundEnabledKey, 1) == 1;

    static void Set(string key, int volume)
    {
        KeyValueStore.SetInt(key, Math.Clamp(volume, 0, Full));
        bool audible = stored(MusicKey) > 0 || stored(EffectsKey) > 0;
        if (SoundSingleton.Instance is { } player)
        {
            if (audible != player.is_soundEnabled()) player.setSoundEnabled(audible);
            player.applyVolumes();
        }
        else KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, audible ? 1 : 0);
    }
}
