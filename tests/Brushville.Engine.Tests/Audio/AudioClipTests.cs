/*
 * Pins down what AudioClip.Create makes of its arguments: the clip's properties, its own limited
 * copy of the samples, and the refusal of a rate that is zero or negative.
 */
using Brushville.Engine;

namespace Brushville.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_knows_its_name_rate_and_length()
    {
        var clip = AudioClip.Create("swoosh", new float[11025], 22050);

        Assert.Equal("swoosh", clip.name);
        Assert.Equal(22050, clip.sampleRate);
        Assert.Equal(1, clip.channels);
        Assert.Equal(11025, clip.sampleCount);
        // 11025 samples at 22050 per second last half a second.
        Assert.Equal(0.5f, clip.length, 5);
    }

    [Fact]
    public void Samples_are_copied_and_kept_within_minus_one_to_one()
    {
        var source = new[] { 0.5f, 2f, -3f, float.NaN };

        var clip = AudioClip.Create("loud", source, 44100);
        // Changing the source array after creation shows that the clip holds a copy: its first
        // sample stays 0.5.
        source[0] = 0f;

        Assert.Equal(new[] { 0.5f, 1f, -1f, 0f }, clip.samples.ToArray());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-44100)]
    public void A_sample_rate_must_be_positive(int rate) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("x", new float[1], rate));
}
