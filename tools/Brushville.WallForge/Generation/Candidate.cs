using Brushville.Game.Content.Walls;
using Brushville.WallForge.Scoring;

namespace Brushville.WallForge.Generation;

/// <summary>A wall the tool laid out, with its puzzle grid and its score.</summary>
public sealed record Candidate(WallTemplate Template, WallGrid Grid, WallScore Score)
{
    /// <summary>Easier first: fewer swipes, then fewer stops, then by layout so that the order is total.</summary>
    public static int EasierFirst(Candidate a, Candidate b)
    {
        int c = a.Score.Swipes.CompareTo(b.Score.Swipes);
        if (c != 0) return c;
        c = a.Score.Stops.CompareTo(b.Score.Stops);
        return c != 0 ? c : string.CompareOrdinal(a.Grid.LayoutKey, b.Grid.LayoutKey);
    }
}
