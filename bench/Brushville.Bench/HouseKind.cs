namespace Brushville.Bench;

/// <summary>Where a benchmarked house's walls come from.</summary>
public enum HouseKind
{
    /// <summary>A house the configuration lists for its level (the largest of them, level 11's 12-row walls).</summary>
    Configured,
    /// <summary>Four wall templates drawn from the folders of a random size, unlike the previous house.</summary>
    RandomTemplate,
    /// <summary>Four generated walls.</summary>
    Generated,
}
