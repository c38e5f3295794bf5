/*
 * Checks AudioSource from two sides: the requests it sends to a RecordingAudioBackend and the
 * sounds AudioSystem lists in Played. The constructor resets the engine and installs the recorder,
 * and Dispose undoes both, because these statics outlive a single test. MakeSource prepares a
 * source with its settings in place before it becomes active, and Silence turns one off in three
 * ways. Tests often clear the recorder after their setup, so that the final comparison covers only
 * the step under test.
 */
using Brushville.Engine;

namespace Brushville.Engine.Tests.Audio;

/// <summary>
/// The shared collection keeps these tests from running beside others that use the engine's
/// statics.
/// </summary>
[Collection("Engine")]
public sealed class AudioSourceTests : IDisposable
{
    readonly RecordingAudioBackend device = new();
    /// <summary>
    /// 4410 samples at 44100 per second make a clip of 0.1 seconds, the length on which the timing
    /// test relies.
    /// </summary>
    readonly AudioClip beep = AudioClip.Create("beep", new float[4410], 44100);
    readonly AudioClip chime = AudioClip.Create("chime", new float[22050], 44100);

    public AudioSourceTests()
    {
        EngineLoop.ResetAll();
        AudioSystem.SetBackend(device);
    }

    public void Dispose()
    {
        EngineLoop.ResetAll();
        // Null puts the silent backend back, so that later tests do not write to this recorder.
        AudioSystem.SetBackend(null);
    }

    static AudioSource MakeSource(string name, AudioClip? clip, bool playOnAwake = false)
    {
        var go = new GameObject(name);
        // The object is inactive while the component is added and set up. Otherwise the source
        // would become active before it had its clip and playOnAwake value, and the play-on-awake
        // test would miss its request.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = playOnAwake;
        go.SetActive(true);
        return source;
    }

    [Fact]
    public void Play_starts_the_clip_on_the_backend_and_is_recorded()
    {
        var source = MakeSource("fx", beep);
        source.volume = 0.5f;

        source.Play();

        Assert.True(source.isPlaying);
        Assert.Equal(new[] { "play fx beep" }, device.requests);
        var played = Assert.Single(AudioSystem.Played);
        Assert.Equal(new PlayedSound("beep", source, 0.5f, false), played);
    }

    [Fact]
    public void PlayOneShot_records_the_clip_and_its_scaled_volume()
    {
        var source = MakeSource("fx", null);
        source.volume = 0.8f;

        source.PlayOneShot(chime, 0.5f);

        // The backend receives the bare scale of 0.5, not the product with the source's volume;
        // the Played record below holds that product, 0.8 × 0.5 = 0.4.
        Assert.Equal(new[] { "oneshot fx chime 0.5" }, device.requests);
        var played = Assert.Single(AudioSystem.Played);
        Assert.Equal("chime", played.clip);
        Assert.Same(source, played.source);
        Assert.Equal(0.4f, played.volume, 5);
        Assert.True(played.oneShot);
        // A one-shot alone makes the source count as playing, although it has no clip of its own.
        Assert.True(source.isPlaying);
    }

    public enum Silencing { ObjectInactive, ParentInactive, SourceDisabled }

    /// <summary>
    /// Turns a source off through its object, its parent or the component itself. In the parent
    /// case the source's own object keeps its active flag, so the source must also respect the
    /// state inherited from above.
    /// </summary>
    static void Silence(AudioSource source, Silencing how)
    {
        switch (how)
        {
            case Silencing.ObjectInactive: source.gameObject.SetActive(false); break;
            case Silencing.ParentInactive:
                var parent = new GameObject("parent");
                source.transform.SetParent(parent.transform, false);
                parent.SetActive(false);
                break;
            case Silencing.SourceDisabled: source.enabled = false; break;
        }
    }

    [Theory]
    [InlineData(Silencing.ObjectInactive)]
    [InlineData(Silencing.ParentInactive)]
    [InlineData(Silencing.SourceDisabled)]
    public void A_silenced_source_plays_nothing(Silencing how)
    {
        var source = MakeSource("fx", beep);
        Silence(source, how);
        // Drops whatever the silencing itself requested, so that the empty list below speaks only
        // for the two play calls.
        device.requests.Clear();

        source.Play();
        source.PlayOneShot(chime);

        Assert.False(source.isPlaying);
        Assert.Empty(device.requests);
        Assert.Empty(AudioSystem.Played);
    }

