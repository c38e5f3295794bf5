namespace Brushville.Game.Content.Sounds;

/// <summary>Small musical and noisy building blocks shared by the game's sounds.</summary>
internal static class Motifs
{
    /// <summary>Notes one after another, each ringing on past the next.</summary>
    public static void Arpeggio(SoundBuffer b, float at, float step, float ring, Waveform wave, float gain, params float[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            b.Add(new Tone { at = at + i * step, length = ring, hz = notes[i], wave = wave, gain = gain, decay = ring * 0.35f, release = ring * 0.3f });
    }

    /// <summary>Notes together, slightly spread in time like a strummed chord.</summary>
    public static void Chord(SoundBuffer b, float at, float length, Waveform wave, float gain, params float[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            b.Add(new Tone
            {
                at = at + i * 0.012f, length = length - i * 0.012f, hz = notes[i], wave = wave, gain = gain,
                attack = 0.01f, decay = length * 0.4f, release = length * 0.35f, vibratoHz = 5f, vibratoDepth = 0.002f,
            });
    }

    /// <summary>A coin: two quick bright notes, the second higher and ringing.</summary>
    public static void Coin(SoundBuffer b, float at, float low, float high, float gain)
    {
        b.Add(new Tone { at = at, length = 0.07f, hz = low, wave = Waveform.Square, gain = gain * 0.6f, release = 0.01f });
        b.Add(new Tone { at = at + 0.06f, length = 0.28f, hz = high, wave = Waveform.Square, gain = gain * 0.6f, decay = 0.09f, release = 0.08f });
        b.Add(new Tone { at = at + 0.06f, length = 0.3f, hz = high * 2f, wave = Waveform.Bell, gain = gain * 0.25f, decay = 0.08f, fmRatio = 2f, fmIndex = 1f });
    }

    /// <summary>Air rushing past: band noise whose colour sweeps, swelling in and out.</summary>
    public static void Whoosh(SoundBuffer b, float at, float length, float fromHz, float toHz, float gain)
    {
        b.Add(new Noise { at = at, length = length, hz = fromHz, toHz = toHz, q = 1.4f, gain = gain, attack = length * 0.45f, release = length * 0.5f });
        b.Add(new Noise { at = at, length = length, hz = fromHz * 2f, toHz = toHz * 2f, q = 2.5f, gain = gain * 0.35f, attack = length * 0.5f, release = length * 0.45f });
    }

    /// <summary>A soft bubble pop: a sine flicking upwards.</summary>
    public static void Pop(SoundBuffer b, float at, float fromHz, float toHz, float gain)
    {
        b.Add(new Tone { at = at, length = 0.07f, hz = fromHz, toHz = toHz, glide = 0.04f, gain = gain, attack = 0.002f, decay = 0.025f, release = 0.02f });
    }

    /// <summary>High glittering chimes scattered over a span of time.</summary>
    public static void Sparkle(SoundBuffer b, float at, float span, int count, float gain, params float[] notes)
    {
        for (int i = 0; i < count; i++)
        {
            float hz = notes[(i * 3 + 1) % notes.Length] * (i % 2 == 0 ? 2f : 1f);
            b.Add(new Tone { at = at + span * i / count, length = 0.22f, hz = hz, wave = Waveform.Bell, gain = gain, fmRatio = 3.5f, fmIndex = 1.2f, fmDecay = 0.05f, decay = 0.06f, release = 0.08f });
        }
        b.Add(new Noise { at = at, length = span + 0.1f, filter = NoiseFilter.HighPass, hz = 6000f, gain = gain * 0.12f, attack = 0.05f, decay = span * 0.5f, release = 0.08f });
    }

    /// <summary>A mechanical tick: a sharp high click with a tiny metallic ring.</summary>
    public static void Tick(SoundBuffer b, float at, float pitch, float gain)
    {
        b.Add(new Noise { at = at, length = 0.018f, filter = NoiseFilter.BandPass, hz = 4200f * pitch, q = 3f, gain = gain, attack = 0.0005f, decay = 0.004f, release = 0.006f });
        b.Add(new Tone { at = at, length = 0.03f, hz = 2100f * pitch, wave = Waveform.Bell, fmRatio = 1.41f, fmIndex = 1.5f, fmDecay = 0.01f, gain = gain * 0.35f, attack = 0.0008f, decay = 0.008f, release = 0.01f });
    }

    /// <summary>A wooden knock: a short resonant thud with a little click on top.</summary>
    public static void Knock(SoundBuffer b, float at, float pitch, float gain)
    {
        b.Add(new Tone { at = at, length = 0.09f, hz = 240f * pitch, toHz = 160f * pitch, glide = 0.05f, gain = gain, attack = 0.001f, decay = 0.025f, release = 0.03f });
        b.Add(new Noise { at = at, length = 0.04f, hz = 1100f * pitch, q = 4f, gain = gain * 0.6f, attack = 0.0008f, decay = 0.01f, release = 0.015f });
    }

    /// <summary>A low soft thump, felt more than heard.</summary>
    public static void Thump(SoundBuffer b, float at, float gain)
    {
        b.Add(new Tone { at = at, length = 0.16f, hz = 150f, toHz = 60f, glide = 0.1f, gain = gain, attack = 0.002f, decay = 0.05f, release = 0.05f });
        b.Add(new Noise { at = at, length = 0.05f, filter = NoiseFilter.LowPass, hz = 900f, gain = gain * 0.4f, attack = 0.001f, decay = 0.015f, release = 0.02f });
    }
}
