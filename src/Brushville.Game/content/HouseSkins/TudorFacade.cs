/*
 * Paints a house skin from beams, stones, leaded glass and ironwork. WallTop treats beams as
 * signed distances, takes the smallest to decide what lies at a point and lets Timber supply the
 * grain. Panes asks for a single pane, over which DecorateWindow lays a diagonal lattice. Leaf
 * colours the door's boards, while PaintDoorPanels adds the iron parts and uses DoorRise to stay
 * clear of the arch.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Timber-framed house: cream plaster between dark oak posts, rails and crossed braces over flagstones; leaded windows; a studded oak door.</summary>
sealed class TudorFacade : Facade
{
    static readonly Color Plaster = Tint.Hex("#F3E8CE");
    static readonly Color Oak = Tint.Hex("#5C3B24");
    static readonly Color Lead = Tint.Hex("#596066");

    protected override WindowLook Window { get; } =
        new(Oak, Tint.Hex("#70482B"), Tint.Hex("#A8CDBE"), Tint.Hex("#E0F0E8"), Tint.Hex("#70482B"), Tint.Hex("#70482B"));

    protected override DoorLook Door { get; } = new(Oak, Tint.Hex("#8A5A33"), Tint.Hex("#764B2A"), Tint.Hex("#E0B04A"));

    /// <summary>Oak with its grain running along the beam.</summary>
    static Color Timber(float along, float across) =>
        Tint.Shade(Oak, (Grain.Noise(along * 6, across * 50, 6, 50, 101) - 0.5f) * 0.2f);

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        var plaster = Tint.Shade(Plaster, (Grain.Cloud(u, v, 8, 103) - 0.5f) * 0.1f);
        // Measures to the nearest cell edge, so this cell paints half of a post 0.1 wide and its
        // neighbour the other half. The rail does the same with v.
        float post = MathF.Abs(u - MathF.Round(u)) - 0.05f;
        float rail = MathF.Abs(v - MathF.Round(v)) - 0.04f;
        // The factor 0.7071 turns a difference in u and v into the distance at right angles to the
        // diagonal.
        float braceA = MathF.Abs(u - v) * 0.7071f - 0.028f;
        float braceB = MathF.Abs(u + v - 1) * 0.7071f - 0.028f;
        float beam = MathF.Min(MathF.Min(post, rail), MathF.Min(braceA, braceB));
        // The beam with the smallest distance gives the wood, and ties go to the post, then the
        // rail. Swapping the arguments of Timber turns the grain: along v for posts, along u for
        // rails.
        var wood = post <= MathF.Min(rail, MathF.Min(braceA, braceB))
            ? Timber(v, u)
            : rail <= MathF.Min(braceA, braceB) ? Timber(u, v) : Timber(u + v, u - v);
        // Darkens the plaster to 0.015 beyond the beams as a shadow. The wood is mixed in
        // afterwards and covers the rest of it.
        var shadowed = Tint.Darker(plaster, 0.12f * canvas.Coverage(beam - 0.015f));
        return Tint.Mix(shadowed, wood, canvas.Coverage(beam));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        if (v > 0.86f) return Tint.Bevel(Timber(u, v), new Area(0, 0.86f, 1, 1), 0.5f, v, 0.04f, 0.2f);
        // Below the beam v ends at 0.86, and 0.86 * 1.15 is about 0.99, so nearly one full unit of
        // the stone pattern fits there.
        var (stone, edge) = Grain.Stones(u, v * 1.15f, 2, 107);
        var c = Tint.Mix(Tint.Hex("#BDB29E"), Tint.Hex("#A89C88"), Grain.Hash(stone, 0, 109));
        c = Tint.Shade(c, (Grain.Cloud(u, v, 16, 111) - 0.5f) * 0.16f + Grain.Smooth(0f, 0.1f, edge) * 0.08f);
        return Tint.Mix(c, Tint.Hex("#6E6558"), canvas.Coverage(edge - 0.016f));
    }

    protected override (int across, int up) Panes(int sx, int sy) => (1, 1);

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        const float step = 0.16f;
        c.Shape(glass, (x, z) =>
        {
            float a = Grain.Frac((x - glass.x0 + z - glass.z0) / step), b = Grain.Frac((x - glass.x0 - z + glass.z0) / step);
            float line = MathF.Min(MathF.Min(a, 1 - a), MathF.Min(b, 1 - b)) * step * 0.7071f - 0.008f;
            // The larger of two signed distances is their overlap, so lead appears only within the
            // pane.
            return MathF.Max(line, pane(x, z));
        }, Lead);
    }

    protected override float DoorRise(Area leaf) => leaf.Width * 0.35f;

    protected override Color Leaf(FacadeCanvas canvas, DoorLook look, Area leaf, float x, float z)
    {
        // Splits the leaf into five boards. The whole part of t picks a board's own shade and the
        // fraction finds its edges.
        float t = (x - leaf.x0) / leaf.Width * 5;
        float within = Grain.Frac(t);
        var c = Tint.Shade(look.leaf, (Grain.Hash((int)t, 0, 113) - 0.5f) * 0.1f + (Grain.Noise(x * 40, z * 3, 120, 12, 115) - 0.5f) * 0.12f);
        return Tint.Darker(c, 0.35f * (1 - Grain.Smooth(0f, 0.05f, MathF.Min(within, 1 - within))));
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var iron = Tint.Hex("#35312E");
        foreach (float f in new[] { 0.2f, 0.62f })
        {
            float z = leaf.z0 + leaf.Height * f;
            c.Line(leaf.x0 + 0.02f, z, leaf.x0 + leaf.Width * 0.62f, z, 0.06f, iron);
            // The diamond's centre lies 0.04 past the strap's end, so its point reaches 0.12 past
            // it.
            c.Shape(new Area(leaf.x0 + leaf.Width * 0.62f - 0.02f, z - 0.07f, leaf.x0 + leaf.Width * 0.62f + 0.12f, z + 0.07f),
                (x, zz) => Sdf.Diamond(x, zz, leaf.x0 + leaf.Width * 0.62f + 0.04f, z, 0.08f), iron);
        }
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 3; col++)
            {
                float x = leaf.x0 + leaf.Width * (0.22f + 0.28f * col), z = leaf.z0 + 0.35f + row * 0.42f;
                // Drops studs that would reach into the arch. With a leaf 1 wide and 2 high the
                // limit is 1.55, so the rows at 0.35, 0.77 and 1.19 remain.
                if (z > leaf.z1 - DoorRise(leaf) - 0.1f) continue;
                c.Circle(x, z, 0.035f, iron);
                c.Circle(x - 0.01f, z + 0.01f, 0.012f, Tint.Hex("#8C8680"));
            }
        // Comes after the studs because one in the middle column can lie behind the grille's
        // backing, which starts 0.2 below the stud limit.
        var grille = new Area(leaf.CenterX - 0.17f, leaf.z1 - DoorRise(leaf) - 0.25f, leaf.CenterX + 0.17f, leaf.z1 - 0.22f);
        c.Box(grille.Inset(-0.05f), Tint.Darker(Door.leaf, 0.3f), 0.05f);
        c.Box(grille, (x, z) => Glass(Window, grille, x, z), 0.04f);
        c.Line(grille.CenterX, grille.z0, grille.CenterX, grille.z1, 0.03f, iron);
        c.Line(grille.x0, grille.CenterZ, grille.x1, grille.CenterZ, 0.03f, iron);
    }
}
