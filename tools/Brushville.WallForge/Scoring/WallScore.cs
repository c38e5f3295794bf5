namespace Brushville.WallForge.Scoring;

/// <summary>
/// How hard a wall is: the swipes of the shortest solution found (−1 when none was found), the number of distinct
/// cells the painter can stop on, and whether the search was complete, so that the swipes are the true minimum.
/// </summary>
public readonly record struct WallScore(int Swipes, int Stops, bool Exact)
{
    public bool Solved => Swipes >= 0;
}
