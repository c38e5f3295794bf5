using System.Numerics;

namespace Brushville.Game.City.Mining;

/// <summary>The bubble that shows one mine over its plot; the mines create one per built plot and tell it what happens.</summary>
public interface IMineBubble
{
    /// <summary>Binds the bubble to a mine; <paramref name="callback"/> is the claim, called with the plot index and the world position of the bubble's gem.</summary>
    void Set(MineInfo info, Action<int, Vector3> callback);

    /// <summary>The mine was claimed and starts again at <paramref name="time"/>.</summary>
    void OnClaimed(long time);
}
