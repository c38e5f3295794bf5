/*
 * Paints the brick style by filling in the colours and pattern steps that Facade's shared drawing
 * calls for. The two wall methods are asked for a colour point by point and work it out from the
 * position in the cell and fixed numbers alone, so neighbouring cells join. For a window,
 * WindowOpening is asked first and its result goes to PaintSurround, before the frame and glass
 * are drawn. The door panels go on after the leaf and before the knob, so later shapes cover
 * earlier ones.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Town house: red brick in running bond over a grey stone plinth, stone lintels with a keystone, a green door.</summary>
sealed class BrickFacade : Facade
{
    static readonly Color[] Bricks = { Tint.Hex("#C4573F"), Tint.Hex("#B34C38"), Tint.Hex("#CF6A4C"), Tint.Hex("#A9453A") };
    static readonly Color Mortar = Tint.Hex("#EADFCF");
    static readonly Color Stone = Tint.Hex("#EEE5D5");
    static readonly Color Granite = Tint.Hex("#A9A39B");

    protected override WindowLook Window { get; } =
        new(Stone, Tint.Hex("#2F6B50"), Tint.Hex("#93C9E2"), Tint.Hex("#D5EDF7"), Tint.Hex("#2F6B50"), Tint.Hex("#DCD1BE"));

    protected override DoorLook Door { get; } = new(Stone, Tint.Hex("#2E6A4E"), Tint.Hex("#285E45"), Tint.Hex("#E3B34C"));

    protected override Color WallTop(FacadeCanvas canvas, float u, float v)
    {
        float t = v * 4;
        int course = Math.Min((int)t, 3);
        float fz = t - course;
        // Bricks are half a cell wide, so 0.25 shifts odd courses by half a brick. At u = 0.9 in
        // course 1, bx is 2.3 and brick 2 wraps to 0, the same brick that starts the next cell, so
        // its colour carries across the edge.
        float bx = (u + (course % 2) * 0.25f) * 2;
        int brick = Grain.Wrap((int)MathF.Floor(bx), 2);
        float fx = Grain.Frac(bx);
        // Distance to the nearest brick edge in cell units: a course is 0.25 high and a brick 0.5
        // wide. Taking off 0.014 on each side leaves a joint 0.028 wide, where the value is
        // negative and mortar covers the brick.
        float inside = MathF.Min(MathF.Min(fz, 1 - fz) * 0.25f, MathF.Min(fx, 1 - fx) * 0.5f) - 0.014f;
        // The remainder keeps the index in range even for a hash of 1, which would otherwise give
        // 4.
        var c = Bricks[(int)(Grain.Hash(brick, course, 41) * Bricks.Length) % Bricks.Length];
        c = Tint.Shade(c, (Grain.Noise(u * 32, v * 32, 32, 32, 43) - 0.5f) * 0.16f);
        var cell = new Area(0, 0, 1, 1);
        c = Tint.Bevel(c, cell, fx, fz, 0.12f, 0.12f);
        var mortar = Tint.Shade(Mortar, (Grain.Noise(u * 64, v * 64, 64, 64, 47) - 0.5f) * 0.1f);
        return Tint.Mix(c, mortar, canvas.Coverage(inside));
    }

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        if (v > 0.86f)
        {
            var cap = new Area(0, 0.86f, 1, 1);
            // The fixed 0.5 for x keeps the bevel away from the cap's sides, so the capstone runs
            // on without an upright line at each cell edge.
            return Tint.Bevel(Tint.Shade(Stone, (Grain.Noise(u * 16, v * 16, 16, 16, 53) - 0.5f) * 0.08f), cap, 0.5f, v, 0.04f, 0.25f);
        }
        float h = 0.43f;
        int course = v < h ? 0 : 1;
        float fz = (v - course * h) / h;
        // Blocks are half a cell wide, so adding 0.5 shifts the second course by half a block; at
        // u = 0.8 bx is 2.1 and wraps to block 0, which also opens the next cell.
        float bx = u * 2 + course * 0.5f;
        int block = Grain.Wrap((int)MathF.Floor(bx), 2);
        float fx = Grain.Frac(bx);
        float inside = MathF.Min(MathF.Min(fz, 1 - fz) * h, MathF.Min(fx, 1 - fx) * 0.5f) - 0.016f;
        var c = Tint.Shade(Granite, (Grain.Hash(block, course, 57) - 0.5f) * 0.16f);
        c = Tint.Shade(c, (Grain.Cloud(u, v, 16, 59) - 0.5f) * 0.22f);
        c = Tint.Bevel(c, new Area(0, 0, 1, 1), fx, fz, 0.1f, 0.18f);
        return Tint.Mix(c, Tint.Darker(Granite, 0.3f), canvas.Coverage(inside));
    }

    /// <summary>
    /// The top margin of 0.17 makes room for the lintel, which starts 0.02 above the opening.
    /// </summary>
    protected override Area WindowOpening(FacadeCanvas c) => c.Whole.Inset(FacadeLayout.CasingWidth, FacadeLayout.SillHeight, FacadeLayout.CasingWidth, 0.17f);

    protected override void PaintSurround(FacadeCanvas c, Area opening)
    {
        var lintel = new Area(0, opening.z1 + 0.02f, c.Width, c.Height);
        c.Box(lintel, (x, z) => Tint.Bevel(Tint.Darker(Stone, 0.04f), lintel, x, z, 0.03f, 0.25f));
        float kx = c.Width / 2;
        var key = new Area(kx - 0.11f, lintel.z0 - 0.05f, kx + 0.11f, c.Height - 0.01f);
        // The larger of the two distances keeps only what lies in both shapes: a wedge 0.07 to
        // each side at its foot, widening by 0.25 per unit of height, cut off by the box at 0.11.
        // The foot hangs 0.03 below the opening's top, where the frame painted later covers it.
        c.Shape(key, (x, z) => MathF.Max(Sdf.Box(x, z, key), MathF.Abs(x - kx) - 0.07f - (z - key.z0) * 0.25f),
            (x, z) => Tint.Bevel(Tint.Lighter(Stone, 0.3f), key, x, z, 0.025f, 0.3f));
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        float mid = leaf.CenterX, gap = 0.08f;
        // Bottom and top of the lower panel, then of the upper one. The 0.55 left at the top holds
        // the fanlight, so the upper panel has a positive height only on a leaf taller than about
        // 1.15.
        float[] rows = { 0.2f, leaf.Height * 0.4f, leaf.Height * 0.52f, leaf.Height - 0.55f };
        for (int side = 0; side < 2; side++)
        {
            float x0 = side == 0 ? leaf.x0 + 0.18f : mid + gap / 2, x1 = side == 0 ? mid - gap / 2 : leaf.x1 - 0.18f;
            FramedPanel(c, new Area(x0, leaf.z0 + rows[0], x1, leaf.z0 + rows[1]), look.panel);
            FramedPanel(c, new Area(x0, leaf.z0 + rows[2], x1, leaf.z0 + rows[3]), look.panel);
        }
        var fan = new Area(leaf.x0 + 0.18f, leaf.z1 - 0.42f, leaf.x1 - 0.18f, leaf.z1 - 0.12f);
        c.Shape(fan, (x, z) => Sdf.Arch(x, z, fan, fan.Height * 0.9f), (x, z) => Glass(Window, fan, x, z));
        for (int i = 1; i < 5; i++)
        {
            float a = MathF.PI * i / 5;
            // Four bars at 36, 72, 108 and 144 degrees split the fanlight into five; the minus
            // sign makes them run from left to right.
            c.Line(fan.CenterX, fan.z0, fan.CenterX - MathF.Cos(a) * fan.Width / 2, fan.z0 + MathF.Sin(a) * fan.Height, 0.025f, look.knob);
        }
        // Sits between the panels, which leave 40% to 52% of the leaf's height free.
        var slot = new Area(mid - 0.2f, leaf.z0 + leaf.Height * 0.45f, mid + 0.2f, leaf.z0 + leaf.Height * 0.48f);
        c.Box(slot.Inset(-0.02f), look.knob, 0.02f);
        c.Box(slot, Tint.Darker(look.knob, 0.6f), 0.01f);
    }
}
