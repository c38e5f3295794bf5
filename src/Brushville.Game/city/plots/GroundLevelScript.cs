using Brushville.Engine;

namespace Brushville.Game.City.Plots;

/// <summary>One stage of a plot's garden (grass, a path, a fence, flowers, trees, …), shown once the area level passes it.</summary>
public sealed class GroundLevelScript : Component
{
    /// <summary>The stage's appearance has been played or skipped already, so it is not played again.</summary>
    public bool animated;
}
