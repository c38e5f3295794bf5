namespace Brushville.Game.Content.Sounds;

/// <summary>White noise from its own seed (xorshift), so that every build of a sound is the same.</summary>
internal sealed class SoundNoise
{
    uint state;

    public SoundNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A seed drawn from a sound's name (FNV-1a), stable between runs.</summary>
    public static uint SeedOf(string name)
    {
        uint hash = 2166136261u;
        foreach (char c in name) hash = (hash ^ c) * 16777619u;
        return hash;
    }

    /// <summary>The next value, uniform in −1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
