/*
 * Turns a table of splat settings into numbered sound recipes. Recipes walks the table lazily and
 * gives each row a closure that calls Splat with that row's values. Splat layers two noises and a
 * falling tone, plus a rising bubble where the row asks for one, and scales their lengths by the
 * row's seconds so they stay inside the sound.
 */
namespace Brushville.Game.Content.Sounds;

/// <summary>The six wet brush splats of a painter's move, each a little different in pitch and colour.</summary>
internal static class PaintSounds
{
    /// <summary>Per splat: pitch, length, noise brightness, wetness (resonance) and whether a bubble follows.</summary>
    static readonly (float pitch, float seconds, float bright, float wet, bool bubble)[] splats =
    {
        (1.00f, 0.16f, 1.00f, 1.2f, true),
        (1.14f, 0.14f, 1.25f, 1.6f, false),
        (0.88f, 0.18f, 0.85f, 1.0f, true),
        (1.26f, 0.13f, 1.40f, 2.0f, false),
        (0.80f, 0.19f, 0.75f, 1.4f, false),
        (1.06f, 0.15f, 1.10f, 2.4f, true),
    };

    public static IEnumerable<SoundRecipe> Recipes()
    {
        for (int i = 0; i < splats.Length; i++)
        {
            var s = splats[i];
            // Names count from 1, so row 0 becomes paint_1; reordering rows changes which splat a
            // name plays. The local s is new in each pass, so each closure keeps its own row.
            yield return new SoundRecipe($"paint_{i + 1}", s.seconds, b => Splat(b, s.pitch, s.seconds, s.bright, s.wet, s.bubble));
        }
    }

    static void Splat(SoundBuffer b, float pitch, float seconds, float bright, float wet, bool bubble)
    {
        b.Add(new Noise { length = seconds * 0.8f, hz = 3200f * bright, toHz = 700f * bright, q = wet, gain = 1f, attack = 0.004f, decay = 0.035f, release = 0.04f });
        b.Add(new Noise { length = seconds * 0.5f, filter = NoiseFilter.LowPass, hz = 900f * bright, toHz = 300f, gain = 0.5f, attack = 0.003f, decay = 0.03f, release = 0.03f });
        b.Add(new Tone { length = seconds * 0.7f, hz = 420f * pitch, toHz = 170f * pitch, glide = 0.06f, gain = 0.55f, attack = 0.003f, decay = 0.035f, release = 0.03f });
        // For the first row the bubble starts at 0.35 * 0.16 = 0.056 and ends at 0.128, together
        // with the longest noise.
        if (bubble)
            b.Add(new Tone { at = seconds * 0.35f, length = seconds * 0.45f, hz = 700f * pitch, toHz = 1300f * pitch, glide = 0.03f, wave = Waveform.Sine, gain = 0.25f, attack = 0.002f, decay = 0.02f, release = 0.02f });
    }
}
