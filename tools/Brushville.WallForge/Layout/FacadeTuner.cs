using Brushville.WallForge.Scoring;

namespace Brushville.WallForge.Layout;

/// <summary>
/// Finishes a laid-out front with small house objects: first until the slide rule can paint it from the start
/// cell, then, for mostly covered walls, until enough of it is covered while it stays paintable.
/// </summary>
public sealed class FacadeTuner
{
    const int CandidatesPerStep = 40;

    readonly FacadeBuilder builder;

    public FacadeTuner(FacadeBuilder builder) => this.builder = builder;

    /// <summary>
    /// Adds groups of objects one at a time, each the candidate that brings the wall closest to paintable, until it
    /// is paintable; false when no candidate helps or more than <paramref name="most"/> groups would be needed.
    /// </summary>
    public bool MakePaintable(Facade f, (int x, int z) start, int most)
    {
        int deficit = PaintDeficit.Of(f.ToGrid(start));
        for (int added = 0; deficit > 0; added++)
        {
            if (added >= most) return false;
            Placement[]? best = null;
            int bestDeficit = deficit;
            foreach (var group in builder.Additions(f, cladding: false).Take(CandidatesPerStep))
            {
                int placed = TryPlace(f, group, start);
                if (placed == 0) continue;
                int d = PaintDeficit.Of(f.ToGrid(start));
                f.RemoveLast(placed);
                if (d < bestDeficit)
                {
                    best = group;
                    bestDeficit = d;
                }
            }
            if (best == null) return false;
            f.Place(best);
            deficit = bestDeficit;
        }
        return true;
    }

    /// <summary>Adds groups of objects that keep a paintable wall paintable until at least <paramref name="cells"/> are covered.</summary>
    public bool CoverAtLeast(Facade f, (int x, int z) start, int cells)
    {
        while (f.CoveredCells < cells)
        {
            bool placed = false;
            foreach (var group in builder.Additions(f, cladding: true))
            {
                int n = TryPlace(f, group, start);
                if (n == 0) continue;
                if (PaintDeficit.Of(f.ToGrid(start)) == 0)
                {
                    placed = true;
                    break;
                }
                f.RemoveLast(n);
            }
            if (!placed) return false;
        }
        return true;
    }

    /// <summary>Places a group unless it (or its mirror image) would cover the start cell; returns the objects placed.</summary>
    static int TryPlace(Facade f, Placement[] group, (int x, int z) start)
    {
        int n = f.Place(group);
        if (n > 0 && !f.IsFree(start.x, start.z))
        {
            f.RemoveLast(n);
            return 0;
        }
        return n;
    }
}
