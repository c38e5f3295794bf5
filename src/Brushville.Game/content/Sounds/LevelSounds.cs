/*
 * Composes the sounds for the stages of a level, from a turning wall to the fanfares at its end.
 * Recipes lists them by name with a length in seconds and the method that fills the SoundBuffer.
 * Those methods layer Motifs phrases with single tones and noises, and the order of the Add calls
 * does not set the timing: the start times do. Several phrases are timed to meet, so a changed
 * step or note count usually moves the layer after it.
 */
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>The sounds of a level's course: walls turning, the painter showing, starts and completions.</summary>
internal static class LevelSounds
{
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        new SoundRecipe("Spin_1_wall", 0.45f, SpinWall),
        new SoundRecipe("tool_appear", 0.4f, ToolAppear),
        new SoundRecipe("zoom_in", 0.5f, ZoomIn),
        new SoundRecipe("special_level_start", 0.8f, SpecialStart),
        new SoundRecipe("epic_start", 1.1f, EpicStart),
        new SoundRecipe("Complete", 1.0f, Complete),
        new SoundRecipe("special_level_complete", 1.25f, SpecialComplete),
        new SoundRecipe("epic_complete", 1.5f, EpicComplete),
        new SoundRecipe("next", 0.28f, Next),
    };

    static void SpinWall(SoundBuffer b)
    {
        Motifs.Whoosh(b, 0f, 0.24f, 350f, 1800f, 1f);
        // Enters at 0.18, before the first sweep ends at 0.24, so the rise to 1800 Hz turns into
        // the fall without a gap. It ends at 0.45, the recipe's length.
        Motifs.Whoosh(b, 0.18f, 0.27f, 1800f, 500f, 0.9f);
    }

    static void ToolAppear(SoundBuffer b)
    {
        Motifs.Pop(b, 0f, 300f, 950f, 0.9f);
        b.Add(new Tone { at = 0.05f, length = 0.35f, hz = E6, wave = Waveform.Bell, gain = 0.45f, fmRatio = 2f, fmIndex = 1.2f, decay = 0.12f, release = 0.1f });
        // A quieter overtone a fifth above E6, which ends 0.05 s before the main bell.
        b.Add(new Tone { at = 0.05f, length = 0.3f, hz = B6, wave = Waveform.Bell, gain = 0.2f, fmRatio = 3.5f, fmIndex = 0.8f, decay = 0.08f, release = 0.1f });
    }

    static void ZoomIn(SoundBuffer b)
    {
        // The long attack, 0.3 of 0.5 s, makes the noise swell as its filter climbs; the tone
        // below uses the same times so both peak together.
        b.Add(new Noise { length = 0.5f, hz = 300f, toHz = 3200f, q = 1.3f, gain = 1f, attack = 0.3f, release = 0.15f });
        b.Add(new Tone { length = 0.5f, hz = 220f, toHz = 660f, wave = Waveform.Triangle, gain = 0.35f, attack = 0.3f, release = 0.15f });
    }

    static void SpecialStart(SoundBuffer b)
    {
        Motifs.Arpeggio(b, 0f, 0.06f, 0.45f, Waveform.Bell, 0.5f, C5, E5, G5, B5, D6, G6);
        Motifs.Sparkle(b, 0.3f, 0.35f, 5, 0.25f, D6, G6, B6);
    }

    static void EpicStart(SoundBuffer b)
    {
        Motifs.Thump(b, 0f, 0.9f);
        Motifs.Chord(b, 0f, 0.3f, Waveform.Saw, 0.3f, G4, D5, G5);
        Motifs.Thump(b, 0.32f, 0.9f);
        // The first chord ends at 0.3, leaving 0.02 s before this one strikes with the second
        // thump. It lasts to 0.32 + 0.78 = 1.1.
        Motifs.Chord(b, 0.32f, 0.78f, Waveform.Saw, 0.3f, C5, E5, G5, C6);
        b.Add(new Noise { at = 0.32f, length = 0.6f, filter = NoiseFilter.HighPass, hz = 5000f, gain = 0.12f, attack = 0.01f, decay = 0.2f, release = 0.2f });
    }

    static void Complete(SoundBuffer b)
    {
        Motifs.Arpeggio(b, 0f, 0.09f, 0.4f, Waveform.Pluck, 0.6f, C5, E5, G5);
        // Three notes at steps of 0.09 put the chord where a fourth would fall, 3 * 0.09 = 0.27.
        Motifs.Chord(b, 0.27f, 0.73f, Waveform.Pluck, 0.45f, C5, G5, C6, E6);
    }

    static void SpecialComplete(SoundBuffer b)
    {
        Motifs.Arpeggio(b, 0f, 0.08f, 0.5f, Waveform.Bell, 0.5f, C5, E5, G5, C6, E6);
        Motifs.Chord(b, 0.4f, 0.85f, Waveform.Bell, 0.3f, C6, E6, G6);
        Motifs.Sparkle(b, 0.45f, 0.5f, 6, 0.2f, C6, E6, G6);
    }

    static void EpicComplete(SoundBuffer b)
    {
        Motifs.Arpeggio(b, 0f, 0.1f, 0.35f, Waveform.Square, 0.35f, G4, C5, E5, G5);
        // Thump, chord and high E6 share 0.4, the beat after four arpeggio steps of 0.1, and must
        // move together.
        Motifs.Thump(b, 0.4f, 1f);
        Motifs.Chord(b, 0.4f, 1.1f, Waveform.Saw, 0.28f, C5, E5, G5, C6);
        b.Add(new Tone { at = 0.4f, length = 1.1f, hz = E6, wave = Waveform.Triangle, gain = 0.3f, attack = 0.05f, vibratoHz = 6f, vibratoDepth = 0.01f, decay = 0.5f, release = 0.4f });
        // With four notes, Sparkle's index runs 1, 0, 3, 2 and then repeats, so the eight chimes
        // use each note twice.
        Motifs.Sparkle(b, 0.5f, 0.7f, 8, 0.18f, C6, E6, G6, C7);
    }

    static void Next(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.12f, hz = G5, wave = Waveform.Pluck, gain = 0.7f, decay = 0.06f, release = 0.04f });
        b.Add(new Tone { at = 0.08f, length = 0.2f, hz = C6, wave = Waveform.Pluck, gain = 0.7f, decay = 0.08f, release = 0.08f });
    }
}
