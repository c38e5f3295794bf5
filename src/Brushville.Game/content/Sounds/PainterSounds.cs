/*
 * Synthesises a short voice for each of a set of painter characters by layering tones and filtered
 * noise. Recipes pairs each character with a length and a drawing method, and Voice names the
 * result after the paint sound in the character's catalogue entry. Nothing is drawn at that point:
 * SoundLibrary later gives each drawing method its own buffer and then masters it. Those calls run
 * in parallel, so the drawing methods keep no shared mutable state. Mastering brings each voice to
 * one common RMS level, so the gains here set the balance between layers rather than the final
 * loudness.
 */
using Brushville.Game.Characters;
using Brushville.Game.State;
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>The painters' own little cartoon voices, one for each character that has one.</summary>
internal static class PainterSounds
{
    /// <summary>
    /// The catalogue is read while this array is built, so each type listed needs an entry with a
    /// paint sound; the null-forgiving marks check nothing, and a missing entry throws here, before
    /// any sound is made. Names must also be unique across the whole library, because SoundLibrary
    /// keys its dictionary by clip name and a repeat would make that throw. The number is the
    /// voice's length in seconds, and each part's at + length stays within it: Fox's last tone ends
    /// at 0.065 + 0.11 = 0.175 of 0.18.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        Voice(CHARACTER_TYPE.FOX, 0.18f, Fox),
        Voice(CHARACTER_TYPE.CACTUS, 0.22f, Cactus),
        Voice(CHARACTER_TYPE.BALOON, 0.2f, Balloon),
        Voice(CHARACTER_TYPE.STAR, 0.24f, Star),
        Voice(CHARACTER_TYPE.LADYBUG, 0.16f, Ladybug),
        Voice(CHARACTER_TYPE.BEE, 0.25f, Bee),
        Voice(CHARACTER_TYPE.PIG, 0.22f, Piggy),
        Voice(CHARACTER_TYPE.CHICKEN, 0.19f, Chick),
        Voice(CHARACTER_TYPE.PENGUIN, 0.2f, Penguin),
        Voice(CHARACTER_TYPE.COW, 0.25f, Cow),
        Voice(CHARACTER_TYPE.ROBOT, 0.17f, Robot),
        Voice(CHARACTER_TYPE.TOMATO, 0.15f, Tomato),
        Voice(CHARACTER_TYPE.DOG, 0.16f, Dog),
        Voice(CHARACTER_TYPE.OWL, 0.24f, Owl),
        Voice(CHARACTER_TYPE.CRAB, 0.15f, Crab),
        Voice(CHARACTER_TYPE.MONKEY, 0.24f, Monkey),
        Voice(CHARACTER_TYPE.LION, 0.25f, Lion),
    };

    /// <summary>A character's voice, made under the paint sound its catalogue entry names.</summary>
    static SoundRecipe Voice(CHARACTER_TYPE type, float seconds, Action<SoundBuffer> draw) =>
        new(CharacterCatalogue.Of(type)!.PaintSound!, seconds, draw);

    /// <summary>A yip: a quick rise and fall.</summary>
    static void Fox(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.07f, hz = 650f, toHz = 1150f, wave = Waveform.Square, gain = 0.6f, attack = 0.006f, release = 0.015f });
        // Starts at 1150 Hz, where the rise ends, and 5 ms before the first tone stops, so the two
        // halves join as one yip without a gap.
        b.Add(new Tone { at = 0.065f, length = 0.11f, hz = 1150f, toHz = 700f, wave = Waveform.Square, gain = 0.55f, decay = 0.06f, release = 0.04f });
        b.Add(new Noise { length = 0.06f, hz = 2500f, q = 2f, gain = 0.2f, attack = 0.004f, decay = 0.02f });
    }

    /// <summary>A springy boing.</summary>
    static void Cactus(SoundBuffer b) =>
        b.Add(new Tone { length = 0.22f, hz = 260f, toHz = 520f, glide = 0.08f, wave = Waveform.Triangle, gain = 0.9f, vibratoHz = 17f, vibratoDepth = 0.07f, decay = 0.1f, release = 0.06f });

    /// <summary>A rubbery squeak.</summary>
    static void Balloon(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.2f, hz = 1100f, toHz = 1650f, wave = Waveform.Triangle, gain = 0.8f, vibratoHz = 32f, vibratoDepth = 0.03f, attack = 0.015f, decay = 0.12f, release = 0.05f });
        // Both ends of the sweep are double those of the tone above, with the same vibrato, so
        // this quiet layer stays an octave higher throughout. Change the two together.
        b.Add(new Tone { length = 0.2f, hz = 2200f, toHz = 3300f, gain = 0.15f, vibratoHz = 32f, vibratoDepth = 0.03f, attack = 0.015f, decay = 0.1f, release = 0.05f });
    }

    /// <summary>A twinkle of two high chimes.</summary>
    static void Star(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.2f, hz = E6, wave = Waveform.Bell, gain = 0.7f, fmRatio = 3f, fmIndex = 1.5f, fmDecay = 0.05f, decay = 0.06f, release = 0.06f });
        // B6 is seven semitones above E6, a fifth. It enters while the first chime still rings and
        // ends at 0.06 + 0.18 = 0.24, the voice's full length.
        b.Add(new Tone { at = 0.06f, length = 0.18f, hz = B6, wave = Waveform.Bell, gain = 0.6f, fmRatio = 3f, fmIndex = 1.5f, fmDecay = 0.05f, decay = 0.06f, release = 0.06f });
    }

    /// <summary>A flutter of tiny wings with a little peep.</summary>
    static void Ladybug(SoundBuffer b)
    {
        b.Add(new Noise { length = 0.16f, hz = 2600f, q = 3f, gain = 0.7f, attack = 0.01f, release = 0.05f });
        // The flutter comes from the tremolo: 45 Hz over 0.16 s gives about seven pulses.
        b.Add(new Tone { length = 0.16f, hz = 1900f, toHz = 2300f, gain = 0.5f, tremoloHz = 45f, tremoloDepth = 0.9f, attack = 0.01f, decay = 0.09f, release = 0.04f });
    }

    /// <summary>A bee's buzz that comes and goes.</summary>
    static void Bee(SoundBuffer b) =>
        b.Add(new Tone { length = 0.25f, hz = 210f, toHz = 240f, wave = Waveform.Saw, harmonics = 12, gain = 0.7f, vibratoHz = 9f, vibratoDepth = 0.035f, tremoloHz = 28f, tremoloDepth = 0.35f, attack = 0.03f, release = 0.07f });

    /// <summary>Two short oinks.</summary>
    static void Piggy(SoundBuffer b)
    {
        for (int i = 0; i < 2; i++)
        {
            // Oinks start at 0 and 0.11 s and last 0.1 s, leaving 10 ms of silence between them.
            // The second is lower, falling from 230 to 150 Hz instead of 260 to 170.
            float at = i * 0.11f;
            b.Add(new Tone { at = at, length = 0.1f, hz = 260f - i * 30f, toHz = 170f - i * 20f, wave = Waveform.Saw, harmonics = 7, gain = 0.7f, tremoloHz = 60f, tremoloDepth = 0.5f, attack = 0.008f, decay = 0.05f, release = 0.03f });
            b.Add(new Noise { at = at, length = 0.09f, hz = 950f, q = 3f, gain = 0.25f, attack = 0.006f, decay = 0.04f, release = 0.03f });
        }
    }

    /// <summary>Cheep, cheep.</summary>
    static void Chick(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.07f, hz = 2600f, toHz = 3900f, glide = 0.04f, gain = 0.8f, attack = 0.004f, decay = 0.04f, release = 0.02f });
        // The first cheep ends at 0.07 s, so a 30 ms pause separates the two; this one is pitched
        // slightly higher.
        b.Add(new Tone { at = 0.1f, length = 0.08f, hz = 2800f, toHz = 4100f, glide = 0.04f, gain = 0.75f, attack = 0.004f, decay = 0.04f, release = 0.025f });
    }

    /// <summary>A small honk.</summary>
    static void Penguin(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.2f, hz = 520f, toHz = 430f, wave = Waveform.Saw, harmonics = 6, gain = 0.6f, tremoloHz = 34f, tremoloDepth = 0.55f, attack = 0.01f, decay = 0.12f, release = 0.05f });
        // An octave above the honk at both ends of its glide (1040 and 860 against 520 and 430),
        // so it must move with that tone.
        b.Add(new Tone { length = 0.2f, hz = 1040f, toHz = 860f, wave = Waveform.Square, gain = 0.15f, attack = 0.01f, decay = 0.1f, release = 0.05f });
    }

    /// <summary>A short moo gliding down.</summary>
    static void Cow(SoundBuffer b) =>
        b.Add(new Tone { length = 0.25f, hz = 190f, toHz = 135f, wave = Waveform.Saw, harmonics = 5, gain = 0.9f, vibratoHz = 5.5f, vibratoDepth = 0.02f, attack = 0.04f, release = 0.08f });

    /// <summary>Bleep-bloop.</summary>
    static void Robot(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.07f, hz = 880f, wave = Waveform.Square, gain = 0.55f, attack = 0.003f, release = 0.01f });
        // Follows 5 ms after the bleep ends, at 1.5 times its pitch, a fifth up.
        b.Add(new Tone { at = 0.075f, length = 0.09f, hz = 1320f, wave = Waveform.Bell, fmRatio = 1.5f, fmIndex = 2.5f, fmDecay = 0.2f, gain = 0.6f, attack = 0.003f, release = 0.02f });
    }

    /// <summary>A juicy squish.</summary>
    static void Tomato(SoundBuffer b)
    {
        // The low-pass cutoff sinks along with the tone below. The filter is set explicitly
        // because noise is band-pass by default.
        b.Add(new Noise { length = 0.14f, filter = NoiseFilter.LowPass, hz = 1400f, toHz = 250f, q = 2.2f, gain = 1f, attack = 0.004f, decay = 0.05f, release = 0.04f });
        b.Add(new Tone { length = 0.12f, hz = 300f, toHz = 120f, gain = 0.6f, attack = 0.003f, decay = 0.04f, release = 0.03f });
    }

    /// <summary>A happy arf.</summary>
    static void Dog(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.15f, hz = 380f, toHz = 250f, glide = 0.1f, wave = Waveform.Saw, harmonics = 9, gain = 0.7f, attack = 0.005f, decay = 0.06f, release = 0.04f });
        b.Add(new Noise { length = 0.12f, hz = 700f, toHz = 450f, q = 2.5f, gain = 0.4f, attack = 0.004f, decay = 0.05f, release = 0.04f });
    }

    /// <summary>Hoo-hoo.</summary>
    static void Owl(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.1f, hz = 430f, toHz = 400f, wave = Waveform.Triangle, gain = 0.8f, attack = 0.025f, release = 0.04f });
        b.Add(new Tone { at = 0.12f, length = 0.12f, hz = 400f, toHz = 360f, wave = Waveform.Triangle, gain = 0.8f, attack = 0.025f, release = 0.05f });
        // One breath spans both hoots, covering the 20 ms gap between them.
        b.Add(new Noise { length = 0.24f, hz = 800f, q = 1f, gain = 0.12f, attack = 0.03f, release = 0.06f });
    }

    /// <summary>Click-clack of claws.</summary>
    static void Crab(SoundBuffer b)
    {
        for (int i = 0; i < 3; i++)
        {
            // Clicks start at 0, 0.045 and 0.09 s. Each part lasts at most 0.035 s, so the clicks
            // stay separate.
            float at = i * 0.045f;
            b.Add(new Noise { at = at, length = 0.03f, hz = 3600f - i * 500f, q = 5f, gain = 1f, attack = 0.0008f, decay = 0.008f, release = 0.01f });
            // The ring stays at half the noise band's frequency as both step down: 1800, 1550 and
            // 1300 Hz against 3600, 3100 and 2600.
            b.Add(new Tone { at = at, length = 0.035f, hz = 1800f - i * 250f, wave = Waveform.Bell, fmRatio = 2.3f, fmIndex = 2f, fmDecay = 0.01f, gain = 0.35f, attack = 0.001f, decay = 0.01f, release = 0.01f });
        }
    }

    /// <summary>Ooh-ah.</summary>
    static void Monkey(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.11f, hz = 480f, toHz = 820f, wave = Waveform.Triangle, gain = 0.8f, vibratoHz = 12f, vibratoDepth = 0.02f, attack = 0.01f, release = 0.02f });
        // Overlaps the first tone's last 10 ms, during its release, so the jump from 820 to 950 Hz
        // comes without a pause.
        b.Add(new Tone { at = 0.1f, length = 0.14f, hz = 950f, toHz = 620f, wave = Waveform.Square, gain = 0.55f, vibratoHz = 12f, vibratoDepth = 0.03f, attack = 0.008f, decay = 0.08f, release = 0.05f });
    }

    /// <summary>A little roar.</summary>
    static void Lion(SoundBuffer b)
    {
        // The growl is the 19 Hz tremolo, slow enough to give nearly five separate swells in 0.25
        // s.
        b.Add(new Tone { length = 0.25f, hz = 160f, toHz = 115f, wave = Waveform.Saw, harmonics = 14, gain = 0.65f, tremoloHz = 19f, tremoloDepth = 0.45f, attack = 0.03f, decay = 0.15f, release = 0.07f });
        b.Add(new Noise { length = 0.25f, hz = 500f, toHz = 320f, q = 1.2f, gain = 0.5f, attack = 0.03f, decay = 0.13f, release = 0.07f });
    }
}
