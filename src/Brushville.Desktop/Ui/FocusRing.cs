using Brushville.Engine;
using Brushville.Engine.UI;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Brushville.Desktop.Ui;

/// <summary>
/// Draws the keyboard and gamepad focus: a rounded ring round the focused target, a deep blue band with a white one
/// inside it, so that it shows on light and dark grounds alike.
/// </summary>
internal static class FocusRing
{
    static readonly Color Outer = new(0x2B, 0x3A, 0xA8, 0xFF);
    static readonly Color Inner = new(0xFF, 0xFF, 0xFF, 0xFF);

    public static void Draw(float screenHeight)
    {
        if (!Focus.ringVisible || Focus.current == null) return;
        var r = Focus.ringRect;
        float thick = MathF.Max(3f, MathF.Min(Screen.width, Screen.height) / 180f);
        float gap = thick * 1.5f;
        var outer = new Rectangle(r.x - gap - thick, screenHeight - r.yMax - gap - thick, r.width + 2f * (gap + thick), r.height + 2f * (gap + thick));
        const float roundness = 0.5f;
        Raylib.DrawRectangleRoundedLinesEx(outer, roundness, 12, thick, Outer);
        var inner = new Rectangle(outer.X + thick, outer.Y + thick, outer.Width - 2f * thick, outer.Height - 2f * thick);
        Raylib.DrawRectangleRoundedLinesEx(inner, roundness, 12, thick * 0.5f, Inner);
    }
}
