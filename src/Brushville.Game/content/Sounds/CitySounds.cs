/*
 * Pairs the city builder's sound names with the methods that compose them. Recipes builds a new
 * array on each call, giving a name, a length in seconds and a delegate that fills a SoundBuffer.
 * The composing methods keep no state: they add tones and noises directly or through Motifs, with
 * times counted from the start of the sound. Moving or stretching a layer therefore means checking
 * the length in Recipes too.
 */
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>The city builder's sounds: going there and back, building, upgrading and its tabs.</summary>
internal static class CitySounds
{
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        new SoundRecipe("my_city_soon", 0.8f, MyCity),
        new SoundRecipe("back_to_main_game", 0.7f, BackToGame),
        new SoundRecipe("press_plus_pop_up", 0.22f, PressPlus),
        new SoundRecipe("upgrade_seq", 0.85f, UpgradeSequence),
        new SoundRecipe("build_seq", 0.85f, BuildSequence),
        new SoundRecipe("upgrade_area", 1.0f, UpgradeArea),
        new SoundRecipe("zoom_out_city", 0.6f, ZoomOut),
        new SoundRecipe("tab_switch", 0.09f, TabSwitch),
    };

    static void MyCity(SoundBuffer b)
    {
        Motifs.Whoosh(b, 0f, 0.4f, 400f, 2400f, 0.8f);
        b.Add(new Tone { at = 0.25f, length = 0.35f, hz = F5, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1.4f, gain = 0.5f, decay = 0.12f, release = 0.1f });
        // Starts at 0.4, as the whoosh ends, and rings to 0.4 + 0.4 = 0.8, the length given in
        // Recipes.
        b.Add(new Tone { at = 0.4f, length = 0.4f, hz = C6, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1.4f, gain = 0.5f, decay = 0.15f, release = 0.12f });
    }

    static void BackToGame(SoundBuffer b)
    {
        // Mirrors MyCity: the sweep falls from 2400 to 400 Hz and the same two notes come in
        // reverse, C6 before F5. Change both methods together to keep them a pair.
        Motifs.Whoosh(b, 0f, 0.4f, 2400f, 400f, 0.8f);
        b.Add(new Tone { at = 0.2f, length = 0.3f, hz = C6, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1.4f, gain = 0.5f, decay = 0.1f, release = 0.1f });
        b.Add(new Tone { at = 0.33f, length = 0.37f, hz = F5, wave = Waveform.Bell, fmRatio = 2f, fmIndex = 1.4f, gain = 0.5f, decay = 0.14f, release = 0.12f });
    }

    static void PressPlus(SoundBuffer b)
    {
        Motifs.Pop(b, 0f, 420f, 1100f, 1f);
        b.Add(new Tone { at = 0.05f, length = 0.15f, hz = A5, wave = Waveform.Triangle, gain = 0.45f, decay = 0.05f, release = 0.05f });
    }

    static void UpgradeSequence(SoundBuffer b)
    {
        Motifs.Whoosh(b, 0f, 0.5f, 300f, 2000f, 0.5f);
        // Notes start at 0.05, 0.17, 0.29 and 0.41; the last rings to 0.71, so it overlaps the
        // sparkle that enters at 0.5.
        Motifs.Arpeggio(b, 0.05f, 0.12f, 0.3f, Waveform.Pluck, 0.55f, C5, E5, G5, C6);
        Motifs.Sparkle(b, 0.5f, 0.25f, 4, 0.2f, C6, E6, G6);
    }

    static void BuildSequence(SoundBuffer b)
    {
        Motifs.Knock(b, 0f, 1f, 0.9f);
        Motifs.Knock(b, 0.16f, 1.1f, 0.9f);
        Motifs.Knock(b, 0.32f, 0.95f, 0.9f);
        // Lands on the next 0.16 step after the knocks, 3 * 0.16 = 0.48, and 0.37 more reaches the
        // recipe's 0.85.
        Motifs.Chord(b, 0.48f, 0.37f, Waveform.Bell, 0.35f, G5, C6, E6);
    }

    static void UpgradeArea(SoundBuffer b)
    {
        Motifs.Chord(b, 0f, 1f, Waveform.Triangle, 0.3f, C5, E5, G5, C6);
        Motifs.Arpeggio(b, 0.1f, 0.1f, 0.45f, Waveform.Bell, 0.35f, E6, G6, C7);
        Motifs.Sparkle(b, 0.35f, 0.5f, 6, 0.18f, C6, E6, G6);
    }

    static void ZoomOut(SoundBuffer b)
    {
        b.Add(new Noise { length = 0.6f, hz = 3000f, toHz = 280f, q = 1.3f, gain = 1f, attack = 0.12f, release = 0.3f });
        b.Add(new Tone { length = 0.6f, hz = 620f, toHz = 200f, wave = Waveform.Triangle, gain = 0.3f, attack = 0.12f, release = 0.3f });
    }

    static void TabSwitch(SoundBuffer b)
    {
        b.Add(new Tone { length = 0.08f, hz = 1250f, toHz = 1500f, wave = Waveform.Triangle, gain = 0.8f, attack = 0.002f, decay = 0.02f, release = 0.02f });
        b.Add(new Noise { length = 0.02f, filter = NoiseFilter.HighPass, hz = 3500f, gain = 0.4f, attack = 0.001f, decay = 0.005f, release = 0.008f });
    }
}
