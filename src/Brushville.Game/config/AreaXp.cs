namespace Brushville.Game.Config;

/// <summary>Experience paid by area upgrades, by area (content table "city_area_xp").</summary>
public class AreaXp
{
    public int[]? xp;
}
