/*
 * Draws the sponge's colour atlas in code and keeps it for the life of the program. The first read
 * of Texture runs Build, and later reads share that one texture. CellOf decides where a paint's
 * colour is drawn, so whoever looks up a cell through it finds the matching sponge.
 */
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Content.Characters;

/// <summary>The sponge's colour atlas: a 4 × 4 grid of sponge colours, one per paint, each with its pores.</summary>
public static class SpongeAtlas
{
    const int Cell = 32;
    static Texture2D? texture;

    public static Texture2D Texture => texture ??= Build();

    /// <summary>The atlas cell (column, row from the bottom) that shows a paint's sponge.</summary>
    public static (int col, int row) CellOf(WALL_PAINT paint) => paint switch
    {
        WALL_PAINT.ROSE => (0, 3),
        WALL_PAINT.RED => (1, 3),
        WALL_PAINT.SKY_BLUE => (2, 3),
        WALL_PAINT.VIOLET => (3, 3),
        WALL_PAINT.GREEN => (0, 2),
        _ => (0, 0),
    };

    static Texture2D Build()
    {
        var tex = new Texture2D(Cell * 4, Cell * 4, "sponge_atlas");
        // Yellow goes into all 16 cells first, because the paint loop then overwrites its five. A
        // paint listed there without its own case in CellOf would land on (0, 0) and recolour the
        // fallback cell.
        for (int col = 0; col < 4; col++)
            for (int row = 0; row < 4; row++)
                FillCell(tex, col, row, Palette.SpongeYellow);
        foreach (var paint in new[] { WALL_PAINT.ROSE, WALL_PAINT.RED, WALL_PAINT.SKY_BLUE, WALL_PAINT.VIOLET, WALL_PAINT.GREEN })
        {
            var (col, row) = CellOf(paint);
            FillCell(tex, col, row, Var.getPainterColor(paint));
        }
        tex.Apply();
        return tex;
    }

    static void FillCell(Texture2D tex, int col, int row, Color baseColor)
    {
        var pore = Color.Lerp(baseColor, Color.black, 0.22f);
        // The seed restarts for each cell, so the pores keep their places and only the colour
        // differs.
        uint seed = 2166136261u;
        for (int y = 0; y < Cell; y++)
            for (int x = 0; x < Cell; x++)
                tex.SetPixel(col * Cell + x, row * Cell + y, baseColor);
        for (int i = 0; i < 9; i++)
        {
            seed = (seed ^ (uint)i) * 16777619u;
            // Centres fall in 3 to 28 and the radius is at most 2, so pores stay within pixels 1
            // to 30 and never spill into a neighbouring cell.
            int cx = 3 + (int)(seed % (Cell - 6)), cy = 3 + (int)((seed >> 8) % (Cell - 6));
            int r = 1 + (int)((seed >> 16) % 2);
            for (int y = -r; y <= r; y++)
                for (int x = -r; x <= r; x++)
                    if (x * x + y * y <= r * r) tex.SetPixel(col * Cell + cx + x, row * Cell + cy + y, pore);
        }
    }
}
