namespace Brushville.Game.City.Plots;

/// <summary>The street's plots: one house each, numbered from 1 along the street.</summary>
public static class CityPlots
{
    public const int Count = 10;
}
