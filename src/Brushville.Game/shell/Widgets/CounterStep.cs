namespace Brushville.Game.Shell.Widgets;

/// <summary>One step of the gems counter towards its target: ±1 near it, a tenth of the way further off, snapping within 1.</summary>
public static class CounterStep
{
    public const float MinSecondsBetweenSteps = 0.015f;

    public static float Next(float coinsNow, float nextCoins)
    {
        if (coinsNow == nextCoins) return coinsNow;
        float a = nextCoins - coinsNow;
        float step = MathF.Abs(a) <= 10f ? (a >= 0 ? 1f : -1f) : 0.1f * a;
        coinsNow += step;
        if (MathF.Abs(a) <= 1f) coinsNow = nextCoins;
        return coinsNow;
    }
}
