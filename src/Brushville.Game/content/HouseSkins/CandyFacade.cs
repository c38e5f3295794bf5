/*
 * Gives Facade the candy style's colours, wall patterns and window and door touches. Wall colours
 * depend only on the point within the cell, which lets the cells repeat. In a window, Frame
 * replaces the plain moulding, and DecorateWindow runs last, over the finished sill and trim. The
 * door's lollipop and dotted panel are painted over the leaf, and the shared code then adds the
 * knob and threshold on top.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Sweet shop: pink and white candy stripes over a chocolate bar with dripping icing, candy-cane window frames and a lollipop door.</summary>
sealed class CandyFacade : Facade
{
    static readonly Color Pink = Tint.Hex("#FF8DB6");
    static readonly Color Cream = Tint.Hex("#FFF3F7");
    static readonly Color Chocolate = Tint.Hex("#7B4530");
    static readonly Color Icing = Tint.Hex("#FFF8FB");
    /// <summary>
    /// Position across the cell and length of each drip. Distances to them do not wrap round, so
    /// each must stay more than its 0.045 radius from both cell edges or it would be cut off there.
    /// </summary>
    static readonly (float x, float length)[] Drips = { (0.12f, 0.1f), (0.36f, 0.2f), (0.6f, 0.07f), (0.83f, 0.15f) };

    protected override WindowLook Window { get; } =
        new(Cream, Pink, Tint.Hex("#9FDAF3"), Tint.Hex("#E2F6FD"), Tint.Hex("#FFFFFF"), Tint.Hex("#FF9EC2"));

    protected override DoorLook Door { get; } = new(Cream, Tint.Hex("#7FD6C0"), Tint.Hex("#6CC5AF"), Tint.Hex("#FFD15C"));

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        float t = Grain.Frac(u * 2);
        // Distance to the edge of a pink stripe 0.25 wide, as wide as the cream between. At u =
        // 0.25 it is -0.125, mid-pink; at u = 0 it is +0.125, mid-cream.
        var c = Tint.Mix(Cream, Pink, canvas.Coverage(MathF.Abs(t - 0.5f) * 0.5f - 0.125f));
        c = Tint.Shade(c, 0.07f * MathF.Sin(MathF.PI * Grain.Frac(u * 4)) - 0.035f);
        return Tint.Shade(c, (Grain.Noise(u * 32, v * 32, 32, 32, 121) - 0.5f) * 0.03f);
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        float icing = 0.84f - v;
        for (int i = 0; i < Drips.Length; i++)
        {
            var (x, length) = Drips[i];
            // The smallest distance joins the icing band above 0.84 and the drips into one shape;
            // the longest drip ends at 0.84 - 0.2 - 0.045 = 0.595.
            icing = MathF.Min(icing, Sdf.Segment(u, v, x, 0.84f, x, 0.84f - length, 0.045f));
        }
        // The margin of 0.01 lets points just outside the icing through as well, so its edge can
        // blend into the chocolate.
        if (icing < 0.01f)
        {
            var c = Tint.Shade(Icing, 0.08f * (v - 1));
            c = Tint.Darker(c, 0.12f * Grain.Smooth(-0.02f, 0f, icing));
            return Tint.Mix(c, Tint.Darker(Chocolate, 0.2f), 1 - canvas.Coverage(icing));
        }
        float fx = Grain.Frac(u * 2), fz = Grain.Frac(v / 0.4f);
        var square = new Area(0.1f, 0.1f, 0.9f, 0.9f);
        float inside = Sdf.Box(fx, fz, square, 0.12f);
        var bar = Tint.Darker(Chocolate, 0.2f);
        var piece = Tint.Bevel(Chocolate, square, fx, fz, 0.16f, 0.25f);
        // Pieces are 0.5 wide and 0.4 high, so 0.45 turns the distance back into roughly cell
        // units for an even edge.
        return Tint.Mix(bar, piece, canvas.Coverage(inside * 0.45f));
    }

    protected override Color Frame(Area opening, float x, float z)
    {
        // Adding x and z makes the bands slant; one cream and one pink band together take 0.14.
        // For x + z = 0.05 the fraction is 0.36, so cream.
        bool white = Grain.Frac((x + z) / 0.14f) < 0.5f;
        return Tint.Bevel(white ? Cream : Pink, opening, x, z, 0.03f);
    }

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        float cx = c.Width / 2, cz = c.Height - FacadeLayout.CasingWidth / 2;
        c.Shape(new Area(cx - 0.12f, cz - 0.06f, cx + 0.12f, cz + 0.06f), (x, z) =>
        {
            // Taking the absolute value mirrors one lobe into two, which meet in the middle. The
            // factor 3 flattens them to about 0.029 high against 0.05 wide from each lobe's
            // centre, well inside the area given.
            float dx = MathF.Abs(x - cx) - 0.035f, dz = z - cz;
            return MathF.Sqrt(dx * dx + dz * dz * 3) - 0.05f;
        }, Tint.Hex("#FF5D8F"));
        c.Circle(cx, cz, 0.035f, Tint.Hex("#FF9EC2"));
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        float cx = leaf.CenterX, cz = leaf.z0 + leaf.Height * 0.72f, r = MathF.Min(leaf.Width * 0.32f, 0.5f);
        c.Circle(cx, cz, r + 0.06f, Cream);
        var pop = new Area(cx - r, cz - r, cx + r, cz + r);
        c.Shape(pop, (x, z) => Sdf.Circle(x, z, cx, cz, r), (x, z) =>
        {
            float dx = x - cx, dz = z - cz;
            // Angle in turns plus 1.5 turns from centre to rim bends the stripes into a spiral.
            // Where the angle jumps by a whole turn, the value times 3 jumps by 3, so the fraction
            // hides the join; keep that factor whole.
            float turn = MathF.Atan2(dz, dx) / MathF.Tau + MathF.Sqrt(dx * dx + dz * dz) / r * 1.5f;
            var swirl = Grain.Frac(turn * 3) < 0.5f ? Pink : Cream;
            return Tint.Shade(swirl, 0.12f * (dz - dx) / r);
        });
        c.Box(new Area(cx - r * 0.6f, cz + r * 0.2f, cx - r * 0.2f, cz + r * 0.45f), new Color(1, 1, 1, 0.55f), 0.04f);
        var panel = new Area(leaf.x0 + 0.22f, leaf.z0 + 0.26f, leaf.x1 - 0.22f, leaf.z0 + leaf.Height * 0.44f);
        FramedPanel(c, panel, look.panel, 0.1f);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
            {
                float x = panel.x0 + panel.Width * (col + (row % 2 == 0 ? 0.3f : 0.7f)) / 4, z = panel.z0 + panel.Height * (row + 0.5f) / 3;
                // Odd rows are shifted by 0.4 of a column, so their last dot can come too near the
                // edge: in a panel 1 wide it falls at 0.925, past the limit of 0.92, and is left
                // out.
                if (x < panel.x1 - 0.08f) c.Circle(x, z, 0.05f, row % 2 == 0 ? Cream : Tint.Hex("#FFC2D6"));
            }
    }
}
