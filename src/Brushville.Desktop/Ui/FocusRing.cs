using Brushville.Engine;
using Brushville.Engine.UI;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Brushville.Desktop.Ui;

/// <summary>
/// Draws the keyboard and gamepad focus: a rounded ring round the focused target, a deep blue band between two white
/// ones, so that it shows on light and dark grounds alike.
/// </summary>
internal static class FocusRing
{
    static readonly Color Band = new(0x2B, 0x3A, 0xA8, 0xFF);
    static readonly Color Rim = new(0xFF, 0xFF, 0xFF, 0xFF);
    const float Roundness = 0.5f;
    const int Segments = 12;

    public static void Draw(float screenHeight)
    {
        if (!Focus.ringVisible || Focus.current == null) return;
        var r = Focus.ringRect;
        float thick = MathF.Max(5f, MathF.Min(Screen.width, Screen.height) / 130f);
        float rim = thick * 0.5f;
        // From the target outward: a small gap, a white rim, the blue band, a white rim.
        var inner = Grow(new Rectangle(r.x, screenHeight - r.yMax, r.width, r.height), thick * 0.5f);
        Raylib.DrawRectangleRoundedLinesEx(inner, Roundness, Segments, rim, Rim);
        var band = Grow(inner, rim);
        Raylib.DrawRectangleRoundedLinesEx(band, Roundness, Segments, thick, Band);
        Raylib.DrawRectangleRoundedLinesEx(Grow(band, thick), Roundness, Segments, rim, Rim);
    }

    static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + 2f * by, r.Height + 2f * by);
}
