namespace Brushville.Game.Config;

/// <summary>One city house: its number from 1 and its upgrade prices in gems, each a decimal integer text.</summary>
public class HouseInfo
{
    public int house;
    public string[]? upgrade_prices;
}
