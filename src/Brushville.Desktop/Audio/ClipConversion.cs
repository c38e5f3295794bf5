/*
 * Scales each sample to a 16-bit integer (1.0 becomes 32767, -1.0 becomes -32767) and has raylib
 * load a sound from the result.
 */
using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop.Audio;

/// <summary>Turns a clip's float samples into a device sound through a 16-bit PCM wave.</summary>
internal static class ClipConversion
{
    public static unsafe Sound ToSound(AudioClip clip)
    {
        var pcm = new short[clip.sampleCount];
        var samples = clip.samples;
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        // The pointer holds only inside this block; raylib copies the samples while loading, so
        // the array may move afterwards.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 16,
                Channels = (uint)clip.channels,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
