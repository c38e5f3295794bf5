using Brushville.Engine;

namespace Brushville.Game.City.Mining;

/// <summary>What a mine bubble shows: whose mine it is, when it started, how long it fills and what it pays.</summary>
public sealed class MineInfo
{
    /// <summary>The plot's index.</summary>
    public int index;

    /// <summary>When the mine last started, in seconds since 1970-01-01 UTC.</summary>
    public long timestamp;

    /// <summary>Seconds from start to full.</summary>
    public int maxWaitTime;

    /// <summary>The gems the full mine pays.</summary>
    public int max;

    /// <summary>The plot the mine belongs to.</summary>
    public IMinePlot? parent;

    /// <summary>The plot's touch area.</summary>
    public Component? slotReference;
}
