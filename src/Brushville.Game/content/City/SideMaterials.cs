using Brushville.Engine;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Content.City;

/// <summary>
/// The siding of a city house's body in its plot's paint: soft horizontal boards with a faint grain. The city has its
/// own shade of every paint, white and beach blue included, so that each plot's house has its own colour; with colour-blind
/// help a second set of shades that differ in lightness as well, so that they stay apart for every kind of colour blindness.
/// </summary>
public static class SideMaterials
{
    static readonly Dictionary<WALL_PAINT, Material> built = new();

    static SideMaterials() => ComfortSettings.colourBlindHelpChanged += Refresh;

    /// <summary>The tint of a paint's siding as the colour-blind help setting stands.</summary>
    public static Color Tint(WALL_PAINT paint) => ComfortSettings.colourBlindHelp ? AssistTint(paint) : UsualTint(paint);

    /// <summary>Shades apart in lightness and hue alike (after the Okabe–Ito set), for colour-blind help.</summary>
    public static Color AssistTint(WALL_PAINT paint) => paint switch
    {
        WALL_PAINT.ROSE => Color.FromHex("#CC79A7"),
        WALL_PAINT.VIOLET => Color.FromHex("#4B2991"),
        WALL_PAINT.GREEN => Color.FromHex("#009E73"),
        WALL_PAINT.YELLOW => Color.FromHex("#F0E442"),
        WALL_PAINT.WHITE => Color.FromHex("#F7F4EE"),
        WALL_PAINT.BROWN => Color.FromHex("#8C510A"),
        WALL_PAINT.DARK_GREEN => Color.FromHex("#1B4D2E"),
        WALL_PAINT.BEACH_BLUE => Color.FromHex("#0072B2"),
        _ => Color.FromHex("#56B4E9"),
    };

    /// <summary>Gives the sidings made so far the tints of the colour-blind help setting as it stands now.</summary>
    public static void Refresh()
    {
        foreach (var (paint, material) in built) material.color = Tint(paint);
    }

    public static Color UsualTint(WALL_PAINT paint) => paint switch
    {
        WALL_PAINT.ROSE => Color.FromHex("#EE7CC0"),
        WALL_PAINT.VIOLET => Color.FromHex("#9B7DF0"),
        WALL_PAINT.GREEN => Color.FromHex("#4CC38A"),
        WALL_PAINT.YELLOW => Color.FromHex("#FFD45C"),
        WALL_PAINT.WHITE => Color.FromHex("#F7F4EE"),
        WALL_PAINT.BROWN => Color.FromHex("#B98462"),
        WALL_PAINT.DARK_GREEN => Color.FromHex("#3E9E6A"),
        WALL_PAINT.BEACH_BLUE => Color.FromHex("#62D2E0"),
        _ => Color.FromHex("#5AA9F0"),
    };

    public static Material Build(WALL_PAINT paint)
    {
        var tint = Tint(paint);
        var texture = ProceduralTexture.Paint(32, 32, "city_house_side_" + paint, (u, v) =>
        {
            float board = v * 4f % 1f;
            float groove = board < 0.12f ? 0.82f : 1f;
            float grain = 0.96f + 0.04f * ProceduralTexture.Noise(u, v, 8, (int)paint);
            float shade = groove * grain;
            return new Color(shade, shade, shade, 1f);
        });
        var material = new Material("city_house_mat_" + paint) { color = tint, mainTexture = texture, mainTextureScale = new System.Numerics.Vector2(1f, 2f) };
        built[paint] = material;
        return material;
    }
}