    [Theory]
    [InlineData(Silencing.ObjectInactive)]
    [InlineData(Silencing.ParentInactive)]
    [InlineData(Silencing.SourceDisabled)]
    public void Silencing_a_playing_source_stops_it(Silencing how)
    {
        var source = MakeSource("fx", beep);
        // Looping rules out that the source falls silent merely because its clip ended.
        source.loop = true;
        source.Play();
        source.PlayOneShot(chime);
        device.requests.Clear();

        Silence(source, how);

        Assert.False(source.isPlaying);
        // The main voice and the one-shot are ended by a single stop request, not one for each.
        Assert.Equal(new[] { "stop fx" }, device.requests);
    }

    [Fact]
    public void Destroying_a_playing_source_stops_it()
    {
        var source = MakeSource("fx", beep);
        source.Play();
        device.requests.Clear();

        GameObject.Destroy(source.gameObject);
        // One engine step runs before the check, so the stop may come from the Destroy call or
        // from the step. Contains also tolerates other requests recorded meanwhile, such as an
        // update.
        new HeadlessHost().Step();

        Assert.Contains("stop fx", device.requests);
    }

    [Fact]
    public void A_clip_that_ended_is_no_longer_playing_but_a_loop_goes_on()
    {
        var once = MakeSource("once", beep);
        var looping = MakeSource("looping", beep);
        looping.loop = true;
        once.Play();
        looping.Play();
        var host = new HeadlessHost();

        // The first run ends about 0.05 seconds into the 0.1-second clip, the second at about
        // 0.15, well past its end; the margins keep the test independent of the exact frame times.
        host.RunSeconds(beep.length * 0.5f);
        Assert.True(once.isPlaying);

        host.RunSeconds(beep.length);
        Assert.False(once.isPlaying);
        Assert.True(looping.isPlaying);
    }

    [Fact]
    public void Play_on_awake_plays_the_clip_when_the_source_becomes_active()
    {
        var source = MakeSource("music", chime, playOnAwake: true);
        Assert.Equal(new[] { "play music chime" }, device.requests);

        source.gameObject.SetActive(false);
        source.gameObject.SetActive(true);

        // Deactivation stops the clip, and each activation plays it anew, not just the first.
        Assert.Equal(new[] { "play music chime", "stop music", "play music chime" }, device.requests);
    }

    [Fact]
    public void Changing_the_clip_stops_the_main_voice()
    {
        var source = MakeSource("fx", beep);
        source.Play();

        source.clip = chime;

        Assert.False(source.isPlaying);
        // The new clip is not started by the assignment: there is a stop but no second play
        // request.
        Assert.Equal(new[] { "play fx beep", "stop fx" }, device.requests);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing()
    {
        var source = MakeSource("fx", null);

        source.Play();
        source.PlayOneShot(null);

        Assert.False(source.isPlaying);
        Assert.Empty(device.requests);
    }

    [Fact]
    public void A_copy_of_a_playing_source_is_silent_until_played()
    {
        var source = MakeSource("fx", beep);
        source.loop = true;
        source.Play();

        // The copy takes over the clip and the loop setting but not the state of playing.
        var copy = GameObject.Instantiate(source.gameObject).GetComponent<AudioSource>()!;

        Assert.False(copy.isPlaying);
        Assert.Same(beep, copy.clip);
        Assert.True(copy.loop);
    }

    [Fact]
    public void Mute_keeps_playing_at_no_volume()
    {
        var source = MakeSource("fx", beep);
        source.mute = true;

        source.Play();

        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.effectiveVolume);
        // A muted sound still enters the Played record, with the effective volume of 0 instead of
        // the volume set on the source.
        Assert.Equal(0f, Assert.Single(AudioSystem.Played).volume);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    public void Volume_stays_between_0_and_1(float asked, float kept)
    {
        var source = MakeSource("fx", beep);
        source.volume = asked;
        Assert.Equal(kept, source.volume);
    }
}
