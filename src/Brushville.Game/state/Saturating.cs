namespace Brushville.Game.State;

/// <summary>Sums of counts that must never wrap: gems and prestige stop at the largest 32-bit value.</summary>
public static class Saturating
{
    /// <summary><paramref name="value"/> + <paramref name="amount"/>, held within the 32-bit range instead of wrapping.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
