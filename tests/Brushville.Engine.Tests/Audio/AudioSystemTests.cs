/*
 * Covers the static side of audio: the choice of backend, the forwarding of Update and the bounded
 * record of played sounds. Each test starts from a reset engine, and Dispose also removes the
 * backend, since a recorder left installed would break the test that expects none. The sources
 * here serve only to fill the record.
 */
using Brushville.Engine;

namespace Brushville.Engine.Tests.Audio;

[Collection("Engine")]
public sealed class AudioSystemTests : IDisposable
{
    public AudioSystemTests() => EngineLoop.ResetAll();

    public void Dispose()
    {
        EngineLoop.ResetAll();
        AudioSystem.SetBackend(null);
    }

    static AudioSource MakeSource()
    {
        var source = new GameObject("fx").AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    [Fact]
    public void Without_a_device_the_engine_plays_silently_and_remembers_what_it_played()
    {
        var source = MakeSource();
        var clip = AudioClip.Create("pop", new float[100], 22050);

        source.PlayOneShot(clip);
        // Stepping the engine and updating the audio must leave the record alone, so the sound is
        // still listed afterwards.
        new HeadlessHost().Step(3);
        AudioSystem.Update();

        Assert.False(AudioSystem.hasDevice);
        Assert.IsType<SilentAudioBackend>(AudioSystem.backend);
        Assert.Equal("pop", Assert.Single(AudioSystem.Played).clip);
    }

    [Fact]
    public void The_record_of_played_sounds_keeps_only_the_latest()
    {
        var source = MakeSource();
        // Ten clips more than the record can hold: clip0 to clip9 are pushed out, which leaves
        // clip10 as the oldest entry and the last clip made as the newest.
        var clips = Enumerable.Range(0, AudioSystem.PlayedCapacity + 10)
            .Select(i => AudioClip.Create($"clip{i}", new float[10], 22050)).ToList();

        foreach (var c in clips) source.PlayOneShot(c);

        Assert.Equal(AudioSystem.PlayedCapacity, AudioSystem.Played.Count);
        Assert.Equal("clip10", AudioSystem.Played.First().clip);
        Assert.Equal(clips[^1].name, AudioSystem.Played.Last().clip);
    }

    [Fact]
    public void Update_reaches_the_installed_backend_and_null_restores_silence()
    {
        var device = new RecordingAudioBackend();
        AudioSystem.SetBackend(device);

        AudioSystem.Update();
        Assert.True(AudioSystem.hasDevice);
        Assert.Equal(new[] { "update" }, device.requests);

        // Removing the recorder by passing null is the same call that Dispose uses to clean up.
        AudioSystem.SetBackend(null);
        Assert.False(AudioSystem.hasDevice);
    }

    [Fact]
    public void Resetting_the_engine_forgets_the_played_sounds()
    {
        MakeSource().PlayOneShot(AudioClip.Create("pop", new float[10], 22050));

        // The constructor's reset came before the sound was played, so this second one must do the
        // clearing.
        EngineLoop.ResetAll();

        Assert.Empty(AudioSystem.Played);
    }
}
