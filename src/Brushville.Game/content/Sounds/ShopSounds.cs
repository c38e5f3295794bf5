/*
 * Supplies four short interface sounds to SoundLibrary.Build, which gives each method a fresh
 * buffer of the recipe's length and then levels the result. The methods layer plucked or square
 * tones over shared motifs. Several last notes end exactly where the buffer does, so lengthening
 * one means raising the recipe's seconds as well, or its release is cut off.
 */
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>The character screen: opening, closing, choosing and a locked character.</summary>
internal static class ShopSounds
{
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        new SoundRecipe("shop_open", 0.45f, Open),
        new SoundRecipe("shop_close", 0.35f, Close),
        new SoundRecipe("shop_select", 0.22f, Select),
        new SoundRecipe("shop_locked", 0.3f, Locked),
    };

    static void Open(SoundBuffer b)
    {
        Motifs.Whoosh(b, 0f, 0.25f, 500f, 2600f, 0.7f);
        Motifs.Chord(b, 0.12f, 0.33f, Waveform.Pluck, 0.45f, D5, Fs5, A5, D6);
    }

    static void Close(SoundBuffer b)
    {
        // Takes the 500 and 2600 of Open in the opposite order, so the two sounds mirror each
        // other.
        Motifs.Whoosh(b, 0f, 0.22f, 2600f, 500f, 0.7f);
        b.Add(new Tone { at = 0.1f, length = 0.25f, hz = A4, wave = Waveform.Pluck, gain = 0.6f, decay = 0.08f, release = 0.08f });
        b.Add(new Tone { at = 0.1f, length = 0.25f, hz = D5, wave = Waveform.Pluck, gain = 0.4f, decay = 0.08f, release = 0.08f });
    }

    static void Select(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.09f, hz = E6, wave = Waveform.Pluck, gain = 0.7f, decay = 0.04f, release = 0.03f });
        // Overlaps the first note by 0.03 s and ends at 0.06 + 0.16 = 0.22 s, the whole recipe
        // length.
        b.Add(new Tone { at = 0.06f, length = 0.16f, hz = A6, wave = Waveform.Pluck, gain = 0.7f, decay = 0.06f, release = 0.06f });
    }

    static void Locked(SoundBuffer b)
    {
        // With no glide time set, the pitch sinks over the whole note; the second note starts
        // lower still, at 185 Hz.
        b.Add(new Tone { length = 0.11f, hz = 220f, toHz = 200f, wave = Waveform.Square, gain = 0.6f, decay = 0.05f, release = 0.03f });
        b.Add(new Tone { at = 0.13f, length = 0.17f, hz = 185f, toHz = 165f, wave = Waveform.Square, gain = 0.6f, decay = 0.06f, release = 0.05f });
        Motifs.Knock(b, 0f, 0.8f, 0.4f);
        Motifs.Knock(b, 0.13f, 0.7f, 0.4f);
    }
}
