/*
 * Checks which paint each plot gets, which material path belongs to that paint, and that the
 * material can be loaded.
 */
using Brushville.Engine;
using Brushville.Game.City.Plots;
using Brushville.Game.State;
using Brushville.Game.Tests.LevelScreens;

namespace Brushville.Game.Tests.City;

/// <summary>The paint of each plot's house and its side material.</summary>
[Collection("Engine")]
public sealed class CityPaintsTests
{
    /// <summary>
    /// Plots 0 to 9 have their own entries, and white appears twice, for 5 and 9. Larger indexes
    /// fall back to sky blue and do not wrap round: 25 modulo 10 would be plot 5, which is white.
    /// </summary>
    [Theory]
    [InlineData(0, WALL_PAINT.SKY_BLUE, "house_side_shader/city_house_mat_blue")]
    [InlineData(1, WALL_PAINT.ROSE, "house_side_shader/city_house_mat_rose")]
    [InlineData(2, WALL_PAINT.VIOLET, "house_side_shader/city_house_mat_violet")]
    [InlineData(3, WALL_PAINT.GREEN, "house_side_shader/city_house_mat_green")]
    [InlineData(4, WALL_PAINT.YELLOW, "house_side_shader/city_house_mat_yellow")]
    [InlineData(5, WALL_PAINT.WHITE, "house_side_shader/city_house_mat_white")]
    [InlineData(6, WALL_PAINT.BROWN, "house_side_shader/city_house_mat_brown")]
    [InlineData(7, WALL_PAINT.DARK_GREEN, "house_side_shader/city_house_mat_darkgreen")]
    [InlineData(8, WALL_PAINT.BEACH_BLUE, "house_side_shader/city_house_mat_beach_blue")]
    [InlineData(9, WALL_PAINT.WHITE, "house_side_shader/city_house_mat_white")]
    [InlineData(10, WALL_PAINT.SKY_BLUE, "house_side_shader/city_house_mat_blue")]
    [InlineData(25, WALL_PAINT.SKY_BLUE, "house_side_shader/city_house_mat_blue")]
    public void EveryPlotHasItsPaintAndARegisteredSideMaterial(int plot, WALL_PAINT paint, string material)
    {
        using var scope = new LevelScreensScope();
        Assert.Equal(paint, PlotPaints.PaintOf(plot));
        Assert.Equal(material, PlotPaints.MaterialPath(paint));
        // A correct path is not enough; the material must also be registered, or the house would
        // have no side material to take.
        Assert.NotNull(Resources.Load<Material>(material));
    }
}
