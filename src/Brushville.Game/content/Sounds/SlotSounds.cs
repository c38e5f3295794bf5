/*
 * Builds the slot machine's sounds from ticks, tones, noise and shared motifs. SoundLibrary.Build
 * collects the recipes and runs each drawing method on its own buffer, whose length is the
 * recipe's seconds. Layers simply add up, so their gains set the balance within a sound, while the
 * overall loudness is settled afterwards by Mastering. The recipe name also seeds the buffer's
 * noise, so renaming an entry alters any noise drawn from it.
 */
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>The slot machine: appearing, the lever, the reels ticking and stopping, and leaving.</summary>
internal static class SlotSounds
{
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        new SoundRecipe("slot_appear", 0.6f, Appear),
        new SoundRecipe("slot_close", 0.4f, Close),
        new SoundRecipe("slot_spin_start", 0.6f, SpinStart),
        new SoundRecipe("slot_spin_bleep", 0.06f, Bleep),
        new SoundRecipe("slot_slot_run_single", 0.5f, ReelRun),
        new SoundRecipe("slot_stop_char", 0.45f, StopCharacter),
        new SoundRecipe("slot_stop_coins", 0.5f, StopCoins),
    };

    static void Appear(SoundBuffer b)
    {
        Motifs.Pop(b, 0f, 300f, 900f, 0.8f);
        Motifs.Arpeggio(b, 0.05f, 0.07f, 0.3f, Waveform.Bell, 0.45f, G5, B5, D6, G6);
        Motifs.Sparkle(b, 0.3f, 0.2f, 3, 0.15f, D6, G6);
    }

    static void Close(SoundBuffer b)
    {
        // The falling notes start every 0.07 s, the last sounding from 0.21 to 0.33 s, under a
        // whoosh that begins at 0.1 s.
        float[] down = { G6, D6, B5, G5 };
        for (int i = 0; i < down.Length; i++)
            b.Add(new Tone { at = i * 0.07f, length = 0.12f, hz = down[i], wave = Waveform.Triangle, gain = 0.6f, decay = 0.04f, release = 0.04f });
        Motifs.Whoosh(b, 0.1f, 0.3f, 2000f, 400f, 0.4f);
    }

    static void SpinStart(SoundBuffer b)
    {
        // The power curve crowds the ticks together so that the spin seems to gather speed: the
        // times run 0, 0.058, … 0.267, 0.289, the gaps shrinking from about 0.058 to 0.022 s.
        // Dividing by 8f matters, since whole-number division would give 0 for all eight.
        for (int i = 0; i < 8; i++)
            Motifs.Tick(b, 0.3f * (1f - MathF.Pow(1f - i / 8f, 1.6f)), 0.7f + i * 0.05f, 0.7f);
        b.Add(new Noise { length = 0.6f, hz = 400f, toHz = 2400f, q = 1.2f, gain = 0.6f, attack = 0.25f, release = 0.25f });
        b.Add(new Tone { length = 0.6f, hz = 180f, toHz = 420f, wave = Waveform.Saw, harmonics = 4, gain = 0.2f, attack = 0.2f, release = 0.25f });
    }

    static void Bleep(SoundBuffer b) => Motifs.Tick(b, 0f, 1f, 1f);

    static void ReelRun(SoundBuffer b)
    {
        // The middle figure cycles through 0.85, 0.91 and 0.97, so the run does not sound like one
        // repeated tick.
        for (int i = 0; i < 9; i++) Motifs.Tick(b, i * 0.052f, 0.85f + (i % 3) * 0.06f, 0.6f);
        // A tremolo of 19 Hz nearly matches the ticks, which come 1 / 0.052 ≈ 19.2 times a second,
        // so the hum pulses along with them.
        b.Add(new Tone { length = 0.5f, hz = 110f, wave = Waveform.Saw, harmonics = 5, gain = 0.15f, tremoloHz = 19f, tremoloDepth = 0.6f, attack = 0.04f, release = 0.1f });
    }

    static void StopCharacter(SoundBuffer b)
    {
        Motifs.Thump(b, 0f, 0.9f);
        Motifs.Knock(b, 0f, 1.3f, 0.5f);
        // Both bells end at 0.45 s, the buffer's end: 0.05 + 0.4 and 0.09 + 0.36.
        b.Add(new Tone { at = 0.05f, length = 0.4f, hz = C6, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1.5f, gain = 0.45f, decay = 0.13f, release = 0.12f });
        b.Add(new Tone { at = 0.09f, length = 0.36f, hz = G6, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1f, gain = 0.3f, decay = 0.12f, release = 0.12f });
    }

    static void StopCoins(SoundBuffer b)
    {
        // The same thump and knock as in StopCharacter, so both stops land alike and differ only
        // in what rings after.
        Motifs.Thump(b, 0f, 0.9f);
        Motifs.Knock(b, 0f, 1.3f, 0.5f);
        Motifs.Coin(b, 0.06f, B5, E6, 0.7f);
        Motifs.Coin(b, 0.16f, E6, B6, 0.5f);
    }
}
