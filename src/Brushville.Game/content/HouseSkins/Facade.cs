using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// One façade style: how its wall boards are patterned and how its windows and door are drawn. A window or door
/// picture covers the object's whole footprint, one unit per cell, with the trim around the opening at its edges.
/// Styles give their colours and pattern; the shared drawing here may be refined by a style's own touches.
/// </summary>
abstract class Facade
{
    /// <summary>Width of a window frame, in cells.</summary>
    protected const float FrameWidth = 0.085f;
    /// <summary>Width of a glazing bar, in cells.</summary>
    protected const float BarWidth = 0.06f;

    protected abstract WindowLook Window { get; }
    protected abstract DoorLook Door { get; }

    /// <summary>The colour of the upper wall boards at (u, v) of a cell, both in [0, 1); it must repeat seamlessly from cell to cell.</summary>
    protected abstract Color WallTop(FacadeCanvas canvas, float u, float v);

    /// <summary>The colour of the bottom row's boards at (u, v) of a cell; it must repeat seamlessly from cell to cell.</summary>
    protected abstract Color WallBottom(FacadeCanvas canvas, float u, float v);

    /// <summary>Paints one cell of the upper wall boards.</summary>
    public virtual void PaintWallTop(FacadeCanvas c) => c.Pattern((u, v) => WallTop(c, u, v));

    /// <summary>Paints one cell of the bottom row's boards.</summary>
    public virtual void PaintWallBottom(FacadeCanvas c) => c.Pattern((u, v) => WallBottom(c, u, v));

    public void PaintWindow(FacadeCanvas c, int sx, int sy)
    {
        var look = Window;
        var whole = c.Whole;
        c.Box(whole, (x, z) => Tint.Bevel(look.casing, whole, x, z, 0.05f, 0.14f));
        var opening = WindowOpening(c);
        PaintSurround(c, opening);
        float rise = OpeningRise(opening);
        Func<float, float, float> outer = (x, z) => rise > 0 ? Sdf.Arch(x, z, opening, rise) : Sdf.Box(x, z, opening, 0.03f);
        c.Shape(opening, outer, (x, z) => Frame(opening, x, z));
        var glass = opening.Inset(FrameWidth);
        float glassRise = rise > 0 ? MathF.Max(rise - FrameWidth, 0.05f) : 0f;
        Func<float, float, float> pane = (x, z) => glassRise > 0 ? Sdf.Arch(x, z, glass, glassRise) : Sdf.Box(x, z, glass, 0.015f);
        c.Shape(glass, pane, (x, z) => Glass(look, glass, x, z));
        PaintBars(c, glass, pane, sx, sy);
        PaintShine(c, glass, pane, sx, sy);
        PaintSill(c, look);
        DecorateWindow(c, opening, glass, pane, sx, sy);
    }

    /// <summary>The window opening (frame and glass) inside the trim.</summary>
    protected virtual Area WindowOpening(FacadeCanvas c) => c.Whole.Inset(FacadeLayout.CasingWidth, FacadeLayout.SillHeight, FacadeLayout.CasingWidth, FacadeLayout.CasingWidth);

    /// <summary>How high the opening's arched head rises; 0 for a square head.</summary>
    protected virtual float OpeningRise(Area opening) => 0f;

    /// <summary>What a style paints on the trim beside the opening (shutters, for one).</summary>
    protected virtual void PaintSurround(FacadeCanvas c, Area opening) { }

    /// <summary>The frame's colour at a point: a moulding lit from the upper left.</summary>
    protected virtual Color Frame(Area opening, float x, float z) => Tint.Bevel(Window.frame, opening, x, z, 0.03f);

    /// <summary>The panes across and up: one a cell by default.</summary>
    protected virtual (int across, int up) Panes(int sx, int sy) => (sx, sy);

