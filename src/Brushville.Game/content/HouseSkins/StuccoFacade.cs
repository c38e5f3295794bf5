/*
 * Paints a house skin with noise-textured walls and flowers laid over them. WallTop and WallBottom
 * share Stucco and differ in base colour and in the cornice band. PaintWallBottom and
 * DecorateWindow add ornaments that depend on painting order, drawing their colours from Blooms by
 * index. DoorRise sets the door's arch and also fixes where the glass in the door begins.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// Pastel villa: soft peach stucco, a rose plinth with a painted border of flowers, mint window frames with
/// flower boxes and a lilac door under an arch.
/// </summary>
sealed class StuccoFacade : Facade
{
    static readonly Color Peach = Tint.Hex("#F8CDB6");
    static readonly Color Rose = Tint.Hex("#EDA9B4");
    static readonly Color Cornice = Tint.Hex("#FFF4EC");
    static readonly Color Foliage = Tint.Hex("#6CC08A");
    /// <summary>
    /// The order matters and four entries are needed: PaintWallBottom takes 0 and 1 for its large
    /// flowers and 2 and 3 for the small ones.
    /// </summary>
    static readonly Color[] Blooms = { Tint.Hex("#FF7FA8"), Tint.Hex("#FFD166"), Tint.Hex("#B89CF0"), Tint.Hex("#FFFFFF") };

    protected override WindowLook Window { get; } =
        new(Cornice, Tint.Hex("#86CDB4"), Tint.Hex("#96D2EC"), Tint.Hex("#D9F1FA"), Tint.Hex("#FFFFFF"), Tint.Hex("#F0DDD0"));

    protected override DoorLook Door { get; } = new(Cornice, Tint.Hex("#B79BDE"), Tint.Hex("#A486D2"), Tint.Hex("#F2C14E"));

    /// <summary>
    /// Adds a coarse noise for broad patches and a finer one at half the strength for roughness.
    /// Subtracting 0.5 lets both lighten and darken the base colour.
    /// </summary>
    static Color Stucco(Color c, float u, float v) =>
        Tint.Shade(c, (Grain.Noise(u * 3, v * 3, 3, 3, 91) - 0.5f) * 0.07f + (Grain.Noise(u * 64, v * 64, 64, 64, 93) - 0.5f) * 0.035f);

    protected override Color WallTop(FacadeCanvas canvas, float u, float v) => Stucco(Peach, u, v);

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v)
    {
        if (v > 0.84f)
        {
            var band = new Area(0, 0.84f, 1, 1);
            return Tint.Bevel(Stucco(Cornice, u, v), band, 0.5f, v, 0.05f, 0.22f);
        }
        return Tint.Darker(Stucco(Rose, u, v), 0.18f * Grain.Smooth(0.76f, 0.84f, v));
    }

    public override void PaintWallBottom(FacadeCanvas c)
    {
        // The base call comes first, because the flowers are painted over the finished wall.
        base.PaintWallBottom(c);
        for (int i = 0; i < 2; i++)
        {
            // Stems stand at 0.25 and 0.75, so the spacing of 0.5 carries on into the next cell.
            float x = 0.25f + i * 0.5f;
            c.Line(x, 0.08f, x, 0.5f, 0.035f, Tint.Darker(Foliage, 0.1f));
            c.Ellipse(x - 0.08f, 0.26f, 0.08f, 0.035f, Foliage);
            c.Ellipse(x + 0.08f, 0.34f, 0.08f, 0.035f, Foliage);
            Ornaments.Flower(c, x, 0.56f, 0.13f, Blooms[i], Blooms[1 - i]);
            Ornaments.Flower(c, x + 0.18f, 0.3f, 0.07f, Blooms[2 + i], Blooms[1]);
        }
    }

    protected override float DoorRise(Area leaf) => leaf.Width * 0.45f;

    protected override void DecorateWindow(FacadeCanvas c, Area opening, Area glass, Func<float, float, float> pane, int sx, int sy)
    {
        float h = MathF.Min(0.2f, opening.Height * 0.22f);
        var box = new Area(opening.x0 - 0.03f, opening.z0, opening.x1 + 0.03f, opening.z0 + h);
        // About one flower for 0.17 of width, but no fewer than three: a box 0.7 wide gives 4.1,
        // hence 4, centred in four equal parts.
        int flowers = Math.Max(3, (int)MathF.Round(box.Width / 0.17f));
        for (int i = 0; i < flowers; i++)
        {
            float x = box.x0 + box.Width * (i + 0.5f) / flowers;
            c.Ellipse(x, box.z1 + 0.01f, 0.07f, 0.05f, i % 2 == 0 ? Foliage : Tint.Darker(Foliage, 0.15f));
        }
        for (int i = 0; i < flowers; i++)
        {
            float x = box.x0 + box.Width * (i + 0.5f) / flowers + (i % 2 == 0 ? -0.02f : 0.02f);
            Ornaments.Flower(c, x, box.z1 + 0.05f + (i % 2) * 0.03f, 0.06f, Blooms[i % Blooms.Length], Blooms[(i + 1) % 2 == 0 ? 1 : 3]);
        }
        var terracotta = Tint.Hex("#E07A5F");
        // Painted after the leaves and flowers so that the box hides their lower parts and they
        // seem to grow out of it.
        c.Box(box, (x, z) => Tint.Bevel(terracotta, box, x, z, 0.03f, 0.25f), 0.02f);
        c.Line(box.x0 + 0.04f, box.z1 - 0.04f, box.x1 - 0.04f, box.z1 - 0.04f, 0.015f, Tint.Lighter(terracotta, 0.3f));
    }

    protected override void PaintDoorPanels(FacadeCanvas c, Area leaf, int sx, int sy)
    {
        var look = Door;
        float rise = DoorRise(leaf);
        // For a leaf 1 wide the rise is 0.45, so the glass runs from 0.95 to 0.14 below the leaf's
        // top.
        var glass = new Area(leaf.x0 + 0.22f, leaf.z1 - rise - 0.5f, leaf.x1 - 0.22f, leaf.z1 - 0.14f);
        float glassRise = glass.Width * 0.45f;
        // Growing the area and the rise by the same 0.05 keeps both arches springing from one
        // height, so the border is 0.05 wide at the sides and at the crown.
        c.Shape(glass.Inset(-0.05f), (x, z) => Sdf.Arch(x, z, glass.Inset(-0.05f), glassRise + 0.05f), Tint.Lighter(look.leaf, 0.3f));
        c.Shape(glass, (x, z) => Sdf.Arch(x, z, glass, glassRise), (x, z) => Glass(Window, glass, x, z));
        c.Line(glass.CenterX, glass.z0, glass.CenterX, glass.z1, 0.035f, Tint.Lighter(look.leaf, 0.3f));
        // The panel fills what the glass leaves. Its height is the leaf's height less DoorRise and
        // 0.94, so a leaf 1 wide must be taller than 1.39.
        FramedPanel(c, new Area(leaf.x0 + 0.22f, leaf.z0 + 0.24f, leaf.x1 - 0.22f, glass.z0 - 0.2f), look.panel, 0.08f);
    }
}
