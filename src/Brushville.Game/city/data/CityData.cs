namespace Brushville.Game.City.Data;

/// <summary>The city's save file "cityInfoData.json": one record per plot ever built on, in the order they were made.</summary>
public class CityData
{
    public CityHouse[] savedCityHouses = [];
}
