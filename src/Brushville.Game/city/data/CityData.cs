namespace Brushville.Game.City.Data;

/// <summary>The city's save file "cityInfoData.json": one record per plot ever built on, in the order they were made.</summary>
public class CityData
{
    /// <summary>The plots of the city's street, numbered from 0.</summary>
    public const int PlotCount = 10;

    public CityHouse[] savedCityHouses = [];
}
