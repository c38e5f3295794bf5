namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// Repeatable noise for façade surfaces: the same numbers on every run, and lattices that wrap around a period so
/// that a pattern fills a wall cell after cell without seams.
/// </summary>
static class Grain
{
    /// <summary>A number in [0, 1] for a lattice point and a seed.</summary>
    public static float Hash(int x, int z, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 0x8DA6B343u ^ (uint)z * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    /// <summary>The remainder of <paramref name="v"/> by <paramref name="n"/>, never negative.</summary>
    public static int Wrap(int v, int n) => ((v % n) + n) % n;

    /// <summary>
    /// Smooth value noise in [0, 1]; the lattice has <paramref name="periodX"/> by <paramref name="periodZ"/>
    /// points per repeat, and (x, z) are in lattice steps.
    /// </summary>
    public static float Noise(float x, float z, int periodX, int periodZ, int seed)
    {
        int ix = (int)MathF.Floor(x), iz = (int)MathF.Floor(z);
        float fx = x - ix, fz = z - iz;
        fx = fx * fx * (3 - 2 * fx);
        fz = fz * fz * (3 - 2 * fz);
        int x0 = Wrap(ix, periodX), x1 = Wrap(ix + 1, periodX), z0 = Wrap(iz, periodZ), z1 = Wrap(iz + 1, periodZ);
        float a = Hash(x0, z0, seed), b = Hash(x1, z0, seed), c = Hash(x0, z1, seed), d = Hash(x1, z1, seed);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fz);
    }

    /// <summary>Two octaves of <see cref="Noise"/> over one wall cell (u, v in [0, 1)), <paramref name="scale"/> lattice steps across.</summary>
    public static float Cloud(float u, float v, int scale, int seed) =>
        0.65f * Noise(u * scale, v * scale, scale, scale, seed) + 0.35f * Noise(u * scale * 2, v * scale * 2, scale * 2, scale * 2, seed + 7);

    /// <summary>
    /// Stones on a jittered lattice of <paramref name="n"/> by <paramref name="n"/> per cell that wraps: the index of
    /// the nearest stone and how far (u, v) is from the joint between it and its nearest neighbour.
    /// </summary>
    public static (int stone, float edge) Stones(float u, float v, int n, int seed)
    {
        float x = u * n, z = v * n;
        int ix = (int)MathF.Floor(x), iz = (int)MathF.Floor(z);
        float best = float.MaxValue, second = float.MaxValue;
        int bestId = 0;
        for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int cx = ix + dx, cz = iz + dz;
                int wx = Wrap(cx, n), wz = Wrap(cz, n);
                float px = cx + 0.2f + 0.6f * Hash(wx, wz, seed), pz = cz + 0.2f + 0.6f * Hash(wx, wz, seed + 1);
                float d = MathF.Sqrt((x - px) * (x - px) + (z - pz) * (z - pz));
                if (d < best)
                {
                    second = best;
                    best = d;
                    bestId = wz * n + wx;
                }
                else if (d < second) second = d;
            }
        return (bestId, (second - best) / (2f * n));
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>0 below <paramref name="a"/>, 1 above <paramref name="b"/>, a smooth step between.</summary>
    public static float Smooth(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    public static float Frac(float x) => x - MathF.Floor(x);
}
