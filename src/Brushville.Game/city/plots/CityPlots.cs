namespace Brushville.Game.City.Plots;

/// <summary>The street's plots: one house each, numbered from 1 along the street.</summary>
public static class CityPlots
{
    public const int Count = 10;

    /// <summary>How many garden stages plot <paramref name="index"/> has: four, five or six in turn.</summary>
    public static int GardenStageCount(int index) => 4 + Math.Abs(index) % 3;
}
