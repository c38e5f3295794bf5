/*
 * Holds a picture as one flat byte array and draws on it. The constructor fills the background
 * through FillRectangle, and the shapes all end in SetPixel, which drops points outside the image,
 * so callers may draw partly over an edge.
 */
namespace Brushville.WallForge.Sheets;

/// <summary>An image in memory, 8-bit RGBA, row 0 at the top, with the few drawing operations a contact sheet needs.</summary>
public sealed class RgbaImage
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public RgbaImage(int width, int height, Rgb background)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        FillRectangle(0, 0, width, height, background);
    }

    /// <summary>
    /// Reads without a range check of its own, so x and y must lie inside the image. In an image 10
    /// wide, (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
    /// </summary>
    public Rgb this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return new Rgb(Pixels[i], Pixels[i + 1], Pixels[i + 2]);
        }
    }

    public void SetPixel(int x, int y, Rgb c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = c.R;
        Pixels[i + 1] = c.G;
        Pixels[i + 2] = c.B;
        Pixels[i + 3] = 255;
    }

    public void FillRectangle(int x, int y, int w, int h, Rgb c)
    {
        for (int py = Math.Max(0, y); py < Math.Min(Height, y + h); py++)
            for (int px = Math.Max(0, x); px < Math.Min(Width, x + w); px++)
                SetPixel(px, py, c);
    }

    public void OutlineRectangle(int x, int y, int w, int h, Rgb c)
    {
        FillRectangle(x, y, w, 1, c);
        FillRectangle(x, y + h - 1, w, 1, c);
        FillRectangle(x, y, 1, h, c);
        FillRectangle(x + w - 1, y, 1, h, c);
    }

    /// <summary>A filled circle inside the square of side <paramref name="size"/> at (x, y).</summary>
    public void FillCircle(int x, int y, int size, Rgb c)
    {
        double r = size / 2.0, cx = x + r, cy = y + r;
        for (int py = y; py < y + size; py++)
            for (int px = x; px < x + size; px++)
            {
                // Measures from the pixel's centre, hence the 0.5. With size 4 a corner gives 1.5²
                // + 1.5² = 4.5, over r² = 4, so it is left out; its neighbour gives 2.5 and is
                // painted.
                double dx = px + 0.5 - cx, dy = py + 0.5 - cy;
                if (dx * dx + dy * dy <= r * r) SetPixel(px, py, c);
            }
    }
}
