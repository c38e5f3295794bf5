/*
 * Lists the recipes that SoundLibrary.Build gathers with those of the other sound classes and
 * turns into clips. A recipe's number is the buffer's length in seconds, and its method mixes
 * layers into that buffer, so a note running past the end is cut. Recipes may be drawn in
 * parallel, so the methods write only to the buffer they are given.
 */
using static Brushville.Game.Content.Sounds.Notes;

namespace Brushville.Game.Content.Sounds;

/// <summary>Coins, stars and gifts: the sounds of getting something.</summary>
internal static class RewardSounds
{
    public static IEnumerable<SoundRecipe> Recipes() => new[]
    {
        new SoundRecipe("claim_simple", 0.38f, ClaimSimple),
        new SoundRecipe("claim_x3", 0.75f, ClaimTriple),
        new SoundRecipe("stars_addon", 0.55f, StarsAddon),
        new SoundRecipe("offline_coins_popup", 0.7f, OfflineCoins),
        new SoundRecipe("timer_popup_on_click", 0.26f, TimerClick),
    };

    static void ClaimSimple(SoundBuffer b) => Motifs.Coin(b, 0f, B5, E6, 1f);

    static void ClaimTriple(SoundBuffer b)
    {
        Motifs.Coin(b, 0f, G5, C6, 0.9f);
        Motifs.Coin(b, 0.14f, B5, E6, 0.9f);
        Motifs.Coin(b, 0.28f, D6, G6, 0.9f);
        Motifs.Sparkle(b, 0.38f, 0.3f, 5, 0.2f, C6, E6, G6);
    }

    static void StarsAddon(SoundBuffer b)
    {
        // Four bell notes start 0.07 s apart and ring 0.28 s, so they overlap; the last runs from
        // 0.21 to 0.49 s, inside the 0.55 s buffer.
        float[] fall = { G6, E6, C6, G5 };
        for (int i = 0; i < fall.Length; i++)
            b.Add(new Tone { at = i * 0.07f, length = 0.28f, hz = fall[i], wave = Waveform.Bell, fmRatio = 3f, fmIndex = 1.6f, fmDecay = 0.06f, gain = 0.55f, decay = 0.08f, release = 0.1f });
        b.Add(new Noise { length = 0.5f, filter = NoiseFilter.HighPass, hz = 7000f, gain = 0.15f, attack = 0.02f, decay = 0.18f, release = 0.1f });
    }

    static void OfflineCoins(SoundBuffer b)
    {
        Motifs.Pop(b, 0f, 350f, 1000f, 0.8f);
        // The last of the six starts at 0.08 + 5 × 0.075 = 0.455 s and ends at 0.655 s; another
        // would end at 0.73 s, past the 0.7 s buffer.
        float[] coins = { E6, G6, D6, A6, C6, B6 };
        for (int i = 0; i < coins.Length; i++)
            b.Add(new Tone { at = 0.08f + i * 0.075f, length = 0.2f, hz = coins[i], wave = Waveform.Square, gain = 0.35f, decay = 0.06f, release = 0.06f });
    }

    static void TimerClick(SoundBuffer b)
    {
        Motifs.Knock(b, 0f, 2.2f, 0.8f);
        Motifs.Knock(b, 0.12f, 1.6f, 0.8f);
        b.Add(new Tone { at = 0.12f, length = 0.14f, hz = A5, wave = Waveform.Pluck, gain = 0.3f, decay = 0.05f, release = 0.05f });
    }
}
