namespace Brushville.Game.Services;

/// <summary>How often a simulated advertisement load finds an advertisement: always, never, or a whole percentage.</summary>
public sealed class AdFill
{
    public static readonly AdFill Always = new(100);
    public static readonly AdFill Never = new(0);

    /// <summary>The chance of a load to fill, 0 to 100.</summary>
    public int percent { get; }

    AdFill(int percent) => this.percent = percent;

    /// <summary>"always", "never" or a percentage such as "50%"; null for anything else.</summary>
    public static AdFill? Parse(string text)
    {
        var t = text.Trim().ToLowerInvariant();
        if (t == "always") return Always;
        if (t == "never") return Never;
        if (t.EndsWith('%') && int.TryParse(t.AsSpan(0, t.Length - 1), System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out var p) && p <= 100)
            return new AdFill(p);
        return null;
    }

    /// <summary>One load's outcome; only a percentage between the ends draws from the engine's generator.</summary>
    public bool Draw()
    {
        if (percent >= 100) return true;
        if (percent <= 0) return false;
        return Engine.GameRandom.Range(0, 100) < percent;
    }

    public override string ToString() => percent switch { 100 => "always", 0 => "never", _ => $"{percent}%" };
}
