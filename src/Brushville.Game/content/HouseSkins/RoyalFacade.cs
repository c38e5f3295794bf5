/*
 * Works out the colours and shapes of a house skin on top of the Facade base class. WallTop and
 * WallBottom return the colour of one point (u, v) in a wall cell, using signed distances that
 * canvas.Coverage turns into soft-edged paint. The window and door overrides paint whole shapes
 * instead, later ones over earlier ones, and DoorRise also limits how high the door's upper panel
 * may reach.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Royal house: purple velvet with a gold trellis over gold-framed purple panels, gold windows with drapes and a crown, a crowned door.</summary>
sealed class RoyalFacade : Facade
{
    static readonly Color Purple = Tint.Hex("#5E2B8A");
    static readonly Color Gold = Tint.Hex("#E2B845");
    static readonly Color Ruby = Tint.Hex("#E0455E");

    protected override WindowLook Window { get; } =
        new(Tint.Hex("#4A2171"), Gold, Tint.Hex("#9CBDF4"), Tint.Hex("#DCE8FF"), Gold, Tint.Hex("#CFA33A"));

    protected override DoorLook Door { get; } = new(Tint.Hex("#4A2171"), Tint.Hex("#6C3199"), Tint.Hex("#5C2887"), Gold);

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        // Turns the cell by 45 degrees into diamonds. A step of 1 in a or b is 0.5 in u + v or u -
        // v, so trellis lines lie 0.5 / sqrt(2) = 0.3536 apart, the factor that brings distances
        // back to cell units. Moving u or v by 1 shifts a and b by whole numbers, so neighbouring
        // cells join.
        float a = (u + v) * 2, b = (u - v) * 2;
        float fa = Grain.Frac(a), fb = Grain.Frac(b);
        float ca = fa - 0.5f, cb = fb - 0.5f;
        float centre = MathF.Sqrt(ca * ca + cb * cb) * 0.3536f;
        var c = Tint.Shade(Purple, 0.14f * (1 - centre / 0.18f) - 0.05f + (Grain.Noise(u * 64, v * 64, 64, 64, 151) - 0.5f) * 0.05f);
        float petals = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            // Petals sit 0.045 from the diamond's middle. Since u is (a + b) / 4 and v is (a - b)
            // / 4, du and dv are in cell units and the petals stay round.
            float ang = i * MathF.PI / 2;
            float px = MathF.Cos(ang) * 0.045f, pz = MathF.Sin(ang) * 0.045f;
            float du = (ca + cb) * 0.25f - px, dv = (ca - cb) * 0.25f - pz;
            petals = MathF.Min(petals, MathF.Sqrt(du * du + dv * dv) - 0.028f);
        }
        c = Tint.Mix(c, Tint.Lighter(Purple, 0.18f), canvas.Coverage(petals));
        c = Tint.Mix(c, Gold, canvas.Coverage(centre - 0.018f));
        float line = MathF.Min(MathF.Min(fa, 1 - fa), MathF.Min(fb, 1 - fb)) * 0.3536f;
        var gold = Tint.Shade(Gold, 0.2f * (0.5f - fa));
        return Tint.Mix(c, gold, canvas.Coverage(line - 0.009f));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        if (v > 0.84f)
        {
            // The sine is 0 at both edges of the rail and 1 at v = 0.92, so the gold runs from 12%
            // darker to 18% lighter and looks rounded.
            float bead = MathF.Sin((v - 0.84f) / 0.16f * MathF.PI);
            return Tint.Shade(Gold, 0.3f * bead - 0.12f);
        }
        var dark = Tint.Darker(Purple, 0.25f);
        var panel = new Area(0.1f, 0.12f, 0.9f, 0.74f);
        float d = Sdf.Box(u, v, panel, 0.04f);
        var inner = Tint.Shade(Purple, 0.12f * (v - 0.12f) / 0.62f);
        var c = Tint.Mix(dark, inner, canvas.Coverage(d));
        return Tint.Mix(c, Tint.Shade(Gold, d < 0 ? 0.1f : -0.1f), canvas.Coverage(MathF.Abs(d) - 0.014f));
    }

    protected override float OpeningRise(Area opening) => MathF.Min(opening.Width / 2f, opening.Height * 0.22f);

    protected override Area WindowOpening(FacadeCanvas c) => c.Whole.Inset(FacadeLayout.CasingWidth, FacadeLayout.SillHeight, FacadeLayout.CasingWidth, 0.12f);

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        Ornaments.Drapes(c, glass, pane, Tint.Hex("#8E3FB8"), Gold);
        Ornaments.Crown(c, c.Width / 2, opening.z1 - 0.1f, 0.3f, Gold, Ruby);
    }

    protected override float DoorRise(Area leaf) => leaf.Width * 0.3f;

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        // Has a positive height only while 45% of the leaf's height exceeds DoorRise + 0.12: a
        // leaf 1 wide must be taller than about 0.93.
        var upper = new Area(leaf.x0 + 0.2f, leaf.z0 + leaf.Height * 0.55f, leaf.x1 - 0.2f, leaf.z1 - DoorRise(leaf) - 0.12f);
        var lower = new Area(leaf.x0 + 0.2f, leaf.z0 + 0.24f, leaf.x1 - 0.2f, leaf.z0 + leaf.Height * 0.42f);
        foreach (var panel in new[] { upper, lower })
        {
            FramedPanel(c, panel, look.panel, 0.05f);
            // The gold line runs from 0.015 to 0.045 outside the panel, so it fits the area grown
            // by 0.05.
            c.Shape(panel.Inset(-0.05f), (x, z) => MathF.Abs(Sdf.Box(x, z, panel.Inset(-0.03f), 0.07f)) - 0.015f, Gold);
        }
        Ornaments.Crown(c, upper.CenterX, upper.CenterZ - 0.16f, 0.5f, Gold, Ruby);
    }
}
