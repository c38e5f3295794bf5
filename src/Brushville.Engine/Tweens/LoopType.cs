namespace Brushville.Engine.Tweens;

/// <summary>How a tween plays its loops.</summary>
public enum LoopType
{
    /// <summary>Each loop jumps back to the start and plays again.</summary>
    Restart,
    /// <summary>Loops play forward and backward in turn; each leg counts as one loop.</summary>
    Yoyo,
    /// <summary>Each loop starts where the previous one ended and adds the same change again.</summary>
    Incremental,
}
