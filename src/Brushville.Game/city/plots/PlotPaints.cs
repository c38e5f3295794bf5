using Brushville.Game.State;

namespace Brushville.Game.City.Plots;

/// <summary>The paint of each plot's house and the side material that goes with it.</summary>
public static class PlotPaints
{
    public const string MaterialFolder = "house_side_shader/";

    static readonly WALL_PAINT[] paints =
    [
        WALL_PAINT.SKY_BLUE, WALL_PAINT.ROSE, WALL_PAINT.VIOLET, WALL_PAINT.GREEN, WALL_PAINT.YELLOW,
        WALL_PAINT.WHITE, WALL_PAINT.BROWN, WALL_PAINT.DARK_GREEN, WALL_PAINT.BEACH_BLUE, WALL_PAINT.WHITE,
    ];

    /// <summary>The paint of plot <paramref name="index"/>; plots from 10 on (and below 0) are sky blue.</summary>
    public static WALL_PAINT PaintOf(int index) => index >= 0 && index < paints.Length ? paints[index] : WALL_PAINT.SKY_BLUE;

    /// <summary>The side material's resource path for a paint.</summary>
    public static string MaterialPath(WALL_PAINT paint) => MaterialFolder + "city_house_mat_" + paint switch
    {
        WALL_PAINT.ROSE => "rose",
        WALL_PAINT.VIOLET => "violet",
        WALL_PAINT.GREEN => "green",
        WALL_PAINT.YELLOW => "yellow",
        WALL_PAINT.WHITE => "white",
        WALL_PAINT.BROWN => "brown",
        WALL_PAINT.DARK_GREEN => "darkgreen",
        WALL_PAINT.BEACH_BLUE => "beach_blue",
        _ => "blue",
    };

    /// <summary>Every paint that has a side material.</summary>
    public static IEnumerable<WALL_PAINT> MaterialPaints => paints.Distinct();
}
