using Brushville.Engine;

namespace Brushville.Game.City.Mining;

/// <summary>What a mine bubble needs of its plot's own bubble: the point that bubble floats over, and the bubble itself.</summary>
public interface IDialogAnchor
{
    /// <summary>The point the plot's bubble floats over (the house's roof); none before the plot has shown a house.</summary>
    Transform? GetDialogReferencePoint();

    /// <summary>The plot's bubble, when it shows one.</summary>
    GameObject? GetDialog();
}
