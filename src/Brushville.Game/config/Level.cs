namespace Brushville.Game.Config;

/// <summary>One listed level: its number from 1 and the four wall template paths of its house in playing order.</summary>
public class Level
{
    public int level;
    public string[]? walls;
}
