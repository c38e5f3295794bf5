namespace Brushville.Game.City.Data;

/// <summary>The saved-houses file "data.json".</summary>
public class Data
{
    public SavedCities savedCities = new();
}
