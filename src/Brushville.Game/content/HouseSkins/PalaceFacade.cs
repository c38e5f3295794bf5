/*
 * Paints the palace look by overriding the hooks of Facade: some return the colour of one point,
 * others draw shapes on the canvas. Marble supplies the stone for both wall boards, and the door's
 * fanlight borrows the window's glass colours. OpeningRise and DoorRise give the height of the
 * arches, and PaintDoorPanels builds on DoorRise to place everything below and inside the curve.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Palace: ivory marble ashlar over a rose marble plinth with a gold moulding, arched windows in gold frames, a white and gold door.</summary>
sealed class PalaceFacade : Facade
{
    static readonly Color Ivory = Tint.Hex("#F5EBD3");
    static readonly Color Gold = Tint.Hex("#D9AC3C");
    static readonly Color RoseMarble = Tint.Hex("#DDAFA8");

    protected override WindowLook Window { get; } =
        new(Ivory, Gold, Tint.Hex("#99CCF0"), Tint.Hex("#E0F2FD"), Gold, Tint.Hex("#EADFC6"));

    protected override DoorLook Door { get; } = new(Ivory, Tint.Hex("#FBF6EA"), Tint.Hex("#F1E7D2"), Gold);

    /// <summary>Marble: faint veins that wander with the noise.</summary>
    static Color Marble(Color c, float u, float v, int seed)
    {
        float warp = Grain.Noise(u * 3, v * 3, 3, 3, seed) * 1.4f;
        // The absolute sine repeats whenever its argument grows by 1. Stepping u or v by one cell
        // adds 1 or 2 and the warp wraps too, so veins cross cell edges unbroken; fractional
        // factors would break this.
        float vein = MathF.Abs(MathF.Sin((u + v * 2 + warp) * MathF.PI));
        return Tint.Shade(c, -0.06f * (1 - Grain.Smooth(0f, 0.1f, vein)) + (Grain.Noise(u * 32, v * 32, 32, 32, seed + 1) - 0.5f) * 0.03f);
    }

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        int course = v < 0.5f ? 0 : 1;
        float fz = (v - course * 0.5f) / 0.5f;
        float fx = Grain.Frac(u + course * 0.5f);
        var block = new Area(0, 0, 1, 1);
        var c = Tint.Bevel(Marble(Ivory, u, v, 131), block, fx, fz, 0.08f, 0.16f);
        // A course is half a cell high, so its distance is halved to compare with fx in cells: fz
        // = 0.02 is 0.01 from the joint.
        float joint = MathF.Min(MathF.Min(fz, 1 - fz) * 0.5f, MathF.Min(fx, 1 - fx));
        var inlay = Tint.Shade(Gold, 0.25f - 0.5f * fz);
        return Tint.Mix(c, inlay, canvas.Coverage(joint - 0.014f));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        var moulding = new Area(0, 0.8f, 1, 0.9f);
        if (moulding.Contains(u, v))
        {
            float bead = MathF.Sin((v - 0.8f) / 0.1f * MathF.PI);
            return Tint.Shade(Gold, 0.35f * bead - 0.15f);
        }
        // Holding x at 0.5 keeps the point away from the area's sides, so no bevel edge appears
        // where cells meet.
        if (v > 0.9f) return Tint.Bevel(Marble(Ivory, u, v, 137), new Area(0, 0.9f, 1, 1), 0.5f, v, 0.03f, 0.2f);
        var c = Marble(RoseMarble, u, v, 139);
        // Distance inward from the panel's border. The groove follows 0.06, so it runs at u = 0.06
        // and 0.94, and at v = 0.14 and 0.66.
        float panelEdge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v - 0.08f, 0.72f - v));
        c = Tint.Darker(c, 0.12f * canvas.Coverage(MathF.Abs(panelEdge - 0.06f) - 0.008f));
        return v < 0.08f ? Tint.Darker(c, 0.15f) : c;
    }

    /// <summary>
    /// Half the width makes a semicircle, capped for wide openings: 1.8 by 0.8 gets 0.272, not 0.9.
    /// </summary>
    protected override float OpeningRise(Area opening) => MathF.Min(opening.Width / 2f, opening.Height * 0.34f);

    protected override Color Frame(Area opening, float x, float z) =>
        Tint.Shade(base.Frame(opening, x, z), 0.18f * MathF.Sin((x + z) * 9f));

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        float kx = c.Width / 2;
        var key = new Area(kx - 0.09f, opening.z1 - 0.1f, kx + 0.09f, c.Height);
        // The larger distance keeps only the overlap: a wedge of half-width 0.05 at the bottom,
        // reaching the box's 0.09 after 0.1 of height, level with the opening's top.
        c.Shape(key, (x, z) => MathF.Max(Sdf.Box(x, z, key), MathF.Abs(x - kx) - 0.05f - (z - key.z0) * 0.4f),
            (x, z) => Tint.Bevel(Gold, key, x, z, 0.03f, 0.35f));
        c.Sparkle(glass.x1 - 0.14f, glass.z0 + 0.16f, 0.07f, new Color(1, 1, 1, 0.9f));
    }

    protected override float DoorRise(Area leaf) => leaf.Width * 0.5f;

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        float rise = DoorRise(leaf);
        float spring = leaf.z1 - rise;
        // With the rise at half the leaf's width, the fan's arch stays a semicircle: a leaf 1.6
        // wide gives a half-width and an arch rise of 0.68, above a straight 0.05 strip.
        var fan = new Area(leaf.x0 + 0.12f, spring - 0.05f, leaf.x1 - 0.12f, leaf.z1 - 0.12f);
        c.Shape(fan, (x, z) => Sdf.Arch(x, z, fan, fan.Height - 0.05f), (x, z) => Glass(Window, fan, x, z));
        for (int i = 1; i < 6; i++)
        {
            float a = MathF.PI * i / 6;
            c.Line(fan.CenterX, fan.z0, fan.CenterX - MathF.Cos(a) * fan.Width / 2, fan.z0 + MathF.Sin(a) * (fan.Height - 0.05f), 0.03f, Gold);
        }
        c.Line(fan.x0, fan.z0, fan.x1, fan.z0, 0.05f, Gold);
        float mid = leaf.CenterX;
        foreach (var panel in new[]
                 {
                     new Area(leaf.x0 + 0.18f, leaf.z0 + 0.24f, mid - 0.06f, spring - 0.22f),
                     new Area(mid + 0.06f, leaf.z0 + 0.24f, leaf.x1 - 0.18f, spring - 0.22f),
                 })
        {
            FramedPanel(c, panel, look.panel, 0.06f);
            var trim = panel.Inset(0.07f);
            c.Shape(trim, (x, z) => MathF.Abs(Sdf.Box(x, z, trim, 0.05f)) - 0.012f, Gold);
        }
        c.Line(mid, leaf.z0 + 0.1f, mid, spring - 0.1f, 0.02f, Tint.Darker(look.panel, 0.15f));
    }
}
