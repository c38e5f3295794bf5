namespace Brushville.Game.Puzzle;

/// <summary>
/// The fewest swipes that paint every open cell of a wall of up to 128 cells: a breadth-first search over
/// (painter cell, painted cells), one layer per swipe, trying the directions in <see cref="SlideTable.Sides"/> order,
/// so the plan found is the first of the shortest in that order. A slide that cannot move is no swipe.
/// </summary>
public static class FewestSwipes
{
    readonly record struct State(UInt128 Painted, int Cell, int Parent, int Direction);

    /// <summary>
    /// The plan from <paramref name="start"/> with <paramref name="painted"/> already painted (the start among them);
    /// an empty plan when nothing is left, no plan when none of at most <paramref name="maxSwipes"/> swipes is found
    /// within the bound.
    /// </summary>
    public static SwipePlan Search(SlideTable table, int start, UInt128 painted, int stateLimit, SwipeSearchBound bound, int maxSwipes = int.MaxValue)
    {
        UInt128 full = table.OpenCells;
        if (painted == full) return new SwipePlan(Array.Empty<int>(), true);

        var states = new List<State> { new(painted, start, -1, -1) };
        var seen = new HashSet<(UInt128, int)> { (painted, start) };
        bool exact = true;
        int layerStart = 0;
        for (int swipes = 1; swipes <= maxSwipes && layerStart < states.Count; swipes++)
        {
            int layerEnd = states.Count;
            for (int head = layerStart; head < layerEnd; head++)
            {
                var (mask, cell, _, _) = states[head];
                for (int d = 0; d < SlideTable.Sides.Length; d++)
                {
                    int stop = table.Stop(cell, d);
                    if (stop == cell) continue;
                    var next = mask | table.Path(cell, d);
                    if (!seen.Add((next, stop))) continue;
                    states.Add(new State(next, stop, head, d));
                    if (next == full) return new SwipePlan(Unwind(states, states.Count - 1), exact);
                    if (bound == SwipeSearchBound.GiveUp && states.Count > stateLimit) return new SwipePlan(null, false);
                }
            }
            if (bound == SwipeSearchBound.KeepMostPainted && states.Count - layerEnd > stateLimit)
            {
                states.Sort(layerEnd, states.Count - layerEnd, MostPaintedFirst.Instance);
                states.RemoveRange(layerEnd + stateLimit, states.Count - layerEnd - stateLimit);
                exact = false;
            }
            layerStart = layerEnd;
        }
        return new SwipePlan(null, exact);
    }

    static int[] Unwind(List<State> states, int last)
    {
        var directions = new List<int>();
        for (int i = last; states[i].Parent >= 0; i = states[i].Parent) directions.Add(states[i].Direction);
        directions.Reverse();
        return directions.ToArray();
    }

    sealed class MostPaintedFirst : IComparer<State>
    {
        public static readonly MostPaintedFirst Instance = new();

        public int Compare(State a, State b)
        {
            int c = UInt128.PopCount(b.Painted).CompareTo(UInt128.PopCount(a.Painted));
            if (c != 0) return c;
            c = a.Painted.CompareTo(b.Painted);
            return c != 0 ? c : a.Cell.CompareTo(b.Cell);
        }
    }
}
