/*
 * Checks the game's single sound player: how it is built, how it finds and plays a clip, how the
 * stored setting switches it, and how a second player gives way to the first. Each test has a
 * GameHarness of its own, starts with sound stored as on, and reads what was played from
 * AudioSystem.Played. Sound being off means that the player's game object is inactive. Tests that
 * expect an object to go away step the host one frame before they look.
 */
using Brushville.Engine;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Sound;

[Collection("Engine")]
public sealed class SoundSingletonTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the harness is already up when the
    /// sound setting is written.
    /// </summary>
    readonly GameHarness harness = new();

    readonly List<string> logLines = new();
    HeadlessHost host => harness.host;

    public SoundSingletonTests()
    {
        // Makes the starting point explicit; tests that need another value, or none, change the
        // store themselves before creating a player.
        KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, 1);
        Log.LineWritten += Record;
    }

    public void Dispose()
    {
        Log.LineWritten -= Record;
        harness.Dispose();
    }

    void Record(Log.Level level, string line) => logLines.Add(line);

    /// <summary>
    /// Makes a silent clip: 2205 zero samples, a tenth of a second at 22050 a second. Two clips of
    /// one name are still different objects, which the tests below rely on.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.Create(name, new float[2205], 22050);

    [Fact]
    public void The_factory_builds_a_player_with_two_sources_and_every_sound()
    {
        var player = SoundSingleton.Create(SoundLibrary.All);

        Assert.Same(player, SoundSingleton.Instance);
        Assert.Same(player, SoundSingleton.instance);
        Assert.NotNull(player.audio);
        Assert.NotNull(player.character_audio);
        // The sources must be separate, so that a voice looping on character_audio does not take
        // the place of the effects played on audio.
        Assert.NotSame(player.audio, player.character_audio);
        Assert.Same(player.gameObject, player.audio!.gameObject);
        Assert.Equal(SoundLibrary.All, player.audioSources);
        Assert.True(player.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("paint_3")]
    [InlineData("Complete")]
    [InlineData("slot_spin_bleep")]
    public void playSound_plays_that_clip_once_on_the_effects_source(string name)
    {
        var player = SoundSingleton.Create(SoundLibrary.All);

        player.playSound(name);

        var played = Assert.Single(AudioSystem.Played);
        Assert.Equal(name, played.clip);
        Assert.Same(player.audio, played.source);
        Assert.True(played.oneShot);
    }

    [Fact]
    public void playSound_plays_the_first_clip_of_that_name()
    {
        var player = SoundSingleton.Create(SoundLibrary.All);
        var first = Clip("ding");
        // Two clips share the name, and only comparing references shows which one was found, since
        // the played record is checked by name alone.
        player.audioSources = new[] { Clip("dong"), first, Clip("ding") };

        Assert.Same(first, player.getAudioClipByName("ding"));
        player.playSound("ding");

        Assert.Equal("ding", Assert.Single(AudioSystem.Played).clip);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_reports_nothing()
    {
        var player = SoundSingleton.Create(SoundLibrary.All);

        player.playSound("no_such_sound");

        // The lookup answers an unknown name with null, and playSound has to accept that without
        // throwing or logging.
        Assert.Null(player.getAudioClipByName("no_such_sound"));
        Assert.Empty(AudioSystem.Played);
        Assert.Empty(logLines);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void setSoundEnabled_stores_the_setting_and_switches_the_player(bool state, int stored)
    {
        var player = SoundSingleton.Create(SoundLibrary.All);
        // Stores the opposite first, so that the call under test has a real change to make in both
        // cases.
        player.setSoundEnabled(!state);

        player.setSoundEnabled(state);

        // The default of -1 tells a missing key apart from a stored 0.
        Assert.Equal(stored, KeyValueStore.GetInt(SoundSingleton.SoundEnabledKey, -1));
        Assert.Equal(state, player.is_soundEnabled());
        Assert.Equal(state, player.gameObject.activeSelf);
    }

    [Fact]
    public void With_sound_off_nothing_plays_until_it_is_on_again()
    {
        var player = SoundSingleton.Create(SoundLibrary.All);
        // Starts a looping voice, to show that switching off also stops what is already playing
        // and not just new effects.
        player.character_audio!.clip = player.getAudioClipByName("paint_cow");
        player.character_audio.loop = true;
        player.character_audio.Play();

        player.setSoundEnabled(false);
        player.playSound("next");
        Assert.False(player.character_audio.isPlaying);
        // Looks for the clip by name because the list may also hold the voice started above.
        Assert.DoesNotContain(AudioSystem.Played, p => p.clip == "next");

        player.setSoundEnabled(true);
        player.playSound("next");
        Assert.Contains(AudioSystem.Played, p => p.clip == "next");
    }

    [Fact]
    public void A_fresh_installation_has_sound_and_vibration_on()
    {
        // Removes the 1 that the constructor wrote, so the values read below are the defaults for
        // missing keys.
        StoredSettings.Forget(SoundSingleton.SoundEnabledKey, TapticEngine.HapticEnabledKey);

        var player = SoundSingleton.Create(SoundLibrary.All);

        Assert.True(player.is_soundEnabled());
        Assert.True(TapticEngine.is_HapticEnabled());
        Assert.True(player.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_player_applies_the_stored_sound_setting(int stored, bool active)
    {
        KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, stored);

        // Nothing calls setSoundEnabled here, so the stored value has to be applied while the
        // player is being created.
        var player = SoundSingleton.Create(SoundLibrary.All);
        player.playSound("next");

        Assert.Same(player, SoundSingleton.Instance);
        Assert.Equal(active, player.gameObject.activeSelf);
        Assert.Equal(active, AudioSystem.Played.Any(p => p.clip == "next"));
    }

    [Fact]
    public void The_player_survives_scene_changes()
    {
        SceneManager.Register("First", () => SoundSingleton.Create(SoundLibrary.All));
        // This scene makes no player, so the one found after the change can only be the one from
        // the first scene.
        SceneManager.Register("Second", () => new GameObject("scenery"));
        SceneManager.LoadSceneNow("First");
        var player = SoundSingleton.Instance!;

        SceneManager.LoadSceneNow("Second");

        Assert.Same(player, SoundSingleton.Instance);
        Assert.False(player.gameObject.IsDestroyed);
        Assert.Contains(player.gameObject, World.Roots);
    }

    [Fact]
    public void A_newcomer_with_the_same_clip_leaves_the_player_as_it_is_and_goes_away()
    {
        var music = Clip("music");
        var player = SoundSingleton.Create(SoundLibrary.All, music, 0.8f);

        // The clip is the same object, so the newcomer's volume of 0.3 is ignored and the player
        // stays at 0.8.
        var newcomer = SoundSingleton.Create(SoundLibrary.All, music, 0.3f);
        host.Step();

        Assert.Same(player, SoundSingleton.Instance);
        Assert.Same(music, player.audio!.clip);
        Assert.Equal(0.8f, player.audio.volume);
        Assert.True(newcomer.gameObject.IsDestroyed);
        // Inactive objects are included, so a leftover player that was merely switched off would
        // be counted too.
        Assert.Single(GameObject.FindObjectsOfType<SoundSingleton>(includeInactive: true));
    }

    [Fact]
    public void A_newcomer_with_another_clip_hands_over_its_clip_and_volume_and_goes_away()
    {
        var player = SoundSingleton.Create(SoundLibrary.All, Clip("menu"), 0.8f);
        var gameplay = Clip("gameplay");

        var newcomer = SoundSingleton.Create(SoundLibrary.All, gameplay, 0.3f);
        host.Step();

        Assert.Same(player, SoundSingleton.Instance);
        // The surviving player takes over the new clip on its own source, and its volume goes from
        // 0.8 to 0.3.
        Assert.Same(gameplay, player.audio!.clip);
        Assert.Equal(0.3f, player.audio.volume);
        Assert.True(newcomer.gameObject.IsDestroyed);
    }

    [Fact]
    public void A_newcomer_never_plays_its_own_clip()
    {
        SoundSingleton.Create(SoundLibrary.All, Clip("menu"));
        var go = new GameObject("scene sound player");
        // The object stays inactive while it is put together, so that activating it finds the
        // source, the clip and playOnAwake all in place.
        go.SetActive(false);
        var newcomer = go.AddComponent<SoundSingleton>();
        newcomer.audio = go.AddComponent<AudioSource>();
        newcomer.audio.clip = Clip("gameplay");
        newcomer.audio.playOnAwake = true;

        go.SetActive(true);
        host.Step();

        Assert.True(go.IsDestroyed);
        Assert.Empty(AudioSystem.Played);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_hand_over_applies_the_stored_sound_setting(int stored, bool active)
    {
        var player = SoundSingleton.Create(SoundLibrary.All, Clip("menu"));
        // Writes to the store behind the player's back; the player can learn of the change only
        // when the hand-over reads the setting again.
        KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, stored);

        SoundSingleton.Create(SoundLibrary.All, Clip("gameplay"));

        Assert.Equal(active, player.gameObject.activeSelf);
    }

    [Fact]
    public void A_destroyed_player_is_no_longer_the_instance()
    {
        var player = SoundSingleton.Create(SoundLibrary.All);

        GameObject.Destroy(player.gameObject);
        host.Step();

        Assert.Null(SoundSingleton.Instance);
        // With the old instance gone, the next player must become the instance itself and not be
        // treated as a newcomer.
        Assert.Same(SoundSingleton.Create(SoundLibrary.All), SoundSingleton.Instance);
    }
}
