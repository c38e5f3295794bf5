namespace Brushville.Game.Config;

/// <summary>Wall template paths that the house assembly must not choose (content table "banned_walls").</summary>
public class BannedWalls
{
    public string[]? banned_walls;
}
