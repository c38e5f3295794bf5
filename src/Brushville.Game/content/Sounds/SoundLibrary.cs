using Brushville.Engine;

namespace Brushville.Game.Content.Sounds;

/// <summary>
/// Every sound the game plays, made in code from tones and noise: mono, at one sample rate, all at the same
/// loudness. Made once, on first use; the same every time.
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = 44100;

    /// <summary>The loudness every sound is brought to (RMS, in decibels below full scale).</summary>
    public const float TargetRmsDecibels = -16f;

    static readonly Lazy<IReadOnlyList<AudioClip>> all = new(Build);
    static readonly Lazy<Dictionary<string, AudioClip>> byName = new(() => all.Value.ToDictionary(c => c.name, StringComparer.Ordinal));

    public static IReadOnlyList<AudioClip> All => all.Value;

    /// <summary>The sound of that name, or null.</summary>
    public static AudioClip? Get(string name) => byName.Value.GetValueOrDefault(name);

    /// <summary>Makes every sound afresh (the library itself makes them once).</summary>
    public static IReadOnlyList<AudioClip> Build()
    {
        var recipes = PaintSounds.Recipes()
            .Concat(PainterSounds.Recipes())
            .Concat(LevelSounds.Recipes())
            .Concat(RewardSounds.Recipes())
            .Concat(CitySounds.Recipes())
            .Concat(ShopSounds.Recipes())
            .Concat(SlotSounds.Recipes())
            .ToArray();
        var clips = new AudioClip[recipes.Length];
        Parallel.For(0, recipes.Length, i => clips[i] = Make(recipes[i]));
        return clips;
    }

    static AudioClip Make(SoundRecipe recipe)
    {
        var buffer = new SoundBuffer(recipe.name, recipe.seconds, SampleRate);
        recipe.draw(buffer);
        Mastering.Finish(buffer.samples, SampleRate, MathF.Pow(10f, TargetRmsDecibels / 20f));
        return AudioClip.Create(recipe.name, buffer.samples, SampleRate);
    }
}
