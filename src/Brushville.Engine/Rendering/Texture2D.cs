namespace Brushville.Engine;

/// <summary>A picture in memory, RGBA with 8 bits a channel, row 0 at the bottom. The desktop uploads it when <see cref="version"/> changes.</summary>
public sealed class Texture2D
{
    public enum Filter { Point, Bilinear }
    public enum Wrap { Repeat, Clamp }

    public string name;

    static int lastId;

    /// <summary>A number of this texture's own, in the order textures were made: the draw list groups items by it.</summary>
    public readonly int id = Interlocked.Increment(ref lastId);
    public readonly int width, height;
    public readonly byte[] pixels;
    public Filter filterMode = Filter.Bilinear;
    public Wrap wrapMode = Wrap.Repeat;

    /// <summary>Grows with every change of the pixels (after <see cref="Apply"/>).</summary>
    public int version { get; private set; }

    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a size");
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = new byte[width * height * 4];
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        int i = (y * width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    /// <summary>Marks the pixels as changed.</summary>
    public void Apply() => version++;

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
