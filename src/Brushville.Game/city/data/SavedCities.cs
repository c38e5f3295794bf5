namespace Brushville.Game.City.Data;

/// <summary>The saved cities by index, from 0.</summary>
public class SavedCities
{
    public City[] cities = [];
}
