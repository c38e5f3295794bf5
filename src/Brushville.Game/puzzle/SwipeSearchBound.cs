namespace Brushville.Game.Puzzle;

/// <summary>What <see cref="FewestSwipes"/> does when the search grows past its state limit.</summary>
public enum SwipeSearchBound
{
    /// <summary>Stop and find nothing as soon as more states than the limit are known.</summary>
    GiveUp,

    /// <summary>Keep only the limit's number of states with the most painted cells in each layer: the answer is then an upper bound.</summary>
    KeepMostPainted,
}
