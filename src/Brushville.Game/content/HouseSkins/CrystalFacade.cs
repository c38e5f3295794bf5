/*
 * Draws the crystal style through the steps that Facade calls. One facet routine serves both the
 * upper wall and the door leaf, with different colours and seeds, while the bottom row has its own
 * glass blocks. Frame builds on the shared moulding, and DecorateWindow adds sparkles and a gem
 * once the window is finished. DoorRise shapes the leaf first, and PaintDoorPanels then places its
 * gem to suit that arch.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Crystal palace: cut violet facets that catch the light over deep glass blocks, glassy windows with sparkles and a faceted door.</summary>
sealed class CrystalFacade : Facade
{
    static readonly Color Violet = Tint.Hex("#A88BEB");
    static readonly Color Deep = Tint.Hex("#6446B4");
    static readonly Color Edge = Tint.Hex("#F4EFFF");

    protected override WindowLook Window { get; } =
        new(Tint.Hex("#E7DEFB"), Tint.Hex("#8F6BDE"), Tint.Hex("#A48EF2"), Tint.Hex("#E6DEFF"), Tint.Hex("#C7B4F6"), Tint.Hex("#CDBDF4"));

    protected override DoorLook Door { get; } = new(Tint.Hex("#E7DEFB"), Tint.Hex("#8B69D9"), Tint.Hex("#7A58CB"), Tint.Hex("#F1D36A"));

    /// <summary>A facet lattice: diamonds cut into four triangles, each at its own brightness, with bright edges.</summary>
    static Color Facets(FacadeCanvas canvas, Color baseColor, float u, float v, float size, int seed)
    {
        // Turns the axes by 45 degrees so that diamonds become unit squares. The second value goes
        // negative where v exceeds u, hence the floor rather than a plain cast: u = 0.1, v = 0.3
        // at size 0.5 gives b = -0.4, so ib = -1 and fb = 0.6.
        float a = (u + v) / size, b = (u - v) / size;
        int ia = (int)MathF.Floor(a), ib = (int)MathF.Floor(b);
        float fa = a - ia, fb = b - ib;
        // One cell further along u or v changes the sum or difference of the indices by 2 / size,
        // here 4 for 0.5. Wrapping at that number makes facets match across cells, which needs 1 /
        // size to be whole.
        int repeat = 2 * (int)MathF.Round(1f / size);
        // The two diagonals of the square give a number from 0 to 3, so each triangle gets its own
        // hash and brightness.
        int tri = (fa > fb ? 1 : 0) + (fa + fb > 1 ? 2 : 0);
        float light = Grain.Hash(Grain.Wrap(ia + ib, repeat), Grain.Wrap(ia - ib, repeat) * 4 + tri, seed);
        var c = Tint.Shade(baseColor, (light - 0.45f) * 0.28f + (fa - 0.5f) * 0.1f);
        // One step of a or b is size / √2 across, and the diagonals' values change twice per size,
        // so these factors bring both distances back to the units of u and v. Creases are mixed in
        // first, so the brighter edges lie over them.
        float edge = MathF.Min(MathF.Min(fa, 1 - fa), MathF.Min(fb, 1 - fb)) * size * 0.7071f;
        float crease = MathF.Min(MathF.Abs(fa - fb), MathF.Abs(fa + fb - 1)) * size * 0.5f;
        c = Tint.Mix(c, Tint.Lighter(baseColor, 0.35f), 0.6f * canvas.Coverage(crease - 0.003f));
        return Tint.Mix(c, Edge, canvas.Coverage(edge - 0.006f));
    }

    protected override Color WallTop(FacadeCanvas canvas, float u, float v) => Facets(canvas, Violet, u, v, 0.5f, 141);

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        float fx = Grain.Frac(u * 2), fz = Grain.Frac(v * 2);
        var block = new Area(0.04f, 0.04f, 0.96f, 0.96f);
        float dx = fx - 0.5f, dz = fz - 0.5f;
        // Lightens the block's centre by 0.18 and darkens towards the corners, to about -0.14.
        var c = Tint.Shade(Deep, 0.28f * (1 - MathF.Sqrt(dx * dx + dz * dz) * 1.6f) - 0.1f);
        // A slanting glint just above the block's diagonal, full within 0.02 of its line and gone
        // at 0.06.
        float streak = MathF.Abs(fx + fz - 1.25f);
        c = Tint.Lighter(c, 0.25f * (1 - Grain.Smooth(0.02f, 0.06f, streak)));
        c = Tint.Bevel(c, block, fx, fz, 0.1f, 0.3f);
        return Tint.Mix(Tint.Darker(Deep, 0.35f), c, canvas.Coverage(Sdf.Box(fx, fz, block, 0.08f) * 0.5f));
    }

    protected override Color Frame(Area opening, float x, float z) =>
        Tint.Shade(base.Frame(opening, x, z), Grain.Frac((x - z) * 4) < 0.5f ? 0.12f : -0.04f);

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        c.Sparkle(glass.x1 - 0.12f, glass.z1 - 0.14f, 0.08f, new Color(1, 1, 1, 0.95f));
        c.Sparkle(glass.x0 + 0.16f, glass.z0 + 0.14f, 0.05f, new Color(1, 1, 1, 0.85f));
        Ornaments.Gem(c, c.Width / 2, opening.z1 + 0.005f, 0.1f, Tint.Hex("#C77DF2"));
    }

    /// <summary>
    /// Takes the door's own coordinates instead of a single cell's, so the facets run unbroken over
    /// the whole leaf.
    /// </summary>
    protected override Color Leaf(FacadeCanvas canvas, DoorLook look, Area leaf, float x, float z) => Facets(canvas, look.leaf, x, z, 0.5f, 143);

    /// <summary>
    /// Half the width makes a full round head; PaintDoorPanels uses the same half width to place
    /// the gem, so change both together.
    /// </summary>
    protected override float DoorRise(Area leaf) => leaf.Width * 0.5f;

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        float cx = leaf.CenterX, cz = leaf.z1 - leaf.Width * 0.5f - 0.15f;
        // This larger diamond goes down first, and the gem over it leaves a bright rim 0.06 wide
        // at the points.
        c.Shape(new Area(cx - 0.45f, cz - 0.45f, cx + 0.45f, cz + 0.45f), (x, z) => Sdf.Diamond(x, z, cx, cz, 0.42f), Edge);
        var gem = new Area(cx - 0.36f, cz - 0.36f, cx + 0.36f, cz + 0.36f);
        c.Shape(gem, (x, z) => Sdf.Diamond(x, z, cx, cz, 0.36f), (x, z) => Glass(Window, gem, x, z));
        c.Sparkle(cx + 0.1f, cz + 0.1f, 0.08f, new Color(1, 1, 1, 0.9f));
        var panel = new Area(leaf.x0 + 0.24f, leaf.z0 + 0.26f, leaf.x1 - 0.24f, leaf.z0 + leaf.Height * 0.4f);
        // A negative inset grows the panel by 0.04, leaving a bright border once the panel is
        // painted over it.
        c.Shape(panel.Inset(-0.04f), (x, z) => Sdf.Box(x, z, panel.Inset(-0.04f), 0.06f), Edge);
        c.Box(panel, (x, z) => Tint.Shade(look.panel, 0.25f * (z - panel.z0) / panel.Height - 0.05f), 0.04f);
    }
}