    /// <summary>A style's own touches once the window is drawn (flower boxes, curtains, a crest); <paramref name="pane"/> is the glass's shape.</summary>
    protected virtual void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy) { }

    /// <summary>Glass: a gradient from bottom to top, a soft shadow under the frame and two diagonal reflections.</summary>
    protected static Color Glass(WindowLook look, Area glass, float x, float z)
    {
        float t = (z - glass.z0) / glass.Height;
        var c = Tint.Mix(look.glassLow, look.glassHigh, t);
        float fromTop = glass.z1 - z, fromLeft = x - glass.x0;
        float shadow = MathF.Max(0, 1 - MathF.Min(fromTop, fromLeft) / 0.06f);
        c = Tint.Darker(c, 0.18f * shadow);
        float diagonal = (x - glass.x0) + (z - glass.z0) * 0.8f;
        float span = glass.Width + glass.Height * 0.8f;
        float band = Grain.Frac(diagonal / span * 1.4f);
        float streak = Grain.Smooth(0.34f, 0.37f, band) * (1 - Grain.Smooth(0.47f, 0.5f, band)) * 0.32f
                     + Grain.Smooth(0.55f, 0.56f, band) * (1 - Grain.Smooth(0.59f, 0.6f, band)) * 0.22f;
        return Tint.Lighter(c, streak);
    }

    void PaintBars(FacadeCanvas c, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        var (across, up) = Panes(sx, sy);
        var bars = Window.bars;
        for (int i = 1; i < across; i++)
        {
            float x = glass.x0 + glass.Width * i / across;
            var bar = new Area(x - BarWidth / 2, glass.z0, x + BarWidth / 2, glass.z1);
            c.Shape(bar, (px, pz) => MathF.Max(Sdf.Box(px, pz, bar), pane(px, pz)), (px, pz) => Tint.Bevel(bars, bar, px, pz, 0.018f));
        }
        for (int j = 1; j < up; j++)
        {
            float z = glass.z0 + glass.Height * j / up;
            var bar = new Area(glass.x0, z - BarWidth / 2, glass.x1, z + BarWidth / 2);
            c.Shape(bar, (px, pz) => MathF.Max(Sdf.Box(px, pz, bar), pane(px, pz)), (px, pz) => Tint.Bevel(bars, bar, px, pz, 0.018f));
        }
    }

    /// <summary>A glint in the upper left corner of the upper left pane.</summary>
    void PaintShine(FacadeCanvas c, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        var (_, up) = Panes(sx, sy);
        float h = MathF.Min(0.09f, glass.Height / up * 0.2f);
        float top = glass.z1 - 0.07f;
        while (top > glass.z0 + h && pane(glass.x0 + 0.07f, top) > -0.03f) top -= 0.01f;
        var shine = new Area(glass.x0 + 0.07f, top - h, glass.x0 + 0.07f + h * 1.7f, top);
        c.Shape(shine, (x, z) => Sdf.Box(x, z, shine, h / 2), new Color(1, 1, 1, 0.75f));
    }

    void PaintSill(FacadeCanvas c, WindowLook look)
    {
        var sill = new Area(0, 0, c.Width, FacadeLayout.SillHeight);
        c.Box(sill, (x, z) => Tint.Bevel(look.sill, sill, x, z, 0.025f, 0.25f));
    }

    public void PaintDoor(FacadeCanvas c, int sx, int sy)
    {
        var look = Door;
        var whole = c.Whole;
        c.Box(whole, (x, z) => Tint.Bevel(look.casing, whole, x, z, 0.06f, 0.16f));
        var leaf = new Area(FacadeLayout.DoorCasing, 0, c.Width - FacadeLayout.DoorCasing, c.Height - FacadeLayout.DoorCasing);
        float rise = DoorRise(leaf);
        Func<float, float, float> shape = (x, z) => rise > 0 ? Sdf.Arch(x, z, leaf, rise) : Sdf.Box(x, z, leaf, 0.04f);
        var jamb = leaf.Inset(-0.035f);
        c.Shape(jamb, (x, z) => shape(x, z) - 0.035f, Tint.Darker(look.casing, 0.35f));
        c.Shape(leaf, shape, (x, z) => Leaf(c, look, leaf, x, z));
        PaintDoorPanels(c, leaf, sx, sy);
        PaintKnob(c, sx, sy);
        var threshold = new Area(leaf.x0 - 0.04f, 0, leaf.x1 + 0.04f, FacadeLayout.ThresholdHeight);
        c.Box(threshold, Tint.Darker(look.leaf, 0.3f));
    }

    /// <summary>How high the door leaf's arched head rises; 0 for a square head.</summary>
    protected virtual float DoorRise(Area leaf) => 0f;

    /// <summary>The leaf's surface: its colour with a faint vertical grain.</summary>
    protected virtual Color Leaf(FacadeCanvas canvas, DoorLook look, Area leaf, float x, float z) =>
        Tint.Shade(look.leaf, (Grain.Noise(x * 40, z * 3, 80, 12, 5) - 0.5f) * 0.08f);

    /// <summary>Two panels, one above the other.</summary>
    protected virtual void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        var upper = new Area(leaf.x0 + 0.22f, leaf.z0 + leaf.Height * 0.56f, leaf.x1 - 0.22f, leaf.z1 - 0.24f);
        var lower = new Area(leaf.x0 + 0.22f, leaf.z0 + 0.26f, leaf.x1 - 0.22f, leaf.z0 + leaf.Height * 0.42f);
        FramedPanel(c, upper, look.panel);
        FramedPanel(c, lower, look.panel);
    }

    /// <summary>A recessed panel with a moulding that catches the light.</summary>
    protected static void FramedPanel(FacadeCanvas c, Area a, Color color, float radius = 0.04f)
    {
        c.Box(a.Inset(-0.03f), (x, z) => Tint.Bevel(Tint.Lighter(color, 0.12f), a.Inset(-0.03f), x, z, 0.03f, 0.3f), radius + 0.03f);
        c.Box(a, (x, z) => Tint.Bevel(color, a, x, z, 0.05f, -0.18f), radius);
    }

    void PaintKnob(FacadeCanvas c, int sx, int sy)
    {
        var (kx, kz) = FacadeLayout.KnobAt(sx, sy);
        var knob = Door.knob;
        c.Box(new Area(kx - 0.06f, kz - 0.2f, kx + 0.06f, kz + 0.12f), Tint.Darker(knob, 0.15f), 0.05f);
        c.Circle(kx, kz, 0.085f, knob);
        c.Circle(kx - 0.025f, kz + 0.025f, 0.03f, Tint.Lighter(knob, 0.6f));
        c.Box(new Area(kx - 0.018f, kz - 0.17f, kx + 0.018f, kz - 0.09f), Tint.Darker(knob, 0.55f), 0.018f);
    }
}
