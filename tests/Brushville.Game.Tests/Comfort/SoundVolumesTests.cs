/*
 * Checks how the stored music and effects volumes, whole numbers up to 100, become loudness from 0
 * to 1, and how they work with the sound switch. The tests change volumes through SoundVolumes or
 * the switch through the player, then read the audio sources, the played sounds or the key-value
 * store.
 */
using Brushville.Engine;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Comfort;

/// <summary>The music and effects volumes: what each one sounds, and how they and the old sound switch agree.</summary>
[Collection("Engine")]
public sealed class SoundVolumesTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly SoundSingleton player;

    /// <summary>
    /// The harness is a field initializer and so is ready before this body creates the player.
    /// </summary>
    public SoundVolumesTests() => player = SoundSingleton.Create(SoundLibrary.All);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AFreshInstallationPlaysBothAtFullVolume()
    {
        Assert.Equal(1f, SoundVolumes.music);
        Assert.Equal(1f, SoundVolumes.effects);
        Assert.Equal(1f, player.character_audio!.volume);
    }

    [Theory]
    [InlineData(40, 0.4f)]
    [InlineData(0, 0f)]
    [InlineData(250, 1f)]
    public void TheEffectsVolumeIsTheLoudnessOfEveryShortSound(int volume, float heard)
    {
        // Music gets a different volume, so a mix-up of the two would show; an effects volume of
        // 250 is held to full, heard as 1.
        SoundVolumes.setMusic(50);
        SoundVolumes.setEffects(volume);
        player.playSound("Complete");
        Assert.Equal(heard, Assert.Single(AudioSystem.Played).volume, 3);
    }

    [Fact]
    public void TheMusicVolumeIsThePaintersOwnTune()
    {
        SoundVolumes.setMusic(30);
        Assert.Equal(0.3f, player.character_audio!.volume, 3);
        Assert.Equal(1f, SoundVolumes.effects);
    }

    [Fact]
    public void TheSoundSwitchOffSilencesBoth()
    {
        SoundVolumes.setMusic(70);
        player.setSoundEnabled(false);
        Assert.Equal(0f, SoundVolumes.music);
        Assert.Equal(0f, SoundVolumes.effects);
        // Switching off silences the music but leaves its stored 70 alone.
        Assert.Equal(70, SoundVolumes.stored(SoundVolumes.MusicKey));
    }

    [Fact]
    public void BothAtZeroSwitchTheSoundOffAndOneAboveZeroOnAgain()
    {
        SoundVolumes.setMusic(0);
        Assert.True(player.is_soundEnabled());
        SoundVolumes.setEffects(0);
        // The default of 1 means that a missing key would read as on, so only a written 0 passes.
        Assert.Equal(0, KeyValueStore.GetInt(SoundSingleton.SoundEnabledKey, 1));
        Assert.False(player.gameObject.activeSelf);

        SoundVolumes.setEffects(20);
        Assert.True(player.is_soundEnabled());
        Assert.True(player.gameObject.activeSelf);
        Assert.Equal(0.2f, SoundVolumes.effects, 3);
    }
}
