namespace Brushville.Game.Config;

/// <summary>The upgrade prices of the city's houses (content table "city_house_prices").</summary>
public class HousesInfoData
{
    public HouseInfo[]? houses;
}
