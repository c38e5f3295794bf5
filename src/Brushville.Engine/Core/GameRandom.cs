namespace Brushville.Engine;

/// <summary>The engine's one random generator, seedable for repeatable runs.</summary>
public static class GameRandom
{
    const int FloatSteps = 1 << 24;
    static System.Random rng = new();

    public static void Seed(int seed) => rng = new System.Random(seed);

    /// <summary>An unseeded generator again, as at start-up.</summary>
    internal static void Reset() => rng = new System.Random();

    /// <summary>
    /// Draws from a generator of its own, seeded with <paramref name="seed"/>, until the returned scope is disposed;
    /// then the engine's generator goes on where it was, as if nothing had been drawn.
    /// </summary>
    public static IDisposable Seeded(int seed)
    {
        var kept = rng;
        rng = new System.Random(seed);
        return new Restore(() => rng = kept);
    }

    sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    /// <summary>An integer in [min, max): the upper bound is excluded; min when max ≤ min.</summary>
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>A float in [min, max]: both bounds can be drawn.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float value => rng.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
