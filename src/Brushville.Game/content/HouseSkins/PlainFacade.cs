using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>The everyday house: warm wooden boards, white windows with sky-blue glass, a brown panelled door.</summary>
sealed class PlainFacade : Facade
{
    protected override WindowLook Window { get; } =
        new(Palette.Frame, Palette.Frame, Palette.Glass, Tint.Mix(Palette.Glass, Palette.GlassShine, 0.55f), Palette.Frame, Palette.WoodDark);

    protected override DoorLook Door { get; } = new(Palette.Frame, Palette.Door, Palette.DoorDark, Palette.Knob);

    protected override Color WallTop(FacadeCanvas canvas, float u, float v) => Planks(canvas, u, v, 3, false);

    protected override Color WallBottom(FacadeCanvas canvas, float u, float v) => Planks(canvas, u, v, 3, true);

    /// <summary>
    /// Horizontal planks, <paramref name="count"/> to a cell, light and dark by turns, with grooves between them, a
    /// butt joint at the cell's edge and, for the bottom row, a darker kick board.
    /// </summary>
    public static Color Planks(FacadeCanvas canvas, float u, float v, int count, bool kick)
    {
        if (kick && v < 0.2f)
        {
            var k = Tint.Shade(Palette.WoodDark, (Grain.Noise(u * 24, v * 4, 24, 4, 31) - 0.5f) * 0.1f - 0.08f);
            return v > 0.17f ? Tint.Lighter(k, 0.18f) : k;
        }
        float t = v * count;
        int plank = Math.Min((int)t, count - 1);
        float within = t - plank;
        var wood = plank % 2 == 0 ? Palette.Wood : Palette.WoodDark;
        float grain = Grain.Noise(u * 6, v * 48, 6, 48, 11 + plank) - 0.5f;
        var c = Tint.Shade(wood, grain * 0.12f);
        float groove = MathF.Min(within, 1 - within) / count;
        c = Tint.Darker(c, 0.35f * canvas.Coverage(groove - 0.012f));
        if (within > 1 - 0.12f) c = Tint.Lighter(c, 0.08f);
        float joint = MathF.Min(u, 1 - u);
        return Tint.Darker(c, 0.25f * canvas.Coverage(joint - 0.008f));
    }
}
