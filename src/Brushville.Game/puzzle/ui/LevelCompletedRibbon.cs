using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Puzzle.UI;

/// <summary>The ribbon of the level completed screen: its front band and its folded ends take the colours of the level's kind.</summary>
public sealed partial class LevelCompletedRibbon : Component
{
    public ColorVariants[] colorVariants = [];
    public Image? top;
    public Image? bottom;

    /// <summary>Takes the colours of the first variant of that kind; with none, nothing changes.</summary>
    public void UpdateColors(SpecialType type)
    {
        foreach (var variant in colorVariants)
        {
            if (variant.type != type) continue;
            if (top != null) top.color = variant.top;
            if (bottom != null) bottom.color = variant.bottom;
            return;
        }
    }
}
