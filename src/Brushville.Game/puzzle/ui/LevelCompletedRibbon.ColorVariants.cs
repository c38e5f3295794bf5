using Brushville.Engine;

namespace Brushville.Game.Puzzle.UI;

public sealed partial class LevelCompletedRibbon
{
    /// <summary>The two colours of the ribbon for one kind of level.</summary>
    public struct ColorVariants
    {
        public SpecialType type;
        public Color top;
        public Color bottom;

        public ColorVariants(SpecialType type, Color top, Color bottom)
        {
            this.type = type;
            this.top = top;
            this.bottom = bottom;
        }
    }
}
