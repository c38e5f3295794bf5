namespace Brushville.Game.Config;

/// <summary>The parsed wall lists of the current level's house; the house assembly fills both each time it chooses walls.</summary>
public static class LevelsFromLauncher
{
    public static HousesData housesData = new();
    public static BannedWalls bannedWalls = new();
}
