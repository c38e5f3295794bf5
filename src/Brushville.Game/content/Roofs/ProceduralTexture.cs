using Brushville.Engine;

namespace Brushville.Game.Content.Roofs;

/// <summary>Paints code-made textures from a colour function of (u, v) in [0, 1], v = 0 at the bottom row.</summary>
public static class ProceduralTexture
{
    public static Texture2D Paint(int width, int height, string name, Func<float, float, Color> colorAt)
    {
        var texture = new Texture2D(width, height, name);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt((x + 0.5f) / width, (y + 0.5f) / height));
        texture.Apply();
        return texture;
    }

    /// <summary>A repeatable pseudo-random number in [0, 1) for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Smooth value noise in [0, 1] that wraps around every <paramref name="cells"/> lattice cells.</summary>
    public static float Noise(float u, float v, int cells, int seed)
    {
        float x = u * cells, y = v * cells;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float Corner(int dx, int dy) => Hash(Wrap(x0 + dx, cells), Wrap(y0 + dy, cells), seed);
        float bottom = Lerp(Corner(0, 0), Corner(1, 0), fx);
        float top = Lerp(Corner(0, 1), Corner(1, 1), fx);
        return Lerp(bottom, top, fy);
    }

    /// <summary>0 below <paramref name="edge0"/>, 1 above <paramref name="edge1"/>, smooth between.</summary>
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
    static float Lerp(float a, float b, float t) => a + (b - a) * t;
    static int Wrap(int i, int n) => ((i % n) + n) % n;
}
