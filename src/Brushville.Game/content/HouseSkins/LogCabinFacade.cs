/*
 * Paints the log-cabin look by overriding the hooks of Facade. The wall, frame and leaf methods
 * return the colour of one point, while DecorateWindow and PaintDoorPanels draw shapes onto the
 * canvas, where later shapes cover earlier ones. The instance holds only read-only data, since the
 * painting worker and callers asking for a picture share it. Variation comes from Grain with fixed
 * seeds, so results repeat.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Log cabin: round honey logs with pale chinking over a river-stone footing, warm lit windows with checked valances, a plank door.</summary>
sealed class LogCabinFacade : Facade
{
    static readonly Color Log = Tint.Hex("#B7804B");
    static readonly Color Chinking = Tint.Hex("#EADBB8");
    static readonly Color Trim = Tint.Hex("#8A5A33");

    protected override WindowLook Window { get; } =
        new(Trim, Tint.Hex("#A56E3D"), Tint.Hex("#F4CF7A"), Tint.Hex("#FFF1C9"), Tint.Hex("#8A5A33"), Tint.Hex("#76492A"));

    protected override DoorLook Door { get; } = new(Trim, Tint.Hex("#A0673A"), Tint.Hex("#8C5A31"), Tint.Hex("#E6B64E"));

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        // Three logs stack in a cell, and the clamp keeps v = 1 on log 2. For v = 0.5, t is 1.5,
        // log is 1, fz is 0.5 and edge is 0.167 cells.
        float t = v * 3;
        int log = Math.Min((int)t, 2);
        float fz = t - log;
        float edge = MathF.Min(fz, 1 - fz) / 3;
        if (edge < 0.018f)
        {
            var chink = Tint.Shade(Chinking, (Grain.Noise(u * 40, v * 40, 40, 40, 61) - 0.5f) * 0.12f);
            return Tint.Darker(chink, 0.25f * (1 - edge / 0.018f));
        }
        float round = MathF.Sin(MathF.PI * fz);
        // The sine rises from 0 at the joints to 1 in mid-log, so the first term runs from about
        // -0.19 beside the chinking (fz near 0.054) to +0.1 in the middle.
        var c = Tint.Shade(Log, 0.5f * (MathF.Sqrt(round) - 0.8f) + 0.14f * (fz - 0.5f));
        // The periods equal the 4 and 90 lattice steps per cell, so streaks meet at cell edges;
        // other periods would leave a seam.
        float grain = Grain.Noise(u * 4, v * 90, 4, 90, 63 + log);
        c = Tint.Shade(c, (grain - 0.5f) * 0.16f);
        return Tint.Darker(c, 0.25f * (1 - Grain.Smooth(0.018f, 0.03f, edge)));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        var (stone, edge) = Grain.Stones(u, v, 3, 71);
        // Hashing the stone's index, not the point, gives a whole stone one tone.
        var c = Tint.Mix(Tint.Hex("#9C9890"), Tint.Hex("#B9AE98"), Grain.Hash(stone, 1, 73));
        c = Tint.Shade(c, (Grain.Hash(stone, 2, 75) - 0.5f) * 0.2f + Grain.Smooth(0f, 0.12f, edge) * 0.14f);
        c = Tint.Shade(c, (Grain.Cloud(u, v, 16, 77) - 0.5f) * 0.12f);
        var mortar = Tint.Hex("#6F675D");
        return Tint.Mix(c, mortar, canvas.Coverage(edge - 0.018f));
    }

    protected override Color Frame(Area opening, float x, float z) =>
        Tint.Shade(base.Frame(opening, x, z), (Grain.Noise(x * 30, z * 4, 60, 12, 79) - 0.5f) * 0.12f);

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy) =>
        Ornaments.Valance(c, glass, pane, Tint.Hex("#D2413C"), Tint.Hex("#F8EFE6"));

    protected override Color Leaf(FacadeCanvas canvas, DoorLook look, Area leaf, float x, float z)
    {
        // Planks are about 0.3 wide but never fewer than three: a leaf 1.5 wide gets 5.
        float planks = Math.Max(3, (int)MathF.Round(leaf.Width / 0.3f));
        float t = (x - leaf.x0) / leaf.Width * planks;
        int plank = (int)t;
        float within = Grain.Frac(t);
        var c = Tint.Shade(look.leaf, (Grain.Hash(plank, 0, 81) - 0.5f) * 0.12f);
        c = Tint.Shade(c, (Grain.Noise(x * 40, z * 3, 120, 12, 83) - 0.5f) * 0.14f);
        return Tint.Darker(c, 0.4f * (1 - Grain.Smooth(0f, 0.06f, MathF.Min(within, 1 - within))));
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        foreach (float f in new[] { 0.18f, 0.8f })
        {
            var batten = new Area(leaf.x0 + 0.06f, leaf.z0 + leaf.Height * f - 0.09f, leaf.x1 - 0.06f, leaf.z0 + leaf.Height * f + 0.09f);
            c.Box(batten, (x, z) => Tint.Bevel(look.panel, batten, x, z, 0.03f, 0.25f), 0.02f);
        }
        // The iron shares the battens' two heights, so it must be painted after them or they would
        // hide it.
        var iron = Tint.Hex("#3C3733");
        foreach (float f in new[] { 0.18f, 0.8f })
        {
            float z = leaf.z0 + leaf.Height * f;
            c.Line(leaf.x0 + 0.02f, z, leaf.x0 + leaf.Width * 0.55f, z, 0.07f, iron);
            c.Circle(leaf.x0 + leaf.Width * 0.55f, z, 0.055f, iron);
            for (int i = 0; i < 3; i++) c.Circle(leaf.x0 + 0.12f + i * 0.2f, z, 0.014f, Tint.Hex("#77706A"));
        }
        var glass = new Area(leaf.CenterX - 0.3f, leaf.z0 + leaf.Height * 0.55f, leaf.CenterX + 0.3f, leaf.z0 + leaf.Height * 0.72f);
        c.Box(glass.Inset(-0.06f), (x, z) => Tint.Bevel(Trim, glass.Inset(-0.06f), x, z, 0.03f, 0.25f), 0.02f);
        c.Box(glass, (x, z) => Glass(Window, glass, x, z));
        c.Line(glass.CenterX, glass.z0, glass.CenterX, glass.z1, 0.035f, Trim);
    }
}
