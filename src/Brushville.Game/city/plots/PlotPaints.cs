using Brushville.Engine;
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

    /// <summary>Whether the painter's colour table has a colour of its own for the paint (the others fall to its red row).</summary>
    public static bool PainterKnows(WALL_PAINT paint) => paint is WALL_PAINT.ROSE or WALL_PAINT.SKY_BLUE or WALL_PAINT.VIOLET or WALL_PAINT.GREEN;

    /// <summary>
    /// The colour of a plot's house body: the painter's colour of its paint, or for a paint the painter's table does not
    /// know, the tint of its side material (so that plot 9 stays white); the painter's colour when there is no material.
    /// </summary>
    public static Color BodyColor(WALL_PAINT paint, Color? sideTint) =>
        PainterKnows(paint) || sideTint is not { } tint ? Var.getPainterColor(paint) : tint;

    /// <summary>Every paint that has a side material.</summary>
    public static IEnumerable<WALL_PAINT> MaterialPaints => paints.Distinct();
}
