namespace Brushville.Game.Config;

/// <summary>The walls of the listed levels (content table "levels_from_launchcer"); absent when the text held none.</summary>
public class HousesData
{
    public Level[]? houses;
}
