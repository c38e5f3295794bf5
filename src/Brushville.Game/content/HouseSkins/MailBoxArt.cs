using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>The front of a wall mail box: a rounded body in its colour, a dark letter slot and a small name plate.</summary>
static class MailBoxArt
{
    public static void Paint(FacadeCanvas c, Color body)
    {
        var whole = c.Whole;
        c.Box(whole, Tint.Darker(body, 0.35f));
        var front = whole.Inset(0.05f);
        c.Box(front, (x, z) => Tint.Shade(Tint.Bevel(body, front, x, z, 0.08f, 0.3f), (z - 0.5f) * 0.12f), 0.1f);
        var slot = new Area(0.2f, 0.64f, 0.8f, 0.76f);
        c.Box(slot.Inset(-0.03f), Tint.Lighter(body, 0.35f), 0.07f);
        c.Box(slot, Palette.Ink, 0.05f);
        var plate = new Area(0.32f, 0.26f, 0.68f, 0.46f);
        c.Box(plate, Tint.Hex("#FFF8E8"), 0.04f);
        c.Line(0.39f, 0.39f, 0.61f, 0.39f, 0.025f, Tint.Hex("#B9AE98"));
        c.Line(0.39f, 0.33f, 0.54f, 0.33f, 0.025f, Tint.Hex("#B9AE98"));
        c.Circle(0.14f, 0.86f, 0.03f, Tint.Lighter(body, 0.5f));
        c.Circle(0.86f, 0.86f, 0.03f, Tint.Lighter(body, 0.5f));
    }
}
