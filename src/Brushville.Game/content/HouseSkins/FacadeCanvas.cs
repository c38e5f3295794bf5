using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// A façade picture being painted, measured in wall cells: (0, 0) is its lower left corner and one unit is one
/// cell. Shapes are given by signed distances and blended over what is there with soft, pixel-wide edges. Its
/// colour planes are borrowed from a shared pool and handed back when it is disposed, so that painting the pictures
/// ahead leaves little garbage for the game's frames to wait on.
/// </summary>
sealed class FacadeCanvas : IDisposable
{
    readonly float[] red, green, blue;
    readonly float unit;

    public readonly int pixelWidth, pixelHeight;

    public FacadeCanvas(int cellsX, int cellsZ, int pixelsPerCell)
    {
        unit = pixelsPerCell;
        pixelWidth = cellsX * pixelsPerCell;
        pixelHeight = cellsZ * pixelsPerCell;
        int pixels = pixelWidth * pixelHeight;
        red = Borrow(pixels);
        green = Borrow(pixels);
        blue = Borrow(pixels);
        Width = cellsX;
        Height = cellsZ;
    }

    /// <summary>Width in cells.</summary>
    public float Width { get; }

    /// <summary>Height in cells.</summary>
    public float Height { get; }

    /// <summary>The whole picture.</summary>
    public Area Whole => new(0, 0, Width, Height);

    /// <summary>How much of a pixel lies inside a shape whose edge is <paramref name="distance"/> away (negative inside).</summary>
    public float Coverage(float distance) => Math.Clamp(0.5f - distance * unit, 0f, 1f);

    /// <summary>Paints every pixel with a colour chosen from its centre.</summary>
    public void Pattern(Func<float, float, Color> paint)
    {
        for (int py = 0; py < pixelHeight; py++)
            for (int px = 0; px < pixelWidth; px++)
                Put(py * pixelWidth + px, paint((px + 0.5f) / unit, (py + 0.5f) / unit), 1f);
    }

    /// <summary>Paints a shape inside <paramref name="bounds"/>, coloured point by point.</summary>
    public void Shape(Area bounds, Func<float, float, float> distance, Func<float, float, Color> paint)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(bounds.x0 * unit) - 1), x1 = Math.Min(pixelWidth, (int)MathF.Ceiling(bounds.x1 * unit) + 1);
        int y0 = Math.Max(0, (int)MathF.Floor(bounds.z0 * unit) - 1), y1 = Math.Min(pixelHeight, (int)MathF.Ceiling(bounds.z1 * unit) + 1);
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++)
            {
                float x = (px + 0.5f) / unit, z = (py + 0.5f) / unit;
                float cover = Coverage(distance(x, z));
                if (cover <= 0) continue;
                var c = paint(x, z);
                Put(py * pixelWidth + px, c, cover * c.a);
            }
    }

    /// <summary>Paints a shape in one colour.</summary>
    public void Shape(Area bounds, Func<float, float, float> distance, Color color) => Shape(bounds, distance, (_, _) => color);

    /// <summary>A rectangle, optionally with rounded corners.</summary>
    public void Box(Area a, Color color, float radius = 0f) => Shape(a, (x, z) => Sdf.Box(x, z, a, radius), color);

    /// <summary>A rectangle coloured point by point.</summary>
    public void Box(Area a, Func<float, float, Color> paint, float radius = 0f) => Shape(a, (x, z) => Sdf.Box(x, z, a, radius), paint);

    public void Circle(float cx, float cz, float r, Color color) =>
        Shape(new Area(cx - r, cz - r, cx + r, cz + r), (x, z) => Sdf.Circle(x, z, cx, cz, r), color);

    public void Ellipse(float cx, float cz, float rx, float rz, Color color) =>
        Shape(new Area(cx - rx, cz - rz, cx + rx, cz + rz), (x, z) => Sdf.Ellipse(x, z, cx, cz, rx, rz), color);

    /// <summary>A stroke with round ends.</summary>
    public void Line(float ax, float az, float bx, float bz, float width, Color color)
    {
        float h = width / 2f;
        var bounds = new Area(MathF.Min(ax, bx) - h, MathF.Min(az, bz) - h, MathF.Max(ax, bx) + h, MathF.Max(az, bz) + h);
        Shape(bounds, (x, z) => Sdf.Segment(x, z, ax, az, bx, bz, h), color);
    }

    /// <summary>A small four-pointed twinkle.</summary>
    public void Sparkle(float cx, float cz, float r, Color color)
    {
        Shape(new Area(cx - r, cz - r, cx + r, cz + r), (x, z) =>
        {
            float dx = MathF.Abs(x - cx), dz = MathF.Abs(z - cz), thin = 0.22f * r;
            float across = (dx / r + dz / thin - 1f) * thin, along = (dz / r + dx / thin - 1f) * thin;
            return MathF.Min(across, along);
        }, color);
    }

    void Put(int i, Color c, float alpha)
    {
        if (alpha >= 1f)
        {
            red[i] = c.r;
            green[i] = c.g;
            blue[i] = c.b;
            return;
        }
        red[i] += (c.r - red[i]) * alpha;
        green[i] += (c.g - green[i]) * alpha;
        blue[i] += (c.b - blue[i]) * alpha;
    }

    /// <summary>The finished picture as an opaque texture.</summary>
    public Texture2D ToTexture(string name, Texture2D.Wrap wrap)
    {
        var texture = new Texture2D(pixelWidth, pixelHeight, name) { wrapMode = wrap, filterMode = Texture2D.Filter.Bilinear };
        for (int py = 0; py < pixelHeight; py++)
            for (int px = 0; px < pixelWidth; px++)
            {
                int i = py * pixelWidth + px;
                texture.SetPixel(px, py, new Color(red[i], green[i], blue[i]));
            }
        texture.Apply();
        return texture;
    }

    /// <summary>Hands the colour planes back to the pool; the canvas is not used afterwards.</summary>
    public void Dispose()
    {
        System.Buffers.ArrayPool<float>.Shared.Return(red);
        System.Buffers.ArrayPool<float>.Shared.Return(green);
        System.Buffers.ArrayPool<float>.Shared.Return(blue);
    }

    /// <summary>A plane of at least <paramref name="pixels"/> values, the first <paramref name="pixels"/> of them 0.</summary>
    static float[] Borrow(int pixels)
    {
        var plane = System.Buffers.ArrayPool<float>.Shared.Rent(pixels);
        Array.Clear(plane, 0, pixels);
        return plane;
    }
}
