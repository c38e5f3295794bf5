namespace Brushville.Game.City.Mining;

public sealed partial class CityMiner
{
    /// <summary>The base reward in gems of each plot's mine, by plot index (content table "mining_base_rewards").</summary>
    public sealed class ConfigBaseValues
    {
        public int[]? base_rewards;
    }
}
