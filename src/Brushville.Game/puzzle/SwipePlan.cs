namespace Brushville.Game.Puzzle;

/// <summary>
/// What a <see cref="FewestSwipes"/> search found: the swipes that paint the whole wall as direction numbers of
/// <see cref="SlideTable.Sides"/> (null when none was found), and whether the search was complete (false once it kept
/// only its most painted states or gave up), so that a plan is the true fewest and "none" means there is none.
/// </summary>
public sealed record SwipePlan(IReadOnlyList<int>? Directions, bool Exact)
{
    public bool Found => Directions != null;

    /// <summary>The swipes of the plan, or −1 when none was found.</summary>
    public int Count => Directions?.Count ?? -1;

    public List<MOVE_SIDE>? Moves() => Directions?.Select(d => SlideTable.Sides[d]).ToList();
}
