/*
 * Paints a house skin whose walls are computed point by point and whose windows and door are built
 * from layered shapes. WallTop and WallBottom split the cell into a whole number of boards, so the
 * pattern continues into the next cell. WindowOpening narrows the opening to leave room for
 * shutters and PaintSurround fills that room, so both must take the same ShutterWidth.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// Seaside cottage: white clapboard above sea-blue beadboard, white windows with blue louvred shutters and a blue
/// door with a porthole. Its windows dress every special house, so they keep to white and a calm blue.
/// </summary>
sealed class SeasideFacade : Facade
{
    static readonly Color Clapboard = Tint.Hex("#F5F3EC");
    static readonly Color SeaBlue = Tint.Hex("#4C8CC8");
    static readonly Color Shutter = Tint.Hex("#5B9AD6");

    protected override WindowLook Window { get; } =
        new(Tint.Hex("#FFFFFF"), Tint.Hex("#FBFCFD"), Tint.Hex("#8ECFEA"), Tint.Hex("#D4F0FA"), Tint.Hex("#FFFFFF"), Tint.Hex("#E4E9EE"));

    protected override DoorLook Door { get; } = new(Tint.Hex("#FFFFFF"), SeaBlue, Tint.Hex("#437FB8"), Tint.Hex("#E9C25A"));

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        float t = v * 4;
        // Runs from 0 at a board's lower edge to 1 at its upper edge, with four boards to a cell.
        // Dividing by 4 turns it back into cell units for the line widths below.
        float within = Grain.Frac(t);
        var c = Tint.Shade(Clapboard, (Grain.Noise(u * 5, v * 64, 5, 64, 3) - 0.5f) * 0.05f);
        c = Tint.Darker(c, 0.1f * within * within);
        c = Tint.Darker(c, 0.3f * canvas.Coverage(within / 4 - 0.01f));
        // Subtracting the dark line's coverage leaves a pale strip only between 0.01 and 0.02
        // above the board's lower edge.
        return Tint.Mix(c, Tint.Hex("#DCE6EE"), 0.35f * canvas.Coverage(within / 4 - 0.02f) * (1 - canvas.Coverage(within / 4 - 0.01f)));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        if (v > 0.82f)
        {
            var rail = new Area(0, 0.82f, 1, 1);
            // Fixing x at 0.5 keeps the left and right edges out of the bevel, so the rail shows
            // no upright seams where cells meet.
            return Tint.Bevel(Tint.Hex("#FFFFFF"), rail, 0.5f, v, 0.05f, 0.2f);
        }
        float t = u * 6;
        float within = Grain.Frac(t);
        var c = Tint.Shade(SeaBlue, (Grain.Noise(u * 30, v * 4, 30, 4, 9) - 0.5f) * 0.06f);
        float bead = MathF.Min(within, 1 - within) / 6;
        c = Tint.Darker(c, 0.3f * canvas.Coverage(bead - 0.007f));
        if (within < 0.18f) c = Tint.Lighter(c, 0.1f);
        return Tint.Darker(c, 0.25f * Grain.Smooth(0.76f, 0.82f, v));
    }

    /// <summary>
    /// Grows with the window: 0.17 for a canvas 1 wide, 0.27 for one 3 wide.
    /// </summary>
    static float ShutterWidth(FacadeCanvas c) => 0.12f + 0.05f * c.Width;

    protected override Area WindowOpening(FacadeCanvas c)
    {
        float s = ShutterWidth(c);
        return c.Whole.Inset(FacadeLayout.CasingWidth + s, FacadeLayout.SillHeight, FacadeLayout.CasingWidth + s, FacadeLayout.CasingWidth);
    }

    protected override void PaintSurround(FacadeCanvas c, Area opening)
    {
        float s = ShutterWidth(c);
        LouvredShutter(c, new Area(opening.x0 - s, opening.z0, opening.x0 - 0.01f, opening.z1));
        LouvredShutter(c, new Area(opening.x1 + 0.01f, opening.z0, opening.x1 + s, opening.z1));
    }

    static void LouvredShutter(FacadeCanvas c, Area a)
    {
        c.Box(a, (x, z) => Tint.Bevel(Shutter, a, x, z, 0.03f, 0.25f), 0.02f);
        var inner = a.Inset(0.04f, 0.05f, 0.04f, 0.05f);
        c.Box(inner, (x, z) =>
        {
            // Slats are 0.07 high, counted from the bottom. The lowest 30% of a slat is the dark
            // gap and the rest brightens upward.
            float slat = Grain.Frac((z - inner.z0) / 0.07f);
            var s = Tint.Darker(Shutter, 0.12f);
            return slat < 0.3f ? Tint.Darker(s, 0.22f) : Tint.Lighter(s, 0.12f * (slat - 0.3f));
        });
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        // The porthole's radius stops growing at 0.5, reached when the leaf is about 1.67 wide.
        float cx = leaf.CenterX, cz = leaf.z0 + leaf.Height * 0.74f, r = MathF.Min(leaf.Width * 0.3f, 0.5f);
        // Painted from the largest circle inward: the glass leaves a grey ring 0.03 wide and a
        // white one 0.06 wide. The translucent highlight must follow the glass or it would be
        // covered.
        c.Circle(cx, cz, r + 0.09f, Tint.Hex("#FFFFFF"));
        c.Circle(cx, cz, r + 0.03f, Tint.Hex("#D8DEE4"));
        var glass = new Area(cx - r, cz - r, cx + r, cz + r);
        c.Shape(glass, (x, z) => Sdf.Circle(x, z, cx, cz, r), (x, z) => Glass(Window, glass, x, z));
        c.Box(new Area(cx - r * 0.55f, cz + r * 0.25f, cx - r * 0.15f, cz + r * 0.45f), new Color(1, 1, 1, 0.7f), 0.03f);
        FramedPanel(c, new Area(leaf.x0 + 0.22f, leaf.z0 + 0.26f, leaf.x1 - 0.22f, leaf.z0 + leaf.Height * 0.42f), look.panel);
    }
}
