namespace Brushville.Game.City.Data;

/// <summary>A saved city: its houses in the order they were added, and its kind (0 for every new city).</summary>
public class City
{
    public SavedHouse[] houses = [];
    public int type;
}
